namespace SunnyLane.Game;

public sealed partial class LV5
{
    private const float CutleryLift = 20;
    private const float CutleryFade = 0.2f;
    private const float HandedOverScale = 0.4f;

    /// <summary>The knife and fork.</summary>
    public SceneObject daocha = null!;

    /// <summary>The swipe that cuts the second cake open.</summary>
    public ArrowOrbitBtn arrow_dao = null!;

    /// <summary>The finished order's ticket, and where it is handed over.</summary>
    public DragImage_1 drag_dingdan = null!;
    public DropImage_1 drop_dingdan = null!;

    /// <summary>The ticket has reached the hatch.</summary>
    public void Drop2(string zoneParent, SceneObject zone, SceneObject slot)
    {
        var ticket = slot.Need<DragImage_1>();
        MyPlaySound.Play(Globe.dingdanSound);
        ticket.TakeOver();
        ticket.go.MoveTo(Stage["dingdan (2)"].Position, Beat);
        ticket.go.ScaleTo(HandedOverScale, Beat);
        After(Beat, ToScence);
    }

    /// <summary>Marks the dish as finished and goes back to the restaurant.</summary>
    public void ToScence()
    {
        Globe.isWanCheng = true;
        Cheer(zhatudoubing["panzi"]);
        if (IsDrinkGuided && DrinksAreUnlocked)
            Prefs.SetInt(DrinkGuideKey, 1);
        After(LeaveDelay, Need<SceneChangeCtrl>().ToMap);
    }

    private void BringCutlery()
    {
        JinDu.instance.Finish_2();
        Luoxia(daocha, Globe.mojuluoxiaSound);
        After(Quick, arrow_dao.Play);
    }

    private void CutOpen()
    {
        var cake = ServedDish.Cut(zhatudoubing)!;
        // Between the two pieces, the blade sinks out of sight as it cuts.
        daocha.SetParent(cake.Pieces);
        daocha.SiblingIndex = 1;
        MyPlaySound.Play(Globe.qieSound);
        daocha["dao"].MoveTo(daocha["dao (1)"].Position, Beat);
        After(Beat, () => PullApart(cake));
    }

    private void PullApart(CutCake cake)
    {
        MyPlaySound.Play(Globe.wupinruchangSound);
        daocha.ShiftY(CutleryLift, Quick);
        daocha.Group.FadeTo(0, CutleryFade).After(Quick).Then(() => daocha.Active = false);
        cake.Open();
        cake.Front.ShiftY(-ServedDish.Parting, Beat);
        After(Beat, () =>
        {
            drop_dingdan.Owner.Active = drag_dingdan.go.Active = true;
            drag_dingdan.Offer();
        });
    }
}
