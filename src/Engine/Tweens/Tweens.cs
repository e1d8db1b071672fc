namespace SunnyLane.Engine;

/// <summary>The running tweens. They play in the order they were made, so of two on one value the newer shows.</summary>
public static class Tweens
{
    private const int LongestInstantChain = 8;

    private static readonly List<Tween> running = [];
    private static int seen;

    /// <summary>Tweens a number from whatever it is when the tween begins.</summary>
    public static Tween Value(Func<float> read, Action<float> write, float to, float duration, object? target = null) =>
        Custom(target, duration, read, (from, share) => write(Maths.Lerp(from, to, share)));

    public static Tween Value(float from, float to, float duration, Action<float> write, object? target = null) =>
        Value(() => from, write, to, duration, target);

    public static Tween Value(Func<Vec> read, Action<Vec> write, Vec to, float duration, object? target = null) =>
        Custom(target, duration, read, (from, share) => write(Vec.Lerp(from, to, share)));

    /// <summary>Any other change: <paramref name="write"/> gets the value read at the start, and the eased share.</summary>
    public static Tween Custom<T>(object? target, float duration, Func<T> read, Action<T, float> write) =>
        new ValueTween<T>(target, duration, read, write);

    /// <summary>A tween that only takes time.</summary>
    public static Tween Timer(float duration, object? target = null) => Value(0, 1, duration, _ => { }, target);

    /// <summary>Kills the tweens of one target. An object, its alpha group and its image are separate targets.</summary>
    public static void KillTweens(this Entity target, bool complete = false) => Kill(target, complete);

    public static bool IsTweening(this Entity target) =>
        running.Exists(tween => tween.Target == target && tween.IsPlaying);

    public static void Kill(object target, bool complete = false)
    {
        // Tweens that a completion callback makes are new work, and are spared.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (target.Equals(running[i].Target) && !running[i].InSequence)
                running[i].Kill(complete);
        }
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static bool AnyPlaying => running.Exists(static tween => tween.IsPlaying);

    internal static void Step()
    {
        running.RemoveAll(static tween => !tween.IsAlive || tween.InSequence);
        seen = 0;
        AdvanceUnseen(Clock.ExactDelta);
    }

    /// <summary>Lets the tweens made since the step begin, so that those of no length show before the next draw.</summary>
    internal static void SettleNew()
    {
        for (var round = 0; round < LongestInstantChain && seen < running.Count; round++)
            AdvanceUnseen(0);
    }

    internal static void Reset()
    {
        running.Clear();
        seen = 0;
    }

    private static void AdvanceUnseen(double seconds)
    {
        for (var count = running.Count; seen < count; seen++)
        {
            if (!running[seen].InSequence)
                running[seen].Advance(seconds);
        }
    }
}
