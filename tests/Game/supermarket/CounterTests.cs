/*
 * Plays the scale and the cash desk with goods put directly on the day's shopping lists, and wipes
 * both counters when they are dirty. Visit sets the game type and loads the scene; Handle drags
 * what lies on the tray to the counter and waits for the return to the town. Further tests look at
 * the moments between: the weight on display, the spacing of a full tray, and a reload after
 * payment. The lists have to be filled after Game.Start and before Visit.
 */
namespace SunnyLane.Tests;

/// <summary>The scale and the cash desk: weighing and paying move the customer on, and a dirty counter is wiped clean.</summary>
public sealed class CounterTests : GameTest
{
    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    [Fact]
    public void Weighing_every_fruit_leaves_nothing_to_weigh_and_returns_to_the_floor()
    {
        Game.Start();
        // Each item is laid out num times, so 2 and 1 give the three goods that Handle expects on
        // the tray.
        Day.fruitsShoppingItems.AddRange([new() { itemName = "苹果", num = 2 }, new() { itemName = "黄瓜", num = 1 }]);
        Visit(SceneNames.Weighing, GameType.GouWu);
        Handle<ChengZhongGame>(3);
        Assert.Empty(Day.fruitsShoppingItems);
    }

    [Fact]
    public void Paying_pays_a_diamond_a_good_and_sends_the_customer_out()
    {
        Game.Start();
        Day.allShoppingItems.AddRange([new() { itemName = "糖果1", num = 2 }, new() { itemName = "鸡", num = 1 }]);
        Visit(SceneNames.CashDesk, GameType.GouWu);
        Handle<FuZhangGame>(3);
        Assert.Equal(SupermarketGameManager.CustomerActionTypeEnum.End, Day.customerActionType);
        // One diamond for each of the three goods, not for each of the two entries in the list.
        Assert.Equal(3, SaveDataManager.Instance.diamondNum);
    }

    [Fact]
    public void The_cash_desk_reloaded_by_a_change_of_language_after_paying_takes_no_second_payment()
    {
        Game.Start();
        Day.allShoppingItems.AddRange([new() { itemName = "糖果1", num = 2 }]);
        Visit(SceneNames.CashDesk, GameType.GouWu);
        var counter = Scenes.Find<FuZhangGame>()!;
        // The children are copied first, because handling the goods may change the tray during the
        // loop.
        foreach (var good in counter.tray.Children.ToList())
            Game.Drag(good, counter.Owner, 0.25f);
        Game.WaitUntil(() => Day.customerActionType == SupermarketGameManager.CustomerActionTypeEnum.End);
        // The language changes after the payment is booked but before the customer has left. The
        // reloaded desk must go on to the town by itself, and the diamonds must stay at 2 rather
        // than become 4.
        ShoppingTests.ChangeLanguageQuickly(Game);
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
        Assert.Equal(2, SaveDataManager.Instance.diamondNum);
    }

    [Fact]
    public void A_long_list_of_goods_waits_on_the_tray_rather_than_beyond_its_ends()
    {
        Game.Start();
        Day.allShoppingItems.AddRange([new() { itemName = "糖果1", num = 5 }, new() { itemName = "鸡", num = 5 }]);
        Visit(SceneNames.CashDesk, GameType.GouWu);
        var tray = Reach.Find("counter/trayPicture").WorldRect;
        var goods = Scenes.Find<FuZhangGame>()!.tray.Children.ToList();
        // Two entries of five make ten goods, enough to crowd the tray.
        Assert.Equal(10, goods.Count);
        foreach (var good in goods)
        {
            Assert.InRange(good.Position.X, tray.Left, tray.Right);
            // A good's width apart, so that each can be told from the next and taken.
            Assert.All(goods.Where(other => other != good), other =>
                Assert.True((other.Position - good.Position).Length >= 1)
            );
        }
    }

    [Fact]
    public void A_tall_fruit_on_the_scale_leaves_its_weight_in_sight()
    {
        Game.Start();
        Day.fruitsShoppingItems.AddRange([new() { itemName = "菠萝", num = 1 }]);
        Visit(SceneNames.Weighing, GameType.GouWu);
        var counter = Scenes.Find<ChengZhongGame>()!;
        var good = counter.tray.Children.Single();
        Game.Drag(good, counter.Owner, 0.25f);
        // The look comes right after the drop, while the good still lies on the scale.
        Game.Wait(0.1f);
        var picture = good["picture"].WorldRect;
        Assert.False(picture.Overlaps(counter.weightTxt.Owner.WorldRect));
    }

    [Fact]
    public void The_scale_reads_a_good_while_it_lies_there_and_nought_once_it_is_in_the_bag()
    {
        Game.Start();
        Day.fruitsShoppingItems.AddRange([new() { itemName = "苹果", num = 2 }, new() { itemName = "黄瓜", num = 1 }]);
        Visit(SceneNames.Weighing, GameType.GouWu);
        var counter = Scenes.Find<ChengZhongGame>()!;
        var goods = counter.tray.Children.ToList();

        Game.Drag(goods[0], counter.Owner, 0.25f);
        Game.Wait(0.1f);
        Assert.NotEqual("0g", counter.weightTxt.Value);
        // By now the good has gone into the bag, so the display must be back at nought.
        Game.Wait(1.5f);
        Assert.Equal("0g", counter.weightTxt.Value);

        // A good laid on the scale before the last has left keeps its own weight shown when that one goes.
        Game.Drag(goods[1], counter.Owner, 0.25f);
        // The third good is brought over the scale and held there while the second is on its way
        // out, so that the two overlap.
        Game.Down(goods[2]);
        Game.Move(counter.Owner, 0.1f);
        var shown = counter.weightTxt.Value;
        Game.Wait(0.45f);
        Game.Up();
        // A fading good proves that its departure has begun; otherwise the comparison of weights
        // below would show nothing.
        Assert.True(goods[1].Group.Alpha < 1, "The first good is still on the scale.");
        Assert.Equal(shown, counter.weightTxt.Value);
    }

    [Theory]
    [InlineData(SceneNames.Weighing, 4)]
    [InlineData(SceneNames.CashDesk, 0)]
    public void A_dirty_counter_is_wiped_clean_with_the_rag_so_the_store_can_open(string scene, int place)
    {
        Game.Start();
        Day.DirtyPlace(place) = true;
        Visit(scene, GameType.QingJie);
        var rag = Reach.Find("qingJie/rag");
        for (var spots = 0; spots < 3; spots++)
        {
            // The rag wipes the first smudge that it passes over.
            var dirty = Scenes.FindAll<MaBuCaAnim2>().First(spot => spot.value < 1);
            Game.Drag(rag, dirty.Owner, 0.3f);
            Game.Wait(0.4f);
            // The rag is asked which smudge it now hangs under, because on its way it may have
            // caught another than the one aimed at.
            Rub(rag.GetAbove<MaBuCaAnim2>()!);
        }
        Game.WaitUntil(() => VictoryView.Instance is { } view && Reach.CanTouch(view.nextBtn.Owner), patience: 6);
        Assert.True(Day.AllClean());
    }

    /// <summary>
    /// Rubs by moving 0.6 to the right and left of the spot's middle in turn, with the finger held
    /// down throughout. It stops when value reaches 1, or after 30 strokes if the spot does not
    /// come clean.
    /// </summary>
    private void Rub(MaBuCaAnim2 spot)
    {
        Game.Down(spot.Owner);
        for (var rub = 0; rub < 30 && spot.value < 1; rub++)
            Game.Move(Spot.World(spot.Owner.Position + (rub % 2 == 0 ? 0.6f : -0.6f, 0)), 0.12f);
        Game.Up();
        Game.Wait(0.6f);
    }

    private void Visit(string scene, GameType type)
    {
        // The type is set before the load, since the same counter scene serves both shopping and
        // cleaning.
        Day.currentGameType = type;
        Game.Load(scene);
        Game.WaitUntil(() => Scenes.Current == scene && !MySceneLoader.IsBusy);
        Game.Wait(1);
    }

    /// <summary>
    /// Checks the number of goods, drags them one after another to the counter of type T, and
    /// passes only if the game then goes back to the town by itself.
    /// </summary>
    private void Handle<T>(int goods)
        where T : CounterGame
    {
        var counter = Scenes.Find<T>()!;
        var waiting = counter.tray.Children.ToList();
        Assert.Equal(goods, waiting.Count);
        foreach (var good in waiting)
        {
            Game.Drag(good, counter.Owner, 0.25f);
            Game.Wait(0.3f);
        }
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
    }
}
