namespace SunnyLane.Tests;

/// <summary>The funfair's tent, whose hand shows a ticket to tap.</summary>
public sealed class FunfairTests : GameTest
{
    [Fact]
    public void The_hand_points_at_a_game_not_played_yet_and_once_all_are_played_at_the_one_played_longest_ago()
    {
        Game.Start();
        Visit();
        Assert.Equal(SceneNames.Lock, Hinted());

        foreach (
            var (played, next) in ((string, string)[])
                [
                    (SceneNames.Lock, SceneNames.Wires),
                    // A game chosen out of turn is passed over when the hand comes to it.
                    (SceneNames.Paint, SceneNames.Wires),
                    (SceneNames.Wires, SceneNames.Catch),
                    (SceneNames.Catch, SceneNames.Puzzle),
                    (SceneNames.Puzzle, SceneNames.Lock),
                    (SceneNames.Lock, SceneNames.Paint),
                ]
        )
        {
            Game.Tap(Reach.Find($"tickets/{played}"));
            Game.WaitUntil(() => Scenes.Current == played && !MySceneLoader.IsBusy);
            // Home by the town, and back to the tent.
            Game.Load(SceneNames.Town);
            Visit();
            Assert.Equal(next, Hinted());
        }
    }

    private void Visit()
    {
        Game.Load(SceneNames.Funfair);
        Game.Wait(1.5f);
    }

    /// <summary>The ticket with the tapping hand, which is also the one that the idle guide points at.</summary>
    private static string Hinted()
    {
        var hinted = Reach.Find("tickets").Children.Where(ticket => Reach.CanSee(ticket.Find("hint"))).ToList();
        var guided = Scenes.FindAll<NextStep>().Select(step => step.Owner).ToList();
        Assert.Equal(hinted, guided);
        return Assert.Single(hinted).Name;
    }
}
