using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>A way to get pictures into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The context behind its canvas, unless that is on the CPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas for the next picture, or null if there is none just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
