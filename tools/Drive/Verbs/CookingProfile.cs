using System.Runtime.InteropServices;

namespace SunnyLane.Drive;

/// <summary>
/// Where the processor's time goes while the player cooks: the main thread's by what it was doing (the player's
/// looking and thinking, the game's logic, painting, keeping time), and every other thread's by its name.
/// </summary>
internal sealed class CookingProfile
{
    public const int Player = 0;
    public const int Logic = 1;
    public const int Painting = 2;
    public const int Keeping = 3;

    private static readonly string[] Names = ["the player", "logic", "painting", "keeping time"];

    private readonly double[] seconds = new double[Names.Length];
    private readonly Dictionary<(int Id, string Name), double> threadsBefore = Threads();
    private int doing = Player;
    private double mark = ThreadSeconds();

    /// <summary>The main thread goes on to something else: what it did since the last call is charged to that.</summary>
    public void Enter(int next)
    {
        var now = ThreadSeconds();
        seconds[doing] += now - mark;
        (mark, doing) = (now, next);
    }

    /// <summary>One line: each share as a percentage of one core over the wall time given.</summary>
    public string Summary(TimeSpan wall)
    {
        Enter(doing);
        var main = Environment.CurrentManagedThreadId;
        var others = Threads()
            .Select(thread => (thread.Key.Name, Seconds: thread.Value - threadsBefore.GetValueOrDefault(thread.Key)))
            .Where(thread => thread.Seconds > 0)
            .GroupBy(thread => thread.Name, thread => thread.Seconds)
            .Select(group => (Name: group.Key, Seconds: group.Sum()))
            .OrderByDescending(group => group.Seconds);
        string Share(double used) => $"{used / wall.TotalSeconds:P1}";
        return "cooking, the main thread: "
            + string.Join(", ", Names.Select((name, i) => $"{name} {Share(seconds[i])}"))
            + "; every thread by name: "
            + string.Join(", ", others.Select(thread => $"{thread.Name} {Share(thread.Seconds)}"))
            + $" (main thread id {main})";
    }

    /// <summary>The processor time of the calling thread, where the system tells it.</summary>
    private static double ThreadSeconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadClock, out var time) != 0)
            return 0;
        return time.Seconds + time.Nanoseconds / 1e9;
    }

    /// <summary>Every thread of the process, by id and name, with the processor time it has used.</summary>
    private static Dictionary<(int Id, string Name), double> Threads()
    {
        const string tasks = "/proc/self/task";
        Dictionary<(int, string), double> threads = [];
        if (!Directory.Exists(tasks))
            return threads;
        foreach (var task in Directory.EnumerateDirectories(tasks))
        {
            try
            {
                var stat = File.ReadAllText(Path.Combine(task, "stat"));
                var name = stat[(stat.IndexOf('(') + 1)..stat.LastIndexOf(')')];
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                // User and system time, the 14th and 15th fields, counted from the state, the 3rd.
                var ticks = long.Parse(fields[11]) + long.Parse(fields[12]);
                threads[(int.Parse(Path.GetFileName(task)), name)] = ticks / (double)TicksPerSecond;
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }
        return threads;
    }

    private const int ThreadClock = 3;
    private const int TicksPerSecond = 100;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
