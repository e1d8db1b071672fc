namespace SunnyLane.Game;

/// <summary>Marks a layout aid, which is hidden in play.</summary>
public sealed class DisplayInEditor : Component
{
    protected override void OnWake() => Owner.Group.Alpha = 0;
}
