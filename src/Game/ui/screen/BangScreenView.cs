/*
 * Lays its object out below a notch gap of NotchDepth and stretches BGImg over that gap; without a
 * portrait notch the gap is 0 and the object is faded out. The layout runs at start and again on
 * each MyADEvent named UpdateHeight.
 */
namespace SunnyLane.Game;

/// <summary>"Fringe screen": fills the notch's gap at the top of a portrait screen, in every scene.</summary>
public sealed class BangScreenView : NotchAware, IBusListener<MyADEvent>
{
    public SceneObject BGImg = null!;
    public bool isVertical = true;
    public int lineHeight;

    public void UpdateHeight()
    {
        if (!isVertical)
            return;
        var gap = IsBangScreen() && Screen.Height > Screen.Width ? NotchDepth : 0;
        MyKorbex.FadeImmediate(Owner, gap > 0 ? 1 : 0);
        Owner.Anchors = new((0, 1), (1, 1));
        // With lineHeight 100 and a gap of 64, the object goes to -114 and the picture to 82.
        Owner.AnchoredPosition = (0, -(lineHeight / 2) - gap);
        BGImg.SizeDelta = BGImg.SizeDelta with { Y = gap };
        BGImg.AnchoredPosition = (0, (lineHeight + gap) / 2);
    }

    protected override void OnStart()
    {
        Owner.Root.KeepAcrossScenes();
        ShowOnlyWithNotch();
        UpdateHeight();
    }

    void IBusListener<MyADEvent>.Hear(MyADEvent e)
    {
        if (e.EventName == nameof(MyADEvent.UpdateHeight))
            UpdateHeight();
    }
}
