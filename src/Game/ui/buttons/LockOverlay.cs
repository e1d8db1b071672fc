namespace SunnyLane.Game;

/// <summary>What the coin, sign-in and video locks do to the item that they guard.</summary>
internal static class LockOverlay
{
    /// <summary>Covers an item with a copy of a template, which takes the item's presses, and gives the copy.</summary>
    public static SceneObject Cover(SceneObject item, SceneObject template, Action pressed)
    {
        var overlay = template.Clone(item);
        (overlay.Pivot, overlay.Size, overlay.LocalPosition) = (item.Pivot, item.Size, Vec.Zero);
        overlay.Ensure<Button>().Clicked.Add(pressed);
        return overlay;
    }

    public static void SetUsable(SceneObject item, bool usable)
    {
        item.Get<Button>()?.Enabled = usable;
        item.Get<PointerDown>()?.Enabled = usable;
    }
}
