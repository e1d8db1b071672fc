namespace SunnyLane.Game;

/// <summary>The pixels within a radius of a segment. It is worked out row by row, so its cost is that of its own area.</summary>
/// <param name="TrimLow">Rows and columns left off at the bottom and the left.</param>
/// <param name="TrimHigh">The same at the top and the right.</param>
internal readonly record struct BrushStroke(Point From, Point To, int Radius, int TrimLow = 0, int TrimHigh = 0)
{
    private const double Slack = 1e-6;

    /// <summary>The pixel under a world position, of a texture that is stretched over an object.</summary>
    public static Point PixelAt(Vec world, SceneObject picture, int width, int height)
    {
        var (rect, local) = (picture.Rect, picture.ToLocal(world) - picture.Rect.Centre);
        return new(local.X * (width / rect.Width) + width / 2, local.Y * (height / rect.Height) + height / 2);
    }

    /// <summary>All its pixels, on a texture or off it.</summary>
    public IEnumerable<PixelRun> Rows()
    {
        var (left, right) = (Math.Min(From.x, To.x) - Radius + TrimLow, Math.Max(From.x, To.x) + Radius - TrimHigh);
        for (var y = Math.Min(From.y, To.y) - Radius + TrimLow; y <= Math.Max(From.y, To.y) + Radius - TrimHigh; y++)
        {
            var (low, high) = ExtentAt(y);
            yield return new(
                y,
                Math.Max((int)Math.Ceiling(low - Slack), left),
                Math.Min((int)Math.Floor(high + Slack), right)
            );
        }
    }

    /// <summary>The shape is convex, so a row runs between the outermost crossings of its two ends and two sides.</summary>
    private (double Low, double High) ExtentAt(int y)
    {
        var (low, high) = (double.MaxValue, double.MinValue);
        foreach (var end in (ReadOnlySpan<Point>)[From, To])
        {
            if (Math.Abs(y - end.y) > Radius)
                continue;
            var half = Math.Sqrt(Radius * Radius - (y - end.y) * (y - end.y));
            (low, high) = (Math.Min(low, end.x - half), Math.Max(high, end.x + half));
        }
        double across = To.x - From.x,
            up = To.y - From.y;
        for (var side = -1; up != 0 && side <= 1; side += 2)
        {
            var shift = side * Radius / double.Hypot(across, up);
            var share = (y - From.y - across * shift) / up;
            var x = From.x - up * shift + across * share;
            if (share is >= 0 and <= 1)
                (low, high) = (Math.Min(low, x), Math.Max(high, x));
        }
        return (low, high);
    }
}
