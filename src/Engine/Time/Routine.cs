/*
 * Drives iterators that yield waits, each on behalf of an owning component. The constructor enters
 * the routine in the shared running list and runs it to its first yield; Step later goes through
 * that list and resumes those whose wait belongs to the given phase of the frame and is over.
 * Stopping only sets a flag, and the entry is dropped at the end of a Step.
 */
namespace SunnyLane.Engine;

/// <summary>A method that runs over many frames. It ends when its owner's object is deactivated or destroyed.</summary>
public sealed class Routine : IRunningState
{
    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long resumedIn;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        running.Add(this);
        Resume();
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void Step(bool endOfFrame)
    {
        // The count is taken beforehand, so a routine started by another one here is left for a
        // later Step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            var wait = routine.steps.Current;
            // A routine first run in this frame has had its turn, so an ordinary wait holds until
            // the next; the end-of-frame phase may still resume it.
            if (routine.IsRunning && wait.AtEndOfFrame == endOfFrame && (endOfFrame || routine.resumedIn < Clock.Frame))
                routine.Resume(wait);
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static bool AnyRunning => running.Exists(static routine => routine.IsRunning);

    internal static void Reset() => running.Clear();

    private void Resume(Wait wait = default)
    {
        try
        {
            resumedIn = Clock.Frame;
            if (!owner.Exists() || (wait.IsOver && !steps.MoveNext()))
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(owner, exception);
        }
    }
}
