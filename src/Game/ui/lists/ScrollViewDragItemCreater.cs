namespace SunnyLane.Game;

/// <summary>A list entry whose copies are <see cref="ScrollViewDragItem"/>s, which stay where they are let go.</summary>
public sealed class ScrollViewDragItemCreater : PullOutButton
{
    protected override string PictureName => DragOutList.PictureName;

    protected override (bool Vertical, bool Horizontal) Pulls => (isVerticalListener, isHorizontalListener);

    protected override void HandToFinger(SceneObject copy) => copy.Ensure<ScrollViewDragItem>().SetActive();
}
