using System.Diagnostics;
using System.Reflection;

namespace SunnyLane.Engine;

/// <summary>The queues behind waking, starting, per-frame callbacks and deferred destruction.</summary>
internal static class Lifecycle
{
    public static readonly TimerQueue Calls = new();

    private static readonly Dictionary<Type, (bool Frame, bool Late)> callbacksOf = [];
    private static readonly List<Component> toStart = [];
    private static readonly List<Component> everyFrame = [];
    private static readonly List<Component> everyLateFrame = [];
    private static readonly List<Entity> toDestroy = [];
    private static List<Component>? held;

    /// <summary>Runs a builder, and only then wakes what it made, so that every field is set by then.</summary>
    public static void WakeAfter(Action build)
    {
        foreach (var component in Hold(build))
            component.Refresh();
    }

    /// <summary>Runs a builder and gives what it made, in the order to wake it; nothing of it wakes meanwhile.</summary>
    public static List<Component> Hold(Action build)
    {
        List<Component> made = [];
        HoldInto(made, build);
        return InWakeOrder(made);
    }

    /// <summary>
    /// Runs a part of a builder and adds what it made to the list, so that a build done in parts wakes as one. Only what
    /// the part makes is held: whatever runs between the parts wakes as usual.
    /// </summary>
    public static void HoldInto(List<Component> made, Action build)
    {
        if (held is not null)
        {
            build();
            return;
        }
        held = made;
        try
        {
            build();
        }
        finally
        {
            held = null;
        }
    }

    public static List<Component> InWakeOrder(List<Component> made) =>
        [.. made.Distinct().OrderBy(component => component.WakeOrder)];

    /// <summary>While a scene wakes over several frames, nothing starts, so that all its wakes come first.</summary>
    public static bool StartsHeld { get; set; }

    public static bool Holds(Component component)
    {
        held?.Add(component);
        return held is not null;
    }

    public static void QueueStart(Component component) => toStart.Add(component);

    public static void DestroyLater(Entity entity) => toDestroy.Add(entity);

    public static void RunStarts()
    {
        if (!StartsHeld)
            RunStarts(until: long.MaxValue);
    }

    /// <summary>Starts what waits, in order, until the timestamp has passed; tells whether none is left.</summary>
    public static bool RunStarts(long until)
    {
        var i = 0;
        try
        {
            while (i < toStart.Count)
            {
                var component = toStart[i++];
                if (component.TryStart())
                {
                    var (frame, late) = CallbacksOf(component.GetType());
                    if (frame)
                        everyFrame.Add(component);
                    if (late)
                        everyLateFrame.Add(component);
                }
                if (i < toStart.Count && Stopwatch.GetTimestamp() >= until)
                    return false;
            }
            return true;
        }
        finally
        {
            // A start may have reset the world.
            toStart.RemoveRange(0, Math.Min(i, toStart.Count));
        }
    }

    /// <summary>Whether anything is waiting to start or to be destroyed, or wants its per-frame callbacks.</summary>
    public static bool IsBusy =>
        toStart.Count > 0
        || toDestroy.Count > 0
        || everyFrame.Exists(static c => c.IsLive && !c.IsDormant)
        || everyLateFrame.Exists(static c => c.IsLive && !c.IsDormant);

    public static void RunFrames() => Run(everyFrame, static component => component.Frame());

    public static void RunLateFrames() => Run(everyLateFrame, static component => component.LateFrame());

    public static void RunDestruction()
    {
        for (var i = 0; i < toDestroy.Count; i++)
            toDestroy[i].DestroyNow();
        toDestroy.Clear();
    }

    public static void Reset()
    {
        StartsHeld = false;
        Calls.Clear();
        toStart.Clear();
        everyFrame.Clear();
        everyLateFrame.Clear();
        toDestroy.Clear();
    }

    private static void Run(List<Component> components, Action<Component> callback)
    {
        components.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in components)
        {
            if (component.IsLive)
                callback(component);
        }
    }

    private static (bool Frame, bool Late) CallbacksOf(Type type)
    {
        if (!callbacksOf.TryGetValue(type, out var callbacks))
            callbacksOf[type] = callbacks = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
        return callbacks;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
