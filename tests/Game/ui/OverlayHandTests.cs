/*
 * Loads real scenes, ends their games, and checks where the pointing hand shows once the child has
 * done nothing for a while. The test asks End for the panel, finds the NextStep button within it,
 * waits until that can be touched, and then lets five seconds pass. End knows how each scene is
 * brought to its end, including the waits needed before a game can be ended.
 */
namespace SunnyLane.Tests;

/// <summary>The panel at a game's end, as a child who waits on it sees it.</summary>
public sealed class OverlayHandTests : GameTest
{
    [Theory]
    [InlineData(SceneNames.Catch, true)]
    [InlineData(SceneNames.Catch, false)]
    [InlineData(SceneNames.Concert, true)]
    [InlineData(SceneNames.Concert, false)]
    [InlineData(SceneNames.Weighing, true)]
    [InlineData(SceneNames.SweetsShelf, true)]
    public void A_child_who_waits_on_the_end_sees_a_hand_on_its_button_and_none_dimmed_behind_it(string scene, bool won)
    {
        Game.Start();
        Game.Load(scene);
        Game.Wait(1);
        var panel = End(scene, won);
        // A scene may hold other NextStep buttons, so only one under the returned panel counts;
        // First throws if the panel has none.
        var button = Scenes.FindAll<NextStep>().First(step => step.Owner.IsUnder(panel)).Owner;
        Game.WaitUntil(() => Reach.CanTouch(button), what: "the panel's button");
        Game.Wait(5);

        var hands = Scenes
            .FindAll<Image>()
            .Where(image => image.Sprite == Art.Hints.Hand || image.Sprite == Art.Hints.HandPressed)
            .Select(image => image.Owner)
            .Where(Reach.CanSee)
            .ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(hands);
        Assert.All(hands, hand => Assert.True(hand.IsUnder(panel), hand.Path));
    }

    /// <summary>Ends the game as its play would, and gives the panel that comes.</summary>
    private SceneObject End(string scene, bool won)
    {
        switch (scene)
        {
            case SceneNames.Catch:
                // The game is ended only once it is being played.
                Game.WaitUntil(() => DropClickGame.Instance.isPlaying);
                if (won)
                    DropClickGame.Instance.Finish();
                else
                    DropClickGame.Instance.FailGame();
                return won ? VictoryView.Instance!.Owner : Reach.Find("again");
            case SceneNames.Concert:
                // Its start button takes a touch a moment after it shows.
                Game.WaitUntil(() => Reach.CanTouch(Reach.Find("kaishi")));
                Game.Wait(2);
                Game.Tap("kaishi");
                Game.Wait(5);
                if (won)
                    YanChangHui.instance!.Shengli();
                else
                    YanChangHui.instance!.Over();
                return Reach.Find(won ? "shengli" : "shibai");
            // Shared by the scenes without a case of their own. It calls the victory directly and
            // does not read won, which is true in each of their rows.
            default:
                VictoryView.Instance!.Victory();
                return VictoryView.Instance.Owner;
        }
    }
}
