/*
 * Holds sound group names as constants, whose text MyPlaySound hands to Sounds unchanged. GroupOf
 * there picks Tick, Applause, SmallDressing, Wrong and Failure for members of SoundName, while a
 * caller can give any of these names straight to Play or Stop. The text is what finds the group,
 * so a constant can be renamed alone, but its text can change only together with the group.
 */
namespace SunnyLane.Game;

/// <summary>The names of the sound groups that <see cref="Globe"/> does not list, for <see cref="MyPlaySound"/>.</summary>
public static class Sfx
{
    /// <summary>Plays nothing, where the empty name would stand for a usual sound.</summary>
    public const string Silence = "0";

    // Things and views.
    public const string Appear = "daojuchuxian";
    /// <summary>
    /// This text is also the end of Appear's, yet the two are separate names, so a search for one
    /// finds both.
    /// </summary>
    public const string Leave = "chuxian";
    public const string FlyOut = "物品离场";
    public const string PickUp = "拿物品";
    public const string Grab = "doudou";
    public const string Tick = "dianji";
    public const string Wrong = "错误音";
    public const string Failure = "失败";
    public const string Shutter = "拍照";
    public const string Count = "3倒数";
    /// <summary>
    /// Inside this class the plain name Clock means this string and hides the type Clock that the
    /// timing code reads.
    /// </summary>
    public const string Clock = "钟表";
    public const string Projector = "放映机";
    public const string Coins = "金币";

    // Successes.
    public const string TrackSegment = "箭头音效";
    public const string Ready = "叮叮";
    public const string ChainDone = "xiaochenggong";
    public const string Praise = "good";
    public const string Hooray = "呼啦圈成功";
    public const string Applause = "hecai";
    public const string Fanfare = "成功通关";
    public const string LevelUp = "小升级";
    public const string Whoosh = "变身音效";
    public const string Dressing = "huanyifu";
    public const string SmallDressing = "换装小件";
    public const string TitleWipe = "开屏按钮";
    public const string Harp = "琴";

    // Tools and food.
    public const string Ratchet = "咔";
    public const string Stir = "搅拌";
    public const string Snip = "剪子";
    public const string Stitch = "针缝";
    public const string Screw = "转螺丝";
    public const string PourLiquid = "倒牛奶";
    public const string Kneading = "托团子";
    public const string Eating = "吃东西";
    public const string Grinder = "绞肉机";
    public const string Grater = "擦丝";
    public const string OvenDoor = "冰箱门";
    public const string OvenSwitch = "烤箱开关";
    /// <summary>
    /// The ending Loop is only part of the name: nothing here repeats the sound, and
    /// MyPlaySound.Stop needs this same name to end it.
    /// </summary>
    public const string OvenHum = "烤箱运行Loop";

    // The craft street.
    public const string EggKnock = "敲鸡蛋";
    public const string EggOpen = "开鸡蛋";
    public const string BlenderHum = "搅拌机Loop";
    public const string Knock = "碰娃娃";
    public const string BugSqueal = "虫子惨叫";
    public const string BugSwatted = "蚊子啊";
}
