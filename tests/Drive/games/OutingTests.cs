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
}
