/*
 * Plays the last kitchen: choosing a plate, adding sauce and a side dish, cutting the cakes,
 * filling a cup with a drink and handing the dish over to the restaurant. The choices are kept in
 * Globe, and Pictures reads what is really shown, so tests can compare the two. Plates and cups
 * may be locked behind coins or a video; coins and unlocks live in Prefs and outlast the scene,
 * while the host's answers about a video are given by hand. The helpers OpenPlates and PlayToCups
 * bring the kitchen to the two lists.
 */
namespace SunnyLane.Tests;

/// <summary>The fifth kitchen: plating, the drink and handing over.</summary>
public sealed class LV5Tests : KitchenTest
{
    private const string Restaurant = "餐馆";

    private static LV5 Level => LV5.instance;
    /// <summary>
    /// The button that confirms a choice; being touchable shows that the current step has something
    /// chosen.
    /// </summary>
    private static SceneObject Next => Level.xiayibu.Owner;

    [Theory]
    [InlineData("1", "fanqiejiang", "ningmeng", "caomei", "6", 0, 1)]
    [InlineData("3", "danhuangjiang", "gaolicai", "lanmei", "1", 1, 2)]
    [InlineData("5", "hujiaojiang", "fanqie", "hamigua", "3", 2, 0)]
    [InlineData("6", "fanqiejiang", "lajiao", "chengzi", "5", 1, 1)]
    public void The_restaurant_shows_the_dish_that_was_cooked_and_judges_it_in_plain_sight(
        string plate,
        string sauce,
        string side,
        string fruit,
        string cup,
        int mould1,
        int mould2
    )
    {
        // The coins are set before the kitchen loads, so that a row may pick plates and cups that
        // cost something.
        Enter("lv5", foods: ["xiarou", "yumi", sauce, side, fruit], mould1: mould1, mould2: mould2, before: () =>
            Prefs.SetInt(Globe.jinbi, 500)
        );
        var cook = Cook($"plate-{plate}", sauce, side, fruit, $"cup-{cup}");

        cook.PlayUntil(() => Globe.isWanCheng, patience: 120);
        // Must be read now, since the kitchen's objects are not there to be read once the
        // restaurant has loaded.
        var cooked = Pictures(Level.zhatudoubing.Parent!);
        cook.Shoot("finished");
        Game.WaitUntil(() => Scenes.Current == Restaurant && !MySceneLoader.IsLoading);
        // No tick may be up when the loading screen goes; the judging has to happen where the
        // player can watch it.
        Assert.DoesNotContain(DiTu.instance.duihaos, mark => mark.Active);
        Game.Wait(1.5f);
        cook.Shoot("served");

        Assert.Equal(
            (plate, sauce, side, fruit, cup),
            (Globe.panzi, Globe.jiangliao, Globe.peicai, Globe.yinliao, Globe.yinliao_beizi)
        );
        // Globe keeps a plate or cup both by name and by its index in the list of names, and the
        // two are not interchangeable: plate 3 has number 2, and so has cup 2.
        Assert.Equal(
            (Array.IndexOf(DishBuilder.PlateNames, plate), Array.IndexOf(DishBuilder.CupNames, cup)),
            (Globe.panzi_num, Globe.beizi_num)
        );
        // Only the chosen things are required here, as the dish also contains pictures that do not
        // depend on the choice.
        Assert.Superset(
            new HashSet<string> { $"plate-{plate}", sauce, side, $"cup-{cup}-{fruit}", "xiarou-yumi" },
            cooked.ToHashSet()
        );
        // The restaurant must show the same pictures, with the steam as its only addition.
        Assert.Equal(cooked, Pictures(DiTu.instance.wancheng).Where(name => name != "steam"));
        Assert.True(DiTu.instance.isQuanDui);
        Assert.Empty(Sounds.PlayingLoops);
    }

    [Theory]
    [InlineData("ningmeng", "caomei", true)]
    [InlineData("gaolicai", "lanmei", false)]
    [InlineData("fanqie", "hamigua", false)]
    [InlineData("lajiao", "chengzi", false)]
    public void Every_step_shows_a_hint_also_after_a_gesture_is_given_up(string side, string fruit, bool guided)
    {
        Enter("lv5", guided: guided, foods: [side, fruit]);
        var cook = Cook(side, fruit, "plate-2", "cup-6");
        // The wait doubles as the pause in which a step plays out: six seconds without the dish
        // being finished mean that another step is due.
        while (!Game.TryWaitUntil(() => Globe.isWanCheng, 6))
        {
            ExpectHint();
            GiveUpGesture();
            ExpectHint();
            var played = cook.History.Count;
            cook.PlayUntil(() => cook.History.Count > played, patience: 10);
            // A player going round in circles would keep adding moves, so more than 40 ends the
            // test.
            Assert.InRange(cook.History.Count, 0, 40);
        }
    }

    [Fact]
    public void The_first_run_guide_allows_one_plate_and_ends_without_a_drink()
    {
        Enter("lv5", level: 1, guided: true);
        Game.Wait(3);
        Game.Tap(Cell(Level.panzi_ui, "1"));
        // Minus one means that no plate is chosen; the guide must ignore a tap on any but its own
        // plate.
        Assert.Equal(-1, Globe.panzi_num);

        PlayThrough(Restaurant, "first-run");

        Assert.Equal(("2", "fanqiejiang", "ningmeng", ""), (Globe.panzi, Globe.jiangliao, Globe.peicai, Globe.yinliao));
        Assert.True(Globe.isWanCheng);
        // At level 1 there is no drink, so the drink guide must not be marked as done and can
        // still come later.
        Assert.False(Prefs.Has(LV5.DrinkGuideKey));
    }

    [Fact]
    public void A_guide_that_is_taken_up_at_a_higher_level_points_at_what_was_ordered()
    {
        Enter("lv5", level: 3, guided: true, foods: ["danhuangjiang", "gaolicai"]);
        var cook = Cook("danhuangjiang", "gaolicai");

        // Tip 1 belongs to the sauce, tips 2 and 3 to the side dish. A tip is a child of what it
        // points at, so its parent's name tells whether it found the ordered food.
        foreach (var (tip, ordered) in new[] { (1, "danhuangjiang"), (2, "gaolicai"), (3, "gaolicai") })
        {
            cook.PlayUntil(() => Level.tips_1[tip].Need<ViewItemDisplay>().isShowing, patience: 30);
            Assert.Equal(ordered, Level.tips_1[tip].Parent!.Name);
        }
        cook.PlayUntil(() => Globe.isWanCheng, patience: 60);
    }

    [Fact]
    public void No_tip_lands_on_a_pop_up_that_was_opened_before_it()
    {
        Enter("lv5", level: 3, guided: true, foods: ["gaolicai"]);
        var (cook, popUp) = (Cook("gaolicai"), Level.tankuangqie.Need<ViewItemDisplay>());
        // Step 2 is the one with the side dishes.
        cook.PlayUntil(() => Level.xiayibu_num == 2, patience: 30);

        // The lemon while its shelf is still arriving, and the cabbage as soon as the lemon's pop-up has made way.
        foreach (var item in (SceneObject[])[Level.peicai["4/ningmeng/drag"], Level.peicai["4/gaolicai/drag"]])
        {
            // Being touchable is the earliest moment a player could open the pop-up, which leaves
            // the tip as little time as possible to get out of the way.
            Game.WaitUntil(() => Reach.CanTouch(item));
            Game.Tap(item);
            Game.Wait(2);
            Assert.True(popUp.isShowing);
            // Two seconds on, a tip that was already on its way would have arrived over the
            // pop-up.
            Assert.DoesNotContain(Level.tips_1, Reach.CanSee);
            cook.PlayUntil(() => !popUp.isShowing, patience: 30);
        }
        cook.PlayUntil(() => Globe.isWanCheng, patience: 60);
    }

    [Theory]
    [InlineData("caomei", "lanmei")]
    [InlineData("hamigua", "caomei")]
    public void The_drink_guide_allows_only_the_ordered_fruit_and_the_first_cup_and_runs_once(
        string ordered,
        string other
    )
    {
        // Enter marks the drink guide as done when the rest of the guide is off, so the mark is
        // removed just before loading to make this guide run alone.
        Enter("lv5", level: 5, foods: [ordered], before: () => Prefs.Delete(LV5.DrinkGuideKey));
        Prefs.SetInt(Globe.jinbi, 500);

        // The player wants the other fruit and cup-1, and can pay for it; getting the ordered
        // fruit and cup number 0 shows that the guide overrules both wishes.
        PlayThrough(Restaurant, "ningmeng", other, "cup-1");

        Assert.Equal((ordered, 0), (Globe.yinliao, Globe.beizi_num));
        Assert.True(Prefs.Has(LV5.DrinkGuideKey));
    }

    [Fact]
    public void The_second_cake_shows_its_cut_only_once_the_knife_is_in_it()
    {
        Enter("lv5");
        // Kept in a variable because the same piece is looked at before and after the cut.
        var rightHalf = Level.zhatudoubing[$"bing2/{Globe.xingzhuang2}/qiege/qiege_3/closed"];
        var cook = Cook();

        // Step 4 is reached before the knife goes in, so the cut face must not be showing yet.
        cook.PlayUntil(() => Level.xiayibu_num == 4, patience: 120);
        var beforeTheCut = rightHalf.ActiveInTree;
        cook.PlayUntil(() => Level.drag_dingdan.Owner.Active, patience: 30);

        Assert.False(beforeTheCut);
        Assert.True(rightHalf.Parent!["open"].ActiveInTree);
    }

    [Theory]
    [InlineData(29, 29, false)]
    [InlineData(30, 0, true)]
    public void A_coin_lock_opens_for_its_price_and_stays_open(int coins, int left, bool bought)
    {
        // The lock costs 30 coins: with 29 nothing is taken and no plate is chosen, with exactly
        // 30 the purse ends at 0.
        OpenPlates(() => Prefs.SetInt(Globe.jinbi, coins));

        Game.Tap(Cell(Level.panzi_ui, "3"));
        Game.Wait(0.1f);
        // Read after a tenth of a second, while a refused padlock is still bouncing; three seconds
        // later the movement would be over.
        var padlockBounced = Cell(Level.panzi_ui, "3")["jinbi"].LocalScale.X != 1;
        Game.Wait(3);

        Assert.Equal(
            (left, bought ? 2 : -1, bought),
            (Prefs.GetInt(Globe.jinbi), Globe.panzi_num, Reach.CanTouch(Next))
        );
        // Buying a plate also counts one towards its trophy, and a refused purchase counts
        // nothing.
        Assert.Equal(bought ? 1 : 0, Prefs.GetInt(Globe.chengjiu + 19));
        Assert.Equal(!bought, padlockBounced);
        // Loading the kitchen again shows that the unlock was saved. The cup with the same name
        // must still be locked, so plates and cups may not share a key.
        Game.Load("lv5");
        Game.Step();
        Assert.Equal(!bought, Cell(Level.panzi_ui, "3")["jinbi"].Active);
        Assert.True(Cell(Level.beizi_ui, "3")["jinbi"].Active);
    }

    [Theory]
    [InlineData("RewardFinish", true)]
    [InlineData("RewardClose", false)]
    public void A_video_lock_opens_only_for_a_video_watched_to_its_end(string answer, bool earned)
    {
        OpenPlates();
        // With no host set, nothing answers by itself, and the test decides what is reported and
        // when.
        HostBridge.Host = null;
        HostBridge.Answer("RewardSuccess");
        var item = Cell(Level.panzi_ui, "4");

        Game.Tap(item);
        // Asking for the video gives nothing yet; only the report of its end may choose and unlock
        // the plate.
        Assert.Equal(-1, Globe.panzi_num);
        HostBridge.Answer(answer);
        Game.Wait(1);

        Assert.Equal((earned, earned, earned), (Globe.panzi == "4", Prefs.Has("panzi_4"), Reach.CanTouch(Next)));
    }

    [Theory]
    [InlineData("RewardFinish", true)]
    [InlineData("RewardClose", false)]
    public void A_cup_is_earned_by_video_like_a_plate(string answer, bool earned)
    {
        OpenPlates();
        PlayToCups();
        HostBridge.Host = null;
        HostBridge.Answer("RewardSuccess");

        Game.Tap(Cell(Level.beizi_ui, "2"));
        HostBridge.Answer(answer);
        Game.Wait(1);

        Assert.Equal((earned ? 2 : -1, earned, earned), (Globe.beizi_num, Prefs.Has("beizi_2"), Reach.CanTouch(Next)));
        // Exactly one cup may be seen. Without the reward that is still cup 6, the one shown
        // before the tap.
        Assert.Equal(earned ? "2" : "6", Assert.Single(Level.yinliao.Children, Reach.CanSee).Name);
        Assert.Equal(earned ? 1 : 0, Goals.Progress(18));
    }

    [Fact]
    public void Coins_alone_unlock_enough_plates_and_cups_for_their_trophies()
    {
        OpenPlates();

        // A padlock without a child called guanggao is one that opens for coins. Inactive ones are
        // counted too, because the cup list is not open yet.
        var forCoins = Level
            .Owner.AllBelow<Guanggao>(includeInactive: true)
            .Count(padlock => padlock.Owner.Find("guanggao") is null);

        // The range covers goals 18 and 19, cups and plates. Both are held against the one total
        // of coin locks, and a goal of 0 would fail as well.
        Assert.All(objxl.list_chengjiu[18..20], goal => Assert.InRange(goal.max, 1, forCoins));
    }

    [Fact]
    public void The_strawberry_shortcut_fills_the_cups_and_offers_them()
    {
        Enter("lv5", level: 3);
        // The fruit choices must exist before the shortcut is called, as it is called directly and
        // not through a gesture.
        Cook().PlayUntil(() => Level.guozhixuanzes.Count > 0, patience: 60);

        Level.XiaYa();
        Game.Wait(7);
        Prefs.SetInt(Globe.jinbi, 30);
        Game.Tap(Cell(Level.beizi_ui, "1"));
        Game.Wait(1);

        // The cup is drawn in three layers: back, juice and front. Pictures skips images with no
        // fill, so the juice being listed means that it was really poured.
        Assert.Equal(["cup-1", "cup-1-caomei", "cup-1-front"], Pictures(Level.yinliao));
        Assert.Contains("cup-3-caomei", Pictures(Level.beizi_ui));
    }

    [Fact]
    public void A_slot_that_is_armed_by_hand_reports_to_the_given_zone()
    {
        OpenPlates();
        var (ticket, drops) = (Level.drag_dingdan, 0);
        // A zone made by the test itself, which the ticket can only know through Drop_2.
        var tray = Scenes.Canvas.DropZone("tray");
        tray.dropEvent.Add(() => drops++);

        Level.Drop_2(ticket, tray);
        Level.panzi_ui.Active = false;
        Game.Step();
        Game.Drag(ticket, tray);

        Assert.Equal(1, drops);
    }

    [Fact]
    public void A_video_that_ends_after_the_list_has_gone_unlocks_its_plate_but_leaves_the_dish_alone()
    {
        OpenPlates();
        HostBridge.Host = null;
        HostBridge.Answer("RewardSuccess");
        Game.Tap(Cell(Level.panzi_ui, "1"));
        // Plate 1 is chosen and free; plate 4 starts a video whose end is held back until the
        // player has moved on.
        Game.Tap(Cell(Level.panzi_ui, "4"));
        Game.Wait(3);
        Game.Tap(Next);
        Game.Wait(2);

        HostBridge.Answer("RewardFinish");
        Game.Wait(1);

        // The reward is saved for later, but the dish keeps plate 1 and the button for the next
        // step does not come back.
        Assert.Equal(("1", true, false), (Globe.panzi, Prefs.Has("panzi_4"), Reach.CanSee(Next)));
    }

    [Fact]
    public void Quick_taps_leave_plate_and_cup_where_they_belong()
    {
        OpenPlates();
        // The resting place before the taps. If a tap started its movement from wherever the last
        // one had got to, the plate would end up somewhere else.
        var plateAt = Level.zhatudoubing.LocalPosition;
        TapQuickly(Cell(Level.panzi_ui, "1"));
        AssertNear(plateAt, Level.zhatudoubing.LocalPosition);

        PlayToCups();
        TapQuickly(Cell(Level.beizi_ui, "6"));
        AssertNear(Vec.Zero, Level.yinliao["6"].LocalPosition);

        // Taps five times without waiting, then gives the movements a second to finish.
        void TapQuickly(SceneObject item)
        {
            for (var i = 0; i < 5; i++)
                Game.Tap(item);
            Game.Wait(1);
        }
    }

    [Fact]
    public void The_cup_list_takes_no_taps_on_its_way_out()
    {
        OpenPlates(() => Prefs.SetInt(Globe.jinbi, 30));
        PlayToCups();
        Game.Tap(Cell(Level.beizi_ui, "6"));
        Game.Wait(1);

        Game.Tap(Next);
        // The list is already leaving. With 30 coins the tap could buy cup 1, so an unchanged
        // purse and cup 6 prove that it was ignored.
        Game.Tap(Cell(Level.beizi_ui, "1"));
        Game.Wait(3);

        Assert.Equal(("6", 30), (Globe.yinliao_beizi, Prefs.GetInt(Globe.jinbi)));
    }

    [Fact]
    public void A_second_sauce_replaces_the_first_and_next_during_its_squeeze_does_not_skip_the_side_dish()
    {
        Enter("lv5");
        Cook("fanqiejiang").PlayUntil(() => Globe.jiangliao != "");
        Game.Wait(1);

        Game.Drag(Level.jiang["hujiaojiang/drag"], Level.drop);
        // Comes while the second sauce is still being squeezed, and must not count as confirming
        // the side dish as well.
        Game.Tap(Next);
        Game.Wait(4);

        Assert.Equal("hujiaojiang", Globe.jiangliao);
        // The sauce appears twice on the dish, and both pictures must be the new one, with none of
        // the first left.
        Assert.Equal(["hujiaojiang", "hujiaojiang"], Pictures(Level.zhatudoubing).Where(Pantry.Sauces.Contains));
        Assert.True(Reach.CanTouch(Level.peicai));
        Assert.False(Reach.CanSee(Next));
    }

    [Fact]
    public void A_second_side_dish_sends_the_first_back_to_the_shelf()
    {
        Enter("lv5", level: 2);
        Cook("ningmeng").PlayUntil(() => Globe.peicai == "ningmeng");
        var lemon = Level.peicai["4/ningmeng/drag"];
        // The lemon is on the plate, so there is nothing to take from its place on the shelf.
        Assert.False(Reach.CanTouch(lemon));

        Game.Tap(Level.peicai["4/gaolicai/drag"]);
        Cook("gaolicai").PlayUntil(() => Globe.peicai == "gaolicai", patience: 30);
        Assert.Equal(["gaolicai"], Pictures(Level.zhatudoubing["peicai"]));

        // The lemon was cut before, so dragging it straight to the plate puts it back without
        // another round with the knife.
        Game.Drag(lemon, Level.drop);
        Assert.Equal(["ningmeng"], Pictures(Level.zhatudoubing["peicai"]));
    }

    [Fact]
    public void A_cut_that_is_given_up_starts_again_and_the_knife_cuts_nowhere_else()
    {
        Enter("lv5", level: 1);
        Cook().PlayUntil(() => Reach.CanTouch(Level.tankuangqie["dao_drag"]));
        var (first, later) = (Level.arrows_ningmeng[0], Level.arrows_ningmeng[1]);

        Game.Down(Level.dao_drag!);
        // Runs back and forth over the later track, from its first segment on even passes to its
        // last on odd ones. The first cut is due, so none of this may count.
        for (var pass = 0; pass < 6; pass++)
            Game.Move(Spot.World(later.btns[pass % 2 == 0 ? 0 : ^1].Position));
        // Goes round above both tracks and then comes down on the first one, so that only that
        // track is begun.
        Game.Move(Spot.World(later.btns[0].Position + Vec.Up));
        Game.Move(Spot.World(first.btns[0].Position + Vec.Up));
        Game.Move(Spot.World(first.btns[1].Position));
        Assert.True(first.currentIndex > 0);
        Game.Up();
        Game.Wait(1);

        // Minus one means a track that has not been started. Letting go resets the first, and the
        // later one was never begun.
        Assert.Equal((-1, -1), (first.currentIndex, later.currentIndex));
        // Both end pieces are still there, so the stroke that was given up cut nothing off.
        Assert.All(Level.cai!["liangbian"].Children, end => Assert.True(Reach.CanSee(end)));
        Assert.True(Reach.CanSee(Level.dao_drag!.hide_go) && Reach.CanSee(Level.dao_drag.shou_hide));
        Cook().PlayUntil(() => Globe.peicai == "ningmeng", patience: 30);
    }

    [Fact]
    public void The_knife_wobbles_while_the_stem_is_still_on()
    {
        Enter("lv5");
        // For the tomato the first track is the stem, and as long as it can be touched the knife
        // has to wait.
        Cook("fanqie").PlayUntil(() => Reach.CanTouch(Level.arrows_fanqie[0]));

        Game.Tap(Level.tankuangqie["dao"]);
        Game.Wait(0.15f);

        Assert.NotEqual(0, Level.tankuangqie["dao"].LocalAngle);
    }

    [Fact]
    public void Only_one_side_dish_opens_however_quickly_a_second_is_pressed()
    {
        Enter("lv5");
        Cook().PlayUntil(() => Level.xiayibu_num == 2);
        Game.Wait(2);

        Game.Tap(Level.peicai["4/fanqie/drag"]);
        // Follows at once, before the pop-up for the tomato has had time to cover the shelf.
        Game.Tap(Level.peicai["4/lajiao/drag"]);
        Game.Wait(2);

        Assert.Equal("fanqie", Level.cai!.Name);
        Cook("fanqie").PlayUntil(() => Globe.peicai == "fanqie", patience: 30);
    }

    /// <summary>
    /// Finds a plate or cup in its scrolling list by name; both lists are built the same way.
    /// </summary>
    private static SceneObject Cell(SceneObject list, string name) => list[$"Viewport/Class2_content/{name}"];

    /// <summary>The names of the pictures that show under an object, in alphabetical order.</summary>
    private static List<string> Pictures(SceneObject root) =>
        [
            .. root.AllBelow<Image>()
                .Where(image => image.FillAmount > 0)
                .Select(image => image.Sprite?.Name)
                .OfType<string>()
                .Order(),
        ];

    private void ExpectHint()
    {
        // This kitchen also hints with an arrow or the picture of the next button, so looking for
        // a hand alone would miss some steps.
        Sprite[] hints = [Art.Hints.Hand, Art.Hints.HandPressed, Art.Hints.Arrow, Art.Icons.Next];
        Game.WaitUntil(
            () => Scenes.FindAll<Image>().Any(image => hints.Contains(image.Sprite) && Reach.CanSee(image.Owner)),
            patience: 2
        );
    }

    private void GiveUpGesture()
    {
        // Looks for something that is dragged, rubbed or traced. Slots with isOpenTanKuang set are
        // passed over, and a step without such a gesture is left alone.
        var start = Reach
            .Touchable<Component>()
            .FirstOrDefault(part => part is DragImage_1 { isOpenTanKuang: false } or RubArea or FingerTrack);
        if (start is null)
            return;
        Game.Down(start);
        // A short way from the start, so that the gesture is begun but not completed.
        Game.Move(Spot.World(Game.FingerPosition + (0.3f, 0.2f)));
        Game.Up();
    }

    /// <summary>
    /// Level 3 without the guide; the wait lets the plate list arrive before it is tapped.
    /// </summary>
    private void OpenPlates(Action? before = null)
    {
        Enter("lv5", level: 3, before: before);
        Game.Wait(2.5f);
    }

    /// <summary>
    /// Lets the player do the steps in between with its own choices, and waits until the cup list
    /// has settled.
    /// </summary>
    private void PlayToCups()
    {
        Cook().PlayUntil(() => Level.beizi_ui.Need<ViewItemDisplay>().isShowing);
        Game.Wait(2);
    }
}
