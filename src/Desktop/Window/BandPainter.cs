using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>
/// Paints a recorded picture into a bitmap: a small area on the calling thread, a large one on all cores, each taking
/// the next free horizontal band. Between pictures the helpers sleep.
/// </summary>
internal sealed class BandPainter : IDisposable
{
    private const int BandHeight = 24;

    /// <summary>Up to this many pixels, waking the helpers costs more than it saves.</summary>
    private const int SmallArea = 256 * 256;

    private readonly SKCanvas[] bands;
    private readonly SKCanvas whole;
    private readonly Thread[] crew;
    private readonly SemaphoreSlim work = new(0);
    private readonly ManualResetEventSlim finished = new();
    private SKPicture? picture;
    private int taken;
    private int last;
    private int unpainted;
    private bool disposed;

    public BandPainter(SKBitmap target)
    {
        whole = new SKCanvas(target);
        bands = [.. Enumerable.Range(0, (target.Height - 1) / BandHeight + 1).Select(index => NewBand(target, index))];
        taken = bands.Length;
        crew =
        [
            .. Enumerable
                .Range(1, Math.Min(Environment.ProcessorCount, 8) - 1)
                .Select(_ => new Thread(Serve) { IsBackground = true, Name = "Painter" }),
        ];
        Array.ForEach(crew, thread => thread.Start());
    }

    /// <summary>Paints the picture where it meets an area, which it must not paint outside of; if asked, on this thread alone.</summary>
    public void Paint(SKPicture frame, SKRectI area, bool alone = false)
    {
        if (area.IsEmpty)
            return;
        if (alone || (long)area.Width * area.Height <= SmallArea || crew.Length == 0)
        {
            whole.DrawPicture(frame);
            return;
        }
        var first = Math.Max(area.Top, 0) / BandHeight;
        last = Math.Min((area.Bottom - 1) / BandHeight, bands.Length - 1);
        (picture, unpainted) = (frame, last - first + 1);
        finished.Reset();
        Volatile.Write(ref taken, first);
        var helpers = Math.Min(crew.Length, unpainted - 1);
        if (helpers - work.CurrentCount is > 0 and var asleep)
            work.Release(asleep);
        PaintFreeBands();
        finished.Wait();
        picture = null;
    }

    public void Dispose()
    {
        disposed = true;
        work.Release(crew.Length + 1);
        Array.ForEach(crew, thread => thread.Join());
        Array.ForEach(bands, band => band.Dispose());
        whole.Dispose();
        work.Dispose();
        finished.Dispose();
    }

    private static SKCanvas NewBand(SKBitmap target, int index)
    {
        var band = new SKCanvas(target);
        band.ClipRect(SKRect.Create(0, index * BandHeight, target.Width, BandHeight));
        return band;
    }

    private void Serve()
    {
        for (work.Wait(); !disposed; work.Wait())
            PaintFreeBands();
    }

    private void PaintFreeBands()
    {
        while (Interlocked.Increment(ref taken) - 1 is var index && index <= Volatile.Read(ref last))
        {
            bands[index].DrawPicture(picture);
            if (Interlocked.Decrement(ref unpainted) == 0)
                finished.Set();
        }
    }
}
