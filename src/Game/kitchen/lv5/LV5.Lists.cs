/*
 * Runs the two lists from which a plate and a cup are picked. A tap goes through Obtain, which
 * lets free items pass and has locked ones earned by video or coins. WireList's Choose then
 * ignores the result if the list has closed, and otherwise hands the item to ChoosePlate or
 * ChooseCup, which record it in Globe, show it and offer the next button. OpenPlates and OpenCups
 * open the lists, and a running guide narrows the choice to one item.
 */
using System.Globalization;

namespace SunnyLane.Game;

public sealed partial class LV5
{
    /// <summary>
    /// Looked up by name both among the cups on the counter and among the list's cards, so each
    /// needs a child called "6".
    /// </summary>
    private const string DefaultCup = "6";
    /// <summary>
    /// The guided items are positions among the cards, so reordering the cards changes which one
    /// the guide enables.
    /// </summary>
    private const int GuidedPlate = 1;
    private const int GuidedCup = 0;
    private static readonly int[] CrockeryAchievements = [18, 19];

    /// <summary>The list of plates.</summary>
    public SceneObject panzi_ui = null!;

    /// <summary>The list of cups.</summary>
    public SceneObject beizi_ui = null!;

    /// <summary>The cups in the list, which get the juice as well.</summary>
    public List<SceneObject> listedCups = [];

    /// <summary>The cups on the counter, of which one shows.</summary>
    public SceneObject yinliao = null!;
    public SceneObject? old_Panzi;
    public SceneObject? old_Beizi;

    private void WireLists()
    {
        WireList(panzi_ui, ChoosePlate);
        WireList(beizi_ui, ChooseCup);
    }

    private static void WireList(SceneObject list, Action<SceneObject> choose)
    {
        foreach (var item in list[ObjectNames.Cards].Children)
            item.Need<Button>().Clicked.Add(() => Obtain(item, Choose));

        void Choose(SceneObject item)
        {
            // A video can end after its list has gone. The item is then unlocked for next time.
            if (!View(list).isShowing)
                return;
            list[ChoiceHint].Active = false;
            ItemSelectEffectBG.Instance.Show(item);
            choose(item);
        }
    }

    /// <summary>Chooses an item at once if it is free, or else once it has been earned with a video or paid for.</summary>
    private static void Obtain(SceneObject item, Action<SceneObject> choose)
    {
        // An item is free if it has no "jinbi" child, or if that child is not active in the tree.
        if (item.Find("jinbi") is not { ActiveInTree: true } padlock)
            choose(item);
        else if (padlock.Find("guanggao") is { Active: true })
            MyADManager.Instance?.ShowRewardVideo(Unlock);
        else if (Pay(padlock["jinbi_2/Text"].Need<Text>().Value, item))
            Unlock();

        void Unlock()
        {
            var opened = item["jinbi"];
            opened.Active = false;
            // Saved before choose runs, so the unlock is kept even when Choose turns the item
            // away.
            Prefs.SetInt(opened.Need<Guanggao>().savekey + item.Name, 1);
            Array.ForEach(CrockeryAchievements, index => Globe.ChengJiu(index, 1));
            choose(item);
        }
    }

    private static bool Pay(string label, SceneObject item)
    {
        // Only a plain whole number counts as a price: "500" parses, "1,000" does not. A label
        // that fails ends the tap with no unlock and no message.
        if (!int.TryParse(label, CultureInfo.InvariantCulture, out var price))
            return false;
        var purse = MyGameManager.Instance;
        var affordable = purse.IsGoldCoinsEnough(price);
        // GoldReduce is given the price as a negative amount.
        if (affordable)
            purse.GoldReduce(-price, item);
        else
        {
            purse.JinBiBuZu(MyGameManager.TooFewCoins);
            Refusal.Answer(item, item.Find("jinbi"));
        }
        return affordable;
    }

    /// <summary>Shows a list. Given a tip, only the item that it points at can be tapped.</summary>
    private void OpenList(SceneObject list, SceneObject? tip = null, int guidedItem = 0)
    {
        View(list).Show();
        list[ChoiceHint].Active = tip is null;
        if (tip is null)
        {
            After(Slide, list.Need<SampleScrollView2>().ToTop);
            return;
        }

        var items = list[ObjectNames.Cards].Children;
        foreach (var item in items)
            SetTappable(item, false);
        // With scrolling locked, the guided item stays where the tip points.
        list.Need<ScrollView>().Vertical = false;
        // The guided item becomes tappable after three waits: Slide for the list, a Beat inside
        // ShowTip before the ring, and one more Beat.
        After(Slide, () =>
            ShowTip(tip, tip[ObjectNames.TipRing], () => After(Beat, () => SetTappable(items[guidedItem], true)))
        );
    }

    private void OpenPlates() => OpenList(panzi_ui, IsGuided ? tips_1[PlateTip] : null, GuidedPlate);

    private void ChoosePlate(SceneObject item)
    {
        (Globe.panzi, Globe.panzi_num) = (item.Name, item.SiblingIndex);
        old_Panzi = zhatudoubing["panzi"].ShowOnly(item.Name);
        Luoxia(zhatudoubing, Globe.mojuluoxiaSound);
        OfferNext(PlateStep, IsGuided);
        HideTip(tips_1[PlateTip], tips_1[PlateTip][ObjectNames.TipRing]);
    }

    /// <summary>
    /// The highlight only marks a card. The choice in Globe and the next button wait for ChooseCup.
    /// </summary>
    private void OpenCups(string highlighted, bool guided)
    {
        ItemSelectEffectBG.Instance.Show(beizi_ui[ObjectNames.Cards][highlighted]);
        OpenList(beizi_ui, guided ? tips_3[CupTip] : null, GuidedCup);
    }

    private void ChooseCup(SceneObject item)
    {
        (Globe.yinliao_beizi, Globe.beizi_num) = (item.Name, item.SiblingIndex);
        old_Beizi = yinliao.ShowOnly(item.Name);
        Luoxia(old_Beizi, Globe.mojuluoxiaSound);
        OfferNext(DrinkStep, IsDrinkGuided);
        HideTip(tips_3[CupTip], tips_3[CupTip][ObjectNames.TipRing]);
        GuideRing.Active = false;
    }
}
