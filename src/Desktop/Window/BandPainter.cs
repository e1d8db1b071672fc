using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>Paints a recorded picture into a bitmap on all cores, each taking the next free horizontal band.</summary>
internal sealed class BandPainter : IDisposable
{
    private const int BandHeight = 24;

    private readonly SKCanvas[] bands;
    private readonly Thread[] crew;
    private readonly SemaphoreSlim work = new(0);
    private readonly ManualResetEventSlim finished = new();
    private SKPicture? picture;
    private int taken;
    private int unpainted;
    private bool disposed;

    public BandPainter(SKBitmap target)
    {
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

    public void Paint(SKPicture frame)
    {
        (picture, unpainted) = (frame, bands.Length);
        finished.Reset();
        Volatile.Write(ref taken, 0);
        if (crew.Length - work.CurrentCount is > 0 and var asleep)
            work.Release(asleep);
        PaintFreeBands();
        finished.Wait();
    }

    public void Dispose()
    {
        disposed = true;
        work.Release(crew.Length + 1);
        Array.ForEach(crew, thread => thread.Join());
        Array.ForEach(bands, band => band.Dispose());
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
        while (Interlocked.Increment(ref taken) - 1 is var index && index < bands.Length)
        {
            bands[index].DrawPicture(picture);
            if (Interlocked.Decrement(ref unpainted) == 0)
                finished.Set();
        }
    }
}
