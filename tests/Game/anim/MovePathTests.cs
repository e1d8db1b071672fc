/*
 * Sends an object along waypoints and checks how the time is divided, which way it faces, how
 * passes repeat and that finishing is reported the right number of times. StagePath places the
 * points and counts the reports in a field, which begins at zero because the test framework
 * creates a new instance for each case.
 */
namespace SunnyLane.Tests;

/// <summary>Travel along waypoints.</summary>
public sealed class MovePathTests : AnimationTest
{
    /// <summary>
    /// The legs are 300 and 400 long and the way back is 500, which keeps the shares of time round.
    /// </summary>
    private static readonly Vec[] Corner = [(0, 0), (300, 0), (300, 400)];

    private int finishes;

    /// <summary>
    /// Seven seconds over 300 + 400 give 3 and 4. Travelling to the start adds 700, so 1400 units
    /// get 3.5, 1.5 and 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, 4)]
    [InlineData(true, 3.5f, 1.5f, 2)]
    public void The_time_is_shared_out_by_distance(bool travelsToStart, float first, float second, float third)
    {
        var path = StagePath(Corner, new() { timeArray = [7], isMoveToStartPos = travelsToStart });
        path.Owner.At(0, -700);

        path.Move();

        AssertNear((first, second, third), (path.timeArray[0], path.timeArray[1], path.timeArray[2]));
        // Stops halfway through the last leg, at local (300, 200).
        Game.Wait(7 - third / 2);
        AssertNear((3, 2), path.Owner.Position, 0.1f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void A_closed_path_makes_its_passes_and_reports_once(int loopRound, float seconds)
    {
        var path = StagePath(Corner, new() { timeArray = [1], isEndWithStartPos = true });
        // An endless run, stopped in mid-pass, comes first: it must neither report nor disturb the
        // next run. The round count is in addition to the first pass, so 2 means three passes.
        path.Move(-1);
        Game.Wait(4.5f);
        path.Stop();

        path.Move(loopRound);
        Game.Wait(seconds - 0.1f);
        Assert.Equal(0, finishes);
        Game.Wait(3);

        Assert.Equal(1, finishes);
        AssertNear((0, 0), path.Owner.Position);
    }

    [Fact]
    public void The_object_faces_its_way_and_turns_back_at_the_end()
    {
        var path = StagePath(
            [(100, 0), (-100, 0), (100, 0), (0, 0)],
            new()
            {
                timeArray = [1, 1, 1, 1],
                UniformSpeed = false,
                changeLookAt = true,
            }
        );

        path.Move();
        // Moves the readings to the middle of the legs. Leftward travel faces 180 and rightward 0;
        // the last reading, after the end, is back at 0.
        Game.Wait(0.5f);

        AssertCourse(() => path.Owner.LocalAngles.Y, 1, [180, 0, 180, 0]);
    }

    /// <summary>
    /// Coincident points have no distance to share the time by, and three points with one time lack
    /// two. The total must still be one second with one report, even for an endless run without
    /// points.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(0, true, -1)]
    [InlineData(3, true, 0)]
    [InlineData(3, false, 0)]
    public void Empty_and_pointlike_paths_and_missing_times_end_soundly(int points, bool uniform, int loopRound)
    {
        var path = StagePath(
            [.. Enumerable.Repeat(new Vec(50, 50), points)],
            new() { timeArray = [1], UniformSpeed = uniform }
        );

        path.Move(loopRound);
        Game.Wait(1.2f);

        Assert.Equal((1, 1), (finishes, path.TotalTime));
        AssertNear(path.GetFirstPos(), path.Owner.Position);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void An_automatic_loop_restarts_its_path_unless_that_is_empty(int points, int expected)
    {
        StagePath(Corner[..points], new() { timeArray = [1] }).Owner.Add<UIMovePathAutoLoop>();

        Game.Wait(3.5f);

        Assert.Equal(expected, finishes);
    }

    [Fact]
    public void An_endless_path_that_takes_no_time_lets_the_frame_end()
    {
        var path = StagePath(Corner, new());

        path.Move(-1);
        // If a pass without duration restarted itself at once, this step would never return.
        Game.Step(3);

        Assert.Contains(Corner, point => point.DistanceTo(path.Owner.LocalPosition) < 0.01f);
    }

    private UIMovePath StagePath(Vec[] points, UIMovePath path) =>
        Stage(canvas =>
        {
            // The points are the mover's siblings, not its children, so they stay put while it
            // travels.
            path.posArray = [.. points.Select(point => canvas.Child("point").At(point))];
            path.finEvent.Wire(() => finishes++);
            return canvas.Child("mover").Add(path);
        });
}
