namespace SunnyLane.Game;

/// <summary>A direction on the screen.</summary>
public enum Direction
{
    Left,
    Right,
    Up,
    Down,
    Null,
}
