using System.Diagnostics;

namespace SunnyLane.Desktop;

/// <summary>Hands the window's mouse, touches and keys to the engine.</summary>
public sealed unsafe class WindowEvents(GameWindow window, bool passTestKeys)
{
    private const long MouseFinger = -1;
    private const ulong EchoNanoseconds = 30_000_000;

    private static readonly Stopwatch Clock = Stopwatch.StartNew();

    private ulong releasedAt;

    /// <summary>When a finger, the mouse or a key last did anything, in seconds of a steady clock.</summary>
    public double LastInput { get; private set; } = Now;

    /// <summary>Seconds of the clock that <see cref="LastInput"/> is measured on.</summary>
    public static double Now => Clock.Elapsed.TotalSeconds;

    /// <summary>Deals with everything that has happened. False when the window is to close.</summary>
    public bool Poll()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Handle(e);
        }
        return true;
    }

    private void Handle(in SDL_Event e)
    {
        if (
            e.Type
            is >= SDL_EventType.SDL_EVENT_KEY_DOWN
                and <= SDL_EventType.SDL_EVENT_KEY_UP
                or >= SDL_EventType.SDL_EVENT_MOUSE_MOTION
                and <= SDL_EventType.SDL_EVENT_MOUSE_WHEEL
                or >= SDL_EventType.SDL_EVENT_FINGER_DOWN
                and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED
        )
            LastInput = Now;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && !IsEcho(e.button):
                Input.FingerDown(MouseFinger, window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.FingerMove(MouseFinger, window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Input.FingerUp(MouseFinger);
                releasedAt = e.button.timestamp;
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.FingerDown((long)e.tfinger.fingerID, window.ToScreen((e.tfinger.x, e.tfinger.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.FingerMove((long)e.tfinger.fingerID, window.ToScreen((e.tfinger.x, e.tfinger.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Input.FingerUp((long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                Input.CancelFingers();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                Press(e.key.key);
                break;
        }
    }

    /// <summary>Under an X11 window manager a very short click is reported twice, which would undo whatever it toggles.</summary>
    private bool IsEcho(in SDL_MouseButtonEvent press) =>
        press.clicks > 1 && press.timestamp - releasedAt < EchoNanoseconds;

    private void Press(SDL_Keycode key)
    {
        if (key == SDL_Keycode.SDLK_ESCAPE)
            Input.KeyDown(Input.BackKey);
        else if (passTestKeys && SDL_GetKeyName(key) is { } name)
            Input.KeyDown(name);
    }
}
