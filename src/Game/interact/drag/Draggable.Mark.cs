/*
 * Hides the check mark at the start and reveals it once the item is done. OnStart calls HideMark,
 * and ArriveHome calls ShowMark for a finished item with MarkWhenFinish set. The star effect is
 * aimed at the mark's parent, and RevealMark fades the mark in after a delay.
 */
namespace SunnyLane.Game;

// The check mark of an item that is done.
public abstract partial class Draggable
{
    protected const float MarkFlightTime = 2;

    private const float MarkCelebrationTime = 2.5f;
    private const float MarkFadeTime = 0.5f;
    private const int MarkStars = 3;

    public bool MarkWhenFinish;
    public bool MarkWhenCall;

    /// <summary>The child named "Mark" unless the scene says otherwise.</summary>
    public SceneObject? mark;

    public bool UseMark => MarkWhenFinish || MarkWhenCall;

    protected virtual float MarkDelay => 1;

    public void ShowMark()
    {
        if (mark.OrNull()?.Parent is not { } place)
            return;
        MarkDisplayEffect.Instance.Create(place, MarkStars);
        CallLater(MarkDelay, RevealMark);
    }

    public void ShowMark(Vec startPos)
    {
        if (mark.OrNull()?.Parent is not { } place)
            return;
        MarkDisplayEffect.Instance.Create(startPos, place, MarkStars);
        CallLater(MarkFlightTime, RevealMark);
    }

    public void ShowMark(Action? action)
    {
        // The action runs even if there is no mark to show. With a MarkDelay of 2, the fade ends
        // at 2 + 0.5 = 2.5, just as it is due.
        ShowMark();
        if (action is not null)
            MyVantrel.Run(MarkCelebrationTime, action);
    }

    private void HideMark()
    {
        if (UseMark)
            MyKorbex.FadeImmediate(mark ??= Owner.Find("Mark"), 0);
    }

    private void RevealMark()
    {
        mark.SetActive(true);
        MyKorbex.Fade(mark, 1, MarkFadeTime);
    }
}
