namespace SunnyLane.Engine;

/// <summary>The running game as its host sees it: begin, step sixty times a second, end.</summary>
public static class World
{
    /// <summary>Starts afresh with no scenes defined. Without a data folder nothing is saved.</summary>
    public static void Begin(string? dataFolder, string cacheFolder, int? seed)
    {
        End();
        Log.Reset();
        Clock.Reset();
        Dice.Seed(seed);
        Screen.Size = Screen.StandardSize;
        Files.DataFolder = dataFolder ?? cacheFolder;
        Files.CacheFolder = cacheFolder;
        Prefs.Open(dataFolder);
        Device.Reset();
        Audio.Reset();
    }

    /// <summary>One frame of logic.</summary>
    public static void Step()
    {
        Clock.Step();
        Input.Step();
        Lifecycle.RunStarts();
        // Polling comes first: swipe tracks must see a press before its handler runs.
        Lifecycle.RunFrames();
        PointerEvents.Step();
        Triggers.Step();
        // Tweens come before timers, so "move for 0.3 s, and after 0.3 s go on" finds the move complete.
        Tweens.Step();
        Delayed.Queue.Step();
        Lifecycle.Calls.Step();
        Routine.Step(endOfFrame: false);
        Lifecycle.RunStarts();
        Tweens.SettleNew();
        Lifecycle.RunLateFrames();
        Routine.Step(endOfFrame: true);
        Lifecycle.RunDestruction();
        Scenes.Step();
        Tweens.SettleNew();
        Audio.Step(Clock.RealDelta);
        Prefs.Commit();
    }

    /// <summary>
    /// How many frames can pass with nothing to see or do, unless input comes: none while anything moves or polls from
    /// frame to frame, those up to the next timer otherwise, and <see cref="long.MaxValue"/> when only input can
    /// change anything.
    /// </summary>
    public static long RestingFrames
    {
        get
        {
            if (
                Input.TouchCount > 0
                || Input.HasPending
                || Lifecycle.IsBusy
                || Tweens.AnyPlaying
                || Routine.AnyRunning
                || Scenes.IsLoading
                || ArtCache.IsBusy
            )
                return 0;
            var frames = long.MaxValue;
            foreach (var due in (ReadOnlySpan<double?>)[Delayed.Queue.NextDue, Lifecycle.Calls.NextDue])
            {
                if (due is { } gameTime && Clock.TimeScale > 0)
                    frames = Math.Min(frames, FramesUntil((gameTime - Clock.Now) / Clock.TimeScale));
            }
            if (Sounds.NextDue is { } realTime)
                frames = Math.Min(frames, FramesUntil(realTime - Audio.Now));
            return frames;
        }
    }

    /// <summary>Lets frames pass at once that would have changed nothing, as after the window slept.</summary>
    public static void Rest(long frames)
    {
        frames = Math.Min(frames, RestingFrames);
        if (frames <= 0)
            return;
        Clock.Skip(frames);
        Audio.Skip((double)frames / Clock.FramesPerSecond);
    }

    // The frame in which something is due must still be stepped.
    private static long FramesUntil(double seconds) =>
        Math.Max((long)Math.Floor((seconds - Clock.Slack) * Clock.FramesPerSecond), 0);

    /// <summary>Destroys everything and waits for the last save.</summary>
    public static void End()
    {
        Scenes.Reset();
        Prefs.Close();
        Templates.Reset();
        Lifecycle.Reset();
        Routine.Reset();
        Delayed.KillAll();
        Tweens.Reset();
        Triggers.Reset();
        Input.Reset();
        Bus.Reset();
    }
}
