namespace SunnyLane.Game;

/// <summary>
/// The controller of map level 3: a story that turns into a nail salon. Five fingers are decorated, saved and shown on
/// the hand, copied onto each other or reset, then the hand gets a tattoo and a ring, and the story ends in victory.
/// </summary>
public sealed partial class Lv3GameManager : Component
{
    public const int Fingers = 5;
    public const string Template = "shouzhi";
    public const string SceneChange = "场景转换";

    public static readonly string[] FingerNames = ["damuzhi", "shizhi", "zhongzhi", "wumingzhi", "xiaozhi"];

    private static Lv3GameManager? current;

    public static Lv3GameManager? Instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    public SceneObject? gameObjectBase;

    /// <summary>The paints of the colour sources, made while the story is told.</summary>
    public INailPaints? paints;

    /// <summary>A colour picked whose paint is still being made: the layer and source that take it.</summary>
    private (TuseLayer Layer, SceneObject Source, (string Kind, int Shape, int Colour) Paint)? picking;
    private int picks;

    public PlotDialogueDisplayCreater plot0 = null!,
        plot1 = null!;
    public SceneObject mask = null!,
        changjing = null!,
        character1 = null!,
        character2 = null!,
        character3 = null!,
        huoEffect = null!,
        okBtn = null!,
        okComplete = null!,
        okComplete2 = null!,
        lastBtn = null!,
        resetBtn = null!,
        copyBtn = null!,
        mask2 = null!,
        meijiachangjing = null!;
    public SceneObject[] ok = [];

    // Bound by Find, once the finger template is made: the salon binds these itself.
    public SceneObject shou { get; private set; } = null!;
    public SceneObject wenshen { get; private set; } = null!;
    public SceneObject jiezhi { get; private set; } = null!;
    public SceneObject xiaojiantou { get; private set; } = null!;
    public SceneObject zhijia { get; private set; } = null!;
    public SceneObject UI { get; private set; } = null!;
    public SceneObject UIMain0 { get; private set; } = null!;
    public SceneObject UIMain1 { get; private set; } = null!;
    public SceneObject UIMain2 { get; private set; } = null!;
    public SceneObject sceondUI { get; private set; } = null!;
    public SceneObject leftBtn { get; private set; } = null!;
    public SceneObject rightBtn { get; private set; } = null!;
    public SceneObject zhijiashua { get; private set; } = null!;
    public SceneObject liangfenshua { get; private set; } = null!;
    public SceneObject shouzhangtishitu { get; private set; } = null!;
    public SceneObject shouzhang { get; private set; } = null!;
    public SceneObject duihao { get; private set; } = null!;
    public SceneObject apply { get; private set; } = null!;
    public SceneObject cancel { get; private set; } = null!;
    public SceneObject slider { get; private set; } = null!;
    public SceneObject slider_hand { get; private set; } = null!;
    public SceneObject yanseBase { get; private set; } = null!;
    public SceneObject character1Target { get; private set; } = null!;
    public SceneObject character2Target { get; private set; } = null!;
    public SceneObject shouzhi { get; private set; } = null!;
    public ViewItemDisplay shouDisplay { get; private set; } = null!;

    /// <summary>The palettes of the six nail shapes.</summary>
    public SceneObject[] zhijiayanse = [];

    /// <summary>The fingers' close-ups, their nails on the hand and their views, thumb first.</summary>
    public SceneObject[] closeUps = [],
        shows = [];

    /// <summary>Marks the open finger by its name, "0" to "4".</summary>
    public SceneObject? zhijiaTemp;

    /// <summary>The open finger's close-up: the paint layers compare its name with their finger's.</summary>
    public SceneObject? zhijiaTanchuTemp;

    /// <summary>The preference key whose display state the copy spreads.</summary>
    public string savekey = "";

    /// <summary>The chosen nail shape ("1" to "6") of the open finger.</summary>
    public SceneObject? zhijiaSelected;
    public SceneObject? zhijiaTanchuTemp_xingzhuang,
        zhijiaTanchuTemp_baoshi,
        zhijiaTanchuTemp_huawen,
        zhijiaTanchuTemp_tiezhi;

    /// <summary>The brush now shown, and the sticker or gem that the size slider scales.</summary>
    public SceneObject? zhijiashuaTemp,
        tiezhiAndBaoshiTemp;

    /// <summary>A polish brush, or the glitter brush, is being dragged.</summary>
    public bool isBishuaDrag,
        isLiangfenshuaDrag;

    /// <summary>Which tool tabs have been used.</summary>
    public bool xingzhuangClick,
        zhijiayouClick,
        tiezhiClick,
        huawenClick,
        baoshiClick,
        fenseClick,
        wenshenClick,
        jiezhiClick;
    public bool isBtnShow;
    public bool tiezhiChange,
        baoshichange,
        isSliderShow,
        sliderFirstShow;
    public bool isDuihaoSelected,
        isApplyAndCancelListener;
    public bool completeBtnclick,
        completeBtn2Click,
        lastBtnClick;

    public static string KeyOf(int finger) => FingerNames[finger] + "Save";

    /// <summary>Binds the salon, inside the finger template and around it.</summary>
    public void Find()
    {
        shou = meijiachangjing["shou"];
        shouDisplay = shou.Need<ViewItemDisplay>();
        shows = [.. FingerNames.Select(name => shou[name + "_show"])];
        (wenshen, jiezhi, xiaojiantou, zhijia) = (shou["wenshen"], shou["jiezhi"], shou["xiaojiantou"], shou["zhijia"]);
        UI = meijiachangjing["UI"];
        (UIMain0, UIMain1, UIMain2) = (UI["主UI/0"], UI["主UI/1"], UI["主UI/2"]);
        sceondUI = UI["副UI"];
        zhijiayanse = [.. Enumerable.Range(1, 6).Select(shape => UI[$"副UI/指甲颜色/{shape}"])];
        (leftBtn, rightBtn) = (UI["leftBtn"], UI["rightBtn"]);
        zhijiashua = meijiachangjing["zhijiashua"];
        liangfenshua = meijiachangjing["liangfenshua/liangfenshua"];
        shouzhangtishitu = meijiachangjing["shouzhangtishitu"];
        shouzhang = shouzhangtishitu["shouzhang"];
        duihao = shouzhang["duihao"];
        (apply, cancel) = (shouzhangtishitu["apply"], shouzhangtishitu["cancel"]);
        slider = meijiachangjing["Slider"];
        slider_hand = slider["hand"];
        yanseBase = meijiachangjing["yanseBase"];
        (character1Target, character2Target) = (changjing["ren/target1"], changjing["ren/target2"]);
        closeUps = [.. FingerNames.Select(name => shouzhi[name])];
    }

    // A static anywhere that still points into the old scene would keep the paints, megabytes of them, alive.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
        paints = null;
        if (gameObjectBase is null)
            return;
        foreach (var source in meijiachangjing.Find("yanseBase")?.AllBelow<Image>(includeInactive: true) ?? [])
            source.Sprite = null;
        foreach (var layer in shouzhi.OrNull()?.AllBelow<TuseLayer>(includeInactive: true) ?? [])
            layer.drawObj = null;
    }

    protected override void OnWake()
    {
        Instance = this;
        // Without its scene, as the paint layers' own tests have it, it only keeps the state.
        if (gameObjectBase is not { } root)
            return;
        (plot0, plot1) = (
            root["plot0"].Need<PlotDialogueDisplayCreater>(),
            root["plot1"].Need<PlotDialogueDisplayCreater>()
        );
        (mask, changjing, meijiachangjing) = (root["mask"], root["changjing"], root["meijiachangjing"]);
        (character1, character2, character3) = (changjing["ren/1"], changjing["ren/2"], changjing["ren/3"]);
        huoEffect = changjing["bj/火"];
        okBtn = root["OKBtn"];
        ok = [.. Enumerable.Range(0, Fingers).Select(i => okBtn[$"ok{i}"])];
        (okComplete, okComplete2, lastBtn) = (okBtn["okComplete"], okBtn["okComplete2"], okBtn["lastBtn"]);
        (resetBtn, copyBtn, mask2) = (root["resetBtn"], root["copyBtn"], root["mask2"]);
    }

    private static void Feedback(SceneObject at)
    {
        MyPlaySound.SmallSuccess();
        ParticleManager.SmallSuccess(at);
    }

    private static void ShowView(SceneObject item) => item.Need<ViewItemDisplay>().Show();

    private static void HideView(SceneObject item) => item.Need<ViewItemDisplay>().Hide();

    private static void ShowAtOnce(SceneObject item) => item.Need<ViewItemDisplay>().ShowImmediately();

    private static void HideAtOnce(SceneObject item) => item.Need<ViewItemDisplay>().HideImmediately();

    private static void Enable(SceneObject button, bool on) => button.Need<Button>().Enabled = on;

    private static void OnClick(SceneObject button, Action action) => button.Need<Button>().Clicked.Add(action);
}
