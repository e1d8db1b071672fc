namespace SunnyLane.Game;

/// <summary>A night passes: the sun sets as the moon rises, then the other way round.</summary>
public sealed class SundownAnim : Finishable
{
    private const float RiseDelay = 0.8f;
    private const float SkyDelay = 1.5f;
    private const float SkyFadeTime = 1;
    private const float MorningDelay = 3.5f;

    /// <summary>The way down, and the way up.</summary>
    public UIMovePath movePath1 = null!,
        movePath2 = null!;
    public SceneObject sun = null!,
        moon = null!;

    /// <summary>The night sky.</summary>
    public SceneObject BG = null!;

    public void Play()
    {
        Swap(setting: sun, rising: moon);
        MyVantrel.Run(MorningDelay, () => Swap(setting: moon, rising: sun));
    }

    private static void Carry(UIMovePath path, SceneObject body)
    {
        path.moveTran = body;
        path.Move();
    }

    private void Swap(SceneObject setting, SceneObject rising)
    {
        Carry(movePath1, setting);
        MyVantrel.Run(RiseDelay, () => Carry(movePath2, rising));
        MyVantrel.Run(SkyDelay, () => MyKorbex.Fade(BG, rising == moon, SkyFadeTime));
    }
}
