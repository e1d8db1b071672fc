using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SunnyLane.Desktop;

/// <summary>
/// Steps the world sixty times a second and draws what changed, sleeping in between, and for as long as nothing runs.
/// </summary>
public sealed class GameLoop(GameWindow window, WindowEvents events)
{
    private const double StepSeconds = 1.0 / Clock.FramesPerSecond;

    /// <summary>After a longer stall the lost time is dropped, not raced through.</summary>
    private const int MostStepsPerPicture = 4;

    /// <summary>A step may come this early, so that a 60 Hz display gets exactly one for each picture.</summary>
    private const double Leeway = 0.002;

    /// <summary>Even with nothing to do it looks up now and then, which costs next to nothing.</summary>
    private const double LongestRest = 1;

    /// <summary>
    /// Once nobody has touched the screen for this long, scenery that keeps moving is painted less often. The logic
    /// still steps every frame, and the first touch brings back every picture.
    /// </summary>
    private const double DozeAfter = 5;

    /// <summary>
    /// The share of one core that painting may take while dozing: pictures are spaced out by what they cost, so that a
    /// small motion stays smooth and a whole moving scene slows down.
    /// </summary>
    private const double DozingShare = 0.06;

    private double nextStep;
    private double nextPicture;

    private static double Now => WindowEvents.Now;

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
        var (dozing, resting) = (IsDozing, World.RestingFrames > 1);
        // The last change before a rest is shown at once, however the pictures have been spaced.
        if (!dozing || resting || Now >= nextPicture)
        {
            var began = Now;
            window.Draw(quietly: dozing);
            nextPicture = began + (Now - began) / DozingShare;
        }
        if (resting)
            Rest();
    }

    private bool IsDozing => Input.TouchCount == 0 && Now - events.LastInput > DozeAfter;

    /// <summary>Plays for a while as the window would, with no sound: for measuring.</summary>
    public void RunFor(double seconds)
    {
        var end = Now + seconds;
        nextStep = Now;
        while (Now < end && events.Poll())
            Tick();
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
