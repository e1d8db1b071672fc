namespace SunnyLane.Engine;

/// <summary>How one loop of a tween follows another.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>A change over game time. It plays from the moment it is made, and dies silently with its target.</summary>
public abstract class Tween : IRunningState
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private int loops = 1;
    private LoopKind loopKind;
    private bool kept;
    private bool begun;
    private bool killed;
    private Action? onPlay;
    private Action? onStart;
    private Action? onComplete;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(duration, 0);
        Tweens.Add(this);
    }

    /// <summary>What it is killed by and dies with.</summary>
    public object? Target { get; private set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }
    public float Delay { get; private set; }
    public float TimeScale { get; set; } = 1;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private protected set; }

    /// <summary>When it ends, counted from its creation: the delay and all loops.</summary>
    public float EndTime => loops == Forever ? float.PositiveInfinity : Delay + Duration * loops;

    /// <summary>Neither killed nor, unless it is kept, complete.</summary>
    public bool IsAlive => !killed && (kept || !IsComplete) && Target is not Entity { IsDestroyed: true };
    public bool IsPlaying => IsAlive && !IsComplete && !IsPaused;

    internal bool InSequence { get; set; }
    private protected double Elapsed { get; set; }

    public Tween Eased(Ease function) => With(() => (ease, curve) = (function, null));

    public Tween Eased(Curve keyframes) => With(() => curve = keyframes);

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Sets the start delay. Start values are read after it.</summary>
    public Tween After(float delay) => With(() => Delay = Math.Max(delay, 0));

    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart) =>
        With(() => (loops, loopKind) = (count < 0 ? Forever : Math.Max(count, 1), kind));

    /// <summary>Stays alive after completing, so that it can be restarted or appended to.</summary>
    public Tween Kept() => With(() => kept = true);

    public Tween OwnedBy(object target) => With(() => Target = target);

    /// <summary>Called when it begins after its delay, and whenever it is resumed.</summary>
    public Tween OnPlay(Action callback) => With(() => onPlay = callback);

    /// <summary>Called once, when its delay is over.</summary>
    public Tween OnStart(Action callback) => With(() => onStart = callback);

    /// <summary>Sets what happens when it completes, in place of anything set before.</summary>
    public Tween Then(Action? callback) => With(() => onComplete = callback);

    public Tween Pause() => With(() => IsPaused = true);

    public Tween Play()
    {
        var resumes = IsPaused && begun;
        IsPaused = false;
        if (resumes)
            Log.Guard(onPlay, this);
        return this;
    }

    /// <summary>Plays it again from the start values that it first read.</summary>
    public void Restart() => (Elapsed, IsComplete, IsPaused) = (0, false, false);

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && loops != Forever)
            Seek(Elapsed = EndTime);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        killed = true;
    }

    public override string ToString() => $"Tween of {Target}";

    internal void Advance(double seconds)
    {
        if (IsPlaying)
            Seek(Elapsed += seconds * TimeScale);
    }

    /// <summary>Shows the state at a time counted from its creation.</summary>
    internal void Seek(double time)
    {
        var played = time - Delay;
        if (played < -Clock.Slack || !(begun || TryBegin()))
            return;

        var ends = loops != Forever && played >= (double)Duration * loops - Clock.Slack;
        var laps = Duration > 0 ? Math.Max(played, 0) / Duration : 1;
        var lap = ends ? loops - 1 : (int)laps;
        var t = ends ? 1 : (float)(laps - lap);
        if (loopKind == LoopKind.BackAndForth && lap % 2 == 1)
            t = 1 - t;
        try
        {
            Apply((curve?.At(t) ?? ease.At(t)) + (loopKind == LoopKind.Incremental ? lap : 0), lap);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error(this, exception);
        }

        // Complete before the callback runs, which may well kill or complete this tween again.
        var completes = ends && !IsComplete && !killed;
        IsComplete = ends;
        if (completes)
            Log.Guard(onComplete, this);
    }

    /// <summary>Reads the start values.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float share, int lap);

    private bool TryBegin()
    {
        begun = true;
        Log.Guard(onStart, this);
        Log.Guard(onPlay, this);
        Log.Guard(Begin, this);
        return IsAlive;
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
