/*
 * Plays level 3 with AwaitTheHand switched on, first until the victory's next button can be seen,
 * then until the player's history shows a finished wait for the hand.
 */
namespace SunnyLane.Tests;

/// <summary>Level 3 as a child who stops to wait meets it.</summary>
public sealed class Level3IdleHandTests : GameTest
{
    [Fact]
    public void Whenever_a_child_waits_in_level_3_a_hand_shows_what_to_do_even_on_the_victory()
    {
        Game.Start();
        Game.Load(SceneNames.Level3);
        var player = new AutoPlayer(Game);
        AwaitTheHand.IsOn = true;
        try
        {
            player.PlayUntil(
                () => VictoryView.Instance?.nextBtn is { } next && Reach.CanSee(next.Owner),
                patience: 900
            );
            player.PlayUntil(() => player.History.Exists(move => move.Contains("wait for the hand, finished")), 60);
        }
        finally
        {
            // The switch is static, so it is put back even when a PlayUntil throws; otherwise
            // later tests would run with it on.
            AwaitTheHand.IsOn = false;
        }
    }
}
