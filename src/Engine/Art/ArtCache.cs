namespace SunnyLane.Engine;

/// <summary>Rasterises a scene's art ahead of its first frame, and lets go of what is no longer used.</summary>
public static class ArtCache
{
    /// <summary>A large picture that has not been drawn for this many frames is dropped until it is wanted again.</summary>
    private const int LongestRest = 6 * Clock.FramesPerSecond;

    /// <summary>
    /// A picture out of sight is dropped when it has stayed out of sight this long: most of a scene's pictures wait for
    /// a choice that seldom comes (another plate, a prize, a decoration). Should it show after all, one such picture a
    /// frame is made at once, in the frame that shows it, and any others on workers, which takes a frame or two.
    /// </summary>
    private const int LongestHidden = 10 * Clock.FramesPerSecond;

    /// <summary>
    /// Smaller pictures than this are many and cheap to keep: made again, a crowd of them would slow a frame. So they
    /// are made ahead for a scene, and kept out of sight; larger ones out of sight wait until they show, as they would
    /// once dropped, so that a scene's arrival does not hold the last scene's pictures and all of its own at once.
    /// </summary>
    internal const long FewestHiddenBytes = 64 * 1024;

    private static readonly HashSet<VectorSprite> held = [];

    // One core is left to the frame.
    private static readonly TaskFactory workers = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Clamp(Environment.ProcessorCount - 1, 1, 4)
        ).ConcurrentScheduler
    );

    /// <summary>How far the managed heap may grow before a scene change collects all of it.</summary>
    private const long WholeCollectionGrowth = 32 * 1024 * 1024;

    /// <summary>
    /// The collection after a scene arrives waits for a frame that paints little, so that it never adds to the scene's
    /// first whole picture; where everything keeps moving it waits this many frames at most.
    /// </summary>
    private const double QuietShare = 0.25;

    private const int LongestWait = Clock.FramesPerSecond;

    private static int framesWaited;
    private static int unfinished;
    private static long lastSweep;
    private static bool sceneIsNew;

    /// <summary>Window pixels to a logical pixel. While it is 0, as without a window, art is rasterised only when drawn.</summary>
    public static float PixelScale { get; set; }

    public static bool IsBusy => Volatile.Read(ref unfinished) > 0;

    /// <summary>How many pictures are held for the window, and the bytes of their pixels.</summary>
    public static (int Pictures, long Bytes) Held
    {
        get
        {
            lock (held)
                return (held.Count, held.Sum(static sprite => sprite.WindowBytes));
        }
    }

    /// <summary>Lets go of every picture, as a window must before its graphics context goes.</summary>
    public static void Clear() => Release(static _ => true);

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
            Picture.Changed();
            return result;
        });
    }

    /// <summary>The scale of every picture of a scene, to be taken before anything wakes and shrinks itself out of sight.</summary>
    internal static List<PlacedArt> Survey(List<SceneObject> roots)
    {
        List<PlacedArt> placed = [];
        foreach (var root in roots)
        {
            root.OwnCanvas?.FitScreen();
            foreach (var item in root.Subtree())
            {
                if (item.OwnGraphic is Image { Sprite: VectorSprite sprite })
                    placed.Add(new(item, sprite, ShownScale(item, sprite)));
            }
        }
        return placed;
    }

    /// <summary>Starts on what shows now and then on the small things that will show later, and drops all else.</summary>
    internal static void PrepareFor(List<PlacedArt> placed)
    {
        var wanted = new Dictionary<VectorSprite, float>();
        foreach (
            var art in placed
                .Where(art => art.Shows)
                .Concat(placed.Where(art => art.Sprite.IsCheapAt(art.Scale * PixelScale)))
        )
            wanted[art.Sprite] = Math.Max(wanted.GetValueOrDefault(art.Sprite), art.Scale);

        // The others that are not large wait unmade, but keep what a hit test has taken of them.
        var waiting = placed
            .Where(art => !wanted.ContainsKey(art.Sprite) && !art.Sprite.IsLargeAt(art.Scale * PixelScale))
            .Select(art => art.Sprite)
            .ToHashSet();

        // Without a window everything goes, so that a picture never depends on what was drawn before it.
        Release(sprite => PixelScale == 0 || !wanted.ContainsKey(sprite) && !waiting.Contains(sprite));
        Texture.ReleaseTiles(all: true);
        foreach (var (sprite, scale) in wanted)
            sprite.Prepare(scale * PixelScale);
        if (PixelScale > 0)
        {
            foreach (var sprite in waiting)
                sprite.Defer();
        }
        (sceneIsNew, framesWaited) = (true, 0);
    }

    /// <summary>Takes over the art that has been made since the last frame, before the window works out what changed.</summary>
    public static void Settle()
    {
        lock (held)
        {
            foreach (var sprite in held)
                sprite.Settle();
        }
    }

    /// <summary>Housekeeping after each frame of the window that painted, given the share of it painted.</summary>
    internal static void FrameDrawn(double paintedShare)
    {
        if (sceneIsNew && !IsBusy && (paintedShare <= QuietShare || ++framesWaited >= LongestWait))
            CollectAfterScene();
        if (Math.Abs(Clock.Frame - lastSweep) < Clock.FramesPerSecond)
            return;
        lastSweep = Clock.Frame;
        Texture.ReleaseTiles(all: false);
        Release(static sprite => sprite.IsLarge && Clock.Frame - sprite.LastWanted > LongestRest);
        lock (held)
        {
            // Its pixels at their own size stay, as a hit test or a painting may hold them.
            foreach (var sprite in held)
            {
                if (Clock.Frame - sprite.LastWanted > LongestHidden && sprite.WindowBytes >= FewestHiddenBytes)
                    sprite.ReleaseWindow();
            }
        }
    }

    private static long remadeIn = -1;

    /// <summary>Whether a picture let go while out of sight may be made again within this frame.</summary>
    internal static bool MayRemakeNow()
    {
        if (remadeIn == Clock.Frame)
            return false;
        remadeIn = Clock.Frame;
        return true;
    }

    /// <summary>A frame of the window that painted nothing: a moment to spare for the collector.</summary>
    internal static void NothingDrawn() => CollectAfterScene();

    /// <summary>Collects what a new scene's building left, once its art is made; a scene still arriving does so itself.</summary>
    internal static void CollectAfterScene(bool arrived = false)
    {
        if (!sceneIsNew || IsBusy || Scenes.Arriving is not null && !arrived)
            return;
        // A scene's art and what its builder made leave garbage, and a young collection is quick. A scene that
        // arrived over several frames began the whole one as its predecessor left.
        sceneIsNew = false;
        framesWaited = 0;
        if (!arrived)
            CollectWholeIfGrown();
        CollectYoung();
        NativeHeap.TrimSoon();
    }

    /// <summary>
    /// Collects the young generations, unless a whole collection is running beside the game: one asked for now would
    /// wait for it to end.
    /// </summary>
    private static void CollectYoung()
    {
        if (!CollectingInBackground)
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// Begins a whole collection, beside the game, once the heap has grown well past what the last one left: old
    /// garbage holds large pixels, here and in native memory. One that stopped the game would stall the loading
    /// screen's ride for as long as there is much in use.
    /// </summary>
    internal static void CollectWholeIfGrown()
    {
        if (CollectingInBackground)
            return;
        var background = GC.GetGCMemoryInfo(GCKind.Background);
        var blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        var last = background.Index > blocking.Index ? background : blocking;
        if (
            GC.GetTotalMemory(forceFullCollection: false)
            > last.HeapSizeBytes - last.FragmentedBytes + WholeCollectionGrowth
        )
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Whether a collection has begun that has not ended: on this thread, only a whole one beside the game.</summary>
    private static bool CollectingInBackground => GC.CollectionCount(0) > GC.GetGCMemoryInfo(GCKind.Any).Index;

    /// <summary>Beside a window stills are rare, and their art is not worth keeping.</summary>
    internal static void StillTaken()
    {
        lock (held)
        {
            foreach (var sprite in held.Where(_ => PixelScale > 0))
                sprite.ReleaseStill();
        }
    }

    private static void Release(Predicate<VectorSprite> isUnused)
    {
        lock (held)
        {
            foreach (var sprite in held)
            {
                if (isUnused(sprite) && held.Remove(sprite))
                    sprite.Release();
            }
        }
    }

    private static float ShownScale(SceneObject item, VectorSprite sprite)
    {
        var stretch = sprite.IsSliced ? 1 : Math.Max(item.Size.X / sprite.Size.X, item.Size.Y / sprite.Size.Y);
        var scale = Math.Max(Math.Abs(item.WorldScale.X), Math.Abs(item.WorldScale.Y)) / Camera.UnitsPerPixel;
        // Something scaled to nothing is waiting to pop up.
        return stretch * (scale < 0.1f ? 1 : scale);
    }

    internal readonly record struct PlacedArt(SceneObject Item, VectorSprite Sprite, float Scale)
    {
        public bool Shows => Item.ActiveInTree && AlphaGroup.TotalAlpha(Item) > 0;
    }
}
