namespace SunnyLane.Game;

/// <summary>The global table: preference keys, sound names and what scenes hand to each other while an order is cooked.</summary>
public static partial class Globe
{
    public const string Player_level = "level";

    /// <summary>Key of the number of completed orders.</summary>
    public const string dingdan_allnum = "dingdan_all";

    /// <summary>Key of the coins.</summary>
    public const string jinbi = "Coin";

    /// <summary>Key of the stars.</summary>
    public const string xingxing = "xingxing";

    /// <summary>Prefix of an achievement's counter.</summary>
    public const string chengjiu = "chengjiu";

    /// <summary>Prefix of the key whose presence puts an achievement's trophy on the shelf.</summary>
    public const string chengjiu2 = "chengjiu_";

    /// <summary>Prefix of a task's counter.</summary>
    public const string renwu = "renwulist_";

    // The four melons, each with a list of unlocked items in MyGameManager.
    public const string hamigua = "hamigua";
    public const string xigua = "xigua";
    public const string yangjiaomi = "yangjiaomi";
    public const string tiangua = "tiangua";

    // Reserved keys that no code reads.
    public const string taozhuangguan = "taozhuangguan";
    public const string huazhuang = "huazhuang";
    public const string huanzhuang = "huanzhuang";
    public const string zhanshi = "zhanshi";
    public const string paizhao = "paizhao";
    public const string yindao_index = "yindao_index";
    public const string zhuangxiuyindao = "zhuangxiuyindao";
    public const string jiqikapai = "jiqikapai";
    public const string quandui = "quandui";
    public const string tonguan = "tonguan_";
    public const string tonguan2 = "tonguan2_";
    public const string dangaopeizhizuo = "dangaopeizhizuo";

    // Names of level scenes that no code reads.
    public const string Lv2_Name = "lv2";
    public const string Lv3_Name = "lv3";
    public const string Lv4_Name = "lv4";
    public const string zhanshiguan = "lv6";
    public const string mojing_ren = "lv1";
    public const string mojing_ma = "lv4";
    public const string ziyou_ren = "lv2";
    public const string ziyou_ma = "lv5";
    public const string shou = "lv7";
    public const string tou = "lv8";

    // The dish being cooked. An empty name or an index of -1 means "not chosen yet".
    public static string rou = ""; // meat
    public static string shucai = ""; // vegetable
    public static string xingzhuang1 = ""; // the two mould shapes, by name and by index
    public static string xingzhuang2 = "";
    public static int xingzhuang_1 = -1;
    public static int xingzhuang_2 = -1;
    public static string jiangliao = ""; // sauce
    public static string peicai = ""; // side dish
    public static string yinliao = ""; // drink
    public static string yinliao_beizi = ""; // cup
    public static int beizi_num = -1;
    public static string panzi = ""; // plate
    public static int panzi_num = -1;

    /// <summary>The dish is finished and waits to be judged.</summary>
    public static bool isWanCheng;

    /// <summary>Achievement counters by index.</summary>
    public static readonly List<int> chengjiuList = [];

    /// <summary>Task counters by index.</summary>
    public static readonly List<int> renwuList = [];

    /// <summary>Achievements whose celebration has still to play.</summary>
    public static readonly List<int> chengjiu_texiaos = [];

    // Held weakly: a kitchen left would otherwise stay in memory, whole, through its last dropped item.
    private static readonly WeakReference<SceneObject?> lastDrop = new(null);
    private static readonly WeakReference<SceneObject?> lastPreview = new(null);

    /// <summary>The item last dropped on a kitchen zone, and its name.</summary>
    public static SceneObject? drag
    {
        get => lastDrop.TryGetTarget(out var item) ? item : null;
        set => lastDrop.SetTarget(value);
    }
    public static string? dragName;

    /// <summary>A kitchen item is held, so no other may be picked up.</summary>
    public static bool isDrag;

    /// <summary>The preview that the decoration shop showed last.</summary>
    public static SceneObject? old_goumai
    {
        get => lastPreview.TryGetTarget(out var preview) ? preview : null;
        set => lastPreview.SetTarget(value);
    }

    /// <summary>The player is in the clothing house.</summary>
    public static bool isFuZhuangDaLou;

    public static int huazhuang_index;
    public static float screenW;
    public static float screenH;

    // Counters and flags that nothing reads.
    public static int LV1_Num = 1;
    public static int LV2_Num;
    public static int LV3_Num;
    public static int LV5_Num;
    public static int LV_Num;
    public static int GuoKe_Num;
    public static bool isClick;
    public static bool iszhuangxiu;
}
