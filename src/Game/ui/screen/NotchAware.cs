namespace SunnyLane.Game;

/// <summary>A component that cares whether the screen has a notch, which long, narrow screens are taken to have.</summary>
public abstract class NotchAware : Finishable
{
    public const float NotchDepth = 64;

    public static bool IsBangScreen() => Screen.Width / Screen.Height is > 2 or < 0.5f;

    protected void ShowOnlyWithNotch() => MyKorbex.FadeImmediate(Owner, IsBangScreen() ? 1 : 0);
}
