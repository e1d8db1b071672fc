namespace SunnyLane.Game;

/// <summary>Turns its object steadily, for as long as it shows.</summary>
public sealed class Spinning : Component
{
    /// <summary>Anticlockwise.</summary>
    public float degreesPerSecond;

    protected override void OnFrame() => Owner.LocalAngle += degreesPerSecond * Clock.Delta;
}
