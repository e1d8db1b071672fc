using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>The real game without a window: time passes when asked, and input comes as it would from a screen.</summary>
public sealed class Session : IDisposable
{
    private static readonly DateTime FirstMorning = new(2030, 1, 1, 9, 0, 0);

    private readonly string scratch = Path.Combine(Path.GetTempPath(), $"sunny-lane-{Guid.NewGuid():N}");
    private const int MostLines = 20_000;

    private readonly List<(LogLevel Level, string Line)> log = [];
    private long frames;

    /// <summary>Prepares a world with no scene loaded. Unless the options say otherwise, it saves to a temporary folder.</summary>
    public Session(Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        var options = new LaunchOptions
        {
            DataFolder = Path.Combine(scratch, "data"),
            CacheFolder = Path.Combine(scratch, "cache"),
            Seed = 1,
        };
        Options = adjust?.Invoke(options) ?? options;
        Log.Written += Record;
        Device.Language = "en";
        Prepare();
    }

    /// <summary>Raised before every frame's logic.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised when a new world is ready, before its first scene: what listened to the old one starts again.</summary>
    public event Action? Restarted;

    /// <summary>What the next start uses.</summary>
    public LaunchOptions Options { get; set; }

    /// <summary>Added to the calendar, which otherwise runs with the frames.</summary>
    public TimeSpan CalendarShift { get; set; }

    /// <summary>Real seconds played, across restarts.</summary>
    public double Seconds => (double)frames / Clock.FramesPerSecond;
    public bool IsFingerDown { get; private set; }

    /// <summary>Where the finger is, or last was, in world units.</summary>
    public Vec FingerPosition { get; private set; }

    /// <summary>What the latest frame's logic cost.</summary>
    public (TimeSpan Time, long Bytes) LastStep { get; private set; }

    public IReadOnlyList<string> Errors => Logged(LogLevel.Error);

    public List<string> Logged(LogLevel level)
    {
        lock (log)
            return [.. log.Where(entry => entry.Level == level).Select(entry => entry.Line)];
    }

    /// <summary>Gives the errors logged so far and forgets them, for those who expected them.</summary>
    public List<string> TakeErrors()
    {
        lock (log)
        {
            var errors = Logged(LogLevel.Error);
            log.RemoveAll(entry => entry.Level == LogLevel.Error);
            return errors;
        }
    }

    /// <summary>Loads the first scene, as a launch does.</summary>
    public void Start() => Load(Launch.FirstScene);

    /// <summary>Quits, and launches again from the save.</summary>
    /// <param name="beforeFirstScene">Runs in the new world, while it is still empty.</param>
    public void Restart(Action? beforeFirstScene = null)
    {
        Prepare();
        Restarted?.Invoke();
        beforeFirstScene?.Invoke();
        Start();
    }

    /// <summary>Restarts, and fails unless the game finds everything that it had stored.</summary>
    public void RestartAndCompareSaves()
    {
        var before = Prefs.All.ToList();
        Prepare();
        Restarted?.Invoke();
        var lost = before.Except(Prefs.All, SavedValue.Comparer).Select(pref => pref.Key).ToList();
        DriveFailure.Unless(lost.Count == 0, $"Lost in a restart: {string.Join(", ", lost)}.");
        Start();
    }

    /// <summary>Loads a scene at once, without the loading screen.</summary>
    public void Load(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            frames++;
            Stepping?.Invoke();
            var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            World.Step();
            LastStep = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Waits until something holds, and tells whether it came to that in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float patience)
    {
        for (var left = FramesIn(patience); left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    public void WaitUntil(
        Func<bool> condition,
        float patience = 15,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, patience))
            throw new DriveFailure(
                $"Waited {patience} s in \"{Scenes.Current}\" for {what}. {string.Join('\n', Errors.Take(3))}"
            );
    }

    public void Down(Spot spot)
    {
        (FingerPosition, IsFingerDown) = (spot.PressPosition, true);
        Input.FingerDown(0, Camera.ToScreen(FingerPosition));
        Step();
    }

    /// <summary>Moves the finger in a straight line, taking at least one frame.</summary>
    public void Move(Spot spot, float seconds = 0.3f)
    {
        var (from, to, count) = (FingerPosition, spot.Position, Math.Max(FramesIn(seconds), 1));
        for (var i = 1; i <= count; i++)
        {
            FingerPosition = Vec.Lerp(from, to, (float)i / count);
            Input.FingerMove(0, Camera.ToScreen(FingerPosition));
            Step();
        }
    }

    public void Up()
    {
        IsFingerDown = false;
        Input.FingerUp(0);
        Step();
    }

    public void Tap(Spot spot)
    {
        Down(spot);
        Step(2);
        Up();
    }

    /// <summary>Presses, carries, lingers for a moment and lets go.</summary>
    public void Drag(Spot from, Spot to, float seconds = 0.5f)
    {
        Down(from);
        Move(to, seconds);
        Wait(0.2f);
        Up();
    }

    public void Key(string name)
    {
        Input.KeyDown(name);
        Step();
    }

    /// <summary>Saves the screen as a PNG file.</summary>
    public void Shot(string file, int width = 1280)
    {
        if (!Files.TryWrite(file, Renderer.Capture(width, Maths.Round(width * Screen.Height / Screen.Width)).ToPng()))
            throw new DriveFailure($"Cannot write {file}.");
    }

    public void Dispose()
    {
        World.End();
        Log.Written -= Record;
        if (Directory.Exists(scratch))
            Directory.Delete(scratch, recursive: true);
    }

    private static int FramesIn(float seconds) => Maths.Round(seconds * Clock.FramesPerSecond);

    private void Prepare()
    {
        World.End();
        Launch.UseArt();
        StaticState.Restore();
        IsFingerDown = false;
        Clock.Calendar = () => FirstMorning + CalendarShift + TimeSpan.FromSeconds(Seconds);
        Launch.Prepare(Options);
    }

    private void Record(LogLevel level, string line)
    {
        lock (log)
        {
            log.Add((level, line));
            // A long play would otherwise keep every line of chatter: only warnings and errors are kept for good.
            if (log.Count > MostLines)
                log.RemoveAll(static entry => entry.Level < LogLevel.Warning);
        }
    }
}
