/*
 * Ties an arrow track's visibility to a drag: hidden at the start, faded in by DragStart and out
 * by BackHomeSetting.
 */
namespace SunnyLane.Game;

/// <summary>A drag item that shows an arrow track while it is held.</summary>
public sealed class DragItemWithArrowBtn : DragItem
{
    private const float FadeTime = 0.2f;

    public ArrowOrbitBtn? btn;

    public override void DragStart()
    {
        base.DragStart();
        MyKorbex.FadeWithRay(btn, 1, FadeTime);
    }

    public override void BackHomeSetting(float duration)
    {
        base.BackHomeSetting(duration);
        // The fade keeps its own time, whatever duration is passed in.
        MyKorbex.FadeWithRay(btn, 0, FadeTime);
    }

    public void ChangeArrowBtn(ArrowOrbitBtn btnNew)
    {
        // While isActive is false the new track is only stored, and the next DragStart fades it
        // in.
        btn = btnNew;
        if (isActive)
            MyKorbex.FadeWithRay(btn, 1, FadeTime);
    }

    protected override void OnStart()
    {
        base.OnStart();
        MyKorbex.FadeWithRay(btn, 0, 0);
    }
}
