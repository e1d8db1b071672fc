/*
 * Runs keyed actions again and again, at a fixed or random interval. Register stores an entry and
 * opens the time gate nextTimeMin, which lets OnFrame return at once while nothing is due. Past
 * the gate, OnFrame runs the due entries, each of which sets its own next time, and then moves the
 * gate to the earliest of them.
 */
namespace SunnyLane.Game;

/// <summary>The scene's repeating actions, one for each key. A new one first runs in the next frame.</summary>
public sealed class LoopExec : Singleton<LoopExec>
{
    private readonly List<ActionInfo> actions = [];
    private readonly List<ActionInfo> due = [];
    private double nextTimeMin;

    public void Add(Action action, float intervalTime, string key) =>
        Register(new(action, intervalTime, intervalTime, key));

    public void AddWithRandomTime(Action action, float intervalTimeMin, float intervalTimeMax, string key) =>
        Register(new(action, intervalTimeMin, intervalTimeMax, key));

    public void Remove(string key) => actions.RemoveAll(entry => entry.key == key);

    /// <summary>
    /// Delegates are equal when method and target are, so a lambda written out anew will not match
    /// the one that was added.
    /// </summary>
    public void Remove(Action action) => actions.RemoveAll(entry => entry.corvaneAction == action);

    protected override void OnFrame()
    {
        if (Clock.Now < nextTimeMin)
            return;
        // Over a copy, since an action may add or remove entries.
        due.Clear();
        due.AddRange(actions);
        foreach (var entry in due)
        {
            // Contains skips an entry that an earlier action in this same pass has removed or
            // replaced.
            if (Clock.Now >= entry.nextTime && actions.Contains(entry))
                entry.Run();
        }
        // Taken from the live list, so entries added during the pass count too. With no entries
        // the gate stays shut until Register opens it.
        nextTimeMin = double.MaxValue;
        foreach (var entry in actions)
            nextTimeMin = Math.Min(nextTimeMin, entry.nextTime);
    }

    private void Register(ActionInfo entry)
    {
        Remove(entry.key);
        actions.Add(entry);
        nextTimeMin = entry.nextTime;
    }

    private sealed class ActionInfo(Action action, float intervalTimeMin, float intervalTimeMax, string key)
    {
        public readonly Action corvaneAction = action;
        public readonly string key = key;
        public double nextTime = float.MinValue;

        private bool IsRandomIntervalTime => intervalTimeMin != intervalTimeMax;

        public void Run()
        {
            // Set before the action runs, so one that throws still waits its turn. Time counts
            // from this run: an interval of 2 at 10.3 gives 12.3, and missed runs are not made up.
            nextTime =
                Clock.Now + (IsRandomIntervalTime ? Dice.Range(intervalTimeMin, intervalTimeMax) : intervalTimeMin);
            try
            {
                corvaneAction();
            }
            catch (Exception exception)
            {
                Log.Error($"LoopExec \"{key}\"", exception);
            }
        }
    }
}
