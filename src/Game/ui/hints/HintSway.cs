namespace SunnyLane.Game;

/// <summary>Keeps a hint's picture nodding or breathing, in real time, about where the scene put it.</summary>
public sealed class HintSway : Component
{
    private const float Period = 0.8f;

    public Vec travel;
    public float swell;

    private Vec restPosition;
    private Vec restScale;

    protected override void OnWake() => (restPosition, restScale) = (Owner.LocalPosition, Owner.LocalScale);

    protected override void OnLateFrame()
    {
        var sway = (float)double.SinPi(2 * Clock.RealNow / Period);
        (Owner.LocalPosition, Owner.LocalScale) = (restPosition + travel * sway, restScale * (1 + swell * sway));
    }
}
