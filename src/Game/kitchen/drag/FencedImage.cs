namespace SunnyLane.Game;

/// <summary>A carried picture that can be kept inside a box.</summary>
public abstract class FencedImage : CarriedImage
{
    /// <summary>Hidden while the picture is carried, such as its shadow.</summary>
    public SceneObject? yz;
    public bool isMoveLimit;
    public int minx;
    public int miny;
    public int maxx;
    public int maxy;

    protected virtual bool RestoresShadow => true;

    public override void OnDragBegin(Finger finger)
    {
        base.OnDragBegin(finger);
        yz?.Active = false;
    }

    protected override void GoHome()
    {
        base.GoHome();
        if (RestoresShadow)
            yz?.Active = true;
    }

    // Late, so that it is never drawn outside its box.
    protected override void OnLateFrame()
    {
        if (isMoveLimit)
            Owner.LocalPosition = Owner.LocalPosition.Clamped((minx, miny), (maxx, maxy));
    }
}
