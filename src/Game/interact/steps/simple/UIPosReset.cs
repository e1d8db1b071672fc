namespace SunnyLane.Game;

/// <summary>A step that moves its object back to its parent's pivot.</summary>
public sealed class UIPosReset : MotionStep
{
    private const float MoveTime = 0.2f;

    protected override bool AlwaysArrives => false;

    protected override Tween Begin() => This.MoveLocalTo(Vec.Zero, MoveTime);
}
