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

    public override Urgency Urgency => Urgency.Overlay;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        WaysOut
            .SelectMany(TapIfThere)
            .Concat(ButtonPackage.InScene is { isOpen: true } ? TapIfThere("Display/cancel") : []);
}
