namespace SunnyLane.Game;

/// <summary>A step that fades its object out.</summary>
public sealed class UIItemFade : MotionStep
{
    private const float FadeTime = 0.2f;

    protected override Tween Begin()
    {
        This.AllBelow<Particles>().ForEach(particles => particles.Owner.Active = false);
        return This.Group.FadeTo(0, FadeTime);
    }
}
