namespace SunnyLane.Game;

public sealed partial class LV4
{
    private const float PouringAngle = 90;
    private const float HeatingTime = 2;

    /// <summary>The distance of the pan's zone once the oil is in.</summary>
    private const float PanDistance = 80;

    /// <summary>The stove's switch. Its child 2 shows while the stove is on.</summary>
    public SceneObject anniu = null!;

    /// <summary>The hand on the switch.</summary>
    public SceneObject shou_kaiguan = null!;

    /// <summary>The heat bar.</summary>
    public Image jdt_1 = null!;

    /// <summary>The oil bottle at rest, and its slot.</summary>
    public ViewItemDisplay you = null!;
    public DragImage_1 drag = null!;

    /// <summary>The stove has been switched on.</summary>
    public bool isKai;

    private void PourOil(SceneObject bottle) => TipOver(bottle, PlaceOf("you_0"), PouringAngle, () => FillPan(bottle));

    private void FillPan(SceneObject bottle)
    {
        MyPlaySound.Play(Globe.daoshuiSound);
        ParticleManager.Instance.Show(Tip(bottle).Position, ParticleIndex.Oil);
        chaoguo["you"].ScaleTo(1, PourTime);
        After(PourTime, () => TakeAway(bottle, FinishOiling));
    }

    private void FinishOiling()
    {
        View(RestingChopsticks).Show();
        drag_kuaizi.Owner.Active = true;
        drop.distance = PanDistance;
        OfferSwitch(true);
    }

    private void OfferSwitch(bool offered) => shou_kaiguan.Active = anniu.Need<Image>().TakesHits = offered;

    private void TurnSwitch()
    {
        OfferSwitch(false);
        Stage["guo/huo"].Active = Stage["guo/热气"].Active = anniu[2].Active = !isKai;
        if (isKai)
            FinishCooking();
        else
            HeatOil();
    }

    private void HeatOil()
    {
        isKai = true;
        MyPlaySound.Play(Globe.dianciluSound);
        JinDu.instance.Finish_1();
        jdt_1.FillTo(1, HeatingTime);
        After(HeatingTime, () => DropInit(drop_mainfen, drag_0));
    }

    private void FinishCooking()
    {
        MyPlaySound.Stop(Globe.dianciluSound);
        Cheer(Owner, ParticleIndex.FryingDone);
        After(1, View(xiayibuBtn.Owner).Show);
    }
}
