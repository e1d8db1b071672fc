namespace SunnyLane.Tests;

/// <summary>The automatic player at a shelf to restock, going by what shows: the cards, the gaps and the next button.</summary>
public sealed class StoreRestockTests : GameTest
{
    [Fact]
    public void Every_sold_kind_is_put_back_before_the_player_leaves_by_the_loading_screen_it_came_in_by()
    {
        // At its first look no card is yet known to lie still: it waits for them rather than pressing "next".
        Game.Start();
        var day = SupermarketGameManager.Instance;
        Prefs.SetString(MyConst.tangGuoKey, "tangGuo1,tangGuo2,tangGuo3,");
        day.isBuHuoTangGuo = true;
        day.currentGameType = GameType.BuHuo;
        MySceneLoader.LoadScene(SceneNames.SweetsShelf);
        new AutoPlayer(Game).PlayUntil(
            () => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy && day.SpendGoldCoins > 0,
            patience: 60
        );
        Assert.Equal((3, ""), (day.SpendGoldCoins, Prefs.GetString(MyConst.tangGuoKey)));
    }
}
