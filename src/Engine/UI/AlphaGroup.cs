namespace SunnyLane.Engine;

/// <summary>The alpha and touchability of a whole subtree. Alpha 0 alone still takes hits.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Picture.Changed();
        }
    } = 1;

    /// <summary>Off: fingers pass through everything in the subtree.</summary>
    public bool Blocks { get; set; } = true;

    /// <summary>Off: the subtree's buttons and sliders still catch fingers, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The alpha of an object with all the groups above it.</summary>
    public static float TotalAlpha(SceneObject? item) =>
        item is null ? 1 : (item.OwnGroup is { Enabled: true } group ? group.Alpha : 1) * TotalAlpha(item.Parent);

    /// <summary>Whether no group on or above an object lets fingers through.</summary>
    public static bool AllBlock(SceneObject? item) =>
        item is null || (item.OwnGroup is not { Enabled: true, Blocks: false } && AllBlock(item.Parent));

    internal static bool AllInteractable(SceneObject? item) =>
        item is null || (item.OwnGroup is not { Enabled: true, Interactable: false } && AllInteractable(item.Parent));
}
