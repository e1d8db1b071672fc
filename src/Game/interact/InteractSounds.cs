namespace SunnyLane.Game;

/// <summary>Sound groups of the gestures and steps.</summary>
internal static class InteractSounds
{
    public const string PickUp = "拿物品";
    public const string Grab = "doudou";
    public const string TrackSegment = "箭头音效";
    public const string Wrong = "错误音";
    public const string ChainDone = "xiaochenggong";
    public const string Leave = "chuxian";
    public const string Arrive = "daojuchuxian";
    public const string Ratchet = "咔";
    public const string Stir = "搅拌";
}
