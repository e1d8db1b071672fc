using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>Records each picture, paints it on the CPU and copies what changed to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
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

    public void Present(SKRectI painted, bool quietly)
    {
        using var picture = recorder.EndRecording();
        painter!.Paint(picture, painted, alone: quietly);
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        // Whole rows are copied, which is as quick and keeps the arithmetic simple.
        var width = Math.Min(bitmap!.Width, shown->w);
        var (top, bottom) = (Math.Max(painted.Top, 0), Math.Min(painted.Bottom, Math.Min(bitmap.Height, shown->h)));
        if (bottom <= top)
            return;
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
        var rect = new SDL_Rect
        {
            x = 0,
            y = top,
            w = width,
            h = bottom - top,
        };
        SDL_UpdateWindowSurfaceRects(window, &rect, 1);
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
