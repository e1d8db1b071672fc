namespace SunnyLane.Drive;

/// <summary>
/// On the tour, keeps its hands off each screen once, for a few seconds, and fails unless a hand comes to show what to
/// do. A screen is a scene, and whether the arrow that leads on is up.
/// </summary>
public sealed class AwaitTheHand : Tactic
{
    /// <summary>A little more than the guide waits.</summary>
    private const float Idle = 3.4f;

    /// <summary>The longest that a scene's opening may keep the guide waiting.</summary>
    private const float Opening = 3;

    private const string NextArrow = "next";

    /// <summary>Only the tour asks for it: random input leaves screens in states that no child would wait in.</summary>
    public static bool IsOn { get; set; }

    public override Urgency Urgency => Urgency.Guide;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        var begun = !NextIsUp();
        var screen = $"wait for the hand, {(begun ? "begun" : "finished")}";
        if (!IsOn || player.TimesPlayed(screen) > 0 || SomethingRuns())
            return [];
        return [new(screen, game => AwaitHand(player, game, begun))];
    }

    /// <summary>A machine that is heard is still at work, and the screen is not yet waiting for the child.</summary>
    private static bool SomethingRuns() =>
        Sounds.PlayingLoops.Any(loop => loop is not (Globe.youzhaSound or Globe.dianciluSound));

    /// <summary>The arrow that leads on can be touched, on its own or on the button that it is drawn on.</summary>
    private static bool NextIsUp() =>
        Scenes
            .FindAll<Image>()
            .Exists(image =>
                image.Enabled
                && image.Sprite?.Name == NextArrow
                && (Reach.CanTouch(image.Owner) || Reach.CanTouch(image.Owner.Parent))
            );

    private static void AwaitHand(AutoPlayer player, Session game, bool begun)
    {
        // A scene's opening plays where the child sees it, and the child watches it before being shown what to do.
        var patience = begun ? Idle + Opening : Idle;
        game.TryWaitUntil(IdleHint.HandShows, patience);
        player.Shoot("idle");
        if (!IdleHint.HandShows())
            throw player.Failure($"No hand showed what to do after {patience} s without a touch.");
    }
}
