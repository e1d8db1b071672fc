namespace SunnyLane.Engine;

/// <summary>The logical screen. Screen positions are its pixels, from the bottom left.</summary>
public static class Screen
{
    public static readonly Vec StandardSize = (1920, 1080);

    public static Vec Size { get; set; } = StandardSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
}
