/*
 * Checks that the buttons leading out of the restaurant and the opening arrive where they should,
 * even when pressed at awkward moments. Each test loads a scene, taps a way out while something
 * else is still going on, and waits for the scene loader to finish. ExpectArrivalIn holds the
 * shared check for the town.
 */
namespace SunnyLane.Tests;

/// <summary>Leaving the restaurant by each of its buttons.</summary>
public sealed class WaysOutTests : HubTest
{
    private const string Opening = "开场";

    [Theory]
    [InlineData(Opening, false)]
    [InlineData(Restaurant, false)]
    [InlineData(Restaurant, true)]
    public void The_town_button_leads_to_the_town_while_a_customer_is_still_walking(string scene, bool guideDone)
    {
        if (guideDone)
            Prefs.SetInt(DiTu.GuideDoneKey, 1);
        Game.Start();
        Game.Load(scene);
        Game.Wait(0.8f);

        Game.Tap("town");

        ExpectArrivalIn("Map");
    }

    [Fact]
    public void The_town_button_wins_over_a_start_button_pressed_just_before()
    {
        Game.Start();
        Game.Load(Opening);
        Game.WaitUntil(() => Offers("kaishi"));
        Game.Tap("kaishi");
        // The start button has had time to set its own departure going, so the later tap on the
        // town must replace it.
        Game.Wait(1.5f);

        Game.Tap("town");

        ExpectArrivalIn("Map");
    }

    [Fact]
    public void The_fan_leads_back_to_the_opening_which_waits_to_be_seen()
    {
        OpenAtLevel(1);
        Game.Tap("Display/setting");
        Game.Wait(1.5f);

        Game.Tap("Display/start");
        Game.WaitUntil(() => Scenes.Current == Opening && !MySceneLoader.IsLoading);

        var opening = Scenes.Find<KaiChang>()!;
        Assert.True(opening.guke2.Position.X > 10, "The customers are still off the screen.");
        Game.WaitUntil(() => Reach.CanTouch(opening.kaishi), patience: 4);
    }

    private void ExpectArrivalIn(string scene)
    {
        Game.WaitUntil(() => Scenes.Current == scene && !MySceneLoader.IsBusy);
        // The extra wait catches a second load that was left pending and would carry the player
        // away after the arrival.
        Game.Wait(3);
        Assert.Equal((scene, false), (Scenes.Current, MySceneLoader.IsLoading));
    }
}
