namespace SunnyLane.Game;

/// <summary>Destroys its object three seconds after it starts.</summary>
public sealed class TimedDestroy : Component
{
    protected override void OnStart() => Owner.Destroy(3);
}
