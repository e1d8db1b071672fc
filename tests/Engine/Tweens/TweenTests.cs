/*
 * Starts tweens on one scene object, lets game time pass and compares the object's values with
 * numbers worked out by hand. The constructor makes a fresh object for each test. Sixty steps make
 * a second. Callbacks leave notes, and the joined notes show which of them ran and in what order.
 */
namespace SunnyLane.Tests;

/// <summary>The timing and the order of tweens and sequences.</summary>
public sealed class TweenTests : EngineTest
{
    private readonly SceneObject item;

    public TweenTests() => item = Stage().Child("item");

    [Fact]
    public void The_default_ease_is_out_quad_and_every_ease_lands_exactly()
    {
        // Out-quad at half time is 1 - 0.5 * 0.5 = 0.75, so 75 of 100.
        item.MoveLocalXTo(100, 1);
        Game.Wait(0.5f);
        Assert.Equal(75, item.LocalPosition.X, 0.001);

        foreach (var ease in Enum.GetValues<Ease>())
        {
            item.MoveLocalYTo(0.1f * (int)ease, 0.1f).Eased(ease);
            Game.Step(6);
            // Compared without a tolerance: the last step must write the target itself, not a
            // start plus a rounded distance.
            Assert.Equal(0.1f * (int)ease, item.LocalPosition.Y);
            Assert.InRange(ease.At(0.9999f), 0.98f, 1.02f);
            Assert.InRange(ease.At(0.0001f), -0.02f, 0.02f);
        }
    }

    [Fact]
    public void Tweens_run_side_by_side_the_last_write_wins_and_starts_are_read_after_the_delay()
    {
        item.MoveLocalTo((100, 100), 1).Linear();
        item.MoveLocalXTo(-100, 1).Linear();
        // Starts after half a second, when the scale is already 2, and is halfway when the test
        // looks: 2 + (4 - 2) * 0.5 = 3.
        item.ScaleTo(4, 1).Linear().After(0.5f);
        item.LocalScale = Vec.All(2);

        Game.Wait(1);

        Assert.Equal((new Vec(-100, 100), 3), (item.LocalPosition, item.LocalScale.X));
    }

    [Fact]
    public void A_tween_of_no_length_completes_before_the_next_draw_but_never_inside_the_call()
    {
        // The callback starts another tween of no length, and that one too must finish in the same
        // step.
        item.MoveLocalXTo(1, 0).Then(() => item.MoveLocalXTo(2, 0));
        Delayed.Run(0, () => item.MoveLocalYTo(3, 0));
        Assert.Equal(Vec.Zero, item.LocalPosition);

        Game.Step();

        Assert.Equal(new Vec(2, 3), item.LocalPosition);
    }

    [Fact]
    public void A_tiny_tween_in_slowed_time_lasts_half_a_real_second()
    {
        Clock.TimeScale = 0.001f;
        // 0.0005 game seconds at a thousandth of the speed are 0.5 real seconds, or 30 steps.
        var tween = item.MoveLocalXTo(1, 0.0005f);
        Game.Step(29);
        Assert.True(tween.IsPlaying);
        Game.Step();
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Object_and_group_are_separate_targets_and_only_completing_runs_callbacks()
    {
        item.MoveLocalXTo(100, 1).Then(() => Notes.Add("moved"));
        item.Group.FadeTo(0, 1).After(1).Then(() => Notes.Add("faded"));

        item.KillTweens();
        Game.Wait(0.5f);
        // The fade is still in its delay here; completing it jumps to the end value and runs its
        // callback, while the killed move leaves no note.
        item.Group.KillTweens(complete: true);
        Game.Wait(2);

        Assert.Equal(("faded", 0, 0), (Notes.Take(), item.LocalPosition.X, item.Group.Alpha));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 25)]
    [InlineData(LoopKind.BackAndForth, 75)]
    [InlineData(LoopKind.Incremental, 125)]
    public void Loops(LoopKind kind, float expected)
    {
        item.TurnLocalTo(100, 1, TurnMode.Full).Linear().Looped(Tween.Forever, kind);
        // One lap of 100 and a quarter of the next: 25 from the start again, 75 on the way back,
        // or 125 added up.
        Game.Wait(1.25f);
        Assert.Equal(expected, item.LocalAngle, 0.01);
    }

    [Theory]
    [InlineData(TurnMode.Shortest, 350, 0)]
    [InlineData(TurnMode.Full, 350, 180)]
    [InlineData(TurnMode.By, -40, 350)]
    public void Turns_from_ten_degrees(TurnMode mode, float to, float halfway)
    {
        item.Turned(10).TurnLocalTo(to, 1, mode).Linear();
        // Halfway, the shortest way from 10 to 350 passes 0, the full way passes 180, and a turn
        // by -40 stands at -10, which reads as 350.
        Game.Wait(0.5f);
        Assert.Equal(halfway, item.LocalAngle, 0.01);
    }

    [Fact]
    public void Punches_shakes_jumps_and_paths_leave_their_place_and_end_where_they_should()
    {
        var path = item.Add(new PathAnimation { Waypoints = [(0, 80), (0, 0)] });
        Action[] moves =
        [
            () => item.PunchPosition((40, 0), 1, 4),
            () => item.ShakePosition((40, 40), 1),
            () => item.JumpLocalTo((5, 5), 50, 2, 1),
            path.Restart,
        ];
        item.At(5, 5);
        foreach (var move in moves)
        {
            move();
            Game.Wait(0.3f);
            Assert.True(item.LocalPosition.DistanceTo((5, 5)) > 10);
            Game.Wait(0.7f);
            Assert.Equal(new Vec(5, 5), item.LocalPosition);
        }
    }

    [Fact]
    public void Appending_to_a_finished_kept_sequence_resumes_it()
    {
        var sequence = new Sequence().Append(item.MoveLocalXTo(10, 1)).AppendCall(() => Notes.Add("first"));
        sequence.Kept();
        Game.Wait(3);

        // Sets out from the 10 that the first step left, so half a second later it is at 15.
        sequence.Append(item.MoveLocalXTo(20, 1).Linear());
        Game.Wait(0.5f);

        Assert.Equal("first", Notes.Take());
        Assert.Equal(15, item.LocalPosition.X, 0.01);
    }

    [Fact]
    public void A_looping_sequence_plays_every_step_in_every_lap()
    {
        new Sequence(item)
            .AppendCall(() => Notes.Add("a"))
            .Append(item.MoveLocalXTo(10, 0.5f).Linear())
            .AppendPause(0.25f)
            .Append(item.MoveLocalYTo(10, 0.25f))
            .AppendCall(() => Notes.Add("z"))
            .Looped();

        // A lap lasts 0.5 + 0.25 + 0.25 = 1 second, so this stops a quarter into the third: X is
        // halfway to 10 again and Y is back at 0.
        Game.Wait(2.25f);

        Assert.Equal("a, z, a, z, a", Notes.Take());
        AssertNear((5, 0), item.LocalPosition);
    }
}
