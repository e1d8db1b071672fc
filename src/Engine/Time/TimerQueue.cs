namespace SunnyLane.Engine;

/// <summary>Actions waiting for a moment of game time. Those due in one frame run in the order of their due times.</summary>
internal sealed class TimerQueue
{
    private readonly List<Timer> waiting = [];
    private long added;

    public void Add(float delay, Action action, string? tag, Entity? owner = null)
    {
        var timer = new Timer(Clock.Now + delay, added++, action, tag, owner);
        var index = waiting.Count;
        while (index > 0 && waiting[index - 1].Due > timer.Due + Clock.Slack)
            index--;
        waiting.Insert(index, timer);
    }

    public bool Any(Predicate<Timer> match) => waiting.Exists(match);

    /// <summary>The game time of the next action, if any waits.</summary>
    public double? NextDue => waiting.Count > 0 ? waiting[0].Due : null;

    public void Remove(Predicate<Timer> match) => waiting.RemoveAll(match);

    public void Clear() => waiting.Clear();

    public void Step()
    {
        // What an action schedules waits for the next step, so a chain of zero delays cannot hang the frame.
        var addedBefore = added;
        while (
            waiting.Count > 0
            && waiting[0] is var timer
            && timer.Due <= Clock.Now + Clock.Slack
            && timer.Number < addedBefore
        )
        {
            waiting.RemoveAt(0);
            if (timer.Owner is null || timer.Owner.Exists())
                Log.Guard(timer.Action, timer.Owner ?? (object)"Delayed action");
        }
    }

    public readonly record struct Timer(double Due, long Number, Action Action, string? Tag, Entity? Owner);
}
