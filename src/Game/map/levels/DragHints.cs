namespace SunnyLane.Game;

/// <summary>Shows one hand at a time: that of the first item in its list that waits to be carried.</summary>
public sealed class DragHints : Component
{
    public List<DragItem> items = [];

    /// <summary>The hand of each item, in the same order.</summary>
    public List<SceneObject> hands = [];

    protected override void OnFrame()
    {
        var shown = items.FindIndex(item =>
            item.Exists()
            && item is { isActive: true, isFinish: false, isInAction: false, isPickUp: false }
            && item.Owner.ActiveInTree
        );
        foreach (var (i, hand) in hands.Index())
            hand.Active = i == shown;
    }
}
