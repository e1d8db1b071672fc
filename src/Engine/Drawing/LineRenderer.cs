using System.Numerics;
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>Draws a line through world points. The points may change at any time, so it is painted whenever anything changes.</summary>
public sealed class LineRenderer : Graphic
{
    public List<Vec> Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    protected internal override void Draw(Painter painter)
    {
        painter.Enter(Matrix3x2.Identity);
        var stroke = painter.Stroke(Colour, Width);
        for (var i = 1; i < Points.Count; i++)
            painter.Canvas.DrawLine(Points[i - 1].X, -Points[i - 1].Y, Points[i].X, -Points[i].Y, stroke);
    }

    protected internal override SKRect Reach(Painter painter)
    {
        if (Points.Count == 0)
            return SKRect.Empty;
        painter.Place(Matrix3x2.Identity);
        var box = Points.Aggregate(new Box(Points[0].X, Points[0].Y, 0, 0), (around, point) => around.Including(point));
        var half = Width / 2;
        return painter.ToPixels(new(box.Left - half, box.Bottom - half, box.Width + Width, box.Height + Width));
    }
}
