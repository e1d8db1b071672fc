namespace SunnyLane.Game;

/// <summary>A carried coffee bean, which drifts about until it is picked up.</summary>
public sealed class DragImage_kafeidou : FencedImage
{
    public override void OnDragBegin(Finger finger)
    {
        base.OnDragBegin(finger);
        Get<Move_Animi>()?.End();
    }

    protected override void GoHome()
    {
        base.GoHome();
        Get<Move_Animi>()?.Play();
    }
}
