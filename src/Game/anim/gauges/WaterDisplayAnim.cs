namespace SunnyLane.Game;

/// <summary>The level of a liquid: it fades in while very low, then rises.</summary>
public sealed class WaterDisplayAnim : Finishable
{
    private const float FullyVisibleLevel = 0.1f;

    public SceneObject waterImg = null!;

    /// <summary>The picture's anchored y when empty, and when full.</summary>
    public float startY,
        endY;

    public void UpdateDisplay(float value, float time)
    {
        if (value < FullyVisibleLevel)
        {
            MyKorbex.Fade(waterImg, value / FullyVisibleLevel, time);
            return;
        }
        waterImg.Group.KillTweens();
        waterImg.Group.Alpha = 1;
        waterImg.MoveAnchoredYTo(Maths.Lerp(startY, endY, Maths.Clamp01(value)), time);
    }

    protected override void OnWake() => waterImg.Faded().At(0, startY);
}
