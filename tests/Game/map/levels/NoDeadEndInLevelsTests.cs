namespace SunnyLane.Tests;

/// <summary>Each level of the trail, played by the automatic player from its first step to the trail again.</summary>
public sealed class NoDeadEndInLevelsTests : GameTest
{
    [Theory]
    [InlineData(SceneNames.Level1)]
    [InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level4)]
    [InlineData(SceneNames.Level5)]
    public void Each_level_is_played_through_to_its_way_out_by_touch_alone(string level)
    {
        Game.Start();
        Game.Load(level);

        // It fails on a dead end, or on an error that the game logged.
        new AutoPlayer(Game).PlayUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy, 900);
    }
}
