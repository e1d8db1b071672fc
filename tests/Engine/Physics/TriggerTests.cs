/*
 * Checks which triggers notice each other, what point and line casts hit, and how a body falls.
 * Enter and exit are read from the notes of a probe on the zone, and they come out of a step or
 * out of a direct change such as DestroyNow.
 */
namespace SunnyLane.Tests;

/// <summary>Shapes that enter and leave one another.</summary>
public sealed class TriggerTests : EngineTest
{
    [Fact]
    public void A_fast_tool_enters_a_thin_zone_and_switching_raises_enter_and_exit_even_on_a_disabled_listener()
    {
        var canvas = Stage();
        var zone = canvas.Child("zone").Add(new BoxTrigger { Size = (4, 200) });
        canvas.Child("neighbour").Add<BoxTrigger>();
        Watch(zone.Owner).Enabled = false;
        var tool = canvas.Child("tool").At(-800, 0).With(new Body()).With(new CircleTrigger { Radius = 5 });
        Game.Step();
        Notes.Clear();

        // The tool jumps right across a zone 4 wide within one frame, so the path has to be tested
        // and not just its end.
        tool.At(800, 0);
        Game.Step();
        Assert.Equal("zone touch, zone part", Notes.Take());

        zone.Enabled = false;
        tool.At(0, 0);
        Game.Step();
        zone.Enabled = true;
        Game.Step();
        // Destroying the tool inside the zone raises the exit at once, with no further step.
        tool.DestroyNow();
        Assert.Equal("zone touch, zone part", Notes.Take());
    }

    [Fact]
    public void Casts_follow_rotation_scale_and_layers()
    {
        // Turned and doubled, the bar is 4 world units tall and 0.2 wide. So (0, 1.9) lies inside,
        // while (0.5, 0) is 0.4 away from the edge and needs the radius of 0.45.
        var bar = Stage().Child("bar").Turned(90).Scaled(2).Add(new BoxTrigger { Size = (200, 10) });
        bar.Owner.Layer = 3;

        Assert.Equal([bar], Triggers.At((0, 1.9f)));
        Assert.Empty(Triggers.At((0.5f, 0)));
        Assert.Single(Triggers.At((0.5f, 0), radius: 0.45f));
        Assert.Single(Triggers.Along((-1, 1), (1, 1), layerMask: 1 << 3));
        Assert.Empty(Triggers.At(Vec.Zero, layerMask: 1));
    }

    [Fact]
    public void A_body_falls()
    {
        var ball = Stage().Child("ball").Add(new Body { Falls = true, Velocity = (1, 0) });
        Game.Wait(1);
        AssertNear((1, -9.81f), ball.Velocity);
        // Half of 9.81 is about 4.9; the tolerance allows for the error of falling in steps.
        AssertNear((1, -4.9f), ball.Owner.Position, 0.1f);
    }
}
