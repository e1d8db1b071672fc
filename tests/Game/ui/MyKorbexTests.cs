/*
 * Checks the MyKorbex helpers by their effect on a bare staged object. Most tests start a timed
 * motion and look at it halfway as well as at its end, since two motions can share an end and
 * still take different ways. Some assertions follow a call with no wait between, to pin down what
 * the helper does at once.
 */
namespace SunnyLane.Tests;

/// <summary>The short recipes for fading, moving and fitting.</summary>
public sealed class MyKorbexTests : GameTest
{
    /// <summary>
    /// From 350 to 10 the short way is 20 degrees through 0, but halfway must read 180, so the turn
    /// runs 340 degrees back. From 0 to 360 it makes a whole turn rather than standing still.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 180)]
    [InlineData(0, 360, 180)]
    [InlineData(40, 40, 40)]
    public void A_turn_goes_the_way_that_was_asked_for(float from, float to, float halfway)
    {
        var item = Stage().Child("item").Turned(from);
        MyKorbex.Rotate(item, (0, 0, to), 1);
        Game.Wait(0.5f);
        Assert.Equal(halfway, item.LocalAngle, 0.1);
        Game.Wait(0.6f);
        // Measured as a turn between two angles, because 360 and 0 are the same place.
        Assert.Equal(0, Maths.TurnBetween(item.LocalAngle, to), 0.1);
    }

    [Fact]
    public void A_new_fade_first_completes_the_running_one()
    {
        var item = Stage().Child("item");
        var completed = false;
        MyKorbex.FadeWithRay(item, 0, 1)!.Then(() => completed = true);
        Game.Wait(0.1f);

        MyKorbex.Fade(item, true, 1);

        // No time passes after the second call, so the alpha of 0 is the first fade's end, reached
        // at a jump from 0.1 s, and the new fade-in starts from there.
        Assert.Equal((true, 0, false), (completed, item.Group.Alpha, item.Group.Blocks));
    }

    /// <summary>
    /// The child starts 320 right of and 80 below the canvas centre and must stay there, although
    /// its parent is moved and resized around it.
    /// </summary>
    [Fact]
    public void Stretching_over_the_screen_leaves_the_children_where_they_were()
    {
        var child = Stage().Child("panel").At(300, -100).Child("child").At(20, 20);
        var before = child.Position;

        MyKorbex.ToFullScreen(child.Parent);

        AssertNear(before, child.Position);
        Assert.Equal(Screen.Size, child.Parent!.Size);
    }

    [Fact]
    public void Only_a_held_finger_within_reach_touches()
    {
        var item = Stage().Child("item").At(200, 0);
        Game.Down((260, 0));
        // The finger is 60 units from the item, just inside a reach of 61 and just outside one of
        // 59.
        Assert.Equal((true, false), (MyKorbex.IsTouch(item, 61), MyKorbex.IsTouch(item, 59)));
        Game.Up();
        Assert.False(MyKorbex.IsTouch(item, 1000));
    }

    /// <summary>
    /// Over one second the fade may begin only at 0.75 s, so at 0.7 s the item is still opaque.
    /// </summary>
    [Fact]
    public void An_item_that_slides_out_fades_only_in_the_last_quarter_and_slides_back_to_its_place()
    {
        var item = Stage().Child("item");
        MyKorbex.AnchorMoveToWithFade(item, (400, 0), 1);
        Game.Wait(0.7f);
        Assert.Equal(1, item.Group.Alpha);
        Game.Wait(0.4f);
        Assert.Equal((400, 0), (item.LocalPosition.X, item.Group.Alpha));

        MyKorbex.AnchorMoveToWithDisplay(item, (0, 100), 1, returnOriginalPos: true);
        // The item starts from its place less the offset, 0 - 100 = -100, and returns to (400, 0)
        // rather than ending 100 above it.
        Assert.Equal(-100, item.LocalPosition.Y);
        Game.Wait(1.1f);
        Assert.Equal((new Vec(400, 0), 1), (item.LocalPosition, item.Group.Alpha));
    }

    /// <summary>
    /// Both ways pass a scale of 1.29 before settling; the exit too grows before it shrinks to 0.1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0.1f, 0)]
    public void A_springy_entrance_or_exit_swells_on_its_way(bool show, float scale, float alpha)
    {
        var item = Stage().Child("item");
        MyKorbex.ScaleFadeWithSpring(item, show);
        Game.WaitUntil(() => item.LocalScale.X > 1.29f, 1);
        Game.Wait(1);
        Assert.Equal((scale, alpha), (item.LocalScale.X, item.Group.Alpha));
    }
}
