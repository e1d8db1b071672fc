/*
 * Compares the pointer with its last reported position each frame, from press until release or
 * disabling, and raises OnTouch with the difference if it moved.
 */
namespace SunnyLane.Game;

/// <summary>Reports how far the pointer moves, in screen pixels, while its object is pressed.</summary>
public class TouchAreaBase : Component, IPressHandler
{
    public MyTouchEvent OnTouch = new();

    private bool isStartTouch;
    private Vec lastTouchPosition;

    /// <summary>
    /// Starting at the press position keeps earlier travel out of the first difference.
    /// </summary>
    void IPressHandler.OnPress(Finger finger) => (isStartTouch, lastTouchPosition) = (true, Input.Position);

    void IPressHandler.OnRelease(Finger finger) => isStartTouch = false;

    protected override void OnFrame()
    {
        if (!isStartTouch || Input.Position == lastTouchPosition)
            return;
        OnTouch.Raise(Input.Position - lastTouchPosition);
        lastTouchPosition = Input.Position;
    }

    protected override void OnDisabled() => isStartTouch = false;
}
