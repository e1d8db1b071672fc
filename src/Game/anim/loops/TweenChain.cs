namespace SunnyLane.Game;

/// <summary>A run of tweens, each made when the last one ends. Starting a run replaces the one before it.</summary>
public sealed class TweenChain
{
    private int run;

    /// <summary>The leg in progress.</summary>
    public Tween? Current { get; private set; }
    public bool IsRunning => Current is { IsPlaying: true };

    /// <summary>Plays legs 0, 1, 2 and so on, until <paramref name="makeLeg"/> gives none.</summary>
    public void Start(Func<int, Tween?> makeLeg)
    {
        Stop();
        Play(makeLeg, 0);
    }

    /// <summary>Goes to one end, then to the other, and so on while <paramref name="goesOn"/> allows.</summary>
    public void Alternate<T>(T first, T second, Func<T, Tween?> legTo, Func<bool>? goesOn = null) =>
        Start(leg => leg == 0 || goesOn?.Invoke() != false ? legTo(leg % 2 == 0 ? first : second) : null);

    /// <summary>Goes to each stop in turn, once.</summary>
    public void Through<T>(T[] stops, Func<T, Tween?> legTo) =>
        Start(leg => leg < stops.Length ? legTo(stops[leg]) : null);

    /// <summary>Ends the run. Completing jumps to the end of this leg, and no leg follows it.</summary>
    public void Stop(bool complete = false)
    {
        run++;
        Current?.Then(null).Kill(complete);
        Current = null;
    }

    private void Play(Func<int, Tween?> makeLeg, int leg)
    {
        // Making a leg may raise events whose listeners stop or restart this chain.
        var thisRun = run;
        var tween = makeLeg(leg);
        if (run == thisRun)
            Current = tween?.Then(() => Play(makeLeg, leg + 1));
        else
            tween?.Kill();
    }
}
