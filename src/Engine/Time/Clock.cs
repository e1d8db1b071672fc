namespace SunnyLane.Engine;

/// <summary>Game time, which the time scale stretches, and real time. Both stand still within a frame.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Allows for durations being floats: 0.1f is a little more than six frames.</summary>
    internal const double Slack = 1e-6;

    public static float TimeScale { get; set; } = 1;
    public static long Frame { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => (float)ExactDelta;

    /// <summary>Tells the local date and time. Repeatable runs replace it.</summary>
#pragma warning disable RS0030 // The one replaceable calendar.
    public static Func<DateTime> Calendar { get; set; } = () => DateTime.Now;
#pragma warning restore RS0030

    internal static double ExactDelta { get; private set; }

    internal static void Step()
    {
        Frame++;
        ExactDelta = (double)TimeScale / FramesPerSecond;
        Now += ExactDelta;
    }

    /// <summary>Lets frames pass in which nothing would have happened.</summary>
    internal static void Skip(long frames)
    {
        Frame += frames;
        Now += frames * (double)TimeScale / FramesPerSecond;
    }

    internal static void Reset() => (Frame, Now, ExactDelta, TimeScale) = (0, 0, 1.0 / FramesPerSecond, 1);
}
