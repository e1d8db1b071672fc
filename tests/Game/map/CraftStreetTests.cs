/*
 * Slides the town map between its two screens by flings and arrows, and checks that a drag is not
 * taken for a tap on a door. The pages move left to show the street, so their x goes from 0 to
 * minus CraftStreet.Offset.
 */
namespace SunnyLane.Tests;

/// <summary>The lane's second screen, where the workshops stand.</summary>
public sealed class CraftStreetTests : GameTest
{
    [Fact]
    public void A_fling_carries_the_town_over_to_the_street_and_the_arrows_say_which_way_there_is_more()
    {
        Game.Load("Map");
        Game.Wait(2);
        var pages = Scenes.Canvas["lane/pages"];
        Assert.True(Offers("more right"));
        Assert.False(Offers("more left"));

        Fling((500, 200), (-100, 200));
        Game.Wait(3);
        Assert.Equal(-CraftStreet.Offset, pages.LocalPosition.X, 1f);
        Assert.False(Offers("more right"));

        Press(Reach.Find("more left"));
        Game.Wait(1);
        Assert.Equal(0, pages.LocalPosition.X, 1f);
        Assert.True(Offers("more right"));
    }

    [Fact]
    public void A_drag_that_starts_on_a_door_moves_the_lane_and_opens_nothing()
    {
        Game.Load("Map");
        Game.Wait(2);
        Fling("plot/restaurant", (-600, 0));
        // Six seconds leave time for a scene to load, so a door opened by mistake would show.
        Game.Wait(6);
        Assert.Equal(("Map", -CraftStreet.Offset), (Scenes.Current, Scenes.Canvas["lane/pages"].LocalPosition.X));
    }

    /// <summary>A quick stroke that lets go while the finger is still moving.</summary>
    private void Fling(Spot from, Spot to)
    {
        Game.Down(from);
        // The finger lifts straight after the move, with no pause.
        Game.Move(to, 0.3f);
        Game.Up();
    }
}
