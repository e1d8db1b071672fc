/*
 * Lets the player choose a fruit and readies it for the blender. OpenFruits shows the unlocked
 * fruits one after another, ChooseFruit records the tapped one in shuiguo_name, and PrepareFruit
 * then branches: melon and orange go to the cutting board, other fruits straight to the blender.
 * WireDrink, QieHaMiGua and QieChengZi attach the handlers, so they must have run before the
 * player reaches those gestures. Both cutting paths end in BringBlender. While the drink guide is
 * on, only the ordered fruit becomes tappable.
 */
namespace SunnyLane.Game;

public sealed partial class LV5
{
    private const string Strawberry = "caomei";
    private const string Melon = "hamigua";
    private const string Orange = "chengzi";
    private const int DrinkInOrder = 4;
    private const float FruitInterval = 0.2f;
    private const float FruitTipDelay = 0.9f;
    private const float FleshLift = 20;

    /// <summary>The panel on which the fruit is chosen.</summary>
    public SceneObject guozhixuanzetankuang = null!;

    /// <summary>The fruits that the panel shows this time.</summary>
    public List<ViewItemDisplay> guozhixuanzes = [];

    /// <summary>The pop-up in which the melon and the orange are cut.</summary>
    public SceneObject tankuangqieshuiguo = null!;
    public List<ArrowBtn_Collider> arrows_hamigua = [];
    public List<ArrowBtn_Collider> arrows_chengzi = [];

    /// <summary>The tick on the chosen fruit.</summary>
    public SceneObject? old_duihao;

    /// <summary>The chosen fruit.</summary>
    public string shuiguo_name = "";

    private static bool DrinksAreUnlocked => DiTu.instance.yinliaos.Count > 0;

    /// <summary>
    /// An order with four entries or fewer has nothing at index 4, so the first unlocked drink is
    /// used. That fallback needs at least one unlocked drink, or the indexing throws.
    /// </summary>
    private static string OrderedDrink =>
        MyGameManager.Instance.currentXuQiu.ElementAtOrDefault(DrinkInOrder) ?? DiTu.instance.yinliaos[0];

    private SceneObject FruitButtons => guozhixuanzetankuang["btn"];

    /// <summary>The fruit tip has one hand and one ring for the strawberry, and one of each for any other fruit.</summary>
    private (SceneObject Hand, SceneObject Ring) FruitTipParts =>
        OrderedDrink == Strawberry
            ? (tips_3[FruitTip][1], tips_3[FruitTip][2])
            : (tips_3[FruitTip][0], tips_3[FruitTip][3]);

    /// <summary>The melon's flesh is cut into cubes, from the right.</summary>
    public void QieHaMiGua()
    {
        var (flesh, cubes) = (tankuangqieshuiguo[Melon]["qiekuai"], tankuangqieshuiguo[Melon]["kuai"]);
        BindSlices([.. arrows_hamigua], Beat, MakeCube, () =>
        {
            LayKnifeDown();
            BringBlender(Beat);
        });

        void MakeCube(int cube)
        {
            // Cuts count up from 0 while the parts go from the right. With four tracks, cube 0
            // hides child 4 of "yz" and child 5 of the flesh, and cube 3 hides children 1 and 2.
            var part = arrows_hamigua.Count - cube;
            flesh["yz"][part].Active = flesh[part + 1].Active = false;
            QieShow(cubes[cube]);
        }
    }

    /// <summary>The orange is cut down and across.</summary>
    public void QieChengZi()
    {
        var (halves, quarters) = (tankuangqieshuiguo[Orange]["kuai"], tankuangqieshuiguo[Orange]["fushi"]);
        OnCut(arrows_chengzi[0], () =>
        {
            halves[1].ShiftX(Nudge, Quick);
            halves[3].ShiftX(Nudge, Quick);
            // The second cut runs across the first, so the knife is turned before that gesture is
            // offered.
            Knife.go.LocalAngle = 90;
            NextCut(arrows_chengzi[1], Quick);
        });
        OnCut(arrows_chengzi[1], () =>
        {
            Pictures.CrossFade(halves, quarters, Quick);
            LetKnifeGo();
            BringBlender(2 * Beat);
        });
    }

    /// <summary>
    /// Belongs in one-time setup: the handlers are added, not replaced, so a second call would
    /// attach them again.
    /// </summary>
    private void WireDrink()
    {
        foreach (var button in FruitButtons.Children)
            button.Need<Button>().Clicked.Add(() => ChooseFruit(button));
        guozhixuanzetankuang["xiayibu"].Need<Button>().Clicked.Add(PrepareFruit);
        OnSwipe(tankuangqieshuiguo[Melon]["arrow"], PeelMelon);
        OnSwipe(tankuangjiaobanji["arrow"], Blend);
    }

    private void OpenFruits()
    {
        foreach (var (place, name) in DiTu.instance.yinliaos.Index())
        {
            var fruit = guozhixuanzetankuang["di"][name];
            fruit.Active = FruitButtons[name].Active = true;
            // The button ignores taps until its picture pops up, and under the guide until
            // GuideToFruit enables the ordered one.
            SetTappable(FruitButtons[name], false);
            guozhixuanzes.Add(View(fruit));
            // Fruits start 0.2 s apart: the first at once, the third after 0.4 s. The guide comes
            // at 0.9 s, just after a fifth fruit would start at 0.8 s.
            After(place * FruitInterval, () => ShowFruit(fruit));
        }
        guozhixuanzetankuang[ChoiceHint].Active = !IsDrinkGuided;
        if (IsDrinkGuided)
            After(FruitTipDelay, GuideToFruit);
    }

    private void ShowFruit(SceneObject fruit)
    {
        View(fruit).Sounding(Globe.maopaoSound).Show();
        SetTappable(FruitButtons[fruit.Name], !IsDrinkGuided);
    }

    private void GuideToFruit()
    {
        var (button, (hand, ring)) = (FruitButtons[OrderedDrink], FruitTipParts);
        RingSlot("yinliao");
        hand.Position = ring.Position = button.Position;
        // The hand is switched on right away, whereas ShowTip lights the ring a Beat later, if the
        // tip still shows, and then makes the button tappable.
        hand.Active = true;
        ShowTip(tips_3[FruitTip], ring, () => SetTappable(button, true));
    }

    private void ChooseFruit(SceneObject button)
    {
        Globe.yinliao = shuiguo_name = button.Name;
        OrderCard.PanDuan(XuQiuKuan.CaiLiao.yinliao);
        // The old tick goes before the new one comes, so tapping the same fruit twice leaves it
        // ticked. On the first choice there is no old tick and nothing happens here.
        old_duihao?.Active = false;
        old_duihao = button[0];
        old_duihao.Active = true;
        Offer(guozhixuanzetankuang["xiayibu"], IsDrinkGuided ? tips_2 : null);
        HideTip(tips_3[FruitTip], FruitTipParts.Ring);
        guozhixuanzetankuang[ChoiceHint].Active = GuideRing.Active = false;
    }

    private void PrepareFruit()
    {
        tips_2.Active = false;
        Dismiss(guozhixuanzetankuang["xiayibu"]);
        Dismiss(guozhixuanzetankuang);
        MyPlaySound.Play(Globe.maopaoSound);
        mask.Shield();
        if (shuiguo_name is not (Melon or Orange))
        {
            View(tankuangjiaobanji).Show(LoadBlender, Slide);
            return;
        }

        // Food throws until a board has been taken, and otherwise returns the last one, so this
        // has to come before Food is used.
        TakeBoard(tankuangqieshuiguo, shuiguo_name);
        Food.Active = true;
        View(tankuangqieshuiguo).Show();
        if (shuiguo_name == Orange)
            After(Slide, () => KnifeReady(arrows_chengzi[0]));
        else
        {
            // The melon is peeled with a swipe first. PeelMelon brings the knife in once the skin
            // has been cleared away.
            tankuangqieshuiguo["dao"].Group.Alpha = 0;
            After(Slide, () => PlaySwipe(Food["arrow"]));
        }
    }

    private void PeelMelon()
    {
        var flesh = Food["qiekuai"];
        // Read before the lift starts, so that the flesh comes back down to exactly this height.
        var restY = flesh.LocalPosition.Y;
        flesh["yz"].Active = true;
        flesh.ShiftY(FleshLift, Quick).Linear();
        After(Quick, () =>
        {
            MyPlaySound.Play(Globe.wupinruchangSound);
            MyPlaySound.Play(Globe.roudiaoSound);
            flesh.MoveLocalYTo(restY, Quick).Linear();
            ClearAway(Food["pi"], BringKnife, KitchenMoves.OffLeft);
        });

        void BringKnife() => View(Knife.hide_go!).Show(() => KnifeReady(arrows_hamigua[0]), Slide);
    }
}
