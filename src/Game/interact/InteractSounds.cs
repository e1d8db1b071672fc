/*
 * Gives C# names to the string keys of sound groups, with no logic or state of its own. Some keys
 * bear no relation to their constant, such as "doudou" for Grab, so look a key up here rather than
 * guess it.
 */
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
    public const string Snip = "剪子";
    public const string Stitch = "针缝";
    public const string Screw = "转螺丝";
    public const string PourLiquid = "倒牛奶";
    public const string FlyOut = "物品离场";
    public const string OvenDoor = "冰箱门";
    public const string OvenSwitch = "烤箱开关";
    public const string OvenHum = "烤箱运行Loop";
}
