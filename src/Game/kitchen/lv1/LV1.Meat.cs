/*
 * Takes the meat from the board through the grinder. LandMeat readies the knife, each finished cut
 * offers the next, and the fourth puts the knife back and offers the meat to the grinder's zone.
 * The drop starts a rub that grinds it, and its end opens the vegetable tray. The meat's name
 * selects the matching child at each stage, so those names must agree.
 */
namespace SunnyLane.Game;

public sealed partial class LV1
{
    private const float CutWidth = 5;
    private const int TopPiece = 0;
    private const int BottomPiece = 2;

    /// <summary>The cuts of beef and chicken: two down, then two across.</summary>
    public ArrowBtn_Collider arrow_0 = null!;
    public ArrowBtn_Collider arrow_1 = null!;
    public ArrowBtn_Collider arrow_2 = null!;
    public ArrowBtn_Collider arrow_3 = null!;

    /// <summary>The prepared meat, on its way to the grinder.</summary>
    public DragImage_1 darg_rou = null!;
    public DropImage_1 drop_jiaobanji = null!;

    /// <summary>The meat grinder.</summary>
    public SceneObject jiaorouji = null!;

    /// <summary>The arrow that hints at the grinding.</summary>
    public SceneObject jiantou = null!;

    public void Drop_jiaobanji(string parentName, SceneObject zone, SceneObject dragged)
    {
        var drag = dragged.Need<DragImage_1>();
        var name = drag.hide_go!.Name;
        // Disabling the slot ends its drag, so the finger's later release puts nothing back. The
        // picture no longer goes home either, and has to be hidden here.
        drag.TakeOver();
        drag.go.Active = false;
        SetGrinderPressable(false);
        View(jiaorouji["jindu"]).Show();
        rou = jiaorouji["dao"][name];
        rou.Active = true;
        jiaorouji["dao"].DropIn(Beat, Globe.roudiaoSound);
        After(Beat, () => StartGrinding(name));
    }

    private void BindMeat()
    {
        // The first two cuts move column 1 by -5 and column 3 by +5, which leaves column 2 in
        // place with a gap on each side.
        OnCut(arrow_0, () => CutColumn(1, -CutWidth, arrow_1));
        OnCut(arrow_1, () =>
        {
            // Turns the knife for the two cuts across; FinishCuttingMeat sets the angle back to 0.
            After(Quick, () => Knife.go.LocalAngle = 90);
            CutColumn(3, CutWidth, arrow_2);
        });
        OnCut(arrow_2, () =>
        {
            CutRow(BottomPiece, -CutWidth);
            NextCut(arrow_3, Quick);
        });
        OnCut(arrow_3, FinishCuttingMeat);
        Rub(jiaorouji).finishEvent.Add(FinishGrinding);
    }

    private void ChooseMeat(string name)
    {
        View(tiepan).Hide();
        Globe.rou = name;
        OrderCard.PanDuan(XuQiuKuan.CaiLiao.rou);
    }

    private void LandMeat(string name)
    {
        MyPlaySound.Play(Globe.wupinruchangSound);
        ChooseMeat(name);
        LandOnBoard(name, Globe.roudiaoSound);
        After(Beat, () => KnifeReady(arrow_0));
    }

    private void CutColumn(int column, float by, ArrowBtn_Collider next)
    {
        Food[0][column].ShiftX(by, Quick);
        NextCut(next, Quick);
    }

    private void CutRow(int piece, float by)
    {
        // Child 0 is passed over. In columns 1 to 3 the bottom pieces move by -5 and later the top
        // ones by +5, so the middle row stays.
        for (var column = 1; column <= 3; column++)
            Food[0][column][piece].ShiftY(by, Quick);
    }

    private void FinishCuttingMeat()
    {
        CutRow(TopPiece, CutWidth);
        PutKnifeBack();
        Knife.go.LocalAngle = 0;
        Knife.Owner.Group.Blocks = true;
        RestingKnife.DropIn(Quick, Globe.mojuluoxiaSound);
        After(Quick, OfferMeat);
    }

    private void OfferMeat() => OfferFromBoard(darg_rou, Food.Name, drop_jiaobanji);

    private void SetGrinderPressable(bool on) =>
        jiaorouji.Need<BtnItem>().Enabled = jiaorouji.Need<Button>().Enabled = on;

    private void StartGrinding(string name)
    {
        darg_rou.go[name].Active = false;
        jiantou.Active = true;
        var rub = Rub(jiaorouji);
        rub.scale_go = jiaorouji["panzi_5"][name];
        // Drop_jiaobanji has set rou by now, so this must not run before it.
        rub.scale_go_xiao = rou;
        rub.cans = jiaorouji["liu"][name].Group;
        // Switched on last, once the rub has the objects of this meat to work on.
        rub.Owner.Active = true;
    }

    private void FinishGrinding()
    {
        var rub = Rub(jiaorouji);
        // Relies on StartGrinding having set cans.
        rub.Owner.Active = rub.cans!.Owner.Active = jiantou.Active = false;
        SetGrinderPressable(true);
        JinDu.instance.Finish_1();
        View(jiaorouji["jindu"]).Hide();
        OpenTray(panzi, panzi_shou, DiTu.instance.shucais, orderEntry: 1, cardSlot: "shucai");
    }
}
