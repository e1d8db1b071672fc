/*
 * Walks the guide's steps through the achievement, trophy and task panels after one dish has been
 * served. At each step exactly one button may take touches, and the hint hand must lie on it.
 * Tapping that button leads to the next step, so the order of Steps is the order the guide must
 * keep.
 */
namespace SunnyLane.Tests;

/// <summary>The first-run guide's way through the panels.</summary>
public sealed class PanelGuideTests : PanelTest
{
    /// <summary>
    /// Each entry is the end of the expected control's path, in guide order.
    /// </summary>
    private static readonly string[] Steps =
    [
        "chengjiuBtn",
        $"chengjiu/{Cards}/0",
        "chengjiuxiangqing/baifang",
        "chengjiuxiangqing/guan",
        "chengjiu/guan",
        "renwuBtn",
        $"renwukuang/{Cards}/3/kuang3",
        "renwukuang/guan",
        "tip_zhuangshi",
    ];

    [Fact]
    public void One_control_at_a_time_takes_touches_and_the_hand_is_on_it()
    {
        ServeADishFromLaunch();

        foreach (var step in Steps)
        {
            var control = Assert
                .Single(Reach.Touchable<Button>(), button =>
                    button.Owner.Parent!.Name != "Display" && TakesItsOwnHits(button)
                )
                .Owner;
            Assert.EndsWith(step, control.Path);
            var hand = Assert.Single(Scenes.FindAll<HintHand>(), hand => Reach.CanSee(hand.Owner));
            // The hand's parent marks the spot it points at, so that position is tested.
            Assert.True(control.Contains(hand.Owner.Parent!.Position), $"The hand misses {step}.");
            Game.Tap(control);
            Game.Wait(2);
        }

        Assert.False(DiTu.FirstRun);
        Assert.Equal((0, TaskState.Collected), (Prefs.GetInt("jiangbei", -1), Goals.StateOf(3)));
        Press(Hub.renwuBtn);
        // Once the guide is over, another finished task can be collected and both panels scroll
        // again.
        Press(Panel($"renwukuang/{Cards}/0/kuang3"));
        Assert.Equal(TaskState.Collected, Goals.StateOf(0));
        Assert.True(Panel("renwukuang").Need<ScrollView>().Vertical && Panel("chengjiu").Need<ScrollView>().Horizontal);
    }

    [Fact]
    public void With_no_reward_left_the_task_panel_still_closes()
    {
        ServeADishFromLaunch();
        // Empties the task panel of rewards before the guide gets there, so the guide must reach
        // its end without the collecting step.
        foreach (var task in objxl.list_renwu)
            Goals.SetState(task.id, TaskState.Collected);

        new AutoPlayer(Game).PlayUntil(() => !DiTu.FirstRun, 60);
    }

    private void ServeADishFromLaunch()
    {
        Relaunch();
        Cook();
        Game.WaitUntil(() => Reach.CanTouch(Hub.chengjiuBtn.Owner), 60);
        Game.Wait(1);
    }
}
