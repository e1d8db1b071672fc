namespace SunnyLane.Drive;

/// <summary>Puts away the settings fan and whatever it or the purse has opened.</summary>
public sealed class CloseSettings : Tactic
{
    private static readonly string[] WaysOut =
    [
        "languages/panel/close",
        "Preview/panel/discard",
        "ScreenShotPackage横屏/group_fade/body/close",
        "jinbikuang/close",
        "xingxingkuang/close",
    ];

    /// <summary>The fan slides for a third of a second and then turns its buttons upright: plenty.</summary>
    private const float Settle = 1;

    /// <summary>Further than this from the cross, in world units, a button has come out of the fan.</summary>
    private const float LaidOut = 0.5f;

    public override Urgency Urgency => Urgency.Overlay;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) => WaysOut.SelectMany(TapIfThere).Concat(Fold());

    /// <summary>The open fan shows its cross where the gear was, and its buttons laid out beside it.</summary>
    private static IEnumerable<PlayerMove> Fold() =>
        Reach.TryFind($"{ObjectNames.AlwaysLive}/cancel") is { } cross && Reach.CanTouch(cross) && IsOpen(cross)
            ? [new("fold the settings", game => Fold(game, cross))]
            : [];

    private static bool IsOpen(SceneObject cross) =>
        Buttons(cross).Any(button => button.Position.DistanceTo(cross.Position) > LaidOut);

    private static IEnumerable<SceneObject> Buttons(SceneObject cross) =>
        cross.Parent!.Children.Where(button => button != cross && Reach.CanSee(button));

    /// <summary>A tap while the fan still slides starts its slide again: so only once it lies still, and then it folds.</summary>
    private static void Fold(Session game, SceneObject cross)
    {
        (Vec, float)[] before = [];
        game.TryWaitUntil(LiesStill, Settle);
        if (!Reach.CanTouch(cross) || !IsOpen(cross))
            return;
        game.Tap(cross);
        game.TryWaitUntil(() => !Reach.CanSee(cross), Settle);

        bool LiesStill()
        {
            var now = Buttons(cross).Select(button => (button.Position, button.LocalAngle)).ToArray();
            (var still, before) = (now.SequenceEqual(before), now);
            return still;
        }
    }
}
