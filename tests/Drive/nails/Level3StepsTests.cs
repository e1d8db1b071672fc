/*
 * Plays the level until its scene is left, twice over with the same automatic player, so nothing
 * the player keeps from the first round may stop it in the second.
 */
namespace SunnyLane.Tests;

/// <summary>The automatic player in the salon of map level 3.</summary>
public sealed class Level3StepsTests : GameTest
{
    [Fact]
    public void A_level_entered_again_is_played_to_its_end_again()
    {
        Game.Start();
        var player = new AutoPlayer(Game);
        Game.Load(SceneNames.Level3);
        player.PlayUntil(() => Scenes.Current != SceneNames.Level3 && !MySceneLoader.IsBusy, patience: 1200);

        Game.Load(SceneNames.Level3);

        player.PlayUntil(() => Scenes.Current != SceneNames.Level3 && !MySceneLoader.IsBusy, patience: 1200);
    }
}
