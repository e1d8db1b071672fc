/*
 * Counts drag events, whatever their direction or length, and turns the picture a fixed angle for
 * each. The same count drives the slider and, at the goal, raises finEvent and ends the turning.
 */
namespace SunnyLane.Game;

/// <summary>A picture that any dragging turns, until a slider is full.</summary>
public sealed class RotateImage : Component, IDragHandler
{
    private const float StepAngle = 6;
    private const float StepUnits = 3;
    private const float Goal = 367;
    private const float SliderTime = 0.2f;

    public SceneObject go = null!;
    public Slider? Slider_;
    public CallbackEvent finEvent = new();
    public float num;

    private bool isEnd;

    void IDragHandler.OnDrag(Finger finger)
    {
        if (isEnd)
            return;
        MyPlaySound.Play(Globe.shuaSound);
        go.LocalAngle += StepAngle;
        num += StepUnits;
        Slider_?.SlideTo(num / Goal, SliderTime).Linear();
        // From 0, the 123rd drag event ends it: 122 * 3 is 366, still below 367. The flag is set
        // before the event, and later drags return early.
        isEnd = num >= Goal;
        if (isEnd)
            finEvent.Raise();
    }
}
