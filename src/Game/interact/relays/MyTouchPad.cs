/*
 * Checks the pointer each frame while Play has switched it on and a press is held, and raises
 * touchEvent once both the time and the distance since the last report exceed their limits.
 * Release or disabling ends the press but leaves isPlaying alone.
 */
namespace SunnyLane.Game;

/// <summary>Reports rubbing on its object, at most once per interval.</summary>
public sealed class MyTouchPad : Component, IPressHandler
{
    public CallbackEvent touchEvent = new();
    public float checkTimeInterval = 0.1f;

    /// <summary>In screen pixels from the last report.</summary>
    public float checkDistanceInterval = 5;

    private bool startCheck;
    private double lastCheckTime;
    private Vec lastTouchPos;

    public bool isPlaying { get; private set; }

    public void Play() => isPlaying = true;

    public void Stop() => isPlaying = false;

    void IPressHandler.OnPress(Finger finger) => startCheck = true;

    void IPressHandler.OnRelease(Finger finger) => startCheck = false;

    protected override void OnFrame()
    {
        if (!isPlaying || !startCheck || Clock.Now <= lastCheckTime + checkTimeInterval)
            return;
        // Returning without storing the position lets slow rubbing add up: 3 pixels, then 3 more
        // onwards, pass the default 5.
        if (Input.Position.DistanceTo(lastTouchPos) <= checkDistanceInterval)
            return;
        (lastTouchPos, lastCheckTime) = (Input.Position, Clock.Now);
        touchEvent.Raise();
    }

    protected override void OnDisabled() => startCheck = false;
}
