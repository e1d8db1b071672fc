/*
 * Prepares a list's entries so that pulling on one yields a ScrollViewDragItem copy. InitPrefab
 * and MakePullable swap the base list's drag components for this list's kind, and OnStart points
 * the drag items below the entries at the list's two messages.
 */
namespace SunnyLane.Game;

/// <summary>A drag-out list whose copies stay where they are let go, and report through the list's two messages.</summary>
public sealed class ScrollViewWithDragCreateBtn2 : DragOutList
{
    public SceneObject? content;
    public SceneObject[] items = [];
    public MyMessage dragStartMsg = new(),
        dragEndMsg = new();

    public override void InitPrefab(SceneObject parent, SceneObject picture)
    {
        base.InitPrefab(parent, picture);
        picture.Ensure<ScrollViewDragItem>();
        // Comes after the base call, so that a DragBtn present by then goes too and cannot drive
        // the picture alongside ScrollViewDragItem.
        picture.Get<DragBtn>()?.DestroyNow();
    }

    protected override SceneObject MakePullable(SceneObject item)
    {
        item.Get<DragBtnCreater>()?.DestroyNow();
        return item.Ensure<ScrollViewDragItemCreater>().prafeb ??= item.FindOrAddChild(PictureName);
    }

    protected override void OnStart()
    {
        content ??= Get<ScrollView>()?.Content;
        if (content is null)
            return;
        if (items.Length == 0)
            items = [.. content.Children];
        // Inactive objects are included, or a hidden picture would keep its own messages.
        foreach (var copy in items.SelectMany(item => item.AllBelow<ScrollViewDragItem>(includeInactive: true)))
            (copy.dragStartMsg, copy.dragEndMsg) = (dragStartMsg, dragEndMsg);
    }
}
