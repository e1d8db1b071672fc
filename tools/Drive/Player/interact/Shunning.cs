namespace SunnyLane.Drive;

/// <summary>
/// Things that did nothing for the finger, left alone for a while as a child does; one that keeps doing nothing is left
/// alone longer each time, until it does something.
/// </summary>
public static class Shunning
{
    private const long FirstLeave = 150;
    private const long LongestLeave = 1800;

    private static readonly Dictionary<SceneObject, (int Times, long Until)> Shunned = [];

    public static bool IsShunned(SceneObject thing) =>
        Shunned.TryGetValue(thing, out var left)
        && Clock.Frame < left.Until
        // Frames count afresh in a new game.
        && left.Until - Clock.Frame <= LongestLeave;

    public static void Shun(SceneObject thing)
    {
        foreach (var gone in Shunned.Keys.Where(other => !other.Exists()).ToList())
            Shunned.Remove(gone);
        var times =
            Shunned.TryGetValue(thing, out var before) && Math.Abs(Clock.Frame - before.Until) < LongestLeave
                ? before.Times + 1
                : 1;
        Shunned[thing] = (times, Clock.Frame + Math.Min(FirstLeave << Math.Min(times - 1, 8), LongestLeave));
    }

    public static void Forgive(SceneObject thing) => Shunned.Remove(thing);
}
