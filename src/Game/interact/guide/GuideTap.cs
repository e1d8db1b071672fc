namespace SunnyLane.Game;

/// <summary>On the guide's hand: it taps while it points, and stays pressed down while it slides.</summary>
public sealed class GuideTap : Component
{
    public Guide guide = null!;

    private bool isTapping;

    protected override void OnLateFrame() => SetTapping(!guide.isLineGuide);

    protected override void OnDisabled() => SetTapping(false);

    private void SetTapping(bool taps)
    {
        if (taps == isTapping)
            return;
        isTapping = taps;
        guide.finger.KillTweens();
        guide.finger.LocalAngles = guide.endRotate;
        if (taps)
            guide.HandeClick();
    }
}
