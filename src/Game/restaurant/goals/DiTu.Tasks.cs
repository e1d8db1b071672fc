/*
 * Lists the tasks and pays out their rewards. RefreshTaskCards reads each task's state from Goals,
 * sets its chest and puts waiting rewards first; RenWuInit passes its result on to the button's
 * dot. Pressing a chest runs CollectReward, which stores the new state, pays, and refreshes the
 * cards once the chest has stood open for a while.
 */
namespace SunnyLane.Game;

// The task panel: a card for each task, with a chest that opens once the task is done.
public sealed partial class DiTu
{
    private const float ChestOpenTime = 1;

    private SceneObject TaskPanel => tanchukuang["renwukuang"];
    private SceneObject TaskCards => TaskPanel[ObjectNames.Cards];

    /// <summary>A parent's children in the order of the numbers that they are named by.</summary>
    public static List<SceneObject> GetTransforms2(SceneObject? parent) =>
        [.. parent?.Children.OrderBy(NumberOf) ?? Enumerable.Empty<SceneObject>()];

    /// <summary>Refreshes the task cards and the task button's red dot.</summary>
    public void RenWuInit() => LightTaskDot(RefreshTaskCards());

    public void RenWuPlaneShow()
    {
        RefreshTaskCards();
        foreach (var card in TaskCards.Children)
            card["dis"].Need<Text>().Value = Goals.Describe(objxl.list_renwu[NumberOf(card)]);
        // Waiting rewards are at the top.
        TaskPanel.Need<ScrollView>().Position = Vec.Up;
    }

    public void LightTaskDot(bool on) => renwuBtn.Owner[0].Active = on;

    /// <summary>
    /// Cards must be named by plain integers that are also row indexes, since int.Parse throws on
    /// anything else.
    /// </summary>
    private static int NumberOf(SceneObject card) => int.Parse(card.Name);

    private void WireTasks()
    {
        renwuBtn.Clicked.Add(OpenTasks);
        TaskPanel["guan"].Need<Button>().Clicked.Add(GuideOnTasksClosed);
        foreach (var chest in TaskCards.AllBelow<Button>())
            chest.Clicked.Add(() => CollectReward(chest.Owner));
    }

    private void OpenTasks()
    {
        if (!TakeClick())
            return;
        GuideOnTaskButton();
        if (OpenPanel(TaskPanel, RenWuPlaneShow))
            MyVantrel.Run(ViewTime, GuideOnTasksShown);
    }

    /// <summary>Tells whether a reward is waiting. Such cards stand first.</summary>
    private bool RefreshTaskCards()
    {
        var anyWaiting = false;
        // GetTransforms2 returns a new list, so moving the cards inside the loop does not disturb
        // it.
        foreach (var card in GetTransforms2(TaskCards))
        {
            var task = NumberOf(card);
            var state = Goals.StateOf(task);
            ShowChest(card["kuang3"], state);
            card["jindutiao"].Need<Image>().FillAmount =
                state == TaskState.Open ? 0 : (float)Prefs.GetInt(Globe.renwu + task) / objxl.list_renwu[task].max;
            card.BringToFront();
            if (state != TaskState.RewardWaiting)
                continue;
            // Undoes the move to the end and puts the card first instead. With tasks 0 to 3, of
            // which 1 and 3 are waiting, the cards end up as 3, 1, 0, 2.
            card.SendToBack();
            anyWaiting = true;
        }
        return anyWaiting;
    }

    private static void ShowChest(SceneObject chest, TaskState state)
    {
        var frame = chest.Need<Image>();
        frame.Enabled = chest["jinbi0"].Active = state != TaskState.Collected;
        chest["jinbi0/Image"].Active = state == TaskState.RewardWaiting;
        chest["duihao"].Active = state == TaskState.Collected;
        // The open chest shows only between CollectReward and the refresh that follows it.
        chest["jinbi"].Active = false;
        // The guide hands out touches itself.
        if (state == TaskState.RewardWaiting && !FirstRun)
            frame.TakesHits = true;
    }

    private void CollectReward(SceneObject chest)
    {
        var task = NumberOf(chest.Parent!);
        if (Goals.StateOf(task) != TaskState.RewardWaiting)
            return;
        // Stored before paying, so a second press while the chest stands open fails the check
        // above and pays nothing.
        Goals.SetState(task, TaskState.Collected);
        MyGameManager.Instance.GoldAdd(objxl.list_renwu[task].coin, chest);
        MyPlaySound.Play(Globe.dakaibaoxiangSound);
        chest.Need<Image>().TakesHits = false;
        (chest["jinbi"].Active, chest["jinbi0"].Active) = (true, false);
        // The refresh has to wait, because ShowChest would hide the open chest at once. The guide
        // comes after it and so finds the cards in their new order.
        MyVantrel.Run(ChestOpenTime, () =>
        {
            RenWuInit();
            GuideOnRewardCollected();
        });
    }
}
