namespace SunnyLane.Game;

/// <summary>Puts its object on its parent's pivot when it wakes.</summary>
public sealed class AwakeStartPos : Component
{
    protected override void OnWake() => Owner.LocalPosition = Vec.Zero;
}
