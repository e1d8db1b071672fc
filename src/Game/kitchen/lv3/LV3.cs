namespace SunnyLane.Game;

/// <summary>The third kitchen: filling and mash are seasoned and stirred, kneaded into two balls and pressed into shape.</summary>
public sealed partial class LV3 : KitchenLevel
{
    /// <summary>How far above its place the spoon or a mould comes and goes.</summary>
    private const float ToolLift = 50;
    private const float ParadeLift = 100;

    /// <summary>The bowl.</summary>
    public SceneObject wan = null!;

    /// <summary>The two portions, which become balls and then cakes.</summary>
    public SceneObject tudou0 = null!;
    public SceneObject tudou1 = null!;

    /// <summary>The cutting board.</summary>
    public SceneObject caiban = null!;
    public Button xiayibuBtn = null!;

    /// <summary>The next button has been pressed.</summary>
    public bool isXiayibu;

    /// <summary>The guide's hand on the next button.</summary>
    public SceneObject shou_xiayibu = null!;

    private SceneObject[] Cakes => [tudou0, tudou1];

    /// <summary>Shows the chosen meat and vegetable wherever the filling is seen.</summary>
    public void Init()
    {
        SceneObject[] fillings = [drag_rou.hide_go!, drag_rou.go["GameObject"], wan["rouxian"], wan["jiaoban/rou"]];
        foreach (var filling in fillings.Concat(wan["guocheng"].Children))
            Init_0(filling);
        foreach (var cake in Cakes)
        {
            Init_1(cake["tudouniqiu"]);
            Init_1(cake["tudounibing"]);
            foreach (var shape in Shapes)
                Init_0(cake[shape]["0/chushi"]);
        }
    }

    /// <summary>Shows the filling in a picture that has a child for each meat and one for each vegetable.</summary>
    public static void Init_0(SceneObject picture) => picture[Globe.rou].Active = picture[Globe.shucai].Active = true;

    /// <summary>Shows the filling in a picture that has the vegetables under each meat.</summary>
    public static void Init_1(SceneObject picture) => picture[Globe.rou][Globe.shucai].Active = true;

    public static void Drop_2(DragImage_1 drag, DropImage_1 zone) => drag.OfferTo(zone);

    public void ToScence()
    {
        View(muju).Hide();
        foreach (var item in Cakes.Append(caiban))
            item.ShiftY(ParadeLift, Quick);
        InTurn((Quick, () => Cheer(Owner)), (LeaveDelay, () => Need<SceneChangeCtrl>().ToScence(SceneNames.Kitchen4)));
    }

    protected override void OnStart()
    {
        OnNext(xiayibuBtn, Leave);
        Init();
        OpenWith(() => Drop_2(drag_rou, drop_wan));
        drop_wan.dropEvent2.Add(Drop);
        drop_shou.dropEvent2.Add(Drop2);
        foreach (var cake in Cakes)
            cake.Need<DropImage_1>().dropEvent2.Add(Drop3);
        Rub(wan).finishEvent.Add(FinishStirring);
        Rub(shou).finishEvent.Add(FinishKneading);
    }

    private static void ShowRubBar(SceneObject holder)
    {
        var bar = View(holder["jindu0"]);
        bar.Owner[1].Need<Image>().FillAmount = 0;
        bar.Sounding(Globe.maopaoSound).Show();
    }

    private static void EndRubbing(SceneObject holder)
    {
        SetRubbing(holder, false);
        View(holder["jindu0"]).Hide();
    }

    private void Leave()
    {
        shou_xiayibu.Active = false;
        isXiayibu = true;
        Owner.Group.Blocks = false;
        ToScence();
    }
}
