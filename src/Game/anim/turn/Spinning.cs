namespace SunnyLane.Game;

/// <summary>Turns its object steadily, for as long as it shows.</summary>
public sealed class Spinning : Component
{
    /// <summary>Anticlockwise.</summary>
    public float degreesPerSecond;

    /// <summary>Keeps turning while the game is paused.</summary>
    public bool onRealTime;

    protected override void OnFrame() =>
        Owner.LocalAngle += degreesPerSecond * (onRealTime ? Clock.RealDelta : Clock.Delta);
}
