namespace SunnyLane.Game;

// The beginning and the end of the first-run guide. While it runs, only the control that it points at takes touches.
public sealed partial class DiTu
{
    public const string GuideDoneKey = "frist_zhiyin";

    private const string PromotionButton = "orbq_MoreGame";

    private const float TipTime = 0.5f;

    // The guide's tips: on the order, in the achievements, in the tasks and on the decoration shop.
    public SceneObject tip_dingdan = null!;
    public List<SceneObject> tips_chengjiu = [];
    public List<SceneObject> tips_renwu = [];
    public SceneObject tip_zhuangshi = null!;

    public static bool FirstRun => !Prefs.Has(GuideDoneKey);

    private static void SetTouchable(SceneObject control, bool touchable) =>
        control.Get<Image>()?.TakesHits = touchable;

    /// <summary>Shows a tip; once it is there, its ring lights up and the control takes touches.</summary>
    private static void ShowTip(SceneObject tip, SceneObject control, float time = TipTime) =>
        tip.Need<ViewItemDisplay>()
            .Show(
                () =>
                {
                    tip[ObjectNames.TipRing].Active = true;
                    SetTouchable(control, true);
                },
                time
            );

    private static void HideTip(SceneObject tip)
    {
        tip.Need<ViewItemDisplay>().Hide();
        tip[ObjectNames.TipRing].Active = false;
    }

    private IEnumerable<SceneObject> Buttons(bool includeInactive) =>
        Owner
            .AllBelow<Button>(includeInactive)
            .Select(button => button.Owner)
            .Where(button => button.Name != PromotionButton);

    private void BeginGuide()
    {
        foreach (
            var button in Buttons(includeInactive: false).Where(button => button.Parent?.Name != ObjectNames.AlwaysLive)
        )
            SetTouchable(button, false);
    }

    private void GuideToKitchen() => ShowTip(tip_dingdan, NextButton);

    private void GuideAfterFirstDish()
    {
        // A refused dish has earned no trophy to show, so the guide asks for another.
        if (!Goals.IsWon(0))
        {
            MyVantrel.Run(ViewTime, GuideToKitchen);
            return;
        }
        tips_chengjiu[0].Active = true;
        SetTouchable(chengjiuBtn.Owner, true);
    }

    private void GuideToDecorations()
    {
        tip_zhuangshi.Active = true;
        ShowTip(tip_zhuangshi[0], tip_zhuangshi, ViewTime);
    }

    private void EndGuide()
    {
        HideTip(tip_zhuangshi[0]);
        MyVantrel.Run(TipTime, FreeControls);
    }

    private void FreeControls()
    {
        tip_zhuangshi.Active = false;
        Prefs.SetInt(GuideDoneKey, 1);
        foreach (var button in Buttons(includeInactive: true))
            SetTouchable(button, true);
        TaskPanel.Need<ScrollView>().Vertical = true;
        AchievementPanel.Need<ScrollView>().Horizontal = true;
    }
}
