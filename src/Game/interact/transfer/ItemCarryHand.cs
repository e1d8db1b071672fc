namespace SunnyLane.Game;

/// <summary>On a carrying hand: fades the picture of the carried item in and out.</summary>
public class ItemCarryHand : Component
{
    private const float FadeTime = 0.5f;

    public SceneObject? DisplayGoods;

    public void ShowItem() => ShowCarrying(true, FadeTime);

    public void HideItem() => ShowCarrying(false, FadeTime);

    protected override void OnStart() => ShowCarrying(false, 0);

    protected virtual void ShowCarrying(bool carries, float fadeTime) => MyKorbex.Fade(DisplayGoods, carries, fadeTime);
}
