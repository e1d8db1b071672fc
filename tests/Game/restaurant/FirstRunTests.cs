/*
 * Drives the restaurant's first-run guide from a fresh start until DiTu.FirstRun turns false. Each
 * test enters the restaurant and then repeats one cycle: WaitForHand finds the single move the
 * guide offers, and FollowHand carries it out. While the order tip shows, that move is replaced by
 * Cook, which fills in the dish record by hand. The guide must survive a restart after any step, a
 * refused dish and the camera panel.
 */
namespace SunnyLane.Tests;

/// <summary>The first-run guide through the restaurant.</summary>
public sealed class FirstRunTests : HubTest
{
    /// <summary>The order, five taps in the achievements, three in the tasks, and the shop.</summary>
    private const int Steps = 10;

    public FirstRunTests() => Game.Start();

    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, Steps)];

    [Fact]
    public void Only_the_control_under_the_hand_works_until_the_guide_ends()
    {
        Enter();
        for (var step = 0; step < Steps; step++)
        {
            WaitForHand();
            // The buttons under Display stay touchable during the guide, so they are left out. A
            // button that the guide holds back is still touchable but does not take its own hits.
            Assert.Single(Reach.Touchable<Button>(), button =>
                button.Owner.Parent!.Name != "Display" && TakesItsOwnHits(button)
            );
            FollowHand();
        }
        Game.Wait(1);

        Assert.False(DiTu.FirstRun);
        // The prefix "renwu_" matches the saved task states and not the "renwulist_" counters, so
        // exactly one task may have the value 1.
        Assert.Equal(
            (0, 1),
            (Prefs.GetInt("jiangbei", -1), Prefs.All.Count(pref => pref.Key.StartsWith("renwu_") && pref.Value is 1))
        );
        Assert.All([Hub.renwuBtn, Hub.chengjiuBtn, Hub.zhuangxiuBtn, Hub.dengjiBtn], button =>
            Assert.True(Reach.CanTouch(button.Owner))
        );
        Cook();
        WaitForOrder();
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void Quitting_at_any_step_leaves_a_way_to_the_end(int stepsTaken)
    {
        Enter();
        for (var step = 0; step < stepsTaken; step++)
            FollowHand();
        Game.Wait(0.3f);
        Game.Restart();
        Enter();
        FollowToTheEnd();
    }

    [Fact]
    public void A_refused_first_dish_is_ordered_again()
    {
        Enter();
        Cook(GetEverythingWrong);
        WaitForOrder();
        Assert.True(Reach.CanSee(Hub.tip_dingdan));
        FollowToTheEnd();
    }

    [Fact]
    public void The_hand_steps_aside_while_the_camera_is_out()
    {
        Enter();
        WaitForHand();
        foreach (var (button, handShows) in new[] { ("setting", true), ("photo", false), ("body/close", true) })
        {
            Game.Tap(button);
            Game.Wait(1.5f);
            Assert.Equal(handShows, Reach.CanSee(Hub.tip_dingdan));
        }
        FollowToTheEnd();
    }

    private void FollowToTheEnd()
    {
        // The step limit keeps a guide that never ends from looping for ever; the wait after the
        // loop then fails the test.
        for (var step = 0; step < Steps && !Game.TryWaitUntil(() => !DiTu.FirstRun, 1); step++)
            FollowHand();
        Game.WaitUntil(() => !DiTu.FirstRun, 2);
    }

    private PlayerMove WaitForHand()
    {
        var (guide, player) = (new FollowRestaurantGuide(), new AutoPlayer(Game));
        Game.Wait(1.5f);
        // Moves can be empty between steps, so this polls until one appears, then waits a second
        // before requiring exactly one.
        Game.WaitUntil(() => guide.Moves(player).Any(), 60);
        Game.Wait(1);
        return Assert.Single(guide.Moves(player));
    }

    private void FollowHand()
    {
        var tap = WaitForHand();
        if (Reach.CanSee(Hub.tip_dingdan))
            Cook();
        else
            tap.Play(Game);
    }
}
