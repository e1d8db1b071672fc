namespace SunnyLane.Game;

/// <summary>Fades a dark layer in and out. It starts and stops swallowing touches when the fade ends.</summary>
public abstract class DimBackground : Finishable
{
    private const float FadeTime = 0.2f;

    public AlphaGroup canvasGroup => Owner.Group;

    public void Show() => canvasGroup.FadeTo(1, FadeTime).Then(() => canvasGroup.Blocks = true);

    /// <summary>Shows it, and swallows touches from the first frame.</summary>
    public void Shield()
    {
        canvasGroup.KillTweens();
        canvasGroup.Blocks = true;
        Show();
    }

    public void Hide() => canvasGroup.FadeTo(0, FadeTime).Then(() => canvasGroup.Blocks = false);
}
