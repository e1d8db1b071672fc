using System.Numerics;
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>What a picture is being drawn for.</summary>
internal enum Purpose
{
    /// <summary>One of many frames: art that is still being rasterised is left out.</summary>
    Window,

    /// <summary>A single picture, which waits for its art.</summary>
    Still,

    /// <summary>Draws nothing, but sets the workers going on all the art of the still that follows.</summary>
    Rehearsal,
}

/// <summary>What a graphic draws with. The canvas is set to the graphic's own space, but with y down, as Skia has it.</summary>
public sealed class Painter
{
    private const int MostTints = 256;

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private Matrix3x2 worldToPixels;
    private Matrix3x2 toPixels;
    private SKRect viewport;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The alpha of the groups above the graphic.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Output pixels to a logical pixel.</summary>
    internal float PixelScale { get; private set; }

    /// <summary>Output pixels to a unit of the current space.</summary>
    internal float Density { get; private set; }

    internal Purpose Purpose { get; private set; }
    internal GRContext? Gpu { get; private set; }

    public static SKRect ToSkia(Box box) => new(box.Left, -box.Top, box.Right, -box.Bottom);

    /// <summary>The one paint, set for filling shapes. It is good until the next call.</summary>
    public SKPaint Fill(Colour colour)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = colour.ToSkia(Alpha);
        return paint;
    }

    public SKPaint Stroke(Colour colour, float width)
    {
        Fill(colour);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (
            true,
            width,
            SKStrokeCap.Round,
            SKStrokeJoin.Round
        );
        return paint;
    }

    public void DrawSprite(Sprite sprite, Box where, Colour tint) => sprite.Draw(this, ToSkia(where), Tinted(tint));

    /// <summary>Draws a sprite at its natural size with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, Colour tint) => DrawSprite(sprite, NaturalBox(sprite), tint);

    /// <summary>Where a sprite at its natural size stands about its pivot.</summary>
    internal static Box NaturalBox(Sprite sprite) =>
        Box.Between(-sprite.Pivot * sprite.Size, (Vec.One - sprite.Pivot) * sprite.Size);

    internal SKPaint Tinted(Colour tint)
    {
        paint.Reset();
        paint.Color = Colour.White.ToSkia(Alpha * tint.A);
        var solid = (tint with { A = 1 }).ToSkia();
        if (solid == SKColors.White)
            return paint;
        if (tints.Count > MostTints)
            tints.Clear();
        if (!tints.TryGetValue(solid, out var filter))
            tints[solid] = filter = SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return paint;
    }

    /// <summary>The output pixels that a box of the current space covers.</summary>
    public SKRect ToPixels(Box box) => ToPixels(ToSkia(box), toPixels);

    /// <summary>The part of the current space that the screen shows, whatever part of it is being painted.</summary>
    internal SKRect Visible => Matrix3x2.Invert(toPixels, out var back) ? ToPixels(viewport, back) : SKRect.Empty;

    internal static SKRect ToPixels(SKRect rect, in Matrix3x2 m)
    {
        var (a, b) = (Vector2.Transform(new(rect.Left, rect.Top), m), Vector2.Transform(new(rect.Right, rect.Top), m));
        var (c, d) = (
            Vector2.Transform(new(rect.Left, rect.Bottom), m),
            Vector2.Transform(new(rect.Right, rect.Bottom), m)
        );
        var (low, high) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        return new(low.X, low.Y, high.X, high.Y);
    }

    internal void Use(SKCanvas canvas) => Canvas = canvas;

    internal void Begin(SKRect viewport, Purpose purpose, GRContext? gpu)
    {
        (this.viewport, Purpose, Gpu, PixelScale) = (viewport, purpose, gpu, viewport.Height / Screen.Height);
        var zoom = PixelScale / Camera.UnitsPerPixel;
        worldToPixels =
            Matrix3x2.CreateTranslation(-Camera.Position.X, -Camera.Position.Y)
            * Matrix3x2.CreateScale(zoom, -zoom)
            * Matrix3x2.CreateTranslation(viewport.MidX, viewport.MidY);
    }

    /// <summary>
    /// Draws an image pixel on pixel if it would come out upright and at its own size anyway, and tells whether it did.
    /// That is several times faster than blending between pixels, and moves it by less than one.
    /// </summary>
    internal bool TryCopy(SKImage image, SKRect where, SKPaint style)
    {
        if (!CanCopy(image, where))
            return false;
        var corner = Vector2.Round(Vector2.Transform(new(where.Left, where.Top), toPixels));
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, style);
        Canvas.Restore();
        return true;
    }

    internal bool CanCopy(SKImage image, SKRect where)
    {
        Vector2 size = new(where.Width * toPixels.M11, where.Height * toPixels.M22);
        return toPixels.M12 == 0 && Math.Abs(size.X - image.Width) <= 0.6f && Math.Abs(size.Y - image.Height) <= 0.6f;
    }

    internal void Enter(in Matrix3x2 toWorld)
    {
        Place(toWorld);
        var m = toPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Sets the current space without touching the canvas, to measure in it.</summary>
    internal void Place(in Matrix3x2 toWorld)
    {
        var m = toPixels = Matrix3x2.CreateScale(1, -1) * toWorld * worldToPixels;
        Density = Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
    }
}
