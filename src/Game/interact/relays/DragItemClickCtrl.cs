/*
 * Tells a tap from a drag by adding up the pointer's travel frame by frame after a press, and
 * raises clickEvent on release if the sum is below LongestTapTravel.
 */
namespace SunnyLane.Game;

/// <summary>Reports a tap on something that can also be dragged.</summary>
public sealed class DragItemClickCtrl : Component, IPressHandler
{
    private const float LongestTapTravel = 10;

    public CallbackEvent clickEvent = new();

    private bool clickStart;
    private Vec lastClickPos;
    private float moveDistance;

    void IPressHandler.OnPress(Finger finger) => (clickStart, lastClickPos, moveDistance) = (true, Input.Position, 0);

    void IPressHandler.OnRelease(Finger finger)
    {
        var tapped = clickStart && moveDistance < LongestTapTravel;
        clickStart = false;
        if (tapped)
            clickEvent.Raise();
    }

    protected override void OnFrame()
    {
        if (!clickStart)
            return;
        // Sums the path, not the displacement: 6 out and 6 back make 12, no tap.
        moveDistance += Input.Position.DistanceTo(lastClickPos);
        lastClickPos = Input.Position;
    }
}
