/*
 * Schedules single actions through Delayed, wrapped so that an exception is logged and goes no
 * further. Both short overloads lead to the tagged one, with a null tag that leaves Kill no name
 * to cancel them by.
 */
namespace SunnyLane.Game;

/// <summary>Runs an action once after some game time. Every scene change cancels what is pending.</summary>
public static class MyVantrel
{
    public static void Run(float delay, Action action) => Run(delay, tag: null, action);

    public static void Run(Action action, float delay) => Run(delay, tag: null, action);

    public static void Run(float delay, string? tag, Action action)
    {
        // Catches only a refusal to schedule; what the action itself throws is caught in
        // RunGuarded.
        try
        {
            Delayed.Run(delay, () => RunGuarded(action), tag);
        }
        catch (ArgumentException refusal)
        {
            Log.Error($"MyVantrel2:{refusal}");
        }
    }

    public static void Kill(params ReadOnlySpan<string> tags)
    {
        foreach (var tag in tags)
            Delayed.Kill(tag);
    }

    public static void KillAll() => Delayed.KillAll();

    private static void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error($"MyVantrel:{exception}");
        }
    }
}
