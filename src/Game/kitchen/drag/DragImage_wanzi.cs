namespace SunnyLane.Game;

/// <summary>A carried meatball, whose zone takes one entry for each drag.</summary>
public sealed class DragImage_wanzi : FencedImage
{
    public override void OnDragBegin(Finger finger)
    {
        base.OnDragBegin(finger);
        traget?.Get<DropImage_wanzi>()?.isClick = false;
    }
}
