/*
 * Follows two separate purses, MyGameManager and SaveDataManager, through earning, spending,
 * display and saving. A test that needs stored values writes them to Prefs first and then calls
 * Open, which places the live managers. Game.Restart in the middle of a test proves that a value
 * comes from the save and not from memory. The counter, the toast and the drawer move over time,
 * so those tests wait before they look.
 */
namespace SunnyLane.Tests;

/// <summary>Both purses: earning, spending, showing and saving.</summary>
public sealed class PurseTests : GameTest
{
    /// <summary>
    /// Looked up at each use, because Open puts a live manager in the place of the earlier one and
    /// a kept reference would be out of date.
    /// </summary>
    private static MyGameManager Purse => MyGameManager.Instance;
    private static SaveDataManager Store => SaveDataManager.Instance;
    private static string CoinsShown => Purse.jinbi["Text"].Need<Text>().Value;

    [Fact]
    public void A_live_manager_takes_over_from_the_template_and_hands_out_the_first_coins()
    {
        var standIn = Purse;
        Assert.Equal(0, standIn.GetGoldCoins());
        Open();
        Assert.NotSame(standIn, Purse);
        Assert.Equal("10", CoinsShown);
        // Exactly the price is enough here: 10 coins cover 10 but not 11.
        Assert.Equal((true, false), (Purse.IsGoldCoinsEnough(10), Purse.IsGoldCoinsEnough(11)));
    }

    [Fact]
    public void Coins_that_a_save_holds_below_none_read_and_show_as_none()
    {
        Prefs.SetInt("Coin", -50);
        Open();
        Game.Wait(0.5f);
        Assert.Equal(("0", 0, false), (CoinsShown, Purse.GetGoldCoins(), Purse.IsGoldCoinsEnough(1)));
        // The sum starts from 0 and not from the stored -50, so adding 20 gives 20 and not -30.
        Purse.GoldAdd(20, null);
        Game.Wait(1);
        Assert.Equal(("20", 20), (CoinsShown, Prefs.GetInt("Coin")));
    }

    [Fact]
    public void The_counter_rolls_to_the_stored_sum_whoever_changed_it()
    {
        Open();
        // Both changes count towards the stored sum although the counter still shows 13 after 0.4
        // seconds: 10 + 3 - 5 + 20 = 28 at the end.
        Purse.DigitalAnimation(MyGameManager.Glods.jinbi, 3);
        Purse.DigitalAnimation(MyGameManager.Glods.jinbi, -5);
        Game.Wait(0.4f);
        Assert.Equal(("13", "-5"), (CoinsShown, Purse.jinbi["Text (1)"].Need<Text>().Value));
        Purse.GoldAdd(20, null);
        Game.Wait(1);
        Assert.Equal(("28", 28), (CoinsShown, Prefs.GetInt("Coin")));
    }

    [Fact]
    public void Earning_and_spending_advance_their_own_tasks_with_no_counter_in_the_scene()
    {
        Open();
        Purse.GoldAdd2(6, null);
        // Spending is passed as a negative amount: 10 + 6 - 4 leaves 12. The 6 earned goes into
        // two counters, and the 4 spent goes into renwuList[11] as a positive number.
        Purse.GoldReduce(-4, null);
        Assert.Equal(
            (12, 6, 6, 4),
            (Purse.GetGoldCoins(), Globe.chengjiuList[15], Globe.renwuList[8], Globe.renwuList[11])
        );
    }

    [Fact]
    public void The_test_key_draws_no_order_before_the_restaurant_has_opened()
    {
        Open();
        Game.Key("B");
        Assert.Empty(Purse.currentXuQiu);
    }

    [Fact]
    public void The_star_panel_gives_ten_stars_a_tap_and_stays_behind_with_its_scene()
    {
        Open();
        // The drawer shows its panel only in listed scenes, so the test scene is added and given a
        // second to bring it in.
        Purse.drawer!.scenesWithHud.Add(Scenes.Current);
        Game.Wait(1);
        Game.Tap("xingxing/btn");
        Game.Wait(1);
        Game.Tap("xingxingkuang/lingqu");
        Game.Tap("xingxingkuang/lingqu");
        Assert.Equal(20, Purse.GetXingxings());

        Game.Load("Loading");
        Game.Wait(3);
        // The star panel was left open; nothing at the centre may take a hit after the load, or it
        // would block the new scene.
        Assert.Null(HitTest.Top(Vec.Zero));
        Assert.Equal(0, Purse.drawer.Owner.Group.Alpha);
    }

    [Fact]
    public void The_toast_fades_a_second_after_its_last_message_even_across_a_load()
    {
        Open();
        Purse.JinBiBuZu("one");
        Game.Wait(0.9f);
        Purse.JinBiBuZu("two");
        // Drops the pending delayed actions, as a scene load does; the toast must still fade
        // afterwards.
        MyVantrel.KillAll();
        Game.Wait(0.9f);
        // 1.8 seconds after "one" but only 0.9 after "two", so the second message has restarted
        // the wait. By 1.6 seconds after "two" the toast is gone.
        Assert.Equal(("two", 1), (Purse.jinbibuzu.GetBelow<Text>()!.Value, Purse.jinbibuzu.Group.Alpha));
        Game.Wait(0.7f);
        Assert.Equal(0, Purse.jinbibuzu.Group.Alpha);
    }

    [Fact]
    public void Unlocked_keys_are_stored_once_and_each_melon_has_its_own()
    {
        // The empty entry between the commas has to vanish, and "hat", added again below, must not
        // appear twice. The order of unlocking is kept and the text ends with a comma.
        Prefs.SetString("dressUpSaveKey", "hat,,cape,");
        Open();
        Purse.Save();
        Purse.AddDressUpKey("boots");
        Purse.AddDressUpKey("hat");
        Purse.AddKey(Globe.xigua, "slice");
        Game.Restart();
        Assert.Equal("hat,cape,boots,", Prefs.GetString("dressUpSaveKey"));
        Assert.Equal(
            (true, false),
            (Purse.IsItemUnLock(Globe.xigua, "slice"), Purse.IsItemUnLock(Globe.hamigua, "slice"))
        );
    }

    [Fact]
    public void The_store_purse_comes_back_as_it_was_saved()
    {
        Open();
        Store.GoldAdd(100);
        Store.DiamondAdd(3);
        Store.SetShuiChuangGet(true);
        Store.renWuDatas[4].isOwn = true;
        Assert.Equal([3, 6, 7], Tasks(task => task.isLock));
        Store.Save();
        Game.Restart();
        // This purse needs more than the price: 100 gold covers 99 but not 100, unlike the coin
        // purse, where an equal sum is enough.
        Assert.Equal((true, false, 3), (Store.IsGoldCoinsEnough(99), Store.IsGoldCoinsEnough(100), Store.diamondNum));
        // Tasks 3 and 6 were still locked right after the flag was set; their locks are gone only
        // after the save and restart.
        Assert.Equal([7], Tasks(task => task.isLock));
        Assert.Equal([4], Tasks(task => task.isOwn));
    }

    [Fact]
    public void The_gold_display_floats_only_a_real_change()
    {
        Open();
        // Earned before the display exists, so this gain does not float and the label's "120"
        // already agrees with the purse.
        Store.GoldAdd(120);
        var shown = Stage(canvas =>
        {
            canvas.AddEffects();
            return canvas
                .Add(new GoldCoinDisplay { valueTxt = canvas.Label("gold", "120", 40, Colour.Black).Need<Text>() })
                .valueTxt;
        });
        Store.DiamondAdd(1);
        Store.GoldReduce(20);
        Assert.Equal("100", shown.Value);
        // Assert.Single also proves that the diamond, which leaves the gold unchanged, set no
        // number floating.
        Assert.Equal("-20", Assert.Single(Scenes.FindAll<WordFlowEffect>()).Owner.GetBelow<Text>()!.Value);
    }

    [Fact]
    public void Tasks_missing_from_a_short_record_are_not_owned()
    {
        Prefs.SetInt("golds", 1);
        // Three entries for a longer list: "0" means not owned, "1" owned, and the unreadable "x"
        // also counts as owned. Tasks from index 3 on have no entry and stay unowned.
        Prefs.SetString("renWuDatas", "0,x,1,");
        Open();
        Assert.Equal([1, 2], Tasks(task => task.isOwn));
    }

    [Fact]
    public void The_hud_makes_way_for_the_fan_and_the_camera()
    {
        Open();
        Stage(canvas => canvas.SettingsFan(canvas.Child("room")));
        Purse.drawer!.scenesWithHud.Add(Scenes.Current);
        Game.Wait(1);
        // The order is a path through the screens: open the fan, go on from it to the camera, then
        // close the camera, and only then can the HUD be touched again.
        foreach (var (button, shown) in ((string, bool)[])[("setting", false), ("photo", false), ("body/close", true)])
        {
            Game.Tap(button);
            Game.Wait(1);
            Assert.Equal(shown, Reach.CanTouch(Purse.xingxing));
        }
    }

    private static IEnumerable<int> Tasks(Func<RenWuData, bool> test) =>
        Store.renWuDatas.Where(test).Select(task => task.index);

    private void Open() => Stage(canvas => canvas.Also(_ => Managers.Place()));
}
