namespace SunnyLane.Game;

public sealed partial class LV4
{
    /// <summary>Places of the needle, in its local x. Past the second the cake is golden, past the third burnt.</summary>
    public const float NeedleStart = -95;
    public const float GoldenMark = 12.5f;
    public const float BurntMark = 106;

    /// <summary>The local y at which a cake lies in the pan.</summary>
    public const float PanFloor = -2;

    private const float NeedleEnd = 110;
    private const float NeedleTime = 5;
    private const float BandDelay = 0.4f;
    private const float SmokeTime = 1;
    private const float GripAngle = 10;
    private const float LiftHeight = 50;
    private const float ReadyHop = 0.12f;
    private const float BurntShrug = 8;

    /// <summary>The timing band, one picture for each shape of cake, and its needle.</summary>
    public SceneObject jdt_sanse = null!;
    public SceneObject jdt_jiantou = null!;

    /// <summary>Lights up the golden stretch of the band while the cake is ready.</summary>
    public SceneObject jdt_guang = null!;

    /// <summary>The chopsticks in the hand, and their slot.</summary>
    public SceneObject kuaizi_go = null!;
    public DragImage_1 drag_kuaizi = null!;

    /// <summary>Where fried cakes are shown: the first one alone, and at the end both, as "0" and "1".</summary>
    public SceneObject napkin = null!;
    public SceneObject rack = null!;

    /// <summary>The needle is running.</summary>
    public bool isJinDu;

    /// <summary>The chopsticks have been offered for this frying.</summary>
    public bool isJinDu1;

    /// <summary>The cake in the pan is burnt.</summary>
    public bool isKaohu;

    /// <summary>The needle's run.</summary>
    public Tween? k;

    private SceneObject RawInPan => chaoguo["bing/youzhaqian"];
    private SceneObject GoldenInPan => chaoguo["bing/youzha"];
    private SceneObject BurntInPan => GoldenInPan["hu"];
    private SceneObject GoldenHeld => kuaizi_go["youzha"];
    private SceneObject BurntHeld => GoldenHeld["hu"];
    private SceneObject RestingChopsticks => drag_kuaizi.hide_go!;

    protected override void OnFrame()
    {
        if (!isJinDu)
            return;
        var needle = jdt_jiantou.LocalPosition.X;
        if (!isJinDu1 && needle > GoldenMark)
            TurnGolden();
        if (needle > BurntMark)
            Burn();
    }

    private void LowerIntoPan(SceneObject cake)
    {
        cake.Active = false;
        Cake.ShowOnly(PlainLook);
        RawInPan.DropIn(Beat, height: Hop);
        After(Quick, () => MyPlaySound.Play(Globe.luoshuiSound));
        After(BandDelay, () =>
        {
            MyPlaySound.Play(Globe.youzhaSound);
            ResetBand();
        });
        After(Beat, StartNeedle);
    }

    private void ResetBand()
    {
        jdt_1.FillAmount = 0;
        jdt_sanse.Active = jdt_jiantou.Active = true;
        jdt_sanse.ShowOnly(LV3.Shapes[xingzhuang]);
        jdt_guang.Active = false;
        jdt_jiantou.LocalPosition = (NeedleStart, jdt_jiantou.LocalPosition.Y);
        isKaohu = false;
    }

    private void StartNeedle()
    {
        k = jdt_jiantou.MoveLocalXTo(NeedleEnd, NeedleTime).Linear();
        (isJinDu, isJinDu1) = (true, false);
    }

    private void StopNeedle()
    {
        k?.Kill();
        isJinDu = false;
    }

    /// <summary>The moment not to miss: a ding, a glow on the band, a cake that turns golden with a hop, and the hand at once.</summary>
    private void TurnGolden()
    {
        isJinDu1 = true;
        MyPlaySound.Play(Sfx.Ready);
        jdt_guang.Active = true;
        GoldenInPan.Group.FadeTo(1, Quick);
        chaoguo["bing"].PunchScale((ReadyHop, ReadyHop, 0), Beat, vibrato: 3);
        ParticleManager.Instance.Show(GoldenInPan.Position, ParticleIndex.StepDone);
        DropInit2(drop, drag_kuaizi);
    }

    /// <summary>Gently funny: a poof of smoke, a sinking whistle, and a cake that shrugs.</summary>
    private void Burn()
    {
        isKaohu = true;
        StopNeedle();
        jdt_guang.Active = false;
        BurntInPan.Group.FadeTo(1, Beat);
        chaoguo["bing"].PunchAngles((0, 0, BurntShrug), SmokeTime, vibrato: 4);
        MyPlaySound.Play(Globe.baozhaSound);
        var smoke = Stage["guo/黑烟"];
        smoke.Active = true;
        After(SmokeTime, () => smoke.Active = false);
    }

    private void PickCake()
    {
        StopNeedle();
        jdt_guang.Active = false;
        MyPlaySound.Stop(Globe.youzhaSound);
        RawInPan.Active = false;
        BurntHeld.Active = isKaohu;
        kuaizi_go.MoveTo(PlaceOf("kuaizi_go"), Beat);
        InTurn(
            (Beat, () => kuaizi_go.TurnLocalTo(GripAngle, Blink).Linear()),
            (Blink, Grip),
            (Blink, () => kuaizi_go.ShiftY(LiftHeight, Beat)),
            (Beat, Drip),
            (Beat / 2, Drip),
            (Beat / 2, CarryOff),
            (Beat, FinishPick)
        );
    }

    private void Grip()
    {
        MyPlaySound.Play(Globe.kuaiziSound);
        kuaizi_go.TurnLocalTo(-GripAngle, Blink).Linear();
        GoldenInPan.Group.FadeTo(0, Blink);
        GoldenHeld.Group.FadeTo(1, Blink);
    }

    private void Drip()
    {
        kuaizi_go["滴油"].Active = true;
        MyPlaySound.Play(Globe.diyouSound);
    }

    private void CarryOff()
    {
        kuaizi_go["滴油"].Active = false;
        SendOff(kuaizi_go).Linear();
    }

    private void FinishPick()
    {
        (kuaizi_go.Active, kuaizi_go.LocalAngle) = (false, 0);
        (GoldenHeld.Group.Alpha, BurntHeld.Active, BurntInPan.Group.Alpha) = (0, false, 0);
        if (isKaohu)
        {
            BringChopsticksBack();
            After(Beat, FryAgain);
        }
        else if (!isWancheng)
        {
            BringChopsticksBack();
            napkin["0"][xingzhuang0].Active = true;
            View(napkin).Show();
            OfferSecondCake();
        }
        else
        {
            JinDu.instance.Finish_2();
            ShowRack();
            OfferSwitch(true);
        }
    }

    private void ShowRack()
    {
        foreach (var used in (SceneObject[])[tudoubing, napkin, Stage[Flour], Stage[Crumbs]])
            used.FlyOff(KitchenMoves.OffLeft).Then(() => used.Active = false);
        rack["0"][xingzhuang0].Active = rack["1"][xingzhuang1].Active = true;
        After(Quick, View(rack).Show);
    }

    private void BringChopsticksBack()
    {
        RestingChopsticks.DropIn(Beat, height: Hop);
        After(Beat, () => drag_kuaizi.Owner.Group.Blocks = true);
    }

    /// <summary>A fresh cake, crumbed already, takes the place of the burnt one.</summary>
    private void FryAgain()
    {
        (RawInPan.Position, RawInPan.Active) = (Stage["youzhaqian"].Position, true);
        MyPlaySound.Play(Globe.wupinruchangSound);
        RawInPan.MoveLocalXTo(0, Quick).Linear();
        RawInPan.MoveLocalYTo(PanFloor, Blink).Linear().After(Quick);
        ResetBand();
        After(Beat, () =>
        {
            MyPlaySound.Play(Globe.youzhaSound);
            StartNeedle();
        });
    }
}
