/*
 * Pairs an optional condition, polled each time the routine is resumed, with the phase of the
 * frame to poll it in; without a condition the wait is over at the first poll.
 */
namespace SunnyLane.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? isOver;

    private Wait(Func<bool>? isOver, bool atEndOfFrame = false) => (this.isOver, AtEndOfFrame) = (isOver, atEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame's late updates.</summary>
    public static Wait EndOfFrame => new(null, atEndOfFrame: true);

    internal bool AtEndOfFrame { get; }
    internal bool IsOver => isOver?.Invoke() ?? true;

    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>
    /// A failed or cancelled task counts as completed too, and its exception is not rethrown here.
    /// </summary>
    public static Wait For(Task task) => new(() => task.IsCompleted);

    public static Wait Seconds(float seconds)
    {
        // Fixed when the wait is made, not when it is yielded. As 0.1f is slightly over six
        // frames, the slack lets it end on the sixth and not the seventh.
        var due = Clock.Now + seconds - Clock.Slack;
        return new(() => Clock.Now >= due);
    }

    public static Wait RealSeconds(float seconds)
    {
        var due = Clock.RealNow + seconds - Clock.Slack;
        return new(() => Clock.RealNow >= due);
    }
}
