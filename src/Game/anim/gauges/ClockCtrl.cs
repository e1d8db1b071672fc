namespace SunnyLane.Game;

/// <summary>A clock that shows time passing, forwards or backwards.</summary>
public sealed class ClockCtrl : ClockFace
{
    /// <summary>Off: the hands run from their angles back to twelve.</summary>
    public bool isClockwise = true;

    public void Test()
    {
        rotate1.LocalAngles = angle1;
        MyKorbex.Rotate(rotate1, (0, 0, 90), 3);
    }

    protected override void SetHands() =>
        (rotate1.LocalAngles, rotate2.LocalAngles) = isClockwise ? default : (angle1, angle2);

    protected override void TurnHands(float seconds)
    {
        // By the angles rather than to them, since whole turns read back as none.
        var way = isClockwise ? 1 : -1;
        MyKorbex.RotateAdd(rotate1, angle1 * way, seconds);
        MyKorbex.RotateAdd(rotate2, angle2 * way, seconds);
    }
}
