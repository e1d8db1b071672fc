namespace SunnyLane.Engine;

/// <summary>
/// Counts the changes to what the screen shows. A window that finds the count where it left it has nothing to paint.
/// </summary>
public static class Picture
{
    private static long version;

    /// <summary>Raised by every change of pose, alpha, activity, order, graphic or pixels, from any thread.</summary>
    public static long Version => Interlocked.Read(ref version);

    internal static void Changed() => Interlocked.Increment(ref version);
}
