namespace SunnyLane.Drive;

/// <summary>
/// On the tour, keeps its hands off each screen once, for a few seconds, and fails unless a hand comes to show what to
/// do. A screen is a scene, and whether its next button is up.
/// </summary>
public sealed class AwaitTheHand : Tactic
{
    /// <summary>A little more than the guide waits.</summary>
    private const float Idle = 3.4f;

    /// <summary>Only the tour asks for it: random input leaves screens in states that no child would wait in.</summary>
    public static bool IsOn { get; set; }

    public override Urgency Urgency => Urgency.Guide;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        var screen = $"wait for the hand, {(NextIsUp() ? "finished" : "begun")}";
        if (!IsOn || player.TimesPlayed(screen) > 0)
            return [];
        return [new(screen, game => AwaitHand(player, game))];
    }

    private static bool NextIsUp() => Scenes.FindAll<NextStep>().Exists(step => Reach.CanTouch(step.Owner));

    private static void AwaitHand(AutoPlayer player, Session game)
    {
        game.Wait(Idle);
        player.Shoot("idle");
        if (!IdleHint.HandShows())
            throw player.Failure($"No hand showed what to do after {Idle} s without a touch.");
    }
}
