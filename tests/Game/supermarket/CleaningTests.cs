/*
 * Cleans the supermarket's rooms as a child would, by dragging goods and the swatter, and checks
 * that the day then counts as clean. Enter marks a place dirty, loads its scene and waits for it
 * to settle; Swap plays the exchange of old goods for new that the household shelf and the fruit
 * stand share. On the fruit stand the fly game comes first and stops the clock for its lesson, so
 * several tests watch Clock.TimeScale. The fridge and the freezer are played by general loops that
 * drag whatever is ready.
 */
namespace SunnyLane.Tests;

/// <summary>Cleaning a shelf's room: the old goods into the bin, new goods onto the shelf, and the flies off the fruit.</summary>
public sealed class CleaningTests : GameTest
{
    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    [Fact]
    public void Swapping_five_old_goods_for_new_cleans_the_household_shelf()
    {
        Enter(SceneNames.HouseholdShelf, place: 6);
        Swap();
        Assert.True(Day.AllClean());
    }

    [Fact]
    public void The_flies_freeze_time_until_the_first_hit_and_a_missed_swing_is_back_in_the_hand_at_once()
    {
        Enter(SceneNames.FruitStand, place: 2);
        var game = Scenes.Find<GhostGame>()!;
        Game.WaitUntil(() => Clock.TimeScale < 0.01f, patience: 8);

        // A swing at nothing sends the swatter home; frozen, that home-coming must not take minutes.
        Game.Drag(game.dragItem, (0, -500), 0.2f);
        // The condition is never met, so this only lets 0.3 go by. Unlike WaitUntil, it reports
        // the timeout as false instead of failing.
        Game.TryWaitUntil(() => false, 0.3f);
        Assert.True(Reach.CanTouch(game.dragItem.Owner) && game.dragItem.isActive && !game.dragItem.isBackHomeAniming);

        // Six hits are the ceiling; the loop ends sooner if the game is won.
        for (var hits = 0; hits < 6 && game.isPlaying; hits++)
        {
            // A swatted fly can still be among the children, so the isDead flag decides which ones
            // are left to hit.
            Game.WaitUntil(() => game.ghostParent.Children.Any(fly => !fly.Need<GhostItemCtrl>().isDead), patience: 6);
            var fly = game.ghostParent.Children.First(fly => !fly.Need<GhostItemCtrl>().isDead);
            Game.Drag(game.dragItem, fly.GetBelow<GhostChuiZiAnim>()!.Owner, 0.15f);
            // The first hit must set the time running at full speed, and it must not be frozen
            // again by later ones.
            Assert.Equal(1, Clock.TimeScale);
            Game.Wait(1.6f);
        }
        Game.WaitUntil(() => !game.isPlaying, patience: 10);
        Game.Wait(3.5f);
        // The goods can be exchanged only once the flies are gone, so a finished swap also shows
        // that the fly game handed over.
        Swap();
    }

    [Fact]
    public void The_settings_and_the_camera_work_in_the_frozen_lesson_and_the_lesson_waits_for_them()
    {
        Enter(SceneNames.FruitStand, place: 2);
        var game = Scenes.Find<GhostGame>()!;
        Game.WaitUntil(() => Clock.TimeScale < 0.01f, patience: 8);

        // Frozen, the fan slid out over minutes and the camera's back caught every touch while it faded in.
        Press("setting", "photo");
        Press("ScreenShotPackage横屏/group_fade/body/close");
        Assert.True(Reach.CanTouch(game.dragItem.Owner));
        // With the camera closed the lesson takes up again and freezes the time once more.
        Game.WaitUntil(() => Clock.TimeScale < 0.01f, patience: 3);
    }

    [Fact]
    public void The_leaving_dialog_over_the_frozen_lesson_lets_the_child_play_on()
    {
        // The edition is set before the restart, so that the game comes up with it.
        Game.Options = Game.Options with { Edition = MyADManager.ADType.Ovrald };
        Game.Restart();
        Enter(SceneNames.FruitStand, place: 2);
        var game = Scenes.Find<GhostGame>()!;
        // The back key is pressed before the lesson has frozen the time, so the lesson comes due
        // while the dialog is open.
        Game.Key(Input.BackKey);

        // The lesson froze under the open dialog, whose "Play on" then waited five minutes.
        Game.Wait(6);
        Assert.Equal(1, Clock.TimeScale);
        Press("leaving/board/stay");
        Assert.True(Reach.CanTouch(game.dragItem.Owner));
        Game.WaitUntil(() => Clock.TimeScale < 0.01f, patience: 3);
    }

    [Fact]
    public void A_swatter_dropped_on_a_fly_already_swatted_stays_in_the_hand()
    {
        Enter(SceneNames.FruitStand, place: 2);
        var game = Scenes.Find<GhostGame>()!;
        // This waits for the first fly and a usable swatter, not for the freeze.
        Game.WaitUntil(() => game.ghostParent.ChildCount > 0 && game.dragItem.isActive, patience: 6);
        var fly = game.ghostParent[0];
        var hit = fly.GetBelow<GhostChuiZiAnim>()!.Owner;
        Game.Drag(game.dragItem, hit, 0.15f);
        // After this pause the fly is dead but still present, which is the moment the second drop
        // needs.
        Game.Wait(0.7f);
        Assert.True(fly.Need<GhostItemCtrl>().isDead);
        // It used to hang on the fading fly, and vanish with it.
        Game.Drag(game.dragItem, Spot.World(hit.Position), 0.15f);
        Game.Wait(1.5f);
        Assert.True(Reach.CanTouch(game.dragItem.Owner));
    }

    [Theory]
    [InlineData(SceneNames.DrinksFridge, 1)]
    [InlineData(SceneNames.Freezer, 7)]
    public void The_fridge_and_the_freezer_are_cleaned_by_throwing_out_the_old_and_filling_in_the_new(
        string scene,
        int place
    )
    {
        Enter(scene, place);
        // The number of goods is not fixed here, so the button that leads on ends the loop, and 30
        // passes stop a room that cannot be finished.
        for (var drags = 0; drags < 30 && !Offers("way on/next"); drags++)
        {
            // Picks a good that could be taken now: active, neither in action nor on its way home,
            // with a target that still exists and nothing covering it.
            var drag = Scenes
                .FindAll<DragItem>()
                .Find(item =>
                    item is { isActive: true, isInAction: false, isBackHomeAniming: false }
                    && item.targetTrans.Exists(target => target.Exists())
                    && Reach.CanTouch(item.Owner)
                );
            // No good is ready while one step gives way to the next, so the pass waits instead of
            // failing.
            if (drag is null)
                Game.Wait(0.5f);
            else
                Game.Drag(drag, drag.targetTrans.First(target => target.Exists()), 0.2f);
            Game.Wait(0.3f);
        }
        Assert.True(Offers("way on/next"));
        Assert.True(Day.AllClean());
    }

    [Theory]
    [InlineData(SceneNames.DrinksFridge, 1)]
    [InlineData(SceneNames.Freezer, 7)]
    public void Following_the_idle_hand_alone_cleans_the_fridge_and_the_freezer(string scene, int place)
    {
        Enter(scene, place);
        var guide = Guide.instance!;
        for (var drags = 0; drags < 30 && !Offers("way on/next"); drags++)
        {
            Game.WaitUntil(() => Waiting().Any() || Offers("way on/next"), patience: 8);
            // The wait above ends for either reason, so the button is asked for again before a
            // hand is expected.
            if (Offers("way on/next"))
                break;
            // No hand came in either room: only an arrow, once a good was held.
            Assert.True(
                Game.TryWaitUntil(() => guide.isLineGuide && guide.hand.ActiveInTree, 3),
                $"no hand after {drags} goods"
            );
            // Both ends are noted before the drag, because the hand may move or vanish once a good
            // is taken.
            var (from, to) = (guide.hand.Position, guide.ClickPosition.Position);
            // The good nearest to the hand's start is the one meant. It must lie within 40 of it,
            // and the hand's end within 1 of one of that good's targets, so a hand pointing at
            // empty space fails.
            var good = Waiting().MinBy(item => item.Owner.Position.DistanceTo(from))!;
            Assert.True(good.Owner.Position.DistanceTo(from) < 40, $"the hand starts at {from}, on no good");
            Assert.Contains(good.targetTrans, target => target.Position.DistanceTo(to) < 1);
            Game.Drag(good, Spot.World(to), 0.2f);
            Game.Wait(0.3f);
        }
        Assert.True(Offers("way on/next") && Day.AllClean());

        // The query runs anew at each use, so it sees the goods as they are at that moment.
        static IEnumerable<DragItem> Waiting() =>
            Scenes
                .FindAll<DragItem>()
                .Where(item =>
                    item is { isActive: true, isInAction: false, isBackHomeAniming: false }
                    && Reach.CanTouch(item.Owner)
                );
    }

    [Fact]
    public void The_freezer_basket_keeps_each_good_in_its_cell_while_another_is_lifted_placed_or_sent_home()
    {
        Enter(SceneNames.Freezer, place: 7);
        var block = Scenes.Find<OldGoodsMoveOutGame2>()!;
        Game.WaitUntil(() => block.dragItems[0].isActive, patience: 4);
        // The old block has to be moved out before the goods in the basket become active.
        Game.Drag(block.dragItems[0], block.moveTarget, 0.2f);
        var basket = Scenes.Find<NewGoodsMoveInGame2>()!;
        Game.WaitUntil(() => basket.dragItems.All(good => good.Need<DragItem>().isActive), patience: 6);
        // The cells are noted while all goods are at rest; StayPut later allows a drift of less
        // than 1.
        var cells = basket.dragItems.ToDictionary(good => good, good => good.Position);
        bool StayPut(IEnumerable<SceneObject> goods) => goods.All(good => good.Position.DistanceTo(cells[good]) < 1);
        var (lifted, placed) = (basket.dragItems[0], basket.dragItems[1]);

        Game.Down(lifted);
        Game.Move((0, 300), 0.2f);
        // The lifted good is left out here, as it is in the hand. Let go over nothing, it must be
        // back in its own cell after 0.6, when the whole basket is compared.
        var whileHeld = StayPut(basket.dragItems.Skip(1));
        Game.Up();
        Game.Wait(0.6f);
        var home = StayPut(basket.dragItems);
        // The good placed on its target leaves the basket for good, so the last comparison covers
        // those from index 2 on and the one sent home.
        Game.Drag(placed, placed.Need<DragItem>().targetTrans[0], 0.2f);
        Game.Wait(1.5f);

        // The grid closed up at once, so the others jumped, and a good sent home sat in a cell not its own.
        Assert.Equal((true, true, true), (whileHeld, home, StayPut(basket.dragItems.Skip(2).Append(lifted))));
    }

    /// <summary>
    /// These shelves are not played to the end: it is enough that old goods appear and can be
    /// dragged within 4.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.VegetableStand, 3)]
    [InlineData(SceneNames.SeasoningShelf, 5)]
    public void Every_dirty_shelf_has_a_cleaning_that_starts(string scene, int place)
    {
        Enter(scene, place);
        var swap = Scenes.Find<ReplenishmentGame2>();
        Assert.NotNull(swap);
        Game.WaitUntil(
            () => swap.oldDragItems.Length > 0 && swap.oldDragItems[0].Need<DragItem>().isActive,
            patience: 4
        );
    }

    [Fact]
    public void Thirty_rubs_clean_a_spot_of_three_seconds()
    {
        var spot = Stage(canvas =>
            canvas.Add(new MaBuCaAnim2 { touchPad = canvas.Add(new MyTouchPad()), slot = canvas })
        );
        var cleaned = Count(spot.finEvent);
        spot.Play();
        var rubs = 0;
        // The limit of 40 ends the loop if the spot never comes clean. Three seconds in thirty
        // rubs make each ValueAdd worth a tenth of a second.
        while (cleaned() == 0 && rubs < 40)
        {
            spot.ValueAdd();
            rubs++;
        }
        Assert.Equal(30, rubs);
    }

    /// <summary>
    /// Throws the old goods into the bin, then puts the new ones on their targets, and ends when
    /// the victory view's next button can be touched. The scene must already be at the exchange, or
    /// about to reach it within 4.
    /// </summary>
    private void Swap()
    {
        var swap = Scenes.Find<ReplenishmentGame2>()!;
        Game.WaitUntil(
            () => swap.oldDragItems.Length > 0 && swap.oldDragItems[0].Need<DragItem>().isActive,
            patience: 4
        );
        foreach (var old in swap.oldDragItems)
        {
            Game.Drag(old, swap.laJiTongTarget, 0.2f);
            Game.Wait(0.3f);
        }
        // The new goods become active only after the old ones are gone, so the second half waits
        // for the first of them.
        Game.WaitUntil(() => swap.newDragItems[0].Need<DragItem>().isActive, patience: 6);
        // A copied object's "(Clone)" suffix must not remain in the names.
        Assert.All(swap.newDragItems, fresh => Assert.DoesNotContain("(Clone)", fresh.Name));
        foreach (var fresh in swap.newDragItems)
        {
            Game.Drag(fresh, fresh.Need<DragItem>().targetTrans[0], 0.2f);
            Game.Wait(0.3f);
        }
        Game.WaitUntil(() => VictoryView.Instance is { } view && Reach.CanTouch(view.nextBtn.Owner), patience: 8);
    }

    private void Enter(string scene, int place)
    {
        Game.Start();
        // DirtyPlace gives a reference, so this writes into the day's own record. The place and
        // the game type are set before the load, for the scene to find them when it starts.
        Day.DirtyPlace(place) = true;
        Day.currentGameType = GameType.QingJie;
        Game.Load(scene);
        Game.WaitUntil(() => Scenes.Current == scene && !MySceneLoader.IsBusy);
        Game.Wait(1.2f);
    }
}
