/*
 * Checks the goal tables, the counters behind them and the two panels that show them. Most tests
 * open the restaurant at a chosen level, push counters through Globe.ChengJiu and Globe.RenWu or
 * cook real orders, then read the saved values and the cards on screen. The table tests need no
 * restaurant scene and guard the balance between goals, prices and pay. Counters and rewards live
 * in Prefs, which is why several tests restart the game and expect the same state afterwards.
 */
namespace SunnyLane.Tests;

/// <summary>Tasks and achievements, and their panels.</summary>
public sealed class GoalTests : PanelTest
{
    private static SceneObject Tasks => Panel($"renwukuang/{Cards}");
    private static SceneObject Cabinet => Panel($"chengjiu/{Cards}");
    private static SceneObject Detail => Panel("chengjiuxiangqing");

    [Fact]
    public void The_tables_fit_what_counts_and_shows_them()
    {
        Game.Start();

        // Ids must equal row positions, because the tests here look up a row with list[id].
        Assert.Equal(Enumerable.Range(0, 21), objxl.list_chengjiu.Select(row => row.id));
        Assert.Equal(Enumerable.Range(0, 12), objxl.list_renwu.Select(row => row.id));
        Assert.Equal((1, 1), (objxl.list_chengjiu[0].max, objxl.list_renwu[0].max));
        Assert.All(objxl.list_renwu, row => Assert.Equal(10, row.coin));
        // Rows 6 to 10 are bounded by the number of level-ups, Top - 1; a higher goal could not be
        // reached by levelling.
        Assert.All(objxl.list_chengjiu[6..11], row => Assert.InRange(row.max, 1, PlayerLevel.Top - 1));
        foreach (var page in Decorations.Pages)
        {
            var rows = Decorations.Rows.Where(row => row.type == page).ToList();
            Assert.Equal(Enumerable.Range(0, 6), rows.Select(Zhuangxiu_item.GetIdLastNum));
            // Each page has exactly one free decoration, and it must be available from level 1.
            Assert.Equal(1, Assert.Single(rows, row => row.buy == Decorations.Free).level);
        }
    }

    /// <summary>
    /// The last two numbers move the thumb in world units: 4 down for the upright task list, 12 to
    /// the right for the achievements, which lie sideways.
    /// </summary>
    [Theory]
    [InlineData("renwuBtn", "renwukuang", 0, -4)]
    [InlineData("chengjiuBtn", "chengjiu", 12, 0)]
    public void The_scrollbar_leads_to_the_last_card(string button, string panel, float right, float up)
    {
        OpenAtLevel(1);
        Game.Tap(button);
        Game.Wait(3);
        var (thumb, last) = (Panel($"{panel}/rail/thumb"), Panel($"{panel}/{Cards}").Children[^1]);
        var view = Panel($"{panel}/Viewport").WorldRect;
        // The last card has to start outside the view, or the drag would prove nothing.
        Assert.False(view.Contains(last.Position));

        Game.Drag(thumb, Spot.World(thumb.Position + (right, up)));
        Game.Wait(1);
        Assert.True(view.Contains(last.Position));
    }

    [Fact]
    public void Cooking_alone_wins_every_goal_that_needs_no_shopping_and_pays_for_the_rest()
    {
        OpenAtLevel(1);
        for (var order = 0; order < 35; order++)
        {
            Cook();
            WaitForOrder();
        }

        // After 35 orders only achievements 16 to 19 and tasks 9 to 11 may be left. The next lines
        // show that these can be afforded.
        Assert.Equal([16, 17, 18, 19], Enumerable.Range(0, 21).Where(achievement => !Goals.IsWon(achievement)));
        Assert.Equal([9, 10, 11], Enumerable.Range(0, 12).Where(task => Goals.StateOf(task) == TaskState.Open));
        var prices = Decorations.Rows.Select(row => row.buy).Where(price => price > 0).ToList();
        Assert.InRange(objxl.list_chengjiu[17].max, 1, prices.Count);
        // The total price of the decorations must lie between task 11's goal and the coins just
        // earned, so buying them all is possible and is enough for the task.
        Assert.InRange(prices.Sum(), objxl.list_renwu[11].max, Coins);
    }

    [Fact]
    public void Two_orders_pay_for_any_decoration_of_their_level()
    {
        const int mouldsAndFreePlate = 5;
        Game.Start();

        Assert.All(Decorations.Rows, decoration =>
        {
            // Takes the foods unlocked by the decoration's level and averages the price within
            // each kind, as an order asks for one food of a kind. With 5 added for moulds and free
            // plate, a usual pay of 40 would allow a price of up to 80.
            var kinds = objxl
                .list.Where(row => row.type == "food" && row.level <= decoration.level)
                .GroupBy(row => row.type2);
            var usualPay = kinds.Sum(kind => kind.Average(food => food.paice)) + mouldsAndFreePlate;
            Assert.True(
                decoration.buy <= 2 * usualPay,
                $"{decoration.name} costs {decoration.buy}; an order pays {usualPay}."
            );
        });
    }

    [Fact]
    public void A_counter_stops_at_its_goal_and_goes_on_from_the_save_after_a_restart()
    {
        Game.Start();
        Globe.ChengJiu(3, 8);
        Globe.RenWu(2, 8);
        Game.Restart();
        // At 8 of 10 both goals are still open, and this is read after a restart, so it comes from
        // the save.
        Assert.Equal((0, TaskState.Open), (Globe.GetChengJiu(3), Goals.StateOf(2)));

        // 8 + 5 would be 13 but stops at 10. The -3 must then leave a finished counter alone
        // instead of taking it to 7.
        foreach (var amount in new[] { 5, -3 })
        {
            Globe.ChengJiu(3, amount);
            Globe.RenWu(2, amount);
        }

        Assert.Equal(
            (10, 10, 0),
            (Prefs.GetInt("chengjiu3"), Prefs.GetInt("renwulist_2"), Prefs.GetInt("renwu_2", -1))
        );
        Assert.Equal(1, Globe.GetChengJiu(3));
    }

    [Fact]
    public void Finished_tasks_rise_to_the_top_and_each_pays_once()
    {
        Prefs.SetInt(Globe.jinbi, 0);
        OpenAtLevel(1);
        Globe.RenWu(2, 7);
        // The first child of the button is its badge. Task 2 stands at 7, short of its goal, so
        // the badge stays off until task 0 is finished.
        Assert.False(Hub.renwuBtn.Owner[0].Active);
        Globe.RenWu(0, 1);
        Globe.RenWu(9, 99);
        Assert.True(Hub.renwuBtn.Owner[0].Active);

        Press(Hub.renwuBtn);
        // The finished tasks 9 and 0 come before the open ones, which keep their id order.
        Assert.Equal(["9", "0", "1", "2"], Tasks.Children.Take(4).Select(card => card.Name));
        Press(Tasks["2/kuang3"]);
        Assert.Equal(0, Coins);

        // The second tap follows at once, with no wait between, and must not pay another 10.
        Game.Tap(Tasks["9/kuang3"]);
        Game.Tap(Tasks["9/kuang3"]);
        Game.Wait(1.5f);
        Assert.Equal((10, "0", true), (Coins, Tasks[0].Name, Hub.renwuBtn.Owner[0].Active));
        Press(Tasks["0/kuang3"]);

        Relaunch();
        // Two rewards of 10 make 20 coins, and task 6's counter stands at the same 20.
        Assert.Equal((20, 20, false), (Coins, Prefs.GetInt("renwulist_6"), Hub.renwuBtn.Owner[0].Active));
        Assert.True(Tasks["9/kuang3/duihao"].Active);
    }

    [Fact]
    public void New_trophies_are_announced_in_turn_before_the_next_customer_comes()
    {
        OpenAtLevel(1);
        // Leaves achievement 20 two short of its goal, so that the one dish completes it together
        // with 0 and 6.
        Globe.ChengJiu(20, objxl.list_chengjiu[20].max - 2);
        List<string> announced = [];
        Cook();
        // Runs on each step and adds a trophy only when first seen, so the list keeps the order of
        // appearance.
        Game.Stepped += () => announced.AddRange(TrophiesOn(Hub.chengjiushow).Except(announced));

        Game.WaitUntil(() => !Globe.isWanCheng, 40);

        Assert.Equal(["trophy-0", "trophy-6", "trophy-20"], announced);
        Assert.Empty(TrophiesOn(Hub.chengjiushow));
        Assert.True(Hub.chengjiuBtn.Owner[0].Active);
        Assert.Equal(["0", "6", "20"], Cabinet.Children.Where(card => card["new"].Active).Select(card => card.Name));
        Assert.False(ChengJiuManager.Instance.ChengJiuTeXiao());
    }

    [Fact]
    public void Quitting_under_the_last_banner_does_not_cost_the_top_levels_trophy()
    {
        // One order from level Top - 1 reaches the top. The relaunch comes while the level banner
        // is showing, and achievement 10 must already be saved by then.
        OpenAtLevel(PlayerLevel.Top - 1);
        Cook();
        Game.WaitUntil(() => Reach.CanSee(Hub.dengjishow), 30);

        Relaunch();

        Assert.True(Goals.IsComplete(10));
    }

    [Fact]
    public void Only_a_won_trophy_goes_on_the_shelf_where_it_replaces_the_last_and_stays()
    {
        OpenAtLevel(1);
        Globe.ChengJiu(4, 99);
        Globe.ChengJiu(18, 1);
        // The list is built between the two pairs of changes. Trophies 4 and 18 must then stand
        // ahead of 0, although 0 has the lowest id.
        ChengJiuManager.Instance.ChengjiuList();
        Globe.ChengJiu(0, 1);
        Globe.ChengJiu(3, 3);

        Press(Hub.chengjiuBtn);
        Assert.Equal(["4", "18", "0", "3", "20"], Cabinet.Children.Take(5).Select(card => card.Name));
        Press(Cabinet["3"]);
        // At 3 of 10 the trophy is not won, so the detail panel offers no button to place it.
        Assert.Equal(("3/10", false), (Words(Detail["jindu/Text"]), Detail["baifang"].Active));
        Press(Detail["guan"]);
        foreach (var trophy in new[] { "4", "18" })
        {
            Press(Cabinet[trophy]);
            Assert.Equal([$"trophy-{trophy}"], TrophiesOn(Detail));
            Press(Detail["baifang"]);
            Press(Detail["guan"]);
            Assert.Equal([$"trophy-{trophy}"], TrophiesOn(Hub.Owner["GameObject/jiangbei"]));
        }

        Relaunch();
        Assert.Equal(["trophy-18"], TrophiesOn(Hub.Owner["GameObject/jiangbei"]));
    }

    [Fact]
    public void The_last_card_of_each_list_can_be_swiped_into_reach()
    {
        OpenAtLevel(1);
        // Each stroke runs from its negated point to the point itself, so (0, 250) is a drag of
        // 500 upwards and (-700, 0) one of 1400 to the left.
        foreach (
            var (button, panel, stroke) in new[]
            {
                (Hub.renwuBtn, "renwukuang", new Vec(0, 250)),
                (Hub.chengjiuBtn, "chengjiu", new Vec(-700, 0)),
            }
        )
        {
            Press(button);
            for (var i = 0; i < 5; i++)
                Game.Drag((-stroke.X, -stroke.Y), (stroke.X, stroke.Y));
            Game.Wait(1);
            Assert.True(Reach.CanTouch(Panel($"{panel}/{Cards}").Children[^1]));
            Press(Panel($"{panel}/guan"));
        }
    }

    private static List<string> TrophiesOn(SceneObject holder) =>
        [
            .. holder
                .Subtree()
                .Where(item => item.Name.StartsWith("trophy-") && Reach.CanSee(item))
                .Select(item => item.Name),
        ];
}
