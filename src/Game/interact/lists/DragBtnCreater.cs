namespace SunnyLane.Game;

/// <summary>A list entry whose copies are <see cref="DragBtn"/>s, which look for an area or fly back.</summary>
public sealed class DragBtnCreater : PullOutButton
{
    protected override string PictureName => nameof(DragBtn);

    protected override (bool Vertical, bool Horizontal) Pulls => (!isHorizontalListener, !isVerticalListener);

    protected override void HandToFinger(SceneObject copy) => copy.Ensure<DragBtn>().SetActive();
}
