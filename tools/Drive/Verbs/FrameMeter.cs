using System.Diagnostics;

namespace SunnyLane.Drive;

/// <summary>Draws a session's frames in a window, and times them scene by scene.</summary>
internal sealed class FrameMeter
{
    private readonly Session game;
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private SceneObject? canvas;
    private long? buildBegan;
    private TimeSpan paused = GC.GetTotalPauseDuration();

    public FrameMeter(Session game, GameWindow window)
    {
        (this.game, this.window, events) = (game, window, new WindowEvents(window, passTestKeys: false));
        window.Draw();
        game.Step();
        game.Stepped += Measure;
    }

    public Dictionary<string, SceneFrames> ByScene { get; } = [];

    /// <summary>Told when a frame's painting begins, if anything is.</summary>
    public CookingProfile? Profile { get; set; }

    /// <summary>Off, one frame a second is drawn and none is timed: enough to keep the art coming and going.</summary>
    public bool DrawsEveryFrame { get; set; } = true;

    private void Measure()
    {
        Profile?.Enter(CookingProfile.Painting);
        if (!DrawsEveryFrame && Clock.Frame % Clock.FramesPerSecond != 0)
            return;
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var collectingInLogic = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        events.Poll();
        var painted = window.Draw();
        var logic = game.LastStep.Time.TotalMilliseconds;
        var whole = logic + Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var bytes = game.LastStep.Bytes + GC.GetAllocatedBytesForCurrentThread() - allocated;
        var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        paused = GC.GetTotalPauseDuration();
        if (!DrawsEveryFrame)
            return;

        // A scene that arrives over several frames owns them from the one in which its predecessor went.
        var arriving = Scenes.Arriving;
        // The trail and the store are faces of "Map", and are measured on their own.
        var scene =
            TrailLevels.OnTrail ? "Map (the trail)"
            : StoreFloor.OnTheFloor ? "Map (the store)"
            : arriving ?? Scenes.Current;
        if (!ByScene.TryGetValue(scene, out var frames))
            ByScene[scene] = frames = new();
        if ((canvas != Scenes.Canvas || arriving is not null) && buildBegan is null)
            buildBegan = began - (long)(logic / 1000 * Stopwatch.Frequency);
        canvas = Scenes.Canvas;
        if (buildBegan is not { } since)
        {
            frames.Add(whole, logic, collecting, Input.TouchCount == 0 ? bytes : null, painted);
            return;
        }
        frames.AddWhileBuilding(
            whole,
            logic,
            collecting,
            collectingInLogic,
            Scenes.ArrivalStages,
            window.LastDraw,
            painted,
            Stopwatch.GetElapsedTime(since).TotalSeconds
        );
        if (Scenes.Arriving is null && !ArtCache.IsBusy)
            buildBegan = null;
    }
}

/// <summary>
/// Where a long frame's time went, in milliseconds: its logic, which holds any collection made in it, its collecting in
/// all, the stages of a scene's arrival that it went through, its picture, and the share of the window painted.
/// </summary>
internal sealed record LongFrame(
    double Logic,
    double Collecting,
    double CollectingInLogic,
    string Stages,
    DrawParts Drawing,
    double Painted
);

/// <summary>The frames of one scene, in milliseconds.</summary>
internal sealed class SceneFrames
{
    /// <summary>The busiest moment is the slowest stretch of this many frames.</summary>
    private const int Moment = 3 * Clock.FramesPerSecond;

    private readonly List<double> whole = [];
    private readonly List<double> logic = [];
    private readonly List<double> idleBytes = [];
    private readonly List<double> painted = [];
    private readonly List<double> collecting = [];

    public double BuildSeconds { get; private set; }
    public double LongestWhileBuilding { get; private set; }

    public double LogicMedian => Percentile(logic, 50);
    public double IdleBytes => Percentile(idleBytes, 50);
    public double BusiestMedian => Percentile(Busiest, 50);
    public double BusiestPercentile99 => Percentile(Busiest, 99);

    /// <summary>The share of frames that painted nothing at all.</summary>
    public double UnpaintedShare => painted.Count == 0 ? 0 : (double)painted.Count(share => share == 0) / painted.Count;

    /// <summary>The share of the window that a frame painted, on average over those that painted anything.</summary>
    public double MeanPaintedShare => painted.Where(share => share > 0).DefaultIfEmpty().Average();

    private double[] Busiest => BusiestStart is { } start ? [.. whole.Skip(start).Take(Moment)] : [];

    /// <summary>Where the busiest moment begins among the frames.</summary>
    private int? BusiestStart =>
        whole.Count == 0
            ? null
            : Enumerable
                .Range(0, (whole.Count + Moment - 1) / Moment)
                .Where(i => i == 0 || whole.Count - i * Moment >= Moment)
                .MaxBy(i => Percentile(whole.Skip(i * Moment).Take(Moment).ToList(), 50)) * Moment;

    /// <summary>
    /// The busiest moment's frames that took longer than a frame may, each with what it spent on logic and on
    /// collecting garbage, and the share of the window it painted.
    /// </summary>
    public IEnumerable<(double Whole, double Logic, double Collecting, double Painted)> SlowInBusiest(double limit) =>
        BusiestStart is { } start
            ? Enumerable
                .Range(start, Math.Min(Moment, whole.Count - start))
                .Where(i => whole[i] > limit)
                .Select(i => (whole[i], logic[i], collecting[i], painted[i]))
            : [];

    public void Add(double wholeFrame, double logicAlone, double collectingMs, long? bytesIfIdle, double paintedShare)
    {
        whole.Add(wholeFrame);
        collecting.Add(collectingMs);
        painted.Add(paintedShare);
        logic.Add(logicAlone);
        if (bytesIfIdle is { } bytes)
            idleBytes.Add(bytes);
    }

    /// <summary>
    /// What the longest frame while building spent on logic, such as a builder, on collecting garbage and on each part of
    /// its picture, and the share of the window that it painted.
    /// </summary>
    public LongFrame? LongestWhileBuildingParts { get; private set; }

    public void AddWhileBuilding(
        double wholeFrame,
        double logicAlone,
        double collecting,
        double collectingInLogic,
        string stages,
        DrawParts drawing,
        double paintedShare,
        double secondsSoFar
    )
    {
        if (wholeFrame > LongestWhileBuilding)
            (LongestWhileBuilding, LongestWhileBuildingParts) = (
                wholeFrame,
                new LongFrame(logicAlone, collecting, collectingInLogic, stages, drawing, paintedShare)
            );
        BuildSeconds = Math.Max(BuildSeconds, secondsSoFar);
    }

    private static double Percentile(IReadOnlyCollection<double> values, int percent) =>
        values.Order().ElementAtOrDefault((values.Count - 1) * percent / 100);
}
