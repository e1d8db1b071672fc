/*
 * Checks how local positions, angles and scales combine into world poses, and how anchored
 * positions follow the size of the screen. Objects are placed in canvas units, of which 100 make
 * one world unit, so At(100, 50) reads back as (1, 0.5).
 */
namespace SunnyLane.Tests;

/// <summary>Positions, angles and rectangles through the tree.</summary>
public sealed class PoseTests : GameTest
{
    /// <summary>
    /// The last row guards against rounding: a float cannot tell 360 - 0.000001 from 360, so a
    /// plain wrap would read 360 instead of 0.
    /// </summary>
    [Theory]
    [InlineData(-720, 0)]
    [InlineData(-90, 270)]
    [InlineData(360, 0)]
    [InlineData(-1e-6f, 0)]
    public void Angles_read_back_within_a_turn(float set, float read) =>
        Assert.Equal(read, Stage().Child("a").Turned(set).LocalAngle);

    [Fact]
    public void A_turn_about_y_squashes_and_at_half_a_turn_mirrors()
    {
        var card = Stage().Child("card");
        var edge = card.Child("edge").At(100, 100);

        // Seen from the front, x shrinks by the cosine of the turn: 0.5 at 60 degrees and -1 at
        // 180.
        card.LocalAngles = (0, 60, 0);
        AssertNear((0.5f, 1), edge.Position);
        card.LocalAngles = (0, 180, 0);
        AssertNear((-1, 1), edge.Position);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_told_not_to()
    {
        var canvas = Stage();
        var stand = canvas.Child("stand").At(300, 0).Turned(90);
        stand.LocalScale = (2, 2, 0);
        var item = canvas.Child("item").At(100, 50).Turned(30);

        item.SetParent(stand);
        AssertNear((1, 0.5f), item.Position);
        // The item still faces 30 degrees in the world, and its local scale is halved to make up
        // for the stand's 2.
        Assert.Equal((30, 0.5f), (item.Angles.Z, item.LocalScale.X));

        var local = item.LocalPosition;
        item.SetParent(canvas, keepWorldPose: false);
        Assert.Equal(local, item.LocalPosition);
    }

    [Fact]
    public void Anchored_objects_follow_the_screen_and_their_two_positions_stay_coupled()
    {
        var sheet = Stage().Sheet("sheet");
        var badge = sheet.Child("badge").Anchored(1, 1).At(-100, -50);
        // The top right corner lies at (960, 540) from the centre, and the offset of (-100, -50)
        // leads to (860, 490). At a width of 2400 the corner moves to 1200, which gives 1100, and
        // the added 10 shows in both positions.
        Assert.Equal(new Vec(860, 490), badge.LocalPosition);

        Screen.Size = (2400, 1080);
        Game.Step();
        badge.LocalPosition += (10, 0);

        Assert.Equal(
            (new Vec(2400, 1080), new Vec(1110, 490), new Vec(-90, -50)),
            (sheet.Size, badge.LocalPosition, badge.AnchoredPosition)
        );
    }
}
