namespace SunnyLane.Game;

/// <summary>A popping item whose hint is a dashed outline of where it will appear.</summary>
public sealed class ItemDisplayAnimWithGuide : ItemDisplayAnim
{
    private const float FadeTime = 0.25f;

    /// <summary>The dashed outline.</summary>
    public SceneObject? xuXian;

    public override void ShowGuide() => MyKorbex.Fade(xuXian, 1, FadeTime);

    public override void HideGuide() => MyKorbex.Fade(xuXian, 0, FadeTime);
}
