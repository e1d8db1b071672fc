namespace SunnyLane.Game;

/// <summary>A drawing that is made with one pen, which is put away at the end.</summary>
public abstract class PenWork : Finishable
{
    private const float ReturnTime = 0.5f;

    /// <summary>The pen.</summary>
    public DragItem dragItem = null!;

    /// <summary>Where the pen ends up: where it began, unless the scene says otherwise.</summary>
    public SceneObject? dragItemSlot;
    public int index;

    protected override void OnWake() => dragItemSlot ??= dragItem.Owner.Parent;

    protected void PutPenAway()
    {
        var (pen, slot) = (dragItem.Owner, dragItemSlot!);
        dragItem.DragEnd();
        dragItem.isActive = false;
        dragItem.ChangeParent(slot);
        pen.KillTweens();
        pen.MoveLocalTo(Vec.Zero, ReturnTime).Then(() => dragItem.ChangeParent(slot));
    }
}
