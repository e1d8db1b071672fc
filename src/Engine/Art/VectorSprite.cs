using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>A picture of an SVG sheet, rasterised as finely as it is shown.</summary>
internal sealed class VectorSprite : Sprite
{
    /// <summary>Smaller pictures keep their place between pixels, so that slow movement stays smooth.</summary>
    private const int SmallestCopied = 160 * 160;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SvgSheet sheet;
    private readonly string id;

    /// <summary>The borders of a nine-slice: left, bottom, right, top.</summary>
    private readonly float[] slice;

    // A photo must not disturb what the window shows, and cannot read it back from the graphics card.
    private readonly Raster forWindow;
    private readonly Raster forStills;
    private Texture? texture;

    public VectorSprite(string sheetName, string id)
    {
        (sheet, this.id, Name) = (SvgSheet.Named(sheetName), id, id);
        if (!sheet.Has(id) || sheet.ViewBox(id) is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new KeyNotFoundException($"{sheetName}.svg has no symbol \"{id}\" with a view box.");
        Size = (width, height);
        if (left != 0 || top != 0)
            Pivot = (-left / width, 1 + top / height);
        slice = sheet.Slice(id);
        if (slice is [var all])
            slice = [all, all, all, all];
        forWindow = new(Size, (w, h) => sheet.Rasterise(id, w, h), $"{sheetName}/{id}");
        forStills = new(Size, (w, h) => sheet.Rasterise(id, w, h), $"{sheetName}/{id}");
    }

    public override Texture Texture
    {
        get
        {
            if (texture is not null)
                return texture;
            using var bitmap = sheet.Rasterise(id, Maths.Round(Size.X), Maths.Round(Size.Y));
            ArtCache.Note(this);
            // A worker may be here while a scene load releases the field.
            var made = Texture.From(bitmap);
            made.Name = Name;
            return texture = made;
        }
    }

    public override Texture Sketch(float scale)
    {
        using var bitmap = sheet.Rasterise(
            id,
            Math.Max(1, Maths.Round(Size.X * scale)),
            Math.Max(1, Maths.Round(Size.Y * scale))
        );
        return Texture.From(bitmap);
    }

    internal override int Version => forWindow.Version;

    public bool IsSliced => slice.Length == 4;

    /// <summary>The bytes of the window's pixels in hand.</summary>
    public long WindowBytes => forWindow.Image is { } image ? 4L * image.Width * image.Height : 0;
    public bool IsLarge => !forWindow.IsSmall;

    /// <summary>The frame in which it was last prepared or drawn.</summary>
    public long LastWanted { get; private set; }

    public bool IsLargeAt(float density) => forWindow.IsLargeAt(density);

    public bool IsCheapAt(float density) => forWindow.IsCheapAt(density);

    public override float AlphaAt(Vec share) => Texture[(int)(share.X * Size.X), (int)(share.Y * Size.Y)].A / 255f;

    /// <summary>Starts rasterising for the window, at this many pixels to a unit.</summary>
    public void Prepare(float density)
    {
        LastWanted = Clock.Frame;
        if (forWindow.Request(density, ArtCache.PixelScale))
            ArtCache.Note(this);
    }

    /// <summary>Is left unmade until it shows, and then made as one let go while out of sight.</summary>
    public void Defer() => forWindow.Defer();

    /// <summary>Counts as drawn in this frame, so that it is not dropped.</summary>
    public void Keep() => LastWanted = Clock.Frame;

    /// <summary>Takes over the window's art if it has been made.</summary>
    public void Settle() => forWindow.Collect(wait: false);

    public void ReleaseStill() => forStills.Release();

    public void ReleaseWindow()
    {
        if (!forWindow.IsEmpty)
            forWindow.Rest();
    }

    public void Release()
    {
        forWindow.Release();
        forStills.Release();
        texture = null;
    }

    internal override bool IsCopied(Painter painter, SKRect where) =>
        !IsSliced
        && RasterFor(painter).Image is { } image
        && image.Width * image.Height >= SmallestCopied
        && painter.CanCopy(image, where);

    internal override bool IsOpaque(Painter painter) => RasterFor(painter).Image?.AlphaType == SKAlphaType.Opaque;

    internal override void Draw(Painter painter, SKRect where, SKPaint paint)
    {
        var shown = painter.Density * (IsSliced ? 1 : Math.Max(where.Width / Size.X, where.Height / Size.Y));
        var raster = RasterFor(painter);
        Refine(raster, shown, painter);
        if (raster.Image is not { } image)
            return;
        if (IsSliced)
            DrawSliced(painter.Canvas, image, where, Math.Abs(shown / raster.ImageDensity - 1) < 0.01f, paint);
        else if (image.Width * image.Height < SmallestCopied || !painter.TryCopy(image, where, paint))
            painter.Canvas.DrawImage(
                image,
                where,
                !raster.IsLargeAt(raster.ImageDensity) && shown < raster.ImageDensity / 2 ? Shrunk : Smooth,
                paint
            );
    }

    private Raster RasterFor(Painter painter) => painter.Purpose == Purpose.Window ? forWindow : forStills;

    private void Refine(Raster raster, float shown, Painter painter)
    {
        var purpose = painter.Purpose;
        LastWanted = Clock.Frame;
        if (purpose == Purpose.Still)
            raster.Collect(wait: true);
        // The window takes finished art at the start of a frame only, so that one frame never mixes old and new.
        // What pops up from nothing is about to be shown at full size.
        if (
            raster.Request(
                raster.Density == 0 ? Math.Max(shown, painter.PixelScale) : shown,
                painter.PixelScale,
                atOnceIfSmall: purpose == Purpose.Window
            )
        )
            ArtCache.Note(this);
        if (purpose == Purpose.Still)
            raster.Collect(wait: true);
        if (painter.Gpu is { } gpu)
            raster.MoveTo(gpu);
    }

    private void DrawSliced(SKCanvas canvas, SKImage image, SKRect where, bool atOwnSize, SKPaint paint)
    {
        var k = image.Width / Size.X;
        var (left, top) = ((int)(slice[0] * k), (int)(slice[3] * k));
        // Borders that meet in the middle still leave one pixel to stretch.
        var middle = new SKRectI(
            left,
            top,
            Math.Max(image.Width - (int)(slice[2] * k), left + 1),
            Math.Max(image.Height - (int)(slice[1] * k), top + 1)
        );
        canvas.Save();
        canvas.Scale(1 / k);
        canvas.DrawImageNinePatch(
            image,
            middle,
            new SKRect(where.Left * k, where.Top * k, where.Right * k, where.Bottom * k),
            atOwnSize ? SKFilterMode.Nearest : SKFilterMode.Linear,
            paint
        );
        canvas.Restore();
    }
}
