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
