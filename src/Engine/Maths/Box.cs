namespace SunnyLane.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(float Left, float Bottom, float Width, float Height)
{
    public float Right => Left + Width;
    public float Top => Bottom + Height;
    public Vec Size => new(Width, Height);
    public Vec Centre => At((0.5f, 0.5f));

    public static Box Between(Vec a, Vec b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));

    /// <summary>The point at a share of the width and height, from the bottom left.</summary>
    public Vec At(Vec share) => new(Left + Width * share.X, Bottom + Height * share.Y);

    public bool Contains(Vec point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>The nearest point that it contains.</summary>
    public Vec Confine(Vec point) => point.Clamped((Left, Bottom), (Right, Top));

    public bool Overlaps(Box other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Box Including(Vec point) =>
        Between(
            (Math.Min(Left, point.X), Math.Min(Bottom, point.Y)),
            (Math.Max(Right, point.X), Math.Max(Top, point.Y))
        );
}
