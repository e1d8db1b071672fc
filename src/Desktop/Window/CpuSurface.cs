using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>Records each picture, paints it on the CPU and copies it to the window.</summary>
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

    public void Present()
    {
        using var picture = recorder.EndRecording();
        painter!.Paint(picture);
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        var (width, height) = (Math.Min(bitmap!.Width, shown->w), Math.Min(bitmap.Height, shown->h));
        SDL_ConvertPixels(
            width,
            height,
            Format,
            bitmap.GetPixels(),
            bitmap.RowBytes,
            shown->format,
            shown->pixels,
            shown->pitch
        );
        SDL_UpdateWindowSurface(window);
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
