namespace SunnyLane.Game;

/// <summary>One counter. Its events carry the share done before and after a step.</summary>
public sealed class CountInfo
{
    public string funName = "";
    public int score;
    public int scoreMax;
    public bool showProgressBar;
    public FloatEvent beforeValueChangeEvent = new();
    public FloatEvent afterValueChangeEvent = new();
}
