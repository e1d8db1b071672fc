/*
 * Each draw reads the hole's centre and radius from the parameters that Guide_Mask names, and
 * builds sheet and rim from them.
 */
using SkiaSharp;

namespace SunnyLane.Content;

/// <summary>A dark sheet with one round hole in it, rimmed with light.</summary>
public sealed class SpotlightMaterial : Material
{
    private const float RimWidth = 10;

    public override void Draw(Painter painter, Image image)
    {
        var (centre, radius) = (GetVector(Guide_Mask.CentreParameter), GetNumber(Guide_Mask.RadiusParameter));
        // Even-odd filling leaves out what both shapes cover, so the circle within the rectangle
        // becomes the hole.
        using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        outline.AddRect(Painter.ToSkia(image.Owner.Rect));
        // Skia's Y axis points down, hence the minus.
        outline.AddCircle(centre.X, -centre.Y, radius);
        using var sheet = outline.Detach();
        painter.Canvas.DrawPath(sheet, painter.Fill(Colour));
        if (radius > 0)
            painter.Canvas.DrawCircle(centre.X, -centre.Y, radius, painter.Stroke(Colour.White, RimWidth));
    }
}
