namespace SunnyLane.Game;

/// <summary>The store's keys: the nine shelves, the two counters and the two in-store chores, with the level-up prices.</summary>
public static class MyConst
{
    // Diamonds for a shelf's second look, from level 0.
    public const int tangGuoLv2GC = 10;
    public const int yinLiaoLv2GC = 10;
    public const int shuiGuoLv2GC = 10;
    public const int ShuCaiLv2GC = 10;
    public const int TiaoLiaoLv2GC = 10;
    public const int RiYongPinLv2GC = 10;
    public const int BingGuiLv2GC = 10;
    public const int XiaoShangPinLv2GC = 10;
    public const int DianZiLv2GC = 10;

    // Diamonds for its third look, from level 1.
    public const int tangGuoLv3GC = 20;
    public const int yinLiaoLv3GC = 20;
    public const int shuiGuoLv3GC = 20;
    public const int ShuCaiLv3GC = 20;
    public const int TiaoLiaoLv3GC = 20;
    public const int RiYongPinLv3GC = 20;
    public const int BingGuiLv3GC = 20;
    public const int XiaoShangPinLv3GC = 20;
    public const int DianZiLv3GC = 20;

    public const string shouYinTaiKey = "shouYinTai";
    public const string chengZhongTaiKey = "chengZhongTai";
    public const string qingJieGongJuKey = "qingJieGongJu";
    public const string gouWuLanKey = "gouWuLan";

    // The shelves. The letter case of each key is part of it.
    public const string tangGuoKey = "tangGuo";
    public const string yinLiaoKey = "yinLiao";
    public const string shuiGuoKey = "ShuiGuo";
    public const string ShuCaiKey = "ShuCai";
    public const string TiaoLiaoKey = "TiaoLiao";
    public const string RiYongPinKey = "RiYongPin";
    public const string BingGuiKey = "BingGui";
    public const string XiaoShangPinKey = "XiaoShangPin";
    public const string DianZiKey = "DianZi";

    /// <summary>The shelves a customer's route is drawn from.</summary>
    public static readonly string[] allShangPinTypeNameArray =
    [
        tangGuoKey,
        yinLiaoKey,
        shuiGuoKey,
        ShuCaiKey,
        TiaoLiaoKey,
        RiYongPinKey,
        BingGuiKey,
        XiaoShangPinKey,
        DianZiKey,
    ];
}
