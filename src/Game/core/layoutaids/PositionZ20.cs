namespace SunnyLane.Game;

/// <summary>"Position z to 0": flattens its object and all below it.</summary>
public sealed class PositionZ20 : Component
{
    public void Run() => Owner.walk(item => item.LocalPosition = item.LocalPosition.Flat);
}
