/*
 * Maps its own share of time to a moment on a common timeline and seeks each step to it, counted
 * from that step's start. Going forwards only plays the steps on; when the time falls, through a
 * loop or a restart, the steps are first rewound. The steps are kept alive after completing so
 * that this is possible.
 */
namespace SunnyLane.Engine;

/// <summary>Tweens, pauses and calls played one after another.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float shownTime;
    private int shownLap;

    public Sequence(object? target = null)
        : base(target, 0) => Linear();

    /// <summary>Adds a tween at the end. A finished, kept sequence plays on.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the last one.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public Sequence AppendPause(float seconds) => Append(Tweens.Timer(seconds));

    public Sequence AppendCall(Action action) => Append(Tweens.Timer(0).Then(action));

    public Sequence Insert(float start, Tween tween)
    {
        // Goes on from the old end, so the steps already played are not played again.
        if (IsComplete)
            (Elapsed, IsComplete) = (EndTime, false);
        tween.InSequence = true;
        tween.Kept();
        steps.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.EndTime);
        return this;
    }

    /// <summary>
    /// Each step reads its own start values when it is first reached.
    /// </summary>
    private protected override void Begin() { }

    private protected override void Apply(float share, int lap)
    {
        var time = share * Duration;
        if (time < shownTime)
        {
            // A new lap has begun, so the rest of the old one is played out first, with the
            // callbacks still due in it.
            if (lap != shownLap)
                PlayTo(Duration);
            RewindTo(time);
        }
        PlayTo(time);
        (shownTime, shownLap) = (time, lap);
    }

    private void PlayTo(float time)
    {
        for (var i = 0; i < steps.Count && IsAlive; i++)
        {
            var (start, step) = steps[i];
            // At the end each step gets its own end time, so rounding cannot leave one just short
            // of completing.
            if (step.IsAlive && !step.IsComplete)
                step.Seek(time >= Duration ? step.EndTime : time - start);
        }
    }

    private void RewindTo(float time)
    {
        // Backwards, so that where several steps write the same property, the earliest has the
        // last word.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var (start, step) = steps[i];
            if (!step.IsAlive || start + step.EndTime < time && start > 0 || start > shownTime && !step.IsComplete)
                continue;
            step.Restart();
            // A step without length would complete at once and run its callback, so it is only
            // reset. Others are sought no earlier than their delay, before which a seek shows
            // nothing.
            if (step.Duration > 0)
                step.Seek(Math.Max(time - start, step.Delay));
        }
    }
}
