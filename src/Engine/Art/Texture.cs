using System.Runtime.InteropServices;
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>
/// Pixels that can be read and painted, with row 0 at the bottom. Changes show at the next draw, and only the tiles
/// that they touch are uploaded again.
/// </summary>
public sealed class Texture : ISharedAsset
{
    private const int TileSide = 128;
    private const int MostPixels = 4096 * 4096;

    /// <summary>
    /// The tiles of the textures that have been drawn, beside a weak hold on their texture: the drawing library's pixels
    /// of a texture that is gone are let go at the next look, not whenever the collector gets to it, and the tiles of
    /// a scene that has been left go with it, to be made again if drawn again.
    /// </summary>
    private static readonly List<(WeakReference<Texture> Texture, SKImage?[] Tiles)> drawn = [];

    private static int lookAfter = 64;

    private readonly Pixel[] pixels;
    private readonly SKImage?[] tiles;
    private readonly int tilesAcross;
    private bool isListed;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        pixels = new Pixel[Width * Height];
        tilesAcross = (Width - 1) / TileSide + 1;
        tiles = new SKImage?[tilesAcross * ((Height - 1) / TileSide + 1)];
    }

    public string Name { get; set; } = "";

    /// <summary>Counts the writes to its pixels.</summary>
    public int Version { get; private set; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it is blended between pixels when stretched.</summary>
    public bool Smooth
    {
        get;
        set
        {
            field = value;
            Version++;
            Picture.Changed();
        }
    } = true;

    /// <summary>Whether coordinates beyond an edge wrap around. Otherwise reads take the edge and writes are dropped.</summary>
    public bool Repeats { get; set; }

    /// <summary>All pixels, row by row from the bottom.</summary>
    public ReadOnlySpan<Pixel> Pixels => pixels;

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Pixel this[int x, int y]
    {
        get => pixels[Inside(y, Height) * Width + Inside(x, Width)];
        set
        {
            var (column, row) = (Inside(x, Width), Inside(y, Height));
            if (!Repeats && (column != x || row != y))
                return;
            pixels[row * Width + column] = value;
            Changed(column, row, 1, 1);
        }
    }

    /// <summary>Decodes a PNG or JPEG. Null if the bytes are damaged, or the picture has too many pixels.</summary>
    public static Texture? Decode(byte[]? bytes, int mostPixels = MostPixels)
    {
        if (bytes is not { Length: > 0 })
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > mostPixels)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return texture.ReadTopDown(address => codec.GetPixels(texture.Layout, address) == SKCodecResult.Success)
            ? texture
            : null;
    }

    /// <summary>
    /// The lightest squeeze, each row told from its left: a painting is saved while the child waits, in a third of the
    /// time that the usual settings take, for a file about a fifth larger.
    /// </summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public byte[] ToPng()
    {
        var topDown = (Pixel[])pixels.Clone();
        FlipRows(topDown);
        using var image = SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(topDown.AsSpan()));
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(QuickPng)
            ?? throw new InvalidOperationException("The picture could not be made into a PNG.");
        return png.ToArray();
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height) { Name = Name };
        pixels.CopyTo(copy.pixels, 0);
        return copy;
    }

    /// <summary>A copy of a rectangle, black where that leaves the picture.</summary>
    public Texture Crop(int left, int bottom, int width, int height)
    {
        var part = new Texture(width, height) { Name = Name };
        var target = part.Edit();
        target.Fill(Colour.Black.ToPixel());
        var (from, to) = (Math.Max(left, 0), Math.Min(left + width, Width));
        for (var y = Math.Max(bottom, 0); from < to && y < Math.Min(bottom + height, Height); y++)
            Pixels.Slice(y * Width + from, to - from).CopyTo(target[((y - bottom) * width + from - left)..]);
        return part;
    }

    /// <summary>A smaller copy of the same shape, or this very texture if neither side is longer than that.</summary>
    public Texture ShrunkTo(int longestSide)
    {
        var longest = Math.Max(Width, Height);
        if (longest <= longestSide)
            return this;
        var small = new Texture(Width * longestSide / longest, Height * longestSide / longest) { Name = Name };
        using var whole = SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(Pixels));
        using var target = new SKBitmap(small.Layout);
        using var targetPixels = target.PeekPixels();
        whole.ScalePixels(targetPixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        MemoryMarshal.Cast<byte, Pixel>(target.GetPixelSpan()).CopyTo(small.pixels);
        return small;
    }

    /// <summary>All pixels, for writing. Write before the next draw.</summary>
    public Span<Pixel> Edit() => Edit(0, 0, Width, Height);

    /// <summary>All pixels, with the promise to write inside this rectangle only: the cheap way to paint a stroke.</summary>
    public Span<Pixel> Edit(int left, int bottom, int width, int height)
    {
        Changed(left, bottom, width, height);
        return pixels;
    }

    /// <summary>
    /// Lets go at once of the drawing library's copy, which is made again if it is drawn again: for pixels done with,
    /// whose copy would otherwise wait for a collection to go.
    /// </summary>
    public void LetGoOfDrawn()
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i]?.Dispose();
            tiles[i] = null;
        }
    }

    internal static Texture From(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        using var source = bitmap.PeekPixels();
        texture.ReadTopDown(address => source.ReadPixels(texture.Layout, address, texture.Layout.RowBytes));
        return texture;
    }

    internal void Draw(SKCanvas canvas, Box area, SKRect where, SKPaint paint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        canvas.Save();
        canvas.ClipRect(where);
        canvas.Translate(where.Left, where.Bottom);
        canvas.Scale(where.Width / area.Width, -where.Height / area.Height);
        canvas.Translate(-area.Left, -area.Bottom);
        var sampling = new SKSamplingOptions(Smooth ? SKFilterMode.Linear : SKFilterMode.Nearest);
        if (!isListed)
            List();
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = SKRectI.Create(i % tilesAcross * TileSide, i / tilesAcross * TileSide, TileSide, TileSide);
            tile.Intersect(SKRectI.Create(Width, Height));
            // A tile carries a rim of its neighbours' pixels, so that no seam shows when it is blended.
            var rimmed = SKRectI.Intersect(SKRectI.Inflate(tile, 1, 1), SKRectI.Create(Width, Height));
            var inner = SKRect.Create(tile.Left - rimmed.Left, tile.Top - rimmed.Top, tile.Width, tile.Height);
            canvas.DrawImage(tiles[i] ??= Upload(rimmed), inner, tile, sampling, paint);
        }
        canvas.Restore();
    }

    /// <summary>Lets go of the tiles of textures that are gone, or, when a scene is left, of every texture.</summary>
    internal static void ReleaseTiles(bool all)
    {
        lock (drawn)
        {
            drawn.RemoveAll(entry =>
            {
                var alive = entry.Texture.TryGetTarget(out var texture);
                if (alive && !all)
                    return false;
                Drop(entry.Tiles, 0, entry.Tiles.Length);
                texture?.isListed = false;
                return true;
            });
            lookAfter = 2 * drawn.Count + 64;
        }
    }

    private void List()
    {
        isListed = true;
        lock (drawn)
        {
            drawn.Add((new(this), tiles));
            // Where nothing else looks, as without a window, the list is kept from growing.
            if (drawn.Count < lookAfter)
                return;
        }
        ReleaseTiles(all: false);
    }

    private static void Drop(SKImage?[] tiles, int from, int to)
    {
        for (var i = from; i < to; i++)
            Interlocked.Exchange(ref tiles[i], null)?.Dispose();
    }

    private unsafe SKImage Upload(SKRectI area)
    {
        // Converted once here, to the form that is quickest to draw.
        using var tile = new SKBitmap(area.Width, area.Height);
        fixed (Pixel* first = &pixels[area.Top * Width + area.Left])
        {
            using var source = new SKPixmap(Layout.WithSize(area.Size), (nint)first, Layout.RowBytes);
            source.ReadPixels(tile.Info, tile.GetPixels(), tile.RowBytes);
        }
        tile.SetImmutable();
        return SKImage.FromBitmap(tile);
    }

    private void Changed(int left, int bottom, int width, int height)
    {
        Version++;
        Picture.Changed();
        var (firstColumn, lastColumn) = (
            Math.Max(left - 1, 0) / TileSide,
            Math.Min(left + width, Width - 1) / TileSide
        );
        for (
            var row = Math.Max(bottom - 1, 0) / TileSide;
            row <= Math.Min(bottom + height, Height - 1) / TileSide;
            row++
        )
        {
            Drop(tiles, row * tilesAcross + firstColumn, row * tilesAcross + lastColumn + 1);
        }
    }

    private int Inside(int index, int length) =>
        Repeats ? (index % length + length) % length : Math.Clamp(index, 0, length - 1);

    private unsafe bool ReadTopDown(Func<nint, bool> readInto)
    {
        fixed (Pixel* address = pixels)
        {
            if (!readInto((nint)address))
                return false;
        }
        FlipRows(pixels);
        return true;
    }

    private void FlipRows(Span<Pixel> rows)
    {
        rows.Reverse();
        for (var y = 0; y < Height; y++)
            rows.Slice(y * Width, Width).Reverse();
    }
}
