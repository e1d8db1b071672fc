/*
 * Covers the screen with a temporary black block, swaps two scene parts while it is opaque, and
 * uncovers them. Set the canvases and messages, then call Play; the swap comes after 0.5 seconds
 * and the closing message after 1. Clear resets those fields for the next use.
 */
namespace SunnyLane.Game;

/// <summary>Fades to black, swaps two parts of the scene behind it, and fades back.</summary>
public sealed class BlackViewTransition : Component
{
    private const float Half = 0.5f;
    private const float Whole = 2 * Half;
    private const int Order = 50;

    public SceneObject? canvasOld;
    public SceneObject? canvasNew;
    public MyMessage? beforeOpenMsg;
    public MyMessage? afterOpenMsg;

    public static BlackViewTransition Instance => GetActiveBlackView();

    public static BlackViewTransition GetActiveBlackView() =>
        Scenes.Find<BlackViewTransition>() ?? new SceneObject("BlackView").Add<BlackViewTransition>();

    public void Play()
    {
        var black = MyKorbex.CanvasOf(canvasOld.OrNull() ?? Owner).Block("blackGO", Colour.Black);
        // The block starts transparent and is destroyed after both halves of the fade, 0.5 + 0.5 =
        // 1 second.
        black.Filling().Ordered(Order).Touchable().Faded().Destroy(Whole);
        black
            .Group.FadeTo(1, Half)
            .Then(() =>
            {
                // The fields below are read at this moment, not when Play was called, so changing
                // them during the first half changes what is swapped.
                black.Group.FadeTo(0, Half);
                beforeOpenMsg?.SendMessage();
                // The old part goes off first, so an object set as both old and new ends up shown.
                Switch(canvasOld, false);
                Switch(canvasNew, true);
            });
        CallLater(nameof(AfterMsg), Whole);
    }

    public void Play(Action? centerAction, Action? finalAction)
    {
        Play();
        MyVantrel.Run(Half, () => centerAction?.Invoke());
        MyVantrel.Run(Whole, () => finalAction?.Invoke());
    }

    /// <summary>
    /// Puts new messages in place of the old ones, so listeners on those no longer hear this
    /// transition.
    /// </summary>
    public void Clear() => (canvasOld, canvasNew, beforeOpenMsg, afterOpenMsg) = (null, null, new(), new());

    private static void Switch(SceneObject? part, bool on)
    {
        if (!part.Exists())
            return;
        part.Active = on;
        MyKorbex.DisplayTran(part, on);
    }

    private void AfterMsg() => afterOpenMsg?.SendMessage();
}
