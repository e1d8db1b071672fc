namespace SunnyLane.Game;

/// <summary>The fourth kitchen: oil is heated, and each of the two cakes is floured, crumbed and fried.</summary>
public sealed partial class LV4 : KitchenLevel
{
    /// <summary>How far things hop and fall, in their own units.</summary>
    private const float Hop = 10;

    /// <summary>The pan.</summary>
    public SceneObject chaoguo = null!;

    /// <summary>The pan's zone.</summary>
    public DropImage_1 drop = null!;

    /// <summary>The raw cakes on the board, "0" and "1".</summary>
    public SceneObject tudoubing = null!;

    /// <summary>The slots of the two raw cakes. All four cake slots move the same drag picture.</summary>
    public DragImage_1 drag_0 = null!;
    public DragImage_1 drag_1 = null!;
    public Button xiayibuBtn = null!;

    /// <summary>The shapes of the first cake, of the second, and of the one in work.</summary>
    public int xingzhuang0;
    public int xingzhuang1;
    public int xingzhuang;

    /// <summary>The meat and the vegetable in the cakes.</summary>
    public List<string> list = [];

    /// <summary>The first cake is done.</summary>
    public bool isWancheng;

    /// <summary>Everything that shows the cake in work. Each has one child for each shape.</summary>
    private SceneObject[] ShapeHolders => [drag_0.go, RawInPan, GoldenInPan, BurntInPan, GoldenHeld, BurntHeld];

    public static void TuDouBing_xingzhang(SceneObject holder, int shape, List<string> fillings) =>
        SwitchShape(holder[shape], fillings, on: true);

    public static void TuDouBing_xingzhang_false(SceneObject holder, int shape, List<string> fillings) =>
        SwitchShape(holder[shape], fillings, on: false);

    public static void DropInit(DropImage_1 zone, DragImage_1 slot) => slot.OfferTo(zone);

    /// <summary>Offers a tool that must reach the zone with its tip.</summary>
    public static void DropInit2(DropImage_1 zone, DragImage_1 slot) => slot.OfferTo(zone, Tip(slot.go));

    public void Init()
    {
        // A cake that was never moulded is round.
        (xingzhuang0, xingzhuang1) = (Math.Max(Globe.xingzhuang_1, 0), Math.Max(Globe.xingzhuang_2, 0));
        xingzhuang = xingzhuang0;
        list = [Globe.rou, Globe.shucai];
        TuDouBing_xingzhang(tudoubing["0"], xingzhuang0, list);
        TuDouBing_xingzhang(tudoubing["1"], xingzhuang1, list);
        foreach (var holder in ShapeHolders)
            TuDouBing_xingzhang(holder, xingzhuang0, list);
    }

    /// <summary>Something has been brought to the pan.</summary>
    public void Drop2(string parentName, SceneObject zone, SceneObject dragged)
    {
        var slot = dragged.Need<DragImage_1>();
        slot.TakeOver();
        switch (slot.hide_go?.Name)
        {
            case "you_0":
                PourOil(slot.go);
                break;
            case "kuaizi":
                PickCake();
                break;
            case null:
                LowerIntoPan(slot.go);
                break;
        }
    }

    public void ToScence() => LeaveFor(SceneNames.Kitchen5);

    protected override void OnStart()
    {
        OnNext(xiayibuBtn, ToScence);
        Init();
        OpenWith(() => you.Show(drag.Offer, Slide));
        anniu.Need<Button>().Clicked.Add(TurnSwitch);
        drop_mainfen.dropEvent2.Add(Drop);
        drop_mianbaokang.dropEvent2.Add(Drop1);
        drop.dropEvent2.Add(Drop2);
        arrow_mianfen.finishEvent.Add(FinishFlouring);
        arrow_mianbaokang.finishEvent.Add(FinishCrumbing);
    }

    /// <summary>The spout of the bottle, or the points of the chopsticks.</summary>
    private static SceneObject Tip(SceneObject tool) => tool["GameObject"];

    private static void SwitchShape(SceneObject shape, List<string> fillings, bool on)
    {
        shape.Active = on;
        foreach (var bits in shape.Children.SelectMany(piece => piece[PlainLook].Children))
        {
            if (fillings.Contains(bits.Name))
                bits.Active = on;
        }
    }

    private void OfferSecondCake()
    {
        (isWancheng, xingzhuang) = (true, xingzhuang1);
        foreach (var holder in ShapeHolders)
        {
            TuDouBing_xingzhang_false(holder, xingzhuang0, list);
            TuDouBing_xingzhang(holder, xingzhuang1, list);
        }
        drag_1.hide_go = tudoubing["1"][xingzhuang];
        DropInit(drop_mainfen, drag_1);
    }
}
