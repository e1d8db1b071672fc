namespace SunnyLane.Game;

/// <summary>
/// "Nail art": the stand-alone salon. A finger tapped on the hand opens large, goes through shape, base coat, colour,
/// glitter, magnet, pattern and decoration, and is then put back on the hand, with the same design on other fingers if
/// the child ticks them.
/// </summary>
public sealed partial class MeiJia : Component
{
    public const int Fingers = 5;
    public const int Shapes = 4;

    /// <summary>Tags the delayed steps of one finger, so that the remover can call them off.</summary>
    private const string StepTag = "MeiJia.step";
    private const float ClickLock = 0.5f;

    private static MeiJia? current;

    public static MeiJia? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    public BlackViewTransition blackView = null!;

    /// <summary>Holds "ok" and "next".</summary>
    public SceneObject Btn = null!;

    /// <summary>The hand; its fingers are the children of a "shouzhi" one level below one of its children.</summary>
    public SceneObject shouzhang = null!;

    /// <summary>The working fingers, one a finger, by name.</summary>
    public SceneObject shouzhi = null!;
    public SceneObject shouzhangtishitu = null!;
    public Mask_Animi mask = null!;
    public SceneObject Class1View = null!;

    /// <summary>The choice panels, 0 to 5.</summary>
    public SceneObject Class2View = null!;
    public ClockCtrl2 shizhong = null!;
    public SceneObject xiejiashui = null!;
    public SceneChangeCtrl sceneChange = null!;

    /// <summary>The brushes' paints, handed to each layer as its step begins.</summary>
    public INailPaints? paints;

    /// <summary>The paint last picked for the open layer, if not its first: the one paint that the step holds beside it.</summary>
    private (string Kind, int Shape, int Colour)? picked;

    public bool isClick;
    public int order_index;
    public SceneObject? shouzhi_Current;
    public int shouzhi_Current_index;
    public string shouzhiName = "";

    /// <summary>The layer being painted, and its brush.</summary>
    public SceneObject? huansbu_Current;
    public SceneObject? huanshua_Current;

    /// <summary>The colour last picked in a panel.</summary>
    public int liangfenyanse_temp;

    public List<int> shouzhi_xingzhuangList = [];
    public List<int> shouzhi_liangfenxingzhuangList = [];
    public List<int> shouzhi_liangfenyanseList = [];
    public List<Vec> shouzhi_liangfenRoundList = [];
    public List<int> shouzhi_zhuangshiList = [];

    /// <summary>Where each finger's decoration was left, on its holder: the hand's fingers have the same holders.</summary>
    public List<Vec> shouzhi_zhuangshiposList = [];

    public SceneObject Ok => Btn["ok"];
    public SceneObject NextButton => Btn["next"];

    private int S => shouzhi_xingzhuangList[shouzhi_Current_index];
    private int T => shouzhi_liangfenxingzhuangList[shouzhi_Current_index];
    private int C => shouzhi_liangfenyanseList[shouzhi_Current_index];
    private int D => shouzhi_zhuangshiList[shouzhi_Current_index];
    private SceneObject Current => shouzhi_Current ?? throw new InvalidOperationException("No finger is open.");

    /// <summary>The finger holder of the hand.</summary>
    public SceneObject HandFingers =>
        shouzhang.Children.Select(child => child.Find("shouzhi")).OfType<SceneObject>().First();

    public void Init()
    {
        for (var i = 0; i < Fingers; i++)
        {
            shouzhi_xingzhuangList.Add(0);
            shouzhi_liangfenxingzhuangList.Add(0);
            shouzhi_liangfenyanseList.Add(0);
            shouzhi_liangfenRoundList.Add(Vec.Zero);
            shouzhi_zhuangshiList.Add(0);
            shouzhi_zhuangshiposList.Add(Vec.Zero);
        }
    }

    /// <summary>Sets a finger's shape; the panels call this.</summary>
    public void SetShape(int shape) => shouzhi_xingzhuangList[shouzhi_Current_index] = shape;

    public void SetMagnetType(int type) => shouzhi_liangfenxingzhuangList[shouzhi_Current_index] = type;

    public void SetDecoration(int decoration) => shouzhi_zhuangshiList[shouzhi_Current_index] = decoration;

    public void SetDecorationPlace(Vec local) => shouzhi_zhuangshiposList[shouzhi_Current_index] = local;

    /// <summary>The magnet look of the open finger for its shape, type and colour: (look, colour variant).</summary>
    public (SceneObject Look, SceneObject Variant) MagnetLook(SceneObject finger, int index) =>
        MagnetLook(
            finger,
            shouzhi_xingzhuangList[index],
            shouzhi_liangfenxingzhuangList[index],
            shouzhi_liangfenyanseList[index]
        );

    public static (SceneObject Look, SceneObject Variant) MagnetLook(SceneObject finger, int s, int t, int c)
    {
        var look = finger["liangfen"][s + Shapes + Shapes * t];
        return (look, look[0][c]);
    }

    /// <summary>The magnet look's kind and colour for the open finger.</summary>
    public int MagnetType => T;
    public int GlitterColour => C;
    public int Shape => S;

    /// <summary>Shows "ok" unless it is up already.</summary>
    public void ShowOk()
    {
        if (Ok.Group.Alpha == 0)
            Ok.Need<ViewItemDisplay>().Show();
    }

    protected override void OnWake() => instance = this;

    // A static anywhere that still points into the old scene would keep the paints, megabytes of them, alive.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
        paints = null;
        // What the drawing library holds of the visit's pictures goes now, not when a collection finds them: the next
        // scene is built in the meantime.
        foreach (var layer in shouzhi.AllBelow<ImageChange3>(includeInactive: true))
            layer.LetGo();
        foreach (var store in shouzhang.AllBelow<Texture2DSL>(includeInactive: true))
        {
            // The pictures loaded for the hand are nameless; the shared art is named.
            if (store.Get<Image>()?.Sprite is { Name: "" } loaded)
                loaded.Texture.LetGoOfDrawn();
        }
    }

    protected override void OnStart()
    {
        Init();
        foreach (var layer in shouzhi.AllBelow<ImageChange3>(includeInactive: true))
            layer.dragItem?.ChildActionStartEvent.Add(() => Dip(layer));
        Ok.Need<Button>().Clicked.Add(OkClick);
        NextButton.Need<Button>().Clicked.Add(NextClick);
    }

    private void Success()
    {
        MyPlaySound.Play(Globe.xiaochenggongSound);
        ParticleManager.Instance.Show(Owner.Position, ParticleIndex.StepDone);
    }

    private void Later(float delay, Action action) => MyVantrel.Run(delay, StepTag, action);

    private void Unlock() => MyVantrel.Run(ClickLock, () => isClick = false);
}
