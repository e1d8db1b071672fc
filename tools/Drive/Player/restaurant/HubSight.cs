namespace SunnyLane.Drive;

/// <summary>What a child sees of the restaurant's panels: the room takes a new press only once they are still.</summary>
internal static class HubSight
{
    /// <summary>Something of a panel, or of the dimmer behind one, shows.</summary>
    public static bool ShowsPanel(DiTu hub) => Layers(hub).Any(Reach.CanSee);

    /// <summary>A panel, or the dimmer, is on its way in or out.</summary>
    public static bool IsMoving(DiTu hub) => Layers(hub).Any(layer => AlphaGroup.TotalAlpha(layer) is > 0 and < 1);

    /// <summary>A tip of the first-run guide is up: the child does what its hand shows, and nothing else.</summary>
    public static bool ShowsGuide(DiTu hub) => Tips(hub).Any(tip => tip.AllBelow<HintHand>().Exists(IsSeen));

    public static IEnumerable<SceneObject> Tips(DiTu hub) =>
        [hub.tip_dingdan, .. hub.tips_chengjiu, .. hub.tips_renwu, hub.tip_zhuangshi];

    private static bool IsSeen(HintHand hand) => Reach.CanSee(hand.Owner);

    private static IEnumerable<SceneObject> Layers(DiTu hub) => hub.tanchukuang.Children.Append(hub.mask);
}
