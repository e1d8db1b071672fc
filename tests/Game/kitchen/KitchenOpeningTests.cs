/*
 * Checks, for the kitchens listed, that the first thing the player needs is still out of sight at
 * the moment loading ends, and then comes into view within the short patience given.
 */
namespace SunnyLane.Tests;

/// <summary>How each kitchen opens behind the loading screen.</summary>
public sealed class KitchenOpeningTests : KitchenTest
{
    [Theory]
    [InlineData("lv1", "tiepan")]
    [InlineData("lv2", "kaiguan")]
    [InlineData("lv3", "shou drag_rou")]
    [InlineData("lv4", "you_0")]
    [InlineData("lv5", "panzi_ui")]
    public void The_first_step_waits_for_the_loading_screen_to_go(string scene, string firstToCome)
    {
        Enter(scene);
        MySceneLoader.LoadScene(scene);
        Game.WaitUntil(() => !MySceneLoader.IsLoading);
        Assert.False(Reach.CanSee(Reach.TryFind(firstToCome)));

        Game.WaitUntil(() => Reach.CanSee(Reach.TryFind(firstToCome)), patience: 1.5f);
    }
}
