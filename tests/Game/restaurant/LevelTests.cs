/*
 * Checks how completed orders raise the level, which foods each level unlocks, and what the level
 * panel promises. The main test climbs from level 1 to the top with one order per level, comparing
 * the hub's food lists and the panel with the Unlocks table before each order. The others start
 * from a saved level and look at the panel, at values out of range, and at what the kitchen
 * receives.
 */
namespace SunnyLane.Tests;

/// <summary>The player's level and what it unlocks.</summary>
public sealed class LevelTests : HubTest
{
    /// <summary>
    /// Row i holds the foods that arrive at level i + 1. So Unlocks[..level] is what the player
    /// has, and Unlocks[level] is what the next level brings; the rows add up to 18.
    /// </summary>
    private static readonly string[][] Unlocks =
    [
        ["niurou", "yangcong", "ningmeng", "fanqiejiang"],
        ["jirou", "huluobo", "gaolicai"],
        ["danhuangjiang", "caomei", "lanmei"],
        ["xiarou", "yumi", "fanqie"],
        ["huanggua", "hujiaojiang", "hamigua"],
        ["lajiao", "chengzi"],
    ];

    private static IEnumerable<string> Unlocked =>
        [.. Hub.rous, .. Hub.shucais, .. Hub.peicais, .. Hub.jiangliaos, .. Hub.yinliaos];
    private static SceneObject Panel => Hub.tanchukuang["dengjikuang"];

    [Fact]
    public void Five_orders_reach_the_top_and_unlock_what_the_panel_promised()
    {
        OpenAtLevel(1);
        for (var level = 1; level < PlayerLevel.Top; level++)
        {
            Assert.Equal(Unlocks[..level].SelectMany(foods => foods).Order(), Unlocked.Order());
            Assert.Equal([$"{level}"], Showing(Hub.dengjiBtn.Owner["shuzi"]));

            Game.Tap(Hub.dengjiBtn);
            Game.Wait(1);
            // The plate entry is skipped because Unlocks lists foods only.
            Assert.Equal(Unlocks[level], Panel["cailiao"].Children.SelectMany(Showing).Where(name => name != "panzi"));
            Assert.Equal("0/1", Panel["Text (1)"].Need<Text>().Value);
            Game.Tap(Panel["guan"]);
            Game.Wait(1);

            Cook();
            Game.WaitUntil(() => Reach.CanSee(Hub.dengjishow["dengji"]), 10);
            WaitForOrder();
        }

        Game.Restart();
        Enter();
        Assert.Equal(18, Unlocked.Count());
        Assert.True(Reach.CanSee(Hub.dengjiBtn.Owner["max"]));
        Game.Tap(Hub.dengjiBtn);
        Game.Wait(1);
        Assert.False(Reach.CanSee(Panel));

        // An order at the top raises the order count from 5 to 6 but leaves the level at 6 and
        // starts no level-up.
        Cook();
        WaitForOrder();
        Assert.False(Hub.Need<PlayerLevelManager>().isShengjiPlaying);
        Assert.Equal((6, 6), (PlayerLevel.Stored, Prefs.GetInt(Globe.dingdan_allnum)));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_wired_control_opens_the_panel_only_while_there_is_a_next_level(int level, bool opens)
    {
        OpenAtLevel(level);
        // Calls the handler directly, so the refusal at the top level cannot depend on the level
        // button. From level 5 the next level is the top, hence the max sign.
        Hub.DengjiKuangShow();
        Game.Wait(1);

        Assert.Equal((opens, opens), (Reach.CanTouch(Panel["guan"]), Reach.CanSee(Panel["dengji/max"])));
    }

    /// <summary>
    /// A stored 0 is lifted to level 1, with four foods to an order, and 99 is lowered to 6, where
    /// a drink makes five.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(99, 6, 5)]
    public void A_stored_level_out_of_range_still_gives_an_order(int stored, int level, int foods)
    {
        Prefs.SetInt(Globe.Player_level, stored);
        Prefs.SetInt(Globe.dingdan_allnum, 40);
        Game.Start();
        Enter();
        Assert.Equal((level, foods), (PlayerLevel.Stored, Order.currentXuQiu.Count));
    }

    [Fact]
    public void The_kitchen_gets_a_clear_dish_and_the_lists_of_a_hub_that_has_gone()
    {
        OpenAtLevel(3);
        (Globe.rou, Globe.xingzhuang_2, Globe.panzi) = ("jirou", 2, "4");
        Scenes.Define("lv1", _ => { });
        Game.Tap(NextButton);
        Game.WaitUntil(() => Scenes.Current == "lv1", 20);

        // Going to the kitchen clears the food and the shape chosen earlier but keeps the plate.
        Assert.Equal(("", -1, "4"), (Globe.rou, Globe.xingzhuang_2, Globe.panzi));
        // The hub's object is gone with its scene, yet its static reference must still give the
        // kitchen the unlocked lists.
        Assert.False(DiTu.instance.Exists());
        Assert.Equal(["caomei", "lanmei"], DiTu.instance.yinliaos);
    }
}
