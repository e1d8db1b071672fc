namespace SunnyLane.Tests;

/// <summary>The automatic player's outings to the stage and the funfair.</summary>
public sealed class OutingTests : GameTest
{
    [Fact]
    public void Once_the_concert_is_won_the_player_walks_from_the_town_to_the_restaurant_and_not_back_onto_the_stage()
    {
        Game.Start();
        var player = new AutoPlayer(Game);
        player.PlayUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy, patience: 60);
        (Outings.Wanted, _) = (SceneNames.Concert, Outings.Won.Add(SceneNames.Concert));
        try
        {
            player.PlayUntil(() => Scenes.Current != SceneNames.Town && !MySceneLoader.IsBusy, patience: 60);

            Assert.Contains(Scenes.Current, (string[])[SceneNames.Opening, SceneNames.Restaurant]);
        }
        finally
        {
            (Outings.Wanted, _) = (null, Outings.Won.Remove(SceneNames.Concert));
        }
    }

    [Fact]
    public void Once_a_funfair_game_is_won_a_stray_walk_into_the_restaurant_leads_back_to_the_town()
    {
        Game.Start();
        var player = new AutoPlayer(Game);
        player.PlayUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy, patience: 60);
        (Outings.Wanted, _) = (SceneNames.Lock, Outings.Won.Add(SceneNames.Lock));
        try
        {
            // On the way home a stray tap opens the restaurant.
            Game.Tap("plot/restaurant");
            player.PlayUntil(() => Scenes.Current != SceneNames.Town && !MySceneLoader.IsBusy, patience: 60);

            player.PlayUntil(() => Outings.IsDone(SceneNames.Lock), patience: 120);
        }
        finally
        {
            (Outings.Wanted, _) = (null, Outings.Won.Remove(SceneNames.Lock));
        }
    }

    [Fact]
    public void A_player_on_its_way_to_a_game_that_strays_onto_the_trail_comes_back_to_the_town()
    {
        Game.Start();
        var player = new AutoPlayer(Game);
        player.PlayUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy, patience: 60);
        Game.Tap("gate");
        player.PlayUntil(() => TrailLevels.OnTrail && !MySceneLoader.IsBusy, patience: 60);
        Outings.Wanted = SceneNames.Wires;
        try
        {
            player.PlayUntil(() => Scenes.Current == SceneNames.Wires && !MySceneLoader.IsBusy, patience: 120);
        }
        finally
        {
            Outings.Wanted = null;
        }
    }
}
