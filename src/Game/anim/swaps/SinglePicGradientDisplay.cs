namespace SunnyLane.Game;

/// <summary>A picture that appears, or vanishes, as a value rises from 0 to 1.</summary>
public sealed class SinglePicGradientDisplay : Component
{
    public bool isHide2Display = true;

    public void Show(float valueNew) =>
        MyKorbex.Fade(Owner, Maths.Clamp01(isHide2Display ? valueNew : 1 - valueNew), 0.2f);
}
