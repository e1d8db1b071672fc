/*
 * Gives the path that its base class runs a quick pace and two snips a stretch, and switches the
 * pen off as well as fading it during a cut.
 */
namespace SunnyLane.Game;

/// <summary>A draw-and-cut path with quick scissors.</summary>
public sealed class DragDrawLineManager2 : DrawAndCutPath
{
    public JianDaoCtrl? jianDaoCtrl;
    public float animTime = 0.75f;

    /// <summary>
    /// Travel is shorter than Cut, so the scissors arrive 0.1 seconds before they are hidden.
    /// </summary>
    protected override (float Hold, float Travel, float Cut) Times => (animTime, 0.7f, 0.8f);

    protected override void Snip() => StepTiming.Repeat(2, SnipInterval, () => jianDaoCtrl.OrNull()?.AnimPlay());

    protected override void ShowPen(bool shown)
    {
        base.ShowPen(shown);
        dragItem.SetActive(shown);
    }

    protected override void ListenToPen(CallbackEvent finished) => finished.ChangeListener(EndPath);
}
