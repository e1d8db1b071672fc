namespace SunnyLane.Game;

/// <summary>The side of the screen that an item comes from or leaves by.</summary>
public enum MoveDirection
{
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    CustomPosition,
}
