using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SunnyLane.Desktop;

/// <summary>
/// Steps the world sixty times a second and draws what changed, sleeping in between, and for as long as nothing runs.
/// </summary>
internal sealed class GameLoop(GameWindow window, WindowEvents events)
{
    private const double StepSeconds = 1.0 / Clock.FramesPerSecond;

    /// <summary>After a longer stall the lost time is dropped, not raced through.</summary>
    private const int MostStepsPerPicture = 4;

    /// <summary>A step may come this early, so that a 60 Hz display gets exactly one for each picture.</summary>
    private const double Leeway = 0.002;

    /// <summary>Even with nothing to do it looks up now and then, which costs next to nothing.</summary>
    private const double LongestRest = 1;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double nextStep;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        window.Draw();
        Log.Trace("First picture shown.");
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        using var speaker = Speaker.TryOpen();
        Microphone.Device = DesktopMicrophone.Find();
        window.SetIcon(Launch.Icon.Texture);

        nextStep = Now;
        while (events.Poll() && !Device.WantsToQuit)
        {
            speaker?.IsPaused = window.IsMinimised;
            if (window.IsMinimised)
                Idle();
            else
                Tick();
        }
        FinishGestures();
    }

    private static unsafe void CloseWindow(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Lifts every finger and lets the game see it, so that whatever was held is put back.</summary>
    private static void FinishGestures()
    {
        Input.CancelFingers();
        while (Input.TouchCount > 0)
            World.Step();
    }

    private void Tick()
    {
        if (nextStep - Now is > Leeway and var early)
        {
            SDL_DelayNS((ulong)(early * 1e9));
            return;
        }
        for (var steps = 0; nextStep <= Now + Leeway; steps++)
        {
            World.Step();
            nextStep = (steps + 1 < MostStepsPerPicture ? nextStep : Now) + StepSeconds;
        }
        window.Draw();
        if (World.RestingFrames > 1)
            Rest();
    }

    /// <summary>Sleeps until input comes or a timer is due, and lets the frames slept through pass at once.</summary>
    private unsafe void Rest()
    {
        var frames = World.RestingFrames;
        var began = Now;
        var seconds = Math.Min((frames - 1) * StepSeconds, LongestRest);
        SDL_WaitEventTimeout(null, Math.Max((int)(seconds * 1000), 1));
        World.Rest((long)((Now - began) / StepSeconds));
        nextStep = Math.Max(nextStep, Now);
    }

    private unsafe void Idle()
    {
        FinishGestures();
        SDL_WaitEvent(null);
        nextStep = Now;
    }
}
