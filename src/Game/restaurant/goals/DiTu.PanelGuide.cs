/*
 * Leads a new player from the achievement button to a card, its detail, the shelf button and back
 * out, then through the task panel to the decorations. The ordinary click handlers call these
 * steps, each of which withdraws the current tip and offers the next. Outside the first run the
 * steps change nothing.
 */
namespace SunnyLane.Game;

// The first-run guide's way through the achievement and task panels. One control at a time takes touches, under a tip.
public sealed partial class DiTu
{
    /// <summary>Points at a control and lets it take touches. A tip with a view pops up first.</summary>
    private static void Offer(SceneObject tip, SceneObject control)
    {
        if (!FirstRun)
            return;
        // Here ShowTip lets the control take touches only once the tip is up; a plain tip does so
        // at once.
        if (tip.Get<ViewItemDisplay>() is not null)
        {
            ShowTip(tip, control);
            return;
        }
        tip.Active = true;
        SetTouchable(control, true);
    }

    private static void Withdraw(SceneObject tip, SceneObject control)
    {
        if (!FirstRun)
            return;
        SetTouchable(control, false);
        if (tip.Get<ViewItemDisplay>() is not null)
            HideTip(tip);
        else
            tip.Active = false;
    }

    private void GuideOnAchievementButton()
    {
        if (!FirstRun)
            return;
        Withdraw(tips_chengjiu[0], chengjiuBtn.Owner);
        // Keeps the cards from being scrolled until FreeControls allows it again.
        AchievementPanel.Need<ScrollView>().Horizontal = false;
    }

    /// <summary>
    /// Child 0 is whichever card the sort put first, so ChengjiuPlaneShow must have run.
    /// </summary>
    private void GuideOnAchievementsShown() => Offer(tips_chengjiu[1], AchievementCards[0]);

    private void GuideOnCardPressed() => Withdraw(tips_chengjiu[1], AchievementCards[0]);

    private void GuideOnDetailShown() => Offer(tips_chengjiu[2], Detail["baifang"]);

    private void GuideOnTrophyShelved()
    {
        Withdraw(tips_chengjiu[2], Detail["baifang"]);
        Offer(tips_chengjiu[3], Detail["guan"]);
    }

    private void GuideOnDetailClosed()
    {
        Withdraw(tips_chengjiu[3], Detail["guan"]);
        Offer(tips_chengjiu[4], AchievementPanel["guan"]);
    }

    private void GuideOnAchievementsClosed()
    {
        Withdraw(tips_chengjiu[4], AchievementPanel["guan"]);
        Offer(tips_renwu[0], renwuBtn.Owner);
    }

    private void GuideOnTaskButton()
    {
        if (!FirstRun)
            return;
        Withdraw(tips_renwu[0], renwuBtn.Owner);
        TaskPanel.Need<ScrollView>().Vertical = false;
    }

    /// <summary>
    /// Waiting cards stand first, so if card 0 has no reward waiting, no card has.
    /// </summary>
    private void GuideOnTasksShown()
    {
        // A guide resumed after quitting may find every reward collected already.
        if (Goals.StateOf(NumberOf(TaskCards[0])) == TaskState.RewardWaiting)
            Offer(tips_renwu[1], TaskCards[0]["kuang3"]);
        else
            Offer(tips_renwu[2], TaskPanel["guan"]);
    }

    private void GuideOnRewardCollected()
    {
        Withdraw(tips_renwu[1], TaskCards[0]["kuang3"]);
        Offer(tips_renwu[2], TaskPanel["guan"]);
    }

    private void GuideOnTasksClosed()
    {
        // Needed because GuideToDecorations has no such check and would show its tip at every
        // closing.
        if (!FirstRun)
            return;
        Withdraw(tips_renwu[2], TaskPanel["guan"]);
        GuideToDecorations();
    }
}
