using System.Diagnostics;
using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>Records each picture, paints it on the CPU and copies what changed to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private const int MostBands = 16;
    private const int NearRows = 8;

    private readonly List<(int Top, int Bottom)> bands = [];

    private readonly SKPictureRecorder recorder = new();
    private SKBitmap? bitmap;
    private BandPainter? painter;

    public GRContext? Gpu => null;

    private static SDL_PixelFormat Format =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    public SKCanvas Begin(int width, int height)
    {
        if (bitmap?.Info.Size != new SKSizeI(width, height))
        {
            DropBitmap();
            bitmap = new SKBitmap(width, height);
            painter = new BandPainter(bitmap);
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
        if (shown is null)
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

    /// <summary>Converts a band of rows into the window's surface, and notes it among those to show.</summary>
    private int Copy(int top, int bottom, SDL_Surface* shown, SDL_Rect* rects, int count)
    {
        var width = Math.Min(bitmap!.Width, shown->w);
        (top, bottom) = (Math.Max(top, 0), Math.Min(bottom, Math.Min(bitmap.Height, shown->h)));
        if (bottom <= top)
            return count;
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
    }
}
