using SkiaSharp;

namespace SunnyLane.Content;

/// <summary>A dark layer with round holes in it, which follow the place and scale of some objects.</summary>
public sealed class HoledVeil : Graphic
{
    private const float RimWidth = 10;
    private static readonly Colour Gold = Colour.Hex(0xFFC63F);

    public SceneObject[] holes = [];

    protected override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        foreach (var hole in holes)
        {
            using var outline = new SKRoundRect();
            outline.SetOval(BoundsOf(hole));
            painter.Canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        }
        painter.Canvas.DrawRect(Painter.ToSkia(Owner.Rect), painter.Fill(Colour));

        // Still clipped, so that holes which overlap share one rim.
        foreach (var hole in holes)
            painter.Canvas.DrawOval(BoundsOf(hole), painter.Stroke(Gold, 4 * RimWidth));
        foreach (var hole in holes)
            painter.Canvas.DrawOval(BoundsOf(hole), painter.Stroke(Colour.White, 2 * RimWidth));
        painter.Canvas.Restore();
    }

    /// <summary>Fingers get through where a hole comes to rest, however wide it is just now.</summary>
    protected override bool Covers(Vec world) =>
        base.Covers(world)
        && Array.TrueForAll(holes, hole => Owner.ToLocal(world).DistanceTo(hole.LocalPosition) > hole.Size.X / 2);

    private static SKRect BoundsOf(SceneObject hole)
    {
        var half = hole.Size * hole.LocalScale / 2;
        return Painter.ToSkia(Box.Between(hole.LocalPosition - half, hole.LocalPosition + half));
    }
}
