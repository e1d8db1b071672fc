namespace SunnyLane.Tests;

/// <summary>The automatic player in the gym, going by what shows: the hands on the rails, the bottles' flight.</summary>
public sealed class WorkOutTests : GameTest
{
    [Fact]
    public void Every_game_of_the_gym_is_won_at_its_first_try()
    {
        // Fifteen strokes in twenty seconds leave no time for a wrong end of a rail.
        Game.Start();
        Game.Load(SceneNames.Level2);
        var (lost, showing) = (0, false);
        Game.Stepped += () =>
        {
            var shows = Reach.CanSee(Reach.TryFind("shiBaiView/chongzhi"));
            lost += shows && !showing ? 1 : 0;
            showing = shows;
        };
        new AutoPlayer(Game).PlayUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy, 900);
        Assert.Equal(0, lost);
    }
}
