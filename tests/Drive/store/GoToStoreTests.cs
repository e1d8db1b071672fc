namespace SunnyLane.Tests;

/// <summary>The automatic player's way into the supermarket, from wherever a store day is asked for.</summary>
public sealed class GoToStoreTests : GameTest
{
    [Fact]
    public void A_store_day_wanted_in_the_restaurant_leads_through_the_town_onto_the_shop_floor()
    {
        Game.Start();
        var player = new AutoPlayer(Game);
        player.PlayUntil(() => Scenes.Current == SceneNames.Restaurant && !MySceneLoader.IsBusy, 600);
        GoToStore.IsWanted = true;
        try
        {
            player.PlayUntil(() => SupermarketDisplayCtrl.Instance.Exists() && !MySceneLoader.IsBusy, 300);
        }
        finally
        {
            GoToStore.IsWanted = false;
        }
    }
}
