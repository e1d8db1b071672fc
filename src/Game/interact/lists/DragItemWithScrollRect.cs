namespace SunnyLane.Game;

/// <summary>
/// An invisible drag item over an entry of a list. Dragging it along the list scrolls the list; pulling it across hands
/// the finger to the entry's real item.
/// </summary>
public sealed class DragItemWithScrollRect : Component
{
    private const float LongestTap = 0.25f;
    private const float LongestTapTravel = 50;

    /// <summary>The real item.</summary>
    public DragItem activationDragItem = null!;

    /// <summary>The list scrolls vertically, so a sideways pull takes the item.</summary>
    public bool isPlayWhenHorizontal = true;
    public bool isCanClick;
    public SceneObject content = null!;

    /// <summary>The real item's size if left at zero.</summary>
    public Vec size;

    /// <summary>The pull that takes the item, in world units.</summary>
    public float moveBenchmarkValue = 1;

    private double clickStartTime;
    private Vec clickStartPos;
    private Vec contentLastPos;
    private bool isPlaying;

    private DragItem Proxy => Need<DragItem>();

    public void BackHome() => Proxy.BackHomeImmediate();

    /// <summary>For scene builders: finds the list, and lays the proxy over the real item.</summary>
    public void EditorInit()
    {
        if (content is null && Owner.GetAbove<ScrollView>() is { } list)
        {
            content = list.Content;
            list.Get<ScrollRectTableItem>()?.moveStartEvent.Wire(BackHome);
        }
        Owner.Position = activationDragItem.Owner.Position;
    }

    protected override void OnStart()
    {
        Owner.Size = size == Vec.Zero ? activationDragItem.Owner.Size : size;
        Owner.Group.Alpha = 0;
        Proxy.ChildActionStartEvent.Add(DragStart);
        Proxy.ChildActionStopEvent.Add(DragEnd);
    }

    protected override void OnFrame()
    {
        if (!isPlaying || !Input.Held)
            return;
        // The finger is measured, not the proxy, whose jump to the middle of the finger would jerk the list.
        var pull = Input.WorldPosition - Camera.ToWorld(clickStartPos);
        var (along, across) = isPlayWhenHorizontal ? (pull.Y, pull.X) : (pull.X, pull.Y);
        content.Position = isPlayWhenHorizontal
            ? (content.Position.X, contentLastPos.Y + along)
            : (contentLastPos.X + along, content.Position.Y);
        if (Math.Abs(along) < moveBenchmarkValue && Math.Abs(across) > moveBenchmarkValue)
            HandOver();
    }

    private void DragStart() =>
        (isPlaying, contentLastPos, clickStartTime, clickStartPos) = (
            true,
            content.Position,
            Clock.Now,
            Input.Position
        );

    private void DragEnd()
    {
        var tapped =
            isPlaying
            && Clock.Now - clickStartTime < LongestTap
            && Input.Position.DistanceTo(clickStartPos) < LongestTapTravel;
        isPlaying = false;
        if (isCanClick && tapped)
            activationDragItem.ClickOneTime();
        Owner.BringToFront();
    }

    private void HandOver()
    {
        BackHome();
        // The finger is free again, or an item that waits its turn would refuse it.
        DragItem.oneItemDraging = false;
        activationDragItem.Play();
        activationDragItem.DragStart();
    }
}
