namespace SunnyLane.Engine;

/// <summary>Rasterises a scene's art ahead of its first frame, and lets go of what the scene does not use.</summary>
public static class ArtCache
{
    private static readonly HashSet<VectorSprite> held = [];

    // One core is left to the frame.
    private static readonly TaskFactory workers = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Clamp(Environment.ProcessorCount - 1, 1, 4)
        ).ConcurrentScheduler
    );
    private static int unfinished;

    /// <summary>Window pixels to a logical pixel. While it is 0, as without a window, art is rasterised only when drawn.</summary>
    public static float PixelScale { get; set; }

    public static bool IsBusy => Volatile.Read(ref unfinished) > 0;

    /// <summary>Pays the SVG library's start-up cost, for a host to call on a worker while its window opens.</summary>
    public static void WarmUp(Sprite any) => _ = any.Texture;

    internal static void Note(VectorSprite sprite)
    {
        lock (held)
            held.Add(sprite);
    }

    internal static Task<T> InBackground<T>(Func<T> work)
    {
        Interlocked.Increment(ref unfinished);
        return workers.StartNew(() =>
        {
            var result = work();
            Interlocked.Decrement(ref unfinished);
            return result;
        });
    }

    internal static void PrepareFor(List<SceneObject> roots)
    {
        foreach (var root in roots)
            root.OwnCanvas?.FitScreen();
        // What shows at once is wanted first.
        var images = roots
            .SelectMany(root => root.AllBelow<Image>(includeInactive: true))
            .OrderBy(image => !image.Owner.ActiveInTree);
        var wanted = new Dictionary<VectorSprite, float>();
        foreach (var image in images)
        {
            if (image.Sprite is VectorSprite sprite)
                wanted[sprite] = Math.Max(wanted.GetValueOrDefault(sprite), ShownScale(image.Owner, sprite));
        }

        lock (held)
        {
            // Without a window everything goes, so that a picture never depends on what was drawn before it.
            foreach (var unused in held.Where(sprite => PixelScale == 0 || !wanted.ContainsKey(sprite)).ToList())
            {
                unused.Release();
                held.Remove(unused);
            }
        }
        foreach (var (sprite, scale) in wanted)
            sprite.Prepare(scale * PixelScale);
    }

    private static float ShownScale(SceneObject item, VectorSprite sprite)
    {
        var stretch = sprite.IsSliced ? 1 : Math.Max(item.Size.X / sprite.Size.X, item.Size.Y / sprite.Size.Y);
        var scale = Math.Max(Math.Abs(item.WorldScale.X), Math.Abs(item.WorldScale.Y)) / Camera.UnitsPerPixel;
        // Something scaled to nothing is waiting to pop up.
        return stretch * (scale < 0.1f ? 1 : scale);
    }
}
