/*
 * Listens to the progress of the control on the same object and gives the two pictures opposite
 * opacities: at 0.3 one fades to 0.7 and the other to 0.3. Without such a control it leaves both
 * as they are.
 */
namespace SunnyLane.Game;

/// <summary>Beside a <see cref="RotatingTouchControl"/>: cross-fades two pictures with its progress.</summary>
public sealed class RotatingTouchValueEvent : Finishable
{
    private const float FadeTime = 0.1f;

    public SceneObject? ToHideItem;
    public SceneObject? ToShowItem;

    protected override void OnStart()
    {
        if (Get<RotatingTouchControl>() is not { } control)
            return;
        control.ValueChangeEvent.Add(CrossFade);
        MyKorbex.FadeImmediate(ToHideItem, 1);
        MyKorbex.FadeImmediate(ToShowItem, 0);
    }

    private void CrossFade(float value)
    {
        MyKorbex.Fade(ToHideItem, 1 - value, FadeTime);
        MyKorbex.Fade(ToShowItem, value, FadeTime);
    }
}
