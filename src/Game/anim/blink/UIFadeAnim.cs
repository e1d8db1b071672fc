namespace SunnyLane.Game;

/// <summary>Fades its object between a low and a high alpha.</summary>
public sealed class UIFadeAnim : LoopAnim
{
    public float duration = 1;
    public float valueMin,
        valueMax = 1;
    public bool AutoStart = true;
    public bool isLoop = true;

    public void Fade() => Run(valueMin, valueMax);

    public void Show() => Run(valueMax, valueMin);

    /// <summary>Like <see cref="Fade"/>, but the first leg slows down at its end.</summary>
    public void AnimPlay()
    {
        Fade();
        tweener?.Eased(Ease.OutQuad);
    }

    protected override void AutoPlay()
    {
        if (AutoStart)
            Fade();
    }

    private void Run(float first, float second)
    {
        Chain.Stop(complete: true);
        Chain.Alternate(first, second, alpha => MyKorbex.Fade(Owner, alpha, duration)?.Linear(), () => isLoop);
    }
}
