namespace SunnyLane.Engine;

/// <summary>Actions that run once after some game time. They outlive their object and die at <see cref="KillAll"/>.</summary>
public static class Delayed
{
    internal static readonly TimerQueue Queue = new();

    public static void Run(float delay, Action action, string? tag = null)
    {
        if (!(delay >= 0))
            throw new ArgumentException("Argument 'delay' cannot be less than 0.");
        Queue.Add(delay, action, tag);
    }

    public static void Kill(string tag) => Queue.Remove(timer => timer.Tag == tag);

    public static void KillAll() => Queue.Clear();
}
