namespace SunnyLane.Tests;

/// <summary>The automatic player's outings to the stage and the funfair.</summary>
public sealed class OutingTests : GameTest
{
    [Fact]
    public void Once_the_concert_is_won_the_player_walks_from_the_town_to_the_restaurant_and_not_back_onto_the_stage()
    {
        var player = InTown();
        AfterWinning(SceneNames.Concert, () =>
        {
            player.PlayUntil(() => Scenes.Current != SceneNames.Town && !MySceneLoader.IsBusy, patience: 60);

            Assert.Contains(Scenes.Current, (string[])[SceneNames.Opening, SceneNames.Restaurant]);
        });
    }

    [Fact]
    public void Once_a_funfair_game_is_won_a_stray_walk_into_the_restaurant_leads_back_to_the_town()
    {
        var player = InTown();
        AfterWinning(SceneNames.Lock, () =>
        {
            // On the way home a stray tap opens the restaurant.
            Game.Tap("plot/restaurant");
            player.PlayUntil(() => Scenes.Current != SceneNames.Town && !MySceneLoader.IsBusy, patience: 60);

            player.PlayUntil(() => Outings.IsDone(SceneNames.Lock), patience: 120);
        });
    }

    [Fact]
    public void A_player_on_its_way_to_a_game_that_strays_onto_the_trail_comes_back_to_the_town()
    {
        var player = InTown();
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

    /// <summary>A first launch, played as far as the town.</summary>
    private AutoPlayer InTown()
    {
        Game.Start();
        var player = new AutoPlayer(Game);
        player.PlayUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy, patience: 60);
        return player;
    }

    /// <summary>Plays on with the outing to a game wanted and already won, as on the way back from it.</summary>
    private static void AfterWinning(string game, Action play)
    {
        (Outings.Wanted, _) = (game, Outings.Won.Add(game));
        try
        {
            play();
        }
        finally
        {
            (Outings.Wanted, _) = (null, Outings.Won.Remove(game));
        }
    }
}
