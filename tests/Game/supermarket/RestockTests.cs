/*
 * Plays the restocking of the sweets shelf from a chosen list of sold goods and a chosen amount of
 * gold. Enter prepares the day and loads the shelf; the test then drags cards or taps buttons and
 * waits until the town is back. The outcome is read from the day's gold and from the stored list
 * of sold goods, where an empty list means a full shelf.
 */
namespace SunnyLane.Tests;

/// <summary>Restocking a shelf: with the store's gold, by video when the gold runs short, and with nothing sold.</summary>
public sealed class RestockTests : GameTest
{
    private const string Sweets = MyConst.tangGuoKey;

    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    private static ReplenishmentGame Restock => Scenes.Find<ReplenishmentGame>()!;

    [Fact]
    public void A_card_dropped_on_an_empty_place_buys_its_goods_back_with_the_stores_gold()
    {
        Enter("tangGuo1,tangGuo2,", gold: 10);
        Assert.Equal(2, Restock.scoreMax);
        foreach (var card in Restock.dragItems)
        {
            Game.Drag(card, card.targetTrans[0], 0.3f);
            Game.Wait(0.5f);
        }
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
        // Two goods at 1 gold each leave 8 of 10. The last card leads back to the town by itself,
        // with no press of the next button.
        Assert.Equal((8, 2, ""), (Day.goldCoin, Day.SpendGoldCoins, Prefs.GetString(Sweets)));
        Assert.False(Day.isBuHuoTangGuo);
    }

    [Fact]
    public void Next_pressed_at_once_after_a_watched_video_keeps_the_restock()
    {
        // One gold is too little here: the first card brings up the video offer, and the gold is
        // still 1 at the end.
        Enter("tangGuo1,tangGuo2,", gold: 1);
        var card = Restock.dragItems[0];
        Game.Drag(card, card.targetTrans[0], 0.3f);
        Game.WaitUntil(() => Restock.guangGaoView.isShowing && Reach.CanTouch(Restock.guangGaoCommitBtn.Owner));
        Game.Tap(Restock.guangGaoCommitBtn.Owner);
        Game.WaitUntil(() => Scenes.Find<Interlude>() is null && !Restock.guangGaoView.isShowing, patience: 40);
        // Next is tapped as soon as the offer is gone, with no pause, so the restock must already
        // be certain by then. One card was dropped, yet both goods are back.
        Game.Tap(Restock.nextBtn.Owner);
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
        Assert.Equal((1, ""), (Day.goldCoin, Prefs.GetString(Sweets)));
    }

    [Fact]
    public void A_shelf_with_nothing_sold_is_left_by_the_next_button_shown_from_the_start()
    {
        Enter("", gold: 10);
        Assert.Empty(Restock.dragItems);
        Game.Tap(Restock.nextBtn.Owner);
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
    }

    /// <summary>
    /// The sold list ends each name with a comma, so "tangGuo1,tangGuo2," means two goods.
    /// Everything is set after Game.Start, which gives a first run its 100 gold, and before the
    /// shelf is loaded.
    /// </summary>
    private void Enter(string sold, int gold)
    {
        Game.Start();
        Prefs.SetString(Sweets, sold);
        Day.goldCoin = gold;
        Day.isBuHuoTangGuo = true;
        Day.currentGameType = GameType.BuHuo;
        Game.Load(SceneNames.SweetsShelf);
        Game.WaitUntil(() => Scenes.Current == SceneNames.SweetsShelf && !MySceneLoader.IsBusy);
        Game.Wait(1);
    }
}
