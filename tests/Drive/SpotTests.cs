/*
 * Checks that a finger lands on an object's uncovered part, and that under
 * PressingOnlyWhatIsReached a tap on a wholly covered one throws.
 */
namespace SunnyLane.Tests;

/// <summary>Where the driver puts a finger for an object.</summary>
public sealed class SpotTests : GameTest
{
    [Fact]
    public void A_finger_lands_on_what_shows_of_an_object_and_the_player_presses_nothing_out_of_reach()
    {
        var canvas = Stage();
        var button = canvas.TouchArea("button", 200, 200).At(300, 0);
        var cover = canvas.TouchArea("cover", 200, 100).At(300, 50);
        // Of y -100 to 100 the cover leaves -100 to 0, whose middle is -0.5 in the world.
        AssertNear((3, -0.5f), ((Spot)button).Position, 0.3f);

        cover.Sized(220, 220).At(300, 0);
        AssertNear((3, 0), ((Spot)button).PressPosition);
        using (Spot.PressingOnlyWhatIsReached())
            Assert.Throws<OutOfReach>(() => Game.Tap(button));
        Assert.False(Game.IsFingerDown);
    }
}
