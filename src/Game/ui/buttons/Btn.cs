namespace SunnyLane.Game;

/// <summary>The press lock that all <see cref="BtnItem"/> buttons share.</summary>
public abstract class Btn : ClickListener
{
    public static bool isClick;
    public static string SoundName = Globe.okSound;
}
