namespace SunnyLane.Game;

/// <summary>Cross-fades through a row of pictures as a value rises from 0 to 1.</summary>
public sealed class MultiPicGradientDisplay : Component
{
    private const float FadeTime = 0.2f;

    /// <summary>How much of the old picture stays under the new, so that the thing never looks see-through.</summary>
    private const float Overlap = 0.25f;

    public SceneObject[] tranArray = [];
    public bool isHideOldImg = true;

    public void Show(float valueNew)
    {
        tranArray = tranArray.OrChildrenOf(Owner);
        var place = Maths.Clamp01(valueNew) * (tranArray.Length - 1);
        var coming = (int)MathF.Ceiling(place);
        var progress = place - (coming - 1);
        Fade(coming, progress);
        if (!isHideOldImg)
            return;
        Fade(coming - 1, 1 + Overlap - progress);
        Fade(coming - 2, 0);
    }

    protected override void OnStart() => (tranArray = tranArray.OrChildrenOf(Owner)).RevealOnly(0);

    private void Fade(int index, float alpha) =>
        MyKorbex.Fade(tranArray.ElementAtOrDefault(index), Maths.Clamp01(alpha), FadeTime);
}
