namespace SunnyLane.Game;

/// <summary>Drives across the screen the way it faces, and comes round again. It is drawn facing right.</summary>
public sealed class Traffic : Component
{
    public float speed = 200;

    /// <summary>How far from the middle it turns up and vanishes. What lies off screen makes the pause.</summary>
    public float reach = 1500;

    protected override void OnFrame()
    {
        var heading = Math.Sign(Owner.LocalScale.X);
        var x = Owner.LocalPosition.X + heading * speed * Clock.Delta;
        Owner.LocalPosition = Owner.LocalPosition with { X = x * heading > reach ? -heading * reach : x };
    }
}
