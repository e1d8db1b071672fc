using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>A way to get pictures into the window. Its canvas keeps the last picture, so that a part can be painted over.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The context behind its canvas, unless that is on the CPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>
    /// The canvas for the next picture, or null if there is none just now, or if its pixels are new and the picture
    /// is not to be painted whole.
    /// </summary>
    SKCanvas? Begin(int width, int height, bool whole);

    /// <summary>
    /// Shows the picture, of which only these areas (and this rectangle around them) have been painted since the last,
    /// on one thread if quietly. Gives the time that went on rasterising it.
    /// </summary>
    TimeSpan Present(SKRectI painted, IReadOnlyList<SKRectI> areas, long pixels, bool quietly);
}
