namespace SunnyLane.Game;

// Its targets, which its drop trigger keeps, and the hints that lead to them.
public abstract partial class Draggable
{
    [Cloned]
    private ItemActionTrigger? itemActionTrigger;

    /// <summary>The targets of its drop trigger. Without a trigger there are none.</summary>
    public List<SceneObject> targetTrans
    {
        get => GetItemActionTrigger()?.targetTrans ?? [];
        set => GetItemActionTrigger()?.targetTrans = value;
    }

    private string GuideKey => $"{Name}_DragItemGuide";

    public ItemActionTrigger? GetItemActionTrigger() =>
        itemActionTrigger = itemActionTrigger.OrNull() ?? Owner.GetBelow<ItemActionTrigger>();

    public ItemActionTrigger AddActionTrigger() => Ensure<ItemActionTrigger>();

    public void ChangeTarget(SceneObject target) => ChangeTarget([target]);

    public void ChangeTarget(SceneObject[] targets)
    {
        targetTrans.Clear();
        targetTrans.AddRange(targets);
    }

    public void RemoveTarget(SceneObject target) =>
        targetTrans = targetTrans.FindAll(other => other.Exists() && other != target);

    /// <param name="AlignedCheckPoint">Stands back from the target by twice the offset of its check point.</param>
    public void MoveTo(SceneObject target, float duration, bool AlignedCheckPoint)
    {
        var checkPoint = AlignedCheckPoint ? GetItemActionTrigger()?.checkPoint : null;
        Owner.MoveTo(target.Position + 2 * (Owner.Position - (checkPoint ?? Owner).Position).Flat, duration);
    }

    public void ShowGuide() => GetItemActionTrigger()?.ShowGuide();

    public void ShowGuideLoop()
    {
        if (targetTrans is [var first, ..])
            Guide.instance?.CreateAtLoop(Owner, first, GuideKey);
    }

    public void HideGuideLoop() => Guide.instance?.Cancel(GuideKey);
}
