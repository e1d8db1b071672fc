namespace SunnyLane.Tests;

/// <summary>The houses on the craft street, played as a child would from start to victory.</summary>
public sealed class CraftHomeTests : GameTest
{
    [Theory]
    [InlineData(SceneNames.Bakery)]
    [InlineData(SceneNames.Workshop)]
    [InlineData(SceneNames.Tailor)]
    [InlineData(SceneNames.PetWash)]
    public void A_home_is_played_through_its_story_to_the_victory_and_back_to_the_town(string home)
    {
        Game.Load(home);
        var story = Scenes.Find<CraftStory>()!;
        var player = new AutoPlayer(Game)
        {
            ShotFolder = Environment.GetEnvironmentVariable("SHOTS") is { } folder ? Path.Combine(folder, home) : null,
        };
        // Once in the home a child who waits is shown what to do.
        AwaitTheHand.IsOn = true;
        try
        {
            player.PlayUntil(() => story.IsOver, patience: 400);
        }
        finally
        {
            AwaitTheHand.IsOn = false;
        }
        player.PlayUntil(() => Scenes.Current == SceneNames.Town, patience: 30);
    }
}
