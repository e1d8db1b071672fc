using System.Diagnostics;
using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>
/// Records each picture and paints it on the CPU: straight into the window's own pixels where they are laid out as the
/// painter's, or else into pixels of its own, which are copied where they changed.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private const int MostBands = 16;
    private const int NearRows = 8;

    private readonly List<(int Top, int Bottom)> bands = [];

    private readonly SKPictureRecorder recorder = new();
    private SKBitmap? bitmap;
    private BandPainter? painter;

    /// <summary>The window's pixels that the bitmap lies on, if it does.</summary>
    private nint windowPixels;

    public GRContext? Gpu => null;

    private static SDL_PixelFormat Format =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    public SKCanvas? Begin(int width, int height, bool whole)
    {
        var shown = SDL_GetWindowSurface(window);
        var direct =
            shown is not null
            && (shown->w, shown->h) == (width, height)
            && shown->format == Format
            && shown->pitch % sizeof(uint) == 0
                ? (nint)shown->pixels
                : 0;
        if (bitmap?.Info.Size != new SKSizeI(width, height) || direct != windowPixels)
        {
            DropBitmap();
            bitmap = new SKBitmap();
            var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            if (direct == 0 || !bitmap.InstallPixels(info, direct, shown->pitch))
                (bitmap, direct) = (new SKBitmap(info), 0);
            (windowPixels, painter) = (direct, new BandPainter(bitmap));
            // New pixels hold no picture to paint a part over.
            if (!whole)
                return null;
        }
        return recorder.BeginRecording(SKRect.Create(width, height));
    }

    public TimeSpan Present(SKRectI painted, IReadOnlyList<SKRectI> areas, long pixels, bool quietly)
    {
        var began = Stopwatch.GetTimestamp();
        using (var picture = recorder.EndRecording())
            painter!.Paint(picture, painted, pixels, alone: quietly);
        var rasterising = Stopwatch.GetElapsedTime(began);
        var shown = SDL_GetWindowSurface(window);
        if (shown is null || windowPixels != 0 && (nint)shown->pixels != windowPixels)
            return rasterising;
        // Whole rows are copied, which is as quick and keeps the arithmetic simple; the rows between areas are not.
        bands.Clear();
        if (areas.Count == 0)
            bands.Add((painted.Top, painted.Bottom));
        else
            foreach (var area in areas)
                bands.Add((area.Top, area.Bottom));
        bands.Sort();
        var rects = stackalloc SDL_Rect[MostBands];
        var count = 0;
        var (top, bottom) = bands[0];
        foreach (var (from, to) in bands)
        {
            // Rows near enough, or too many bands, are copied as one.
            if (from <= bottom + NearRows || bands.Count > MostBands)
                bottom = Math.Max(bottom, to);
            else
            {
                count = Copy(top, bottom, shown, rects, count);
                (top, bottom) = (from, to);
            }
        }
        count = Copy(top, bottom, shown, rects, count);
        if (count > 0)
            SDL_UpdateWindowSurfaceRects(window, rects, count);
        return rasterising;
    }

    /// <summary>Converts a band of rows into the window's surface, unless painted there, and notes it among those to show.</summary>
    private int Copy(int top, int bottom, SDL_Surface* shown, SDL_Rect* rects, int count)
    {
        var width = Math.Min(bitmap!.Width, shown->w);
        (top, bottom) = (Math.Max(top, 0), Math.Min(bottom, Math.Min(bitmap.Height, shown->h)));
        if (bottom <= top)
            return count;
        if (windowPixels == 0)
            SDL_ConvertPixels(
                width,
                bottom - top,
                Format,
                bitmap.GetPixels() + top * bitmap.RowBytes,
                bitmap.RowBytes,
                shown->format,
                shown->pixels + top * shown->pitch,
                shown->pitch
            );
        rects[count] = new SDL_Rect
        {
            x = 0,
            y = top,
            w = width,
            h = bottom - top,
        };
        return count + 1;
    }

    public void Dispose()
    {
        DropBitmap();
        recorder.Dispose();
    }

    private void DropBitmap()
    {
        painter?.Dispose();
        bitmap?.Dispose();
        (painter, bitmap, windowPixels) = (null, null, 0);
    }
}
