/*
 * Opens the victory view over three different scenes and checks, after five idle seconds, where
 * the visible hint hands are.
 */
namespace SunnyLane.Tests;

/// <summary>The victory as a child who waits on it sees it.</summary>
public sealed class VictoryHandTests : GameTest
{
    [Theory]
    [InlineData(SceneNames.Catch)]
    [InlineData(SceneNames.Weighing)]
    [InlineData(SceneNames.SweetsShelf)]
    public void A_child_who_waits_on_the_victory_sees_a_hand_on_its_button_and_none_dimmed_behind_its_veil(string scene)
    {
        Game.Start();
        Game.Load(scene);
        Game.Wait(1);
        var victory = VictoryView.Instance!;
        victory.Victory();
        Game.WaitUntil(() => Reach.CanTouch(victory.nextBtn.Owner), what: "the victory's button");
        Game.Wait(5);

        var hands = Scenes
            .FindAll<Image>()
            .Where(image => image.Sprite == Art.Hints.Hand || image.Sprite == Art.Hints.HandPressed)
            .Select(image => image.Owner)
            .Where(Reach.CanSee)
            .ToList();
        // Assert.All passes on an empty list, so without this line a victory with no hand at all
        // would pass.
        Assert.NotEmpty(hands);
        // CanSee ignores covering, so a hand of the scene that still shows under the veil is
        // listed too and fails here.
        Assert.All(hands, hand => Assert.True(hand.IsUnder(victory.Owner), hand.Path));
    }
}
