namespace SunnyLane.Game;

public sealed partial class LV5
{
    public const string DrinkGuideKey = "frist_zhiyin2";

    /// <summary>Like the ring, it shows a moment after the tip itself.</summary>
    private const string TipHand = "shou";

    /// <summary>Points at a choice for as long as none has been made, when no guide does.</summary>
    private const string ChoiceHint = "jiantou";

    private const int PlateTip = 0;
    private const int SauceTip = 1;
    private const int SideDishTip = 2;
    private const int CarryTip = 3;
    private const int NextTip = 4;
    private const int FruitTip = 0;
    private const int CupTip = 1;

    /// <summary>The first-run guide's tips: plate, sauce, side dish, carrying the side dish, next button.</summary>
    public List<SceneObject> tips_1 = [];

    /// <summary>The drink guide's tip for the fruit panel's next button.</summary>
    public SceneObject tips_2 = null!;

    /// <summary>The drink guide's tips: fruit, cup.</summary>
    public List<SceneObject> tips_3 = [];

    private static bool IsDrinkGuided => !Prefs.Has(DrinkGuideKey);

    /// <summary>Its pop-up shows, or is about to once the last one has gone.</summary>
    private bool SideDishIsOpen => View(tankuangqie).isShowing || SideDishes.Children.Any(item => SlotOf(item).isfrist);

    private static void SetTappable(SceneObject button, bool tappable) => button.Need<Image>().TakesHits = tappable;

    private void ShowTip(SceneObject tip, SceneObject part, Action then)
    {
        // A quick finger may have opened a side dish already, and the tip would lie on its pop-up.
        if (!SideDishIsOpen)
            View(tip).Show();
        After(Beat, () =>
        {
            part.Active = View(tip).isShowing;
            then();
        });
    }

    private static void HideTip(SceneObject tip, SceneObject part)
    {
        part.Active = false;
        View(tip).Hide(checkIsShowing: true);
    }

    /// <summary>Holds a shelf's item back until the card's ring and a tip point at it.</summary>
    private void GuideTo(DragImage_1 item, string cardSlot, SceneObject tip, string part)
    {
        item.Enabled = false;
        After(Beat, () =>
        {
            RingSlot(cardSlot);
            ShowTip(tip, tip[part], () => item.Enabled = true);
        });
    }
}
