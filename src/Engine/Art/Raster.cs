using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>The pixels of a vector picture at one density, replaced by finer ones when it is shown larger.</summary>
internal sealed class Raster(Vec size, Func<int, int, SKBitmap> draw, string name)
{
    /// <summary>How far it may be stretched before a finer one is made, so that a pulse does not cause one.</summary>
    public const float Stretch = 1.3f;
    public const int LongestSide = 4096;

    /// <summary>From this size on, the desktop's allocator maps memory for each block of its own.</summary>
    private const int MappedBytes = 128 * 1024;

    /// <summary>Above this many pixels a picture is slow to make and dear to keep.</summary>
    private const int LargeArea = 500 * 400;

    private static readonly System.Collections.Concurrent.ConcurrentQueue<SKImage> discarded = new();
    private static int discarding;

    private Task<SKImage?>? coming;
    private bool rested;
    private float madeForScale;

    public SKImage? Image { get; private set; }

    /// <summary>Pixels to a unit of the image in hand, which is what drawing must go by.</summary>
    public float ImageDensity { get; private set; }

    /// <summary>Counts the images that it has had.</summary>
    public int Version { get; private set; }

    /// <summary>Pixels to a unit, of the newest image that has been asked for.</summary>
    public float Density { get; private set; }
    public bool IsSmall => !IsLargeAt(Density);

    public bool IsLargeAt(float density) => size.X * size.Y * density * density > LargeArea;

    /// <summary>Whether it costs so little at this density that it may be made ahead, and kept out of sight.</summary>
    public bool IsCheapAt(float density) => 4 * size.X * size.Y * density * density < ArtCache.FewestHiddenBytes;

    /// <summary>Starts on a new image if this density needs a finer one or the output was resized, and tells whether it did.</summary>
    public bool Request(float wanted, float pixelScale, bool atOnceIfSmall = false)
    {
        var isResized = Density > 0 && pixelScale != madeForScale;
        if (isResized)
            wanted = Math.Max(wanted, Density * pixelScale / madeForScale);
        wanted = Math.Min(wanted, LongestSide / Math.Max(size.X, size.Y));
        if (coming is not null || (!isResized && wanted <= Density * Stretch))
            return false;
        (Density, madeForScale) = (wanted, pixelScale);
        // Of the pictures let go while out of sight or never made ahead, one a frame is made at once: a crowd would
        // stall it.
        if (atOnceIfSmall && IsSmall && Image is null && (!rested || ArtCache.MayRemakeNow()))
            Replace(Make(wanted), wanted);
        else
            coming = MakeInBackground(wanted);
        rested = false;
        return true;
    }

    /// <summary>Takes over the requested image, if it is done or is to be waited for.</summary>
    public void Collect(bool wait)
    {
        if (coming is null || !(wait || coming.IsCompleted))
            return;
        Replace(coming.Result, Density);
        coming = null;
    }

    /// <summary>Hands the pixels to the graphics card, so that they are not held twice.</summary>
    public void MoveTo(GRContext gpu)
    {
        if (
            Image is { IsTextureBacked: false }
            && Image.ToTextureImage(gpu, mipmapped: IsSmall, budgeted: false) is { } uploaded
        )
            Replace(uploaded, ImageDensity);
    }

    /// <summary>Lets go of the image while it is out of sight.</summary>
    public void Rest()
    {
        Release();
        rested = true;
    }

    /// <summary>Has it wait, unmade, to be made as one that was let go while out of sight would be.</summary>
    public void Defer()
    {
        if (!IsEmpty)
            Release();
        rested = true;
    }

    /// <summary>Whether it has no image, and none coming.</summary>
    public bool IsEmpty => Image is null && coming is null;

    public void Release()
    {
        Replace(null, 0);
        coming?.ContinueWith(static done => done.Result?.Dispose(), TaskScheduler.Default);
        (coming, Density) = (null, 0);
    }

    private void Replace(SKImage? image, float density)
    {
        Discard(Image);
        (Image, ImageDensity) = (image, density);
        Version++;
        Picture.Changed();
    }

    /// <summary>
    /// Large pictures are let go on a worker: each has memory mapped for it alone, and handing a scene's worth back to
    /// the system takes the frame milliseconds. Smaller ones go at once, so that the next scene's art can take their
    /// place in the heap instead of growing it; those on the graphics card can only go on its thread.
    /// </summary>
    private static void Discard(SKImage? image)
    {
        if (image is null)
            return;
        if (image.IsTextureBacked || image.Info.BytesSize < MappedBytes)
        {
            image.Dispose();
            return;
        }
        discarded.Enqueue(image);
        // One worker takes a scene's worth: one for each picture would wake a crowd of threads, each of which the
        // pool then keeps, with its stack and its share of the allocator, long after.
        if (Interlocked.Exchange(ref discarding, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => DisposeDiscarded(), (object?)null, preferLocal: false);
    }

    private static void DisposeDiscarded()
    {
        do
        {
            while (discarded.TryDequeue(out var image))
                image.Dispose();
            Volatile.Write(ref discarding, 0);
            // A picture queued after the last look, while the flag was still up, is taken here.
        } while (!discarded.IsEmpty && Interlocked.Exchange(ref discarding, 1) == 0);
    }

    private Task<SKImage?> MakeInBackground(float density) => ArtCache.InBackground(() => Make(density));

    private SKImage? Make(float density)
    {
        try
        {
            using var bitmap = draw(
                Math.Max(Maths.Round(size.X * density), 1),
                Math.Max(Maths.Round(size.Y * density), 1)
            );
            using var pixels = bitmap.PeekPixels();
            bitmap.SetImmutable();
            if (!pixels.ComputeIsOpaque())
                return SKImage.FromBitmap(bitmap);
            // Known to be opaque, it is drawn without blending and hides what is under it.
            using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
            return SKImage.FromPixelCopy(opaque);
        }
        catch (Exception exception)
        {
            Log.Error($"Picture {name}", exception);
            return null;
        }
    }
}
