namespace SunnyLane.Tests;

/// <summary>A customer's shopping at a shelf, played by dragging goods into the basket.</summary>
public sealed class ShoppingTests : GameTest
{
    private const string Sweets = MyConst.tangGuoKey;

    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    private static ShoppingGame Shopping => Scenes.Find<ShoppingGame>()!;

    [Fact]
    public void Filling_the_list_records_the_purchase_once_moves_the_route_on_once_and_returns_to_the_floor()
    {
        // Two names that run out within a second of each other used to record the purchase twice.
        EnterUntil(() => Shopping.ShoppingListDic.Count >= 2);
        var wanted = Shopping.ShoppingListDic.ToDictionary();
        var wrong = Shelf().First(good => !wanted.ContainsKey(good.Name));
        Game.Drag(wrong, Shopping.gouWuLan, 0.3f);
        Game.Wait(0.8f);
        Assert.Equal(wanted, Shopping.ShoppingListDic);

        foreach (var (name, count) in wanted)
            for (var i = 0; i < count; i++)
                Game.Drag(Shelf().First(good => good.Name == name), Shopping.gouWuLan, 0.2f);
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);

        Assert.Equal([MyConst.yinLiaoKey], Day.shelfNameList);
        Assert.Equal(Sweets, Day.lastShelfName);
        Assert.Equal(wanted, Day.allShoppingItems.ToDictionary(item => item.itemName, item => item.num));
        Assert.Empty(Day.fruitsShoppingItems);
        Assert.True(Day.isBuHuoTangGuo);
        Assert.Equal(wanted.Values.Sum(), StoredList.Read(Sweets).Length);
    }

    [Fact]
    public void The_list_asks_only_for_goods_still_on_the_shelf_and_an_empty_shelf_lets_the_customer_move_on()
    {
        Prefs.SetString(Sweets, "tangGuo1,tangGuo2,tangGuo3,");
        Enter();
        Assert.Equal(["糖果1"], Shopping.ShoppingListDic.Keys);

        Prefs.SetString(Sweets, "tangGuo0,tangGuo1,tangGuo2,tangGuo3,");
        Enter();
        Assert.Empty(Shopping.ShoppingListDic);
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
        Assert.Equal([MyConst.yinLiaoKey], Day.shelfNameList);
    }

    [Fact]
    public void A_shelf_reloaded_by_a_change_of_language_after_its_list_was_filled_buys_nothing_more()
    {
        // It used to draw a new list, so that the purchase was recorded twice and the next shelf skipped.
        Enter();
        var wanted = Shopping.ShoppingListDic.ToDictionary();
        foreach (var (name, count) in wanted)
            for (var i = 0; i < count; i++)
                Game.Drag(Shelf().First(good => good.Name == name), Shopping.gouWuLan, 0.2f);
        // Once the list has been recorded.
        Game.WaitUntil(() => Day.lastShelfName == Sweets);
        ChangeLanguageQuickly(Game);
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);

        Assert.Equal([MyConst.yinLiaoKey], Day.shelfNameList);
        Assert.Equal(wanted.Values.Sum(), Day.allShoppingItems.Sum(item => item.num));
    }

    /// <summary>By the gear, within the second in which a room that is done waits before it leads back.</summary>
    internal static void ChangeLanguageQuickly(Session game)
    {
        foreach (var button in (ReadOnlySpan<string>)["setting", "language", "Chinese"])
        {
            game.Tap(Reach.Find(button));
            game.Wait(0.3f);
        }
    }

    private static IEnumerable<ShoppingDragItem> Shelf() =>
        Shopping
            .shoppingItemParent.AllBelow<ShoppingDragItem>()
            .Where(good => !good.isUsed && Reach.CanTouch(good.Owner));

    private void EnterUntil(Func<bool> wanted)
    {
        for (var tries = 0; tries < 20; tries++)
        {
            Enter();
            if (wanted())
                return;
        }
        Assert.Fail("No list of the kind wanted was drawn.");
    }

    private void Enter()
    {
        if (Scenes.Current != SceneNames.Town)
            Game.Start();
        Day.currentGameType = GameType.GouWu;
        Day.shelfNameList.Clear();
        Day.shelfNameList.AddRange([Sweets, MyConst.yinLiaoKey]);
        Day.allShoppingItems.Clear();
        // By the loading screen, as a child comes: a shelf that ended behind it could not lead back.
        MySceneLoader.LoadScene(SceneNames.SweetsShelf);
        Game.WaitUntil(() => Scenes.Current == SceneNames.SweetsShelf && !MySceneLoader.IsBusy);
        Game.Wait(1);
    }
}
