using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>Draws on the CPU and copies the picture to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public SKCanvas? Begin(int width, int height)
    {
        if (bitmap?.Info.Size == new SKSizeI(width, height))
            return canvas;
        Dispose();
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return canvas = new SKCanvas(bitmap);
    }

    public void Present()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null || bitmap is null)
            return;
        var (width, height) = (Math.Min(bitmap.Width, shown->w), Math.Min(bitmap.Height, shown->h));
        SDL_ConvertPixels(
            width,
            height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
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
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
