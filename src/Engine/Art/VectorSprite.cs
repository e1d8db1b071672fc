using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>A picture of an SVG sheet, rasterised as finely as it is shown.</summary>
internal sealed class VectorSprite : Sprite
{
    /// <summary>How far a raster may be stretched before a finer one is made, so that a pulse does not cause one.</summary>
    private const float Stretch = 1.3f;
    private const int LongestSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SvgSheet sheet;
    private readonly string id;

    /// <summary>The borders of a nine-slice: left, bottom, right, top.</summary>
    private readonly float[] slice;
    private SKImage? raster;
    private Task<SKImage?>? coming;
    private float density;
    private Texture? texture;

    public VectorSprite(string sheetName, string id)
    {
        (sheet, this.id, Name) = (SvgSheet.Named(sheetName), id, id);
        if (
            !sheet.Has(id)
            || sheet.Numbers(id, "viewBox") is not [var left, var top, > 0 and var width, > 0 and var height]
        )
            throw new KeyNotFoundException($"{sheetName}.svg has no symbol \"{id}\" with a view box.");
        Size = (width, height);
        if (left != 0 || top != 0)
            Pivot = (-left / width, 1 + top / height);
        slice = sheet.Numbers(id, "data-slice");
        if (slice is [var all])
            slice = [all, all, all, all];
    }

    public override Texture Texture
    {
        get
        {
            if (texture is not null)
                return texture;
            using var bitmap = sheet.Rasterise(id, Maths.Round(Size.X), Maths.Round(Size.Y));
            ArtCache.Note(this);
            texture = Texture.From(bitmap);
            texture.Name = Name;
            return texture;
        }
    }

    public bool IsSliced => slice.Length == 4;

    public override float AlphaAt(Vec share) => Texture[(int)(share.X * Size.X), (int)(share.Y * Size.Y)].A / 255f;

    /// <summary>Starts rasterising on a worker, unless there is a raster of about this many pixels to a unit.</summary>
    public void Prepare(float wanted)
    {
        wanted = Math.Min(wanted, LongestSide / Math.Max(Size.X, Size.Y));
        if (coming is not null || wanted <= density * Stretch)
            return;
        density = wanted;
        coming = ArtCache.InBackground(() => Rasterise(wanted));
        ArtCache.Note(this);
    }

    public void Release()
    {
        raster?.Dispose();
        coming?.ContinueWith(static done => done.Result?.Dispose(), TaskScheduler.Default);
        (raster, coming, density, texture) = (null, null, 0, null);
    }

    internal override void Draw(Painter painter, SKRect where, SKPaint paint)
    {
        var shown = painter.Density * (IsSliced ? 1 : Math.Max(where.Width / Size.X, where.Height / Size.Y));
        if (RasterFor(shown, painter) is not { } image)
            return;
        if (IsSliced)
            DrawSliced(painter.Canvas, image, where, paint);
        else
            painter.Canvas.DrawImage(image, where, shown < density * 0.55f ? Shrunk : Smooth, paint);
    }

    private SKImage? RasterFor(float shown, Painter painter)
    {
        Collect(painter.WaitsForArt);
        // What pops up from nothing is about to be shown at full size.
        Prepare(density == 0 ? Math.Max(shown, painter.PixelScale) : shown);
        Collect(painter.WaitsForArt);
        return raster;
    }

    private void Collect(bool wait)
    {
        if (coming is null || !(wait || coming.IsCompleted))
            return;
        raster?.Dispose();
        (raster, coming) = (coming.Result, null);
    }

    private SKImage? Rasterise(float pixelsPerUnit)
    {
        try
        {
            using var bitmap = sheet.Rasterise(id, Pixels(Size.X), Pixels(Size.Y));
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
        catch (Exception exception)
        {
            Log.Error($"Picture {Name}", exception);
            return null;
        }

        int Pixels(float units) => Math.Max(Maths.Round(units * pixelsPerUnit), 1);
    }

    private void DrawSliced(SKCanvas canvas, SKImage image, SKRect where, SKPaint paint)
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
            SKFilterMode.Linear,
            paint
        );
        canvas.Restore();
    }
}
