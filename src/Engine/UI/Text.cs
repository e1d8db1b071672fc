/*
 * Paints text from a kept picture, so that the letters are laid out and drawn only when something
 * changes. Draw and Reach both go through Prepare, which gathers what the picture depends on into
 * a Look and calls Redraw when that differs, when the painter needs a denser picture, or when a
 * long page has scrolled past its band. Redraw lets Fit choose the font size, then strokes and
 * fills the glyphs.
 */
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>Where words stand in their box, along one axis.</summary>
public enum Align
{
    /// <summary>
    /// Halved into a share of the spare room: Start 0, Middle 0.5, End 1. The order must stay.
    /// </summary>
    Start,
    Middle,
    End,
}

/// <summary>Plain text in its object's rectangle. It wraps, and shrinks until it fits.</summary>
public sealed class Text : Graphic
{
    private const float SmallestSize = 12;

    private Look drawn;
    private SKImage? image;
    private SKRect inked;
    private float density;

    /// <summary>The stretch that the picture holds of a page too long for one picture.</summary>
    private SKRect? band;

    public string Value
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = "";
    public float FontSize
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = 48;
    public Align Across
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Align.Middle;

    /// <summary>Start is the top.</summary>
    public Align Down
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Align.Middle;
    public bool Wraps
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = true;
    public bool Shrinks
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = true;
    public Colour OutlineColour
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Colour.White;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>The room that the words take at full size, wrapped to the rectangle's width.</summary>
    public Vec PreferredSize => Lay(FontSize).Size;

    /// <summary>
    /// True because each setter above calls Changed. A new setting that alters the picture must do
    /// so too, and join Look, or the old picture stays.
    /// </summary>
    protected internal override bool TellsItsChanges => true;

    protected internal override void Draw(Painter painter)
    {
        Prepare(painter);
        // The picture holds the letters at full alpha and only the alpha is applied here, so a
        // fade needs no redraw.
        if (image is not null)
            painter.Canvas.DrawImage(
                image,
                inked,
                new SKSamplingOptions(SKFilterMode.Linear),
                painter.Tinted(Colour.White with { A = Colour.A })
            );
    }

    /// <summary>The letters may reach out of the rectangle, unless it shrinks them to fit.</summary>
    protected internal override SKRect Reach(Painter painter)
    {
        Prepare(painter);
        var box = Painter.ToSkia(Owner.Rect);
        return painter.ToPixels(image is null ? Owner.Rect : FromSkia(SKRect.Union(box, inked)));
    }

    /// <summary>
    /// Skia counts y downwards, so the bottom edge becomes the origin: top -20 and bottom 30 give y
    /// -30 and height 50.
    /// </summary>
    private static Box FromSkia(SKRect rect) => new(rect.Left, -rect.Bottom, rect.Width, rect.Height);

    private void Prepare(Painter painter)
    {
        // The words are kept as a picture: outlined letters are slow to draw afresh in every frame.
        var look = new Look(
            Value,
            FontSize,
            Owner.Rect,
            Across,
            Down,
            Wraps,
            Shrinks,
            Colour with
            {
                A = 1,
            },
            OutlineColour,
            Outline,
            painter.PixelScale
        );
        if (look != drawn || painter.Density > density * Raster.Stretch || HasScrolledOutOfBand(painter))
            Redraw(look, painter);
    }

    protected override void OnDestroyed() => image?.Dispose();

    private TextLayout Lay(float size) => new(Value, size, Wraps ? Owner.Size.X : float.PositiveInfinity);

    private TextLayout Fit(Box box)
    {
        var layout = Lay(FontSize);
        // Each turn takes off 6%, and the last may pass the smallest size: 48 can end near 11.6
        // and still not fit. Height may exceed the box by a quarter of the font size, so one line
        // at 48, which is 60 high, fits a box 48 high.
        while (
            Shrinks
            && layout.FontSize > SmallestSize
            && (layout.CutsAWord || layout.Size.X > box.Width + 1 || layout.Size.Y > box.Height + layout.FontSize / 4)
        )
            layout = Lay(layout.FontSize * 0.94f);
        return layout;
    }

    private bool HasScrolledOutOfBand(Painter painter) => band?.Contains(painter.Visible) == false;

    private void Redraw(Look look, Painter painter)
    {
        image?.Dispose();
        density = painter.Density > painter.PixelScale * Raster.Stretch ? painter.Density : painter.PixelScale;
        (drawn, image, band) = (look, null, null);
        var layout = Fit(look.Box);
        // The outline shrinks with the letters: 4 at size 48 becomes 2 at size 24.
        var outline = Outline * layout.FontSize / FontSize;
        using var glyphs = layout.Place(Painter.ToSkia(look.Box), ((int)Across / 2f, (int)Down / 2f), out var block);
        // The look is already remembered, so words without glyphs are not laid out again in every
        // frame.
        if (glyphs is null)
            return;

        // The block covers only the lines' own boxes; without this margin the picture's edge would
        // cut off outlines and overhanging letters.
        block.Inflate(outline + layout.FontSize / 8, outline + layout.FontSize / 8);
        // A page of text may be longer than a graphics card allows a picture to be.
        if (block.Height * density > 2 * Raster.LongestSide)
        {
            var view = painter.Visible;
            // One more view on each side: a view 1000 high can scroll 1000 either way before a
            // redraw.
            band = SKRect.Inflate(view, view.Width, view.Height);
            block.Intersect(band.Value);
        }
        var scale = Math.Min(density, 2 * Raster.LongestSide / Math.Max(block.Width, block.Height));
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(block.Width * scale) + 1, (int)(block.Height * scale) + 1)
        );
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-block.Left, -block.Top);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = OutlineColour.ToSkia(),
            IsStroke = true,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Skia draws a stroke of width 0 as a hairline, so no outline means no stroke. The fill
        // comes second, to cover the stroke's inner half.
        if (outline > 0)
            surface.Canvas.DrawText(glyphs, 0, 0, paint);
        (paint.Color, paint.IsStroke) = (look.Colour.ToSkia(), false);
        surface.Canvas.DrawText(glyphs, 0, 0, paint);
        image = surface.Snapshot();
        // Measured from whole pixels, or the picture would be squeezed: 100.3 units at scale 2
        // take 201 pixels, which is 100.5 units.
        inked = SKRect.Create(block.Left, block.Top, image.Width / scale, image.Height / scale);
    }

    private readonly record struct Look(
        string Value,
        float Size,
        Box Box,
        Align Across,
        Align Down,
        bool Wraps,
        bool Shrinks,
        Colour Colour,
        Colour OutlineColour,
        float Outline,
        float PixelScale
    );
}
