using System.Numerics;

namespace SunnyLane.Engine;

/// <summary>Draws a line through world points.</summary>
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
}
