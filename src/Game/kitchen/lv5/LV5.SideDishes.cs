namespace SunnyLane.Game;

public sealed partial class LV5
{
    private const float StemLift = 50;
    private const float StemFade = 0.2f;

    /// <summary>The share of a vegetable's shadow that is not its stem's.</summary>
    private const float StemlessShadow = 0.8f;
    private const int GesturesPerPepper = 5;

    /// <summary>The pop-up in which side dishes are cut.</summary>
    public SceneObject tankuangqie = null!;

    /// <summary>The side dish last shown in the pop-up.</summary>
    public SceneObject? old_peicai;

    /// <summary>The lemon's five cuts.</summary>
    public List<ArrowBtn_Collider> arrows_ningmeng = [];

    /// <summary>For each of two tomatoes: a swipe for the stem, and a cut.</summary>
    public List<SceneObject> arrows_fanqie = [];

    /// <summary>For each of two peppers: a swipe for the stem, one to lay it down, and three cuts.</summary>
    public List<SceneObject> arrows_lajiao = [];

    /// <summary>The grater is on its way out.</summary>
    public bool isClick;

    /// <summary>Starts on a side dish, once its pop-up is open.</summary>
    public void Play(string name)
    {
        TakeBoard(tankuangqie, name);
        switch (name)
        {
            case "ningmeng":
                KnifeReady(arrows_ningmeng[0]);
                break;
            case "gaolicai":
                View(Food["jindu0"]).Sounding(Globe.maopaoSound).Show();
                After(Slide, () => SetRubbing(Food, true));
                break;
            case "fanqie":
                PlaySwipe(arrows_fanqie[0]);
                break;
            case "lajiao":
                PlaySwipe(arrows_lajiao[0]);
                break;
        }
    }

    /// <summary>Closes the pop-up. Its side dish lies cut on the shelf, ready to be carried.</summary>
    public void CloseTanKuang()
    {
        Log.Trace($"{Food.Name}***");
        mask.Hide();
        MyPlaySound.Play(Globe.maopaoSound);
        View(tankuangqie).Hide();

        var item = SideDishes[Food.Name];
        var slot = SlotOf(item);
        (item["qiehou"].Active, item["qieqian"].Active, slot.isOpenTanKuang) = (true, false, false);
        if (!IsGuided)
            return;
        slot.Enabled = false;
        After(Beat, () => ShowTip(tips_1[CarryTip], tips_1[CarryTip][TipHand], () => slot.Enabled = true));
    }

    /// <summary>The lemon loses both ends and is sliced.</summary>
    public void QieNingMeng()
    {
        var lemon = tankuangqie["ningmeng"];
        OnCut(arrows_ningmeng[0], () => CutEnd(0, KitchenMoves.OffLeft, Beat));
        OnCut(arrows_ningmeng[1], () => CutEnd(1, KitchenMoves.OffRight, Quick));
        BindSlicing(lemon, [.. arrows_ningmeng[2..]], CloseTanKuang);

        void CutEnd(int end, float worldX, float pause)
        {
            SendOff(lemon["liangbian"][end], worldX);
            After(pause, () => lemon["liangbian"][end].Active = false);
            NextCut(arrows_ningmeng[end + 1], pause);
        }
    }

    /// <summary>The cabbage is grated.</summary>
    public void GaoLiCai()
    {
        var cabbage = tankuangqie["gaolicai"];
        Rub(cabbage).finishEvent.Add(Grated);

        void Grated()
        {
            if (isClick)
                return;
            isClick = true;
            SetRubbing(cabbage, false);
            MyPlaySound.Play(Globe.wupinruchangSound);
            View(cabbage["jindu0"]).Hide();
            ClearAway(cabbage["casiqi"], () => isClick = false);
            FinishSideDish(cabbage["cai"]);
        }
    }

    /// <summary>Two tomatoes lose their stems and are halved.</summary>
    public void QieFanQie()
    {
        var tomatoes = tankuangqie["fanqie"];
        BindTomato(tomatoes["qujing1"], tomatoes["qiekai1"], arrows_fanqie[..2], () =>
            Exchange(tomatoes["qiekai1"], tomatoes["qujing2"], arrows_fanqie[2])
        );
        BindTomato(tomatoes["qujing2"], tomatoes["qiekai2"], arrows_fanqie[2..], () =>
        {
            MyPlaySound.Play(Globe.wupinruchangSound);
            FinishSideDish(tomatoes["qiekai2"]);
        });
    }

    /// <summary>A green and a red pepper lose their stems, are laid down and sliced.</summary>
    public void QieLaJiao()
    {
        var (green, red) = (tankuangqie["lajiao/qingjiao"], tankuangqie["lajiao/hongjiao"]);
        BindPepper(green, arrows_lajiao[..GesturesPerPepper], () =>
            Exchange(green, red, arrows_lajiao[GesturesPerPepper])
        );
        BindPepper(red, arrows_lajiao[GesturesPerPepper..], () => FinishSideDish(red));
    }

    private static void PlaySwipe(SceneObject track) => track.Need<ArrowTrack>().Play();

    /// <summary>What has been cut makes way for the next vegetable and its first swipe.</summary>
    private static void Exchange(SceneObject done, SceneObject next, SceneObject swipe)
    {
        View(next).Show();
        ClearAway(done, () => PlaySwipe(swipe));
    }

    private static void PullStem(SceneObject vegetable)
    {
        var stem = vegetable[2];
        vegetable["yz"].Need<Image>().FillAmount = StemlessShadow;
        MyPlaySound.Play(Globe.xiaofanqieSound);
        stem.ShiftY(StemLift, Beat);
        stem.Group.FadeTo(0, StemFade).After(Beat);
    }

    private void FinishSideDish(SceneObject lastPiece)
    {
        View(Food["finished"]).Show();
        ClearAway(lastPiece, CloseTanKuang);
    }

    private void OpenTanKuang(DragImage_1 slot)
    {
        if (View(tankuangqie).isShowing || xiayibu_num != SideDishStep)
        {
            slot.isfrist = false;
            return;
        }
        var name = slot.go.Name;
        HideTip(tips_1[SideDishTip], tips_1[SideDishTip][ObjectNames.TipRing]);
        HideTip(tips_1[CarryTip], tips_1[CarryTip][TipHand]);
        old_peicai?.Active = false;
        old_peicai = tankuangqie[name];
        old_peicai.Active = true;
        tankuangqie["dao_drag"].Active = false;
        tankuangqie["dao"].Active = name != "gaolicai";

        mask.Shield();
        View(tankuangqie).Show();
        After(Slide, () => slot.isfrist = false);
        After(Slide, () => Play(name));
    }

    private void BindTomato(SceneObject whole, SceneObject halves, List<SceneObject> gestures, Action then)
    {
        OnSwipe(gestures[0], () =>
        {
            PullStem(whole);
            After(Beat, () => KnifeReady(AsCut(gestures[1])));
        });
        OnCut(AsCut(gestures[1]), () =>
        {
            whole.Active = false;
            QieShow2(halves);
            LayKnifeDown();
            After(Beat, then);
        });
    }

    private void BindPepper(SceneObject pepper, List<SceneObject> gestures, Action then)
    {
        OnSwipe(gestures[0], () =>
        {
            PullStem(pepper["qujing"]);
            After(Beat + StemFade, () => PlaySwipe(gestures[1]));
        });
        OnSwipe(gestures[1], () =>
        {
            Pictures.CrossFade(pepper["qujing"], pepper["qiepian"], Quick);
            After(Quick, () => KnifeReady(AsCut(gestures[2])));
        });
        BindSlicing(pepper, [.. gestures[2..].Select(AsCut)], then);
    }
}
