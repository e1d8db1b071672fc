/*
 * Shows how far each achievement has come and lets a won trophy be put on the hub's shelf.
 * WireAchievements ties the buttons to their handlers: OpenAchievements fills and sorts the cards,
 * OpenDetail keeps the pressed card's number in baifang_num, and ShelveTrophy shelves that number.
 * Progress and wins are read from Goals at each refresh. The shelved number lives in the
 * preferences, from which RestoreShelf brings the trophy back.
 */
namespace SunnyLane.Game;

// The achievement panel, the detail of one achievement, and the trophy shelf.
public sealed partial class DiTu
{
    /// <summary>
    /// Holds the number of the shelved achievement; no key means that none has been shelved.
    /// </summary>
    private const string ShelfKey = "jiangbei";
    /// <summary>
    /// ChengjiuPlaneShow writes this bar's fill and GetTransforms sorts by it, so the bars must be
    /// refreshed before the sort.
    /// </summary>
    private const string CardBar = "chengjiu4 (1)/jindu/jindutiao";

    /// <summary>The achievement whose detail is open.</summary>
    public int baifang_num;

    // What the detail and the shelf switched on last.
    private SceneObject? old,
        old2,
        old3,
        old4;
    /// <summary>
    /// The shelf has its own pair, so that opening a detail, which switches off old to old4, leaves
    /// the shelved trophy standing.
    /// </summary>
    private SceneObject? _old,
        _old2;

    private SceneObject AchievementPanel => tanchukuang["chengjiu"];
    private SceneObject AchievementCards => AchievementPanel[ObjectNames.Cards];
    private SceneObject Detail => tanchukuang["chengjiuxiangqing"];

    /// <summary>Achievement cards from the emptiest bar to the fullest. Among equals, new and won ones count as fuller.</summary>
    public static List<SceneObject> GetTransforms(SceneObject? parent) =>
        [
            .. GetTransforms2(parent)
                .OrderBy(card =>
                    (
                        card[CardBar].Need<Image>().FillAmount,
                        Goals.IsWon(NumberOf(card)),
                        card["new"].Active,
                        -NumberOf(card)
                    )
                ),
        ];

    public void LightAchievementDot(bool on) => chengjiuBtn.Owner[0].Active = on;

    public void MarkNewTrophy(int achievement)
    {
        LightAchievementDot(true);
        AchievementCards[$"{achievement}/new"].Active = true;
    }

    public void ClearNewTrophyMarks()
    {
        foreach (var card in AchievementCards.Children)
            card["new"].Active = false;
    }

    /// <summary>Refreshes the achievement cards and puts the fullest first.</summary>
    public void ChengjiuPlaneShow()
    {
        foreach (var card in AchievementCards.Children)
        {
            var achievement = NumberOf(card);
            var won = Goals.IsWon(achievement);
            // A card has its trophy twice, won and under the lock, and shows one of them.
            // Achievement 4, for example, is in group 4 / 3 = 1, at child 1 + 4 % 3 = 2.
            Trophies.Switch(card["chengjiu4/jiangbei"], achievement, won);
            Trophies.Switch(card["chengjiu4/suo/jiangbei"], achievement, !won);
            card["chengjiu4/suo"].Active = !won;
            card[CardBar].Need<Image>().FillAmount = Goals.Share(achievement);
            card["chengjiu4 (1)/jindu/max"].Active = Goals.IsComplete(achievement);
        }
        // A card sent to the back becomes the first child, so the last one sent, the fullest, ends
        // up first. Of two equal cards 2 and 5, the sort gives 5 and then 2, so 2 stands before 5.
        GetTransforms(AchievementCards).ForEach(card => card.SendToBack());
    }

    /// <summary>Fills the detail: a won trophy and the shelf button, or a locked one and the progress towards it.</summary>
    public void ChengJiuXiangQingShow(int index)
    {
        var row = objxl.list_chengjiu[index];
        var won = Goals.IsWon(index);
        // Must come before anything is switched on: if the same achievement is opened again, these
        // fields name the very objects that it needs.
        SwitchOff(Detail["jindu/max"], old, old2, old3, old4);
        Detail["chengjiuxiangqing_1/dis"].Need<Text>().Value = Goals.Describe(row);
        Detail["goal"].ShowOnly($"{index}");
        (Detail["baifang"].Active, Detail["jindu"].Active) = (won, !won);
        if (won)
        {
            // The default of -1 matches no achievement, so number 0 gets no tick while nothing is
            // shelved.
            Detail["baifang/duihao"].Active = Prefs.GetInt(ShelfKey, -1) == index;
            (old, old2) = Trophies.Switch(Detail["jiangbei"], index, on: true);
            return;
        }
        Detail["jindu/jindutiao"].Need<Image>().FillAmount = Goals.Share(index);
        Detail["jindu/Text"].Need<Text>().Value = $"{Goals.Progress(index)}/{row.max}";
        // Kept in old so that the next detail takes the lock away along with its trophy.
        old = Detail["suo"];
        old.Active = true;
        (old3, old4) = Trophies.Switch(Detail["suo/jiangbei"], index, on: true);
    }

    /// <summary>Puts a won trophy on the shelf, in place of the one that stands there.</summary>
    public void JiangBeiShow(int index)
    {
        if (!Goals.IsWon(index))
            return;
        SwitchOff(_old, _old2);
        if (!Goals.IsComplete(index))
            return;
        Prefs.SetInt(ShelfKey, index);
        (_old, _old2) = Trophies.Switch(Owner["GameObject/jiangbei"], index, on: true);
    }

    /// <summary>
    /// Accepts nulls, because the fields are empty until something has been shown.
    /// </summary>
    private static void SwitchOff(params ReadOnlySpan<SceneObject?> items)
    {
        foreach (var item in items)
            item?.Active = false;
    }

    private void WireAchievements()
    {
        chengjiuBtn.Clicked.Add(OpenAchievements);
        foreach (var card in AchievementCards.AllBelow<Button>())
            card.Clicked.Add(() => OpenDetail(card.Owner));
        Detail["baifang"].Need<Button>().Clicked.Add(ShelveTrophy);
        Detail["guan"].Need<Button>().Clicked.Add(GuideOnDetailClosed);
        AchievementPanel["guan"].Need<Button>().Clicked.Add(GuideOnAchievementsClosed);
    }

    private void RestoreShelf()
    {
        if (Prefs.Has(ShelfKey))
            JiangBeiShow(Prefs.GetInt(ShelfKey));
    }

    private void OpenAchievements()
    {
        if (!TakeClick())
            return;
        GuideOnAchievementButton();
        if (OpenPanel(AchievementPanel, FillAchievementPanel))
            MyVantrel.Run(ViewTime, GuideOnAchievementsShown);
    }

    private void FillAchievementPanel()
    {
        // The dot goes out for the whole panel, while a card's own mark stays until OpenDetail
        // takes it off.
        LightAchievementDot(false);
        ChengjiuPlaneShow();
        var list = AchievementPanel.Need<SampleScrollView2>();
        list.ToBottom();
        list.MoveToBottom();
    }

    private void OpenDetail(SceneObject card)
    {
        if (!TakeClick())
            return;
        GuideOnCardPressed();
        baifang_num = NumberOf(card);
        ChengJiuXiangQingShow(baifang_num);
        card["new"].Active = false;
        Detail["guan"].Need<GuanBtn>().Open();
        MyVantrel.Run(ViewTime, GuideOnDetailShown);
    }

    private void ShelveTrophy()
    {
        JiangBeiShow(baifang_num);
        ParticleManager.Praise(Detail["jiangbei"]);
        Detail["baifang/duihao"].Active = true;
        GuideOnTrophyShelved();
    }
}
