namespace SunnyLane.Drive;

/// <summary>What a child sees of the restaurant's panels: the room takes a new press only once they are still.</summary>
internal static class HubSight
{
    /// <summary>Something of a panel, or of the dimmer behind one, shows.</summary>
    public static bool ShowsPanel(DiTu hub) => Layers(hub).Any(Reach.CanSee);

    /// <summary>A panel, or the dimmer, is on its way in or out.</summary>
    public static bool IsMoving(DiTu hub) => Layers(hub).Any(layer => AlphaGroup.TotalAlpha(layer) is > 0 and < 1);

    private static IEnumerable<SceneObject> Layers(DiTu hub) => hub.tanchukuang.Children.Append(hub.mask);
}
