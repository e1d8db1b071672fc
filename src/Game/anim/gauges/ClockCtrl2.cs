namespace SunnyLane.Game;

/// <summary>An alarm clock, which rattles when its time is up.</summary>
public sealed class ClockCtrl2 : ClockFace
{
    private const float RingTime = 2;

    public SceneObject shakeTran = null!;

    protected override void SetHands() => rotate2.LocalAngles = Vec.Zero;

    protected override void TimeIsUp()
    {
        shakeTran.ShakePosition((50, 50), RingTime, vibrato: 500);
        MyVantrel.Run(RingTime, Hide);
    }
}
