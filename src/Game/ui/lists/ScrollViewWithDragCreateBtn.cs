namespace SunnyLane.Game;

/// <summary>
/// A drag-out list whose copies look for a trigger area, and fly back if they find none. The area is this component's
/// own object, so put it on what the copies are brought to.
/// </summary>
public sealed class ScrollViewWithDragCreateBtn : DragOutList
{
    public override void InitPrefab(SceneObject parent, SceneObject picture)
    {
        base.InitPrefab(parent, picture);
        picture.Ensure<DragBtn>().myTriggerCheck = new() { targetTriggers = [Owner] };
    }

    protected override SceneObject MakePullable(SceneObject item) =>
        item.Ensure<DragBtnCreater>().prafeb ??= item.FindOrAddChild(PictureName);
}
