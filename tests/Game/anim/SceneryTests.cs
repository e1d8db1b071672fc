/*
 * Checks moving scenery by stepping game time and comparing positions, angles or alphas with
 * values worked out by hand. World positions count in units of 100 local ones, which is why one
 * test may expect 8 and another 400. Components that draw a random duration get equal minimum and
 * maximum, so their timing is fixed. Where no exact moment is known, a test waits for a condition
 * or records extremes on every step instead.
 */
namespace SunnyLane.Tests;

/// <summary>Backgrounds and props that move.</summary>
public sealed class SceneryTests : AnimationTest
{
    [Fact]
    public void A_cloud_finishes_its_crossing_at_an_even_pace_and_comes_round_again()
    {
        var cloud = Stage(canvas =>
            canvas.Child("cloud").Sized(240, 100).Add(new Cloud2DMoveAnim { durationMin = 12, durationMax = 12 })
        );

        // The cloud moves 2 units a second, since 24 units take 12 seconds. From 0 it reaches 8
        // after 4 seconds, leaves at 12 two seconds later, re-enters at -12 and is at -8 by the
        // eighth second.
        AssertCourse(() => cloud.Owner.Position.X, 4, [8, -8, 0]);
        // Play starts a whole crossing from -12, so 4 seconds later the cloud is at -4, not at the
        // 8 it would reach from where it was.
        cloud.Play();
        AssertCourse(() => cloud.Owner.Position.X, 4, [-4, 4]);
    }

    [Fact]
    public void The_belt_never_has_more_than_six_pieces()
    {
        var belt = StageOn(item => new UIBGLoopMoveBack
        {
            chuanSongDaiSlot = item,
            chuanSongDaiDiZuoSlot = Row(item, 2),
            chuanSongDaiDiZuoItemPrefab = Templates.Make("piece", _ => { }),
            speed = 1370,
        });

        belt.Play();
        Game.Wait(5.5f);

        // Dividing by -1370, the spacing of the pieces, gives place numbers. Newer pieces stand
        // earlier among the children, so the places run from 8 down to 3, with none below 3 left.
        Assert.Equal(
            [8, 7, 6, 5, 4, 3],
            belt.chuanSongDaiDiZuoSlot.Children.Select(piece => piece.AnchoredPosition.X / -1370)
        );
        // The belt stood at 100 before it moved, and 5.5 seconds at 1370 a second add 7535.
        Assert.Equal(100 + 5.5f * 1370, belt.Owner.LocalPosition.X, 1f);
    }

    [Fact]
    public void The_eye_looks_at_a_finger_that_is_not_too_close()
    {
        var eye = Stage(canvas => canvas.Child("pupil").Add(new EyeFollowMouse { xMax = 10, yMax = 5 })).Owner;

        // A finger 0.2 units away leaves the pupil centred, while one 4 units up moves it by the
        // full yMax of 5.
        Game.Down(Spot.World((0.2f, 0)));
        AssertNear((0, 0), eye.LocalPosition);
        Game.Move(Spot.World((0, 4)));
        AssertNear((0, 5), eye.LocalPosition, 0.1f);
        Game.Up();
        Game.Step();
        AssertNear((0, 0), eye.LocalPosition);
    }

    [Fact]
    public void A_night_falls_and_passes()
    {
        var sky = StageOn(item => new SundownAnim
        {
            sun = item.Child("sun"),
            moon = item.Child("moon"),
            BG = item.Child("night").Faded(),
            movePath1 = PathTo(item, -400),
            movePath2 = PathTo(item, 400),
        });
        Vec Heights() => (sky.sun.LocalPosition.Y, sky.moon.LocalPosition.Y, sky.BG.Group.Alpha);

        sky.Play();
        Game.Wait(3);
        // Night has the sun at the end of movePath1 and the moon at the end of movePath2, with the
        // backdrop opaque. The second check expects the two exchanged and the backdrop clear.
        AssertNear((-400, 400, 1), Heights());
        Game.Wait(3.1f);
        AssertNear((400, -400, 0), Heights());

        // Two points make one leg, hence a single time.
        static UIMovePath PathTo(SceneObject item, float y) =>
            item.Add(new UIMovePath { posArray = [item.Child("from"), item.Child("to").At(0, y)], timeArray = [1] });
    }

    [Fact]
    public void A_stream_keeps_its_items_evenly_spaced()
    {
        var stream = StageOn(item => new AnimBG
        {
            items = Row(item, 2).GetAllChild(),
            startPos = item.Child("from"),
            endPos = item.Child("to").At(400, 0),
            moveTime = 4,
        });

        Game.Wait(5);

        // The items cover 400 in 4 seconds, or 100 a second, and two of them stand 200 apart.
        // After 5 seconds they have gone 500, so 0 wraps to 100 and 200 wraps to 300.
        AssertNear((100, 300), (stream.items[0].LocalPosition.X, stream.items[1].LocalPosition.X), 1);
    }

    [Fact]
    public void A_shot_flies_the_way_its_launch_point_faces_and_is_removed()
    {
        var gun = StageOn(item => new PrefabCreater
        {
            prefabs = [Templates.Make("ball", _ => { })],
            exports = [item.Turned(90)],
            durationMin = 1,
            durationMax = 1,
        });

        gun.Shot();
        // The reference is taken before the flight ends, as the ball can no longer be found by
        // name after its removal.
        var ball = gun.Owner["ball"];
        Game.Wait(1);

        AssertNear((1, 0.5f + 23.04f), ball.Position);
        Assert.False(ball.Exists());
    }

    [Fact]
    public void The_spider_winds_its_thread_in_as_it_climbs_and_lets_it_out_again()
    {
        // ZhizhuAnim is given no references here and finds its thread by itself, so these child
        // names must keep their exact spelling.
        var spider = Stage(canvas =>
        {
            canvas.Child("top").At(0, 300);
            canvas.Child("bottem");
            canvas.Block("xian", Colour.White);
            return canvas.Child("spider").Add<ZhizhuAnim>();
        });

        Game.WaitUntil(() => spider.Owner.LocalPosition.Y > 299.9f);
        Assert.Equal(0, spider.xian.Need<Image>().FillAmount, 0.01f);
        Game.WaitUntil(() => spider.Owner.LocalPosition.Y < 0.1f);
        Assert.Equal(1, spider.xian.Need<Image>().FillAmount, 0.01f);
    }

    [Fact]
    public void An_orbit_keeps_its_distance_and_comes_round()
    {
        var camera = StageOn(item => new RotatingCamera { Target = item.Parent!, SpeedModifier = 9 }).Owner;

        Game.Wait(1);
        // Both points lie about 1.12 from the centre, the root of 1 plus 0.25, and the second is
        // where the camera began.
        AssertNear((0.5f, 1), camera.Position);
        Game.Wait(1);
        AssertNear((1, 0.5f), camera.Position);
    }

    [Fact]
    public void A_tumbling_thing_closes_in_on_its_random_angles_until_it_draws_new_ones()
    {
        var tumbler = StageOn(_ => new PL_RandomRotate { rotateEverySecond = 8 });
        var first = tumbler.rotTarget;

        Game.Wait(7.5f);
        // Compared as a turn because angles wrap: 359 and 1 are 2 degrees apart, not 358.
        Assert.Equal(0, Maths.TurnBetween(tumbler.Owner.Angles.Z, first.Z), 1f);
        Game.Wait(1);
        Assert.NotEqual(first, tumbler.rotTarget);
    }

    [Fact]
    public void A_backdrop_tile_leaps_over_its_twin()
    {
        var tile = Stage(canvas =>
            canvas.Child("tile").Scaled(2).With(new BoxTrigger { Size = (100, 300) }).Add<BackGroundMove1>()
        );

        tile.RepositionBackground();

        // The box is 300 high and the tile is scaled by 2, so one tile measures 600 and the leap
        // of two tiles is 1200.
        AssertNear((0, -1200), tile.Owner.LocalPosition);
    }

    [Fact]
    public void Restless_props_stay_within_their_reach_and_the_first_flag_wins()
    {
        var squashing = StageOn(_ => new pingpang { isScale1 = true, isRot = true }).Owner;
        var wobbling = squashing.Parent!.Child("wobbling").With(new PingPang3 { isrotate = true });
        var (lowest, furthest) = (1f, 0f);
        // The extremes fall between the waits, so each step updates them. They start from the
        // resting scale 1 and tilt 0.
        Game.Stepped += () =>
            (lowest, furthest) = (Math.Min(lowest, squashing.LocalScale.Y), Math.Min(furthest, TiltOf(wobbling)));

        Game.Wait(4);

        // A final angle of 0 shows that isScale1 won over isRot on the object that sets both.
        AssertNear((0.9f, -17.06f, 0), (lowest, furthest, squashing.LocalAngle), 0.05f);
    }
}
