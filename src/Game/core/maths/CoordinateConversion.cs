namespace SunnyLane.Game;

/// <summary>Conversions between screen pixels (from the bottom left), places on a canvas, and the world.</summary>
public static class CoordinateConversion
{
    public const float UIDistance2World = 0.01f;

    public static Vec Screen2UI(Vec screenPos, Canvas canvas) => canvas.Owner.ToLocal(Screen2World(screenPos)).Flat;

    public static Vec Screen2World(Vec screenPos) => Camera.ToWorld(screenPos);

    public static Vec World2UI(Vec wpos, Canvas canvas) => Screen2UI(Camera.ToScreen(wpos), canvas);

    /// <summary>The screen's bottom left corner in the world. It is the same for every canvas.</summary>
    public static Vec GetLeftBottom() => Screen2World(Vec.Zero);

    /// <summary>The screen's top right corner in the world.</summary>
    public static Vec GetRightTop() => Screen2World(Screen.Size);
}
