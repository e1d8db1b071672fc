using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>
/// A rim of one colour around what the image on its object shows, drawn beneath it. It can be added, switched with
/// <see cref="Component.Enabled"/> and cloned like any component, so a card or a garment can be lit up while it is live.
/// </summary>
public sealed class Outline : Component
{
    private static readonly Vec[] Around =
    [
        .. Enumerable.Range(0, 8).Select(i => MathF.SinCos(i * MathF.PI / 4)).Select(p => new Vec(p.Cos, p.Sin)),
    ];

    private readonly SKPaint paint = new();
    private SKColorFilter? filter;
    private Colour filterColour;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>In units of the object's own rectangle, so it grows and shrinks with the object.</summary>
    public float Width { get; set; } = 8;

    /// <summary>How far it reaches beyond the rectangle of its object, for whoever must know what it covers.</summary>
    public float Reach => Enabled && Width > 0 ? Width : 0;

    internal void DrawBeneath(Painter painter, Image image, Box box)
    {
        if (!Enabled || Width <= 0)
            return;
        if (image.Sprite is not { } sprite)
        {
            var rim = Painter.ToSkia(box);
            rim.Inflate(Width / 2, Width / 2);
            painter.Canvas.DrawRect(rim, painter.Stroke(Colour with { A = Colour.A * image.Colour.A }, Width));
            return;
        }
        // The picture's shape in the rim's colour, pushed out in every direction.
        Silhouette(painter.Alpha * image.Colour.A);
        foreach (var direction in Around)
        {
            var shifted = Box.Between(box.At(Vec.Zero) + direction * Width, box.At(Vec.One) + direction * Width);
            sprite.Draw(painter, Painter.ToSkia(shifted), paint);
        }
    }

    protected override void OnDestroyed()
    {
        filter?.Dispose();
        paint.Dispose();
    }

    private void Silhouette(float alpha)
    {
        if (filter is null || filterColour != Colour)
        {
            filter?.Dispose();
            (filter, filterColour) = (
                SKColorFilter.CreateBlendMode((Colour with { A = 1 }).ToSkia(), SKBlendMode.SrcIn),
                Colour
            );
        }
        paint.Reset();
        paint.ColorFilter = filter;
        paint.Color = Colour.White.ToSkia(alpha * Colour.A);
    }
}
