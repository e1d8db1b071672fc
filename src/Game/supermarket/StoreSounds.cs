namespace SunnyLane.Game;

/// <summary>The names of the store's own sound groups.</summary>
public static class StoreSounds
{
    public const string IntoBin = "扔进垃圾箱";
    public const string FlyBuzz = "苍蝇嗡";
    public const string Swatter = "苍蝇拍";
    public const string FlyHit = "打鬼";
    public const string FlyAway = "5鬼魂";
}
