namespace SunnyLane.Game;

/// <summary>The second kitchen: on one stove, the filling is stir-fried and the potato is boiled, and then mashed.</summary>
public sealed partial class LV2 : KitchenLevel
{
    /// <summary>The stove's switch.</summary>
    public Button kaiguan = null!;

    /// <summary>The switch's dial. Its child "kai" shows while the stove is on.</summary>
    public SceneObject anniu = null!;

    /// <summary>The stove's gauge: the heat "danse", the band "sanse" and the needle "jiantou".</summary>
    public SceneObject jdt = null!;

    /// <summary>The hand on the switch.</summary>
    public SceneObject shou_kaiguan = null!;

    /// <summary>The zone over the stove, for the meat, the vegetable and the water.</summary>
    public DropImage_1 drop_guo = null!;
    public Button xiayibuBtn = null!;

    private SceneObject Stove => Stage["luzao"];
    private SceneObject Flame => Stove["huo"];
    private Image Heat => jdt["danse"].Need<Image>();

    /// <summary>The lid has gone on the pot, so the wok is long done.</summary>
    private bool IsPotOn => arrow1.IsFinished;

    /// <summary>Shows the chosen meat and vegetable on everything that carries them.</summary>
    public void Init()
    {
        foreach (var holder in (SceneObject[])[rouPanzi, drag_rou.go, WokFood, panzi[0]])
            holder[Globe.rou].Active = true;
        foreach (var holder in (SceneObject[])[shucaiPanzi, drag_shucai.go, WokFood, panzi[0]])
            holder[Globe.shucai].Active = true;
    }

    public static void Drop(DragImage_1 drag, DropImage_1 zone) => drag.OfferTo(zone);

    /// <summary>Something has been brought to the stove.</summary>
    public void Drop(string parentName, SceneObject zone, SceneObject dragged)
    {
        var drag = dragged.Need<DragImage_1>();
        drag.TakeOver();
        switch (drag.hide_go?.Name)
        {
            case "rouxian":
                PourMeat(drag.go);
                break;
            case "shucai":
                PourVegetable(drag.go);
                break;
            case "shui":
                PourWater(drag.go);
                break;
        }
    }

    public void ToScence()
    {
        Cheer(Owner);
        LeaveFor(SceneNames.Kitchen3);
    }

    protected override void OnStart()
    {
        Init();
        OpenWith(OfferSwitch);
        kaiguan.Clicked.Add(TurnSwitch);
        drop_guo.dropEvent2.Add(Drop);
        drop_panzi.dropEvent2.Add(Drop2);
        Stirring.finishEvent.Add(FinishStirring);
        arrow0.finishEvent.Add(LiftLid);
        arrow1.finishEvent.Add(CloseLid);
        drop_zhuguo.dropEvent.Add(PutPotatoIn);
        drop_zhuguowai.dropEvent.Add(TakePotatoOut);
        Rub(Potato).finishEvent.Add(FinishMashing);
        OnNext(xiayibuBtn, ToScence);
    }

    private void OfferSwitch() => kaiguan.Owner.Active = shou_kaiguan.Active = true;

    private void TurnSwitch()
    {
        var lit = !anniu["kai"].Active;
        kaiguan.Owner.Active = shou_kaiguan.Active = false;
        anniu["kai"].Active = Flame.Active = lit;
        if (lit)
            MyPlaySound.Play(Globe.dianciluSound);
        else
            MyPlaySound.Stop(Globe.dianciluSound);

        Action next = (IsPotOn, lit) switch
        {
            (false, true) => MeltButter,
            (false, false) => BringPlate,
            (true, true) => Boil,
            (true, false) => arrow0.Play,
        };
        next();
    }
}
