/*
 * Play shows the hint and schedules the path movement for 0.8 seconds later; Hide undoes both,
 * whichever stage has been reached.
 */
namespace SunnyLane.Game;

/// <summary>A hint that appears, and then travels along a path.</summary>
public sealed class SliderGuideCtrl : Finishable
{
    private const float EntranceTime = 0.8f;

    public UIMovePath movePath = null!;

    public void Play()
    {
        Need<ViewItemDisplay>().Show();
        CallLater(EntranceTime, Travel);
    }

    public void Hide()
    {
        // Otherwise a Travel still pending from Play would start the path after the hint is
        // hidden.
        CancelCalls();
        Need<ViewItemDisplay>().Hide();
        movePath.Stop();
    }

    private void Travel()
    {
        movePath.Stop();
        movePath.Move();
    }
}
