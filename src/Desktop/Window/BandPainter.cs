using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>
/// Paints a recorded picture into a bitmap: a small area on the calling thread, a larger one on as many cores as its
/// size is worth, each taking the next free run of horizontal bands. Between pictures the helpers sleep.
/// </summary>
internal sealed class BandPainter : IDisposable
{
    /// <summary>Each band replays the whole picture, so there are no more than a few to a thread.</summary>
    private const int BandsPerThread = 2;

    private const int ThinnestBand = 24;

    /// <summary>Up to this many pixels, waking the helpers costs more than it saves.</summary>
    private const int SmallArea = 256 * 256;

    /// <summary>
    /// Each run of bands replays every drawing that reaches into it, and setting up a drawing costs about as much as
    /// painting this many of its pixels: an area is split into no more runs than its pixels are worth.
    /// </summary>
    private const int PixelsPerRun = 50 * 1000;

    private readonly SKCanvas[] canvases;
    private readonly Thread[] crew;

    /// <summary>
    /// One for each helper, none of which spins while it waits: a picture comes at most sixty times a second, and a
    /// helper spinning until the next would cost more than its share of the painting saves.
    /// </summary>
    private readonly ManualResetEventSlim[] wake;

    private readonly ManualResetEventSlim finished = new(false, spinCount: 0);
    private readonly int width;
    private readonly long area;

    /// <summary>Bands keep their places from picture to picture, so that a turned edge is always cut at the same rows.</summary>
    private readonly int bandHeight;

    private SKPicture? picture;
    private int first;
    private int bandsPerRun;
    private int last;
    private int taken;
    private int unpainted;
    private bool disposed;

    public BandPainter(SKBitmap target)
    {
        var threads = Math.Min(Environment.ProcessorCount, 8);
        width = target.Width;
        area = (long)target.Width * target.Height;
        bandHeight = Math.Max(
            ThinnestBand,
            (target.Height + threads * BandsPerThread - 1) / (threads * BandsPerThread)
        );
        canvases = [.. Enumerable.Range(0, threads).Select(_ => new SKCanvas(target))];
        wake = [.. Enumerable.Range(1, threads - 1).Select(_ => new ManualResetEventSlim(false, spinCount: 0))];
        crew =
        [
            .. Enumerable
                .Range(1, threads - 1)
                .Select(index => new Thread(() => Serve(canvases[index], wake[index - 1]))
                {
                    IsBackground = true,
                    Name = "Painter",
                }),
        ];
        Array.ForEach(crew, thread => thread.Start());
    }

    /// <summary>
    /// Paints the picture where it meets an area, which it must not paint outside of; if asked, or if it covers few
    /// pixels, on this thread alone.
    /// </summary>
    public void Paint(SKPicture frame, SKRectI painted, long pixels, bool alone = false)
    {
        if (painted.IsEmpty)
            return;
        if (alone || pixels <= SmallArea || crew.Length == 0)
        {
            canvases[0].DrawPicture(frame);
            return;
        }
        first = Math.Max(painted.Top, 0) / bandHeight;
        var bands = (painted.Bottom - 1) / bandHeight - first + 1;
        // Half the picture or more is spread over every band, so that a painter that the machine holds up is soon made up for.
        var runs = pixels >= area / 2 ? bands : (int)Math.Min((pixels + PixelsPerRun - 1) / PixelsPerRun, bands);
        bandsPerRun = (bands + runs - 1) / runs;
        (picture, last) = (frame, (bands - 1) / bandsPerRun);
        unpainted = last + 1;
        finished.Reset();
        Volatile.Write(ref taken, 0);
        // No more helpers than runs for them: the others sleep on.
        for (var i = 0; i < Math.Min(crew.Length, unpainted - 1); i++)
            wake[i].Set();
        PaintFreeBands(canvases[0]);
        finished.Wait();
        picture = null;
    }

    public void Dispose()
    {
        disposed = true;
        Array.ForEach(wake, helper => helper.Set());
        Array.ForEach(crew, thread => thread.Join());
        Array.ForEach(canvases, canvas => canvas.Dispose());
        Array.ForEach(wake, helper => helper.Dispose());
        finished.Dispose();
    }

    private void Serve(SKCanvas canvas, ManualResetEventSlim call)
    {
        for (call.Wait(); !disposed; call.Wait())
        {
            call.Reset();
            PaintFreeBands(canvas);
        }
    }

    private void PaintFreeBands(SKCanvas canvas)
    {
        while (Interlocked.Increment(ref taken) - 1 is var index && index <= Volatile.Read(ref last))
        {
            // Runs begin and end where bands do, so that a turned edge is still cut only at a band's rows.
            canvas.Save();
            canvas.ClipRect(
                SKRect.Create(0, (first + index * bandsPerRun) * bandHeight, width, bandsPerRun * bandHeight)
            );
            canvas.DrawPicture(picture);
            canvas.Restore();
            if (Interlocked.Decrement(ref unpainted) == 0)
                finished.Set();
        }
    }
}
