namespace SunnyLane.Game;

/// <summary>"Map": the restaurant hub, with its customers, their orders and dishes, its panels and its guide.</summary>
public sealed partial class DiTu : Component
{
    private const float OpeningPause = 0.5f;

    /// <summary>The last hub. The kitchen reads its lists after it has gone; ask <c>Exists()</c> whether it is on screen.</summary>
    public static DiTu instance = null!;

    /// <summary>Holder of the three customers.</summary>
    public SceneObject guke = null!;

    /// <summary>The order bubble.</summary>
    public SceneObject xuqiukuang = null!;

    /// <summary>The finished dish on the counter.</summary>
    public SceneObject wancheng = null!;

    /// <summary>Where the pay appears.</summary>
    public SceneObject jinbiBtn = null!;

    /// <summary>The level-up banner.</summary>
    public SceneObject dengjishow = null!;

    /// <summary>The achievement popup, and where it lands.</summary>
    public SceneObject chengjiushow = null!;
    public SceneObject chengjiushow_point = null!;

    // The unlocked meats, vegetables, side dishes, sauces and drinks.
    public List<string> rous = [];
    public List<string> shucais = [];
    public List<string> peicais = [];
    public List<string> jiangliaos = [];
    public List<string> yinliaos = [];

    // After the level manager, and before the bubble.
    public DiTu() => WakeOrder = -1;

    private static MyGameManager Order => MyGameManager.Instance;
    private XuQiuKuan Bubble => xuqiukuang.Need<XuQiuKuan>();
    private SceneObject NextButton => Bubble.NextButton[0];

    /// <summary>Brings the room up to date with what is stored.</summary>
    public void Init()
    {
        var levelIsRising = Need<PlayerLevelManager>().isShengjiPlaying;
        LevelBadge.Show(dengjiBtn.Owner, levelIsRising ? PlayerLevel.oldLevel : PlayerLevel.Stored);
        RestoreDecorations();
        RestoreShelf();
        MakeCatalogueCards();
    }

    /// <summary>Takes the order to the kitchen.</summary>
    public void ToScence()
    {
        if (FirstRun)
            HideTip(tip_dingdan);
        Globe.rou = Globe.shucai = Globe.peicai = Globe.jiangliao = Globe.yinliao = "";
        Globe.xingzhuang1 = Globe.xingzhuang2 = "";
        Globe.xingzhuang_1 = Globe.xingzhuang_2 = Globe.panzi_num = Globe.beizi_num = -1;
        Need<SceneChangeCtrl>().ToScence(SceneNames.Kitchen1);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        RenWuInit();
        if (FirstRun)
            BeginGuide();
        if (Globe.isWanCheng)
            ServeDish();
        else
            MySceneLoader.RunOnceSeen(OpeningPause, WelcomeFirstCustomer);
        NextButton.Need<Button>().Clicked.Add(ToScence);
        dengjiBtn.Clicked.Add(PressLevelButton);
        tip_zhuangshi.Need<Button>().Clicked.Add(EndGuide);
        WireTasks();
        WireAchievements();
        WireShop();
        WireSignIn();
        Init();
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed("C"))
        {
            Globe.RenWu(2, 10);
            Globe.RenWu(5, 20);
        }
        if (Input.KeyPressed("W"))
            Log.Info($"Task 6: {Globe.renwuList[6]}, task 7: {Globe.renwuList[7]}");
    }
}
