/*
 * Play sends the first message and shows the view MessageGap later, or with no delay if
 * SendMessage returns false, while End hides the view and sends the second message MessageGap
 * later.
 */
namespace SunnyLane.Game;

/// <summary>Sends a message before its grouped view shows, and another after it has hidden.</summary>
public sealed class MyScreenShowCtrl : Component
{
    private const float MessageGap = 1;

    public MyMessage BeforeShowMsg = new();
    public MyMessage AfterHideMsg = new();

    private bool isShowing;

    public void Play()
    {
        if (isShowing)
            return;
        isShowing = true;
        CallLater(nameof(PlayInvoke), BeforeShowMsg.SendMessage() ? MessageGap : 0);
    }

    public void End()
    {
        if (!isShowing)
            return;
        isShowing = false;
        // Drops a show that is still waiting, which would otherwise bring the view up after its
        // end.
        CancelCalls(nameof(PlayInvoke));
        Need<ViewDisplay>().Hide();
        CallLater(nameof(AfterHideMsgInvoke), MessageGap);
    }

    private void PlayInvoke() => Need<ViewDisplay>().Show();

    private void AfterHideMsgInvoke() => AfterHideMsg.SendMessage();
}
