namespace SunnyLane.Game;

/// <summary>A pixel of a texture.</summary>
public readonly record struct Point(int x, int y)
{
    /// <summary>The nearest pixel; halves go to the even one.</summary>
    public Point(float x, float y)
        : this(Maths.Round(x), Maths.Round(y)) { }
}
