using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>
/// Things that did nothing for the finger, left alone for a while as a child does; one that keeps doing nothing is left
/// alone longer each time, until it does something.
/// </summary>
public static class Shunning
{
    private const long FirstLeave = 150;
    private const long LongestLeave = 1800;

    // Weakly, so that a scene left is not kept alive by what was shunned in it.
    private static readonly ConditionalWeakTable<SceneObject, StrongBox<(int Times, long Until)>> Shunned = [];

    public static bool IsShunned(SceneObject thing) =>
        Shunned.TryGetValue(thing, out var left)
        && Clock.Frame < left.Value.Until
        // Frames count afresh in a new game.
        && left.Value.Until - Clock.Frame <= LongestLeave;

    public static void Shun(SceneObject thing)
    {
        var times =
            Shunned.TryGetValue(thing, out var before) && Math.Abs(Clock.Frame - before.Value.Until) < LongestLeave
                ? before.Value.Times + 1
                : 1;
        Shunned.AddOrUpdate(
            thing,
            new((times, Clock.Frame + Math.Min(FirstLeave << Math.Min(times - 1, 8), LongestLeave)))
        );
    }

    public static void Forgive(SceneObject thing) => Shunned.Remove(thing);
}
