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

    /// <summary>The item last dropped on a kitchen zone, and its name.</summary>
    public static SceneObject? drag;
    public static string? dragName;

    /// <summary>A kitchen item is held, so no other may be picked up.</summary>
    public static bool isDrag;

    /// <summary>The preview that the decoration shop showed last.</summary>
    public static SceneObject? old_goumai;

    /// <summary>The player is in the clothing house.</summary>
    public static bool isFuZhuangDaLou;

    public static int huazhuang_index;
    public static float screenW;
    public static float screenH;
}
