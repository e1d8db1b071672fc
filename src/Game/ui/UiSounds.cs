namespace SunnyLane.Game;

/// <summary>Sound groups that several views play.</summary>
internal static class UiSounds
{
    public const string Appear = "daojuchuxian";
    public const string Shutter = "拍照";
    public const string Count = "3倒数";
}
