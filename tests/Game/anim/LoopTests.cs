/*
 * Checks components that move, turn, fade or switch pictures on their own. Most cases come from a
 * table that pairs a component with a way to read it as one number and the values expected at
 * regular intervals. The same entries then serve to test replaying, stopping and interrupting,
 * where the danger is a second chain of tweens or a base pose taken in mid-motion. Components with
 * a life of their own, such as flights, flip books and tweezers, have separate tests below.
 */
namespace SunnyLane.Tests;

/// <summary>The components that keep a thing moving by themselves.</summary>
public sealed class LoopTests : AnimationTest
{
    /// <summary>
    /// Expected values count from the staged object's pose, local (100, 50) at scale 1. A jump to
    /// 65 is therefore 15 above its base, and a stroll with an offset of 40 ends at 140. The
    /// shuttle is different: its anchors are positions, so it reads 10 and -10. Equal minimum and
    /// maximum times leave the component one duration, which makes the readings predictable. The
    /// spin covers 150 degrees per reading, and its tilt is folded: -300 reads as 60.
    /// </summary>
    private static readonly Dictionary<string, Loop> Loops = new()
    {
        ["pulse"] = new(_ => new Scale_animi { speeds = 0.1f, isPlay = true }, Scale, 1, [0.9f, 1, 0.9f]),
        ["swell"] = new(_ => new UIScaleAnim(), Scale, 1, [1.1f, 0.9f, 1.1f]),
        ["breath"] = new(
            _ => new CharacterSampleAnim_idle
            {
                timeMin = 1,
                timeMax = 1,
                height = 200,
            },
            Y,
            1,
            [51, 49, 51]
        ),
        ["jump"] = new(_ => new UIJumpAnim(), Y, 0.5f, [65, 50, 65, 50]),
        ["single jump"] = new(_ => new UIJumpAnim { isLoop = false }, Y, 0.5f, [65, 50, 50]),
        ["hover"] = new(_ => new UIMoveAnim { timeMin = 1, timeMax = 1 }, Y, 1, [75, 25, 75]),
        ["single stroll"] = new(
            _ => new UIMoveAnim
            {
                timeMin = 1,
                timeMax = 1,
                OffsetX = 40,
                StartLeft = false,
                isLoop = false,
            },
            X,
            1,
            [140, 140]
        ),
        ["shuttle"] = new(
            _ => new UIMoveAnim2
            {
                timeMin = 1,
                timeMax = 1,
                AnchorPos1 = (10, 0),
                AnchorPos2 = (-10, 0),
            },
            X,
            1,
            [10, -10, 10]
        ),
        ["drift"] = new(_ => new Move_Animi { isPlay = true }, X, 1, [105, 100, 105]),
        ["bob"] = new(_ => new Animi { isPlay = true }, Y, 1, [55, 50, 55]),
        ["spin"] = new(_ => new UIRotate(), TiltOf, 0.5f, [-150, 60, -90]),
        ["swing"] = new(
            _ => new UILoopRotateAnim
            {
                angle1 = (0, 0, 20),
                angle2 = (0, 0, -20),
                delayMin = 0.5f,
                delayMax = 0.5f,
            },
            TiltOf,
            0.5f,
            [0, 20, 20, -20]
        ),
        ["fade"] = new(_ => new UIFadeAnim(), Alpha, 0.5f, [0.5f, 0, 0.5f, 1, 0.5f]),
        ["glow"] = new(
            _ => new Canvas_Animi
            {
                isDOFade = true,
                value0 = 0.2f,
                value1 = 0.8f,
            },
            Alpha,
            1,
            [0.8f, 0.2f, 0.8f]
        ),
        ["on and off"] = new(
            item => item.With(new Image()).Add(new UIimageShowAndFade { hideTime = 2 }),
            item => item.Need<Image>().Colour.A,
            0.7f,
            [1, 0, 0, 0, 1]
        ),
        ["wink"] = new(
            item => new EyeWinkAnim { eyelid = item.Add(new Image { FillAmount = 0 }) },
            item => item.Need<Image>().FillAmount,
            2.95f,
            [0, 1, 0]
        ),
        ["blink"] = new(item => new QieTu { m_trans = item.Child("eye"), IsPlay = true }, FirstShows, 1.1f, [0, 1, 0]),
        ["shut eyes"] = new(item => new ZhaYan { m_trans = item.Child("eye") }, FirstShows, 1.02f, [0, 1, 0, 1]),
        ["spotlights"] = new(
            item => new JuGuangDeng { deng0 = item.Child("left"), deng1 = item.Child("right") },
            item => TiltOf(item[0]) + TiltOf(item[1]),
            1,
            [30, -30, 30],
            WaitsForPlay: true
        ),
        ["churning cloud"] = new(
            item => new YanWuZheDang_Animi { image1 = item.Child("under").Faded(), image2 = item.Child("over") },
            item => Alpha(item[0]) + Alpha(item[1]),
            0.1f,
            [1, 2, 1],
            WaitsForPlay: true
        ),
        ["flicker"] = new(_ => new Canvas_AnimiNew(), Alpha, 0.4f, [0.5f, 1, 0.5f, 1], WaitsForPlay: true),
        ["rest at the bottom"] = new(_ => new pingpang2 { isWS = true, m_time = 0.5f }, Y, 0.5f, [40, 40, 60, 40]),
    };

    /// <summary>
    /// Passes names alone to the theory, which looks up the rest, so a new table entry is tested
    /// without further code.
    /// </summary>
    public static TheoryData<string> LoopNames => [.. Loops.Keys];

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void A_loop_keeps_its_course(string name)
    {
        var loop = Loops[name];
        var item = StageOn(loop.Make).Owner;

        // Entries without this mark get no message and must start by themselves.
        if (loop.WaitsForPlay)
            item.Send("Play");

        AssertCourse(() => loop.Read(item), loop.Every, loop.Course);
    }

    /// <summary>
    /// The loop is already running when it is told to play, so this is its second start. The names
    /// of the messages differ between components and are therefore part of the data.
    /// </summary>
    [Theory]
    [InlineData("pulse", "Play", "End")]
    [InlineData("swell", "Play", "Stop")]
    [InlineData("jump", "Play", "Stop")]
    [InlineData("hover", "Play", "Stop")]
    [InlineData("shuttle", "Play", "Stop")]
    [InlineData("drift", "Play", "End")]
    [InlineData("spin", "PlayAnim", "Stop")]
    [InlineData("swing", "Play", "Stop")]
    [InlineData("swing", "PlayOneTime", "Stop")]
    [InlineData("glow", "Play", "Finish")]
    public void A_loop_that_was_played_twice_is_ended_by_one_stop(string name, string play, string stop)
    {
        var item = StageOn(Loops[name].Make).Owner;
        Game.Wait(0.4f);
        item.Send(play);
        Game.Wait(0.4f);

        item.Send(stop);
        // Long enough for a surviving chain to begin another leg, which would show as a tween. The
        // group is asked as well because fades run on it and not on the object.
        Game.Wait(1.1f);

        Assert.False(item.IsTweening() || item.Group.IsTweening());
    }

    /// <summary>
    /// The message arrives 0.4 s into a leg, when the object is away from its base. The course must
    /// nevertheless equal that of a fresh start; a base captured at this moment would shift the
    /// later values.
    /// </summary>
    [Theory]
    [InlineData("pulse")]
    [InlineData("jump")]
    [InlineData("hover")]
    [InlineData("drift")]
    public void Playing_again_in_mid_leg_keeps_the_base_pose(string name)
    {
        var loop = Loops[name];
        var item = StageOn(loop.Make).Owner;
        Game.Wait(0.4f);

        item.Send("Play");

        AssertCourse(() => loop.Read(item), loop.Every, loop.Course);
    }

    /// <summary>
    /// No frame passes between adding a component and playing it, so none of them can rely on an
    /// earlier start-up to have noted the pose.
    /// </summary>
    [Fact]
    public void A_component_added_and_played_in_one_frame_works_from_where_its_object_stands()
    {
        var canvas = Stage();
        var (hovering, jumping, rocking) = (
            canvas.Child("a").At(300, 200),
            canvas.Child("b").At(300, 200),
            canvas.Child("c").Turned(20)
        );

        hovering
            .Add(
                new UIMoveAnim
                {
                    AutoStart = false,
                    timeMin = 1,
                    timeMax = 1,
                }
            )
            .Play();
        jumping.Add(new UIJumpAnim { autoStart = false }).PlayOneTime();
        rocking.Add<DaoJu_Rock>().Play();

        // Five readings of 0.2 s make one second: the rock swings 10 either side of its initial 20
        // and returns to it, the hover is at the top of its first leg, 25 up, and the single jump
        // has landed.
        AssertCourse(() => rocking.LocalAngle, 0.2f, [30, 10, 30, 10, 20]);
        AssertNear((300, 225), hovering.LocalPosition);
        AssertNear((300, 200), jumping.LocalPosition);
    }

    [Fact]
    public void Forcing_a_loop_to_complete_starts_no_second_chain()
    {
        var fade = StageOn(_ => new UIFadeAnim());
        var wobble = fade.Owner.Add<UIPunchRotationAnim>();
        Game.Wait(0.3f);

        // Both calls cut into tweens that are still running. If finishing the old tween also
        // started its next leg, there would be two chains, and ending the loop would leave one
        // alive. That would show as an alpha leaving 1, a tween still running or an angle other
        // than 0.
        fade.Show();
        wobble.Punch(0);
        Game.Wait(0.3f);
        fade.isLoop = false;
        wobble.Stop();

        AssertCourse(() => Alpha(fade.Owner), 0.7f, [1, 1]);
        Assert.False(fade.Owner.IsTweening());
        Assert.Equal(0, fade.Owner.LocalAngle);
    }

    [Fact]
    public void Components_with_nothing_to_show_do_nothing()
    {
        var item = Stage(canvas =>
            canvas
                .Child("empty")
                .With(new UIFrameAnim())
                .With(new YaoGaiQieTu())
                .With(new JuGuangDeng1())
                .With(new LoopDisplayItem())
                .With(new MultiPicGradientDisplay())
                .With(new UIimageShowAndFade())
                .With(new EyeWinkAnim())
                .With(new AnimBG())
                .With(new PrefabCreater())
        );

        // The components have no pictures, parents or targets assigned. Whichever of these
        // messages they answer, they must come through without an error, including any raised
        // during the second that follows.
        foreach (var message in (string[])["Initialize", "Play", "ShowLast", "Shot"])
            item.Send(message);
        item.Send("Show", 0.5f);
        Game.Wait(1);

        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void Flip_books_run_on_to_their_first_picture_and_stay_there()
    {
        var (book, lid) = Stage(canvas =>
            (
                Row(canvas, 3).Add(new UIFrameAnim { autoStart = false, time = 0.45f }),
                Row(canvas, 4).Add(new YaoGaiQieTu { value = 0.45f })
            )
        );
        book.EditorInit();
        // A second without a call shows that the book does not start by itself: the course below
        // still begins at index 1.
        Game.Wait(1);
        book.Play1Time();
        // Index 1 is already reached at 0.4 s, within the first 0.45 s, so the first turn comes at
        // once. Index 2 follows at 0.8 s and 0 by 1.2 s, where it stays.
        AssertCourse(() => book.index, 0.4f, [1, 2, 0, 0, 0]);
        Assert.Equal([1, 0, 0], Alphas(book.Owner));

        lid.Play();
        Game.Wait(1);
        // Ending does not cut the lid short: half a second later it is at its last picture, 3, and
        // then it goes on to 0 and rests.
        lid.End();
        AssertCourse(() => lid.num, 0.5f, [3, 0, 0]);
    }

    [Fact]
    public void Lamps_light_in_turn()
    {
        var lamps = StageOn(item => new JuGuangDeng1 { parent = Row(item, 3) });
        // The lamps are initialised before they are played.
        lamps.Initialize();

        lamps.Play();

        // The fourth reading is back at the first lamp, which shows the round repeating; the check
        // after it makes sure that the other two are dark again.
        AssertCourse(() => Array.IndexOf(Alphas(lamps.parent!), 1), 0.5f, [0, 1, 2, 0]);
        Assert.Equal([1, 0, 0], Alphas(lamps.parent!));
    }

    [Fact]
    public void A_zoom_returns_to_the_captured_pose()
    {
        var zoom = StageOn(_ => new ScaleController { zoomScale = Vec.All(2), zoomPos = (0, -300) });
        // Records the present scale of 1 and height of 50 as the pose to return to. It has to
        // happen before the zoom, or the zoomed pose would be the one recorded.
        zoom.CurrentValue2Normal();

        zoom.ToZoom();
        Game.Wait(1);
        AssertNear((2, -300), (Scale(zoom.Owner), Y(zoom.Owner)));
        zoom.ToNormal();
        Game.Wait(1);
        AssertNear((1, 50), (Scale(zoom.Owner), Y(zoom.Owner)));
    }

    [Fact]
    public void Small_moves_add_up_before_a_picture_changes_direction()
    {
        var walker = StageOn(item => new MoveItemAnim
        {
            up = item.Child("up"),
            down = item.Child("down"),
            left = item.Child("left"),
            right = item.Child("right"),
        });

        // A move of 8 to the right leaves the direction unset. With 9 upwards on the next frame a
        // direction is chosen, and the upward picture must be the one active child.
        walker.Owner.At(108, 50);
        Game.Step();
        Assert.Equal(Direction.Null, walker.lastDirection);
        walker.Owner.At(108, 59);
        Game.Step();

        Assert.Same(walker.up, Assert.Single(walker.Owner.Children, picture => picture.Active));
    }

    [Fact]
    public void A_curved_flight_takes_101_frames_and_reports_once()
    {
        // The three middle points all lie at the canvas's centre, which bends the flight on its
        // way to the goal.
        var flight = StageOn(item => new MoveCurve
        {
            fireTran = item,
            middleTran1 = item.Parent!,
            middleTran2 = item.Parent!,
            middleTran3 = item.Parent!,
            topTran = item.Parent!.Child("goal").At(500, 400),
        });
        List<long> arrivals = [];
        var start = Clock.Frame;
        flight.finish.Add(() => arrivals.Add(Clock.Frame - start));

        // Well beyond the flight, so that a second report would be caught as another entry in the
        // list.
        Game.Wait(3);

        Assert.Equal([101], arrivals);
        AssertNear((5, 4), flight.Owner.Position, 0.3f);
    }

    [Fact]
    public void Tweezers_that_are_let_go_while_they_close_end_up_open()
    {
        var tweezers = StageOn(item => new NieZiCtrl
        {
            n0 = item.Child("left"),
            n1 = item.Child("right"),
            time = 1,
        });
        // Packs both tilts into one vector to compare them together.
        Vec Arms() => (TiltOf(tweezers.n0), TiltOf(tweezers.n1));

        tweezers.AnimPlay();
        Game.Wait(1);
        AssertNear((1.5f, -1.5f), Arms());

        tweezers.ShowAngle2();
        tweezers.AnimPlay();
        Game.Wait(0.5f);
        // Opening now takes 0.1 s, while the interrupted closing had another 0.5 s to go. Were the
        // closing left running, it would outlast the opening and the arms would end up shut.
        tweezers.time = 0.1f;
        tweezers.AnimStop();
        Game.Wait(1);
        AssertNear(Vec.Zero, Arms());
    }

    [Fact]
    public void A_single_swing_leaves_an_endless_one_running()
    {
        // The table's factories return the base type, so the cast is needed to reach PlayOneTime.
        var swing = (UILoopRotateAnim)StageOn(Loops["swing"].Make);

        swing.PlayOneTime();
        Game.Wait(2);

        // Two seconds later the swing still alternates, so the single one has not replaced the
        // loop that was running.
        AssertCourse(() => TiltOf(swing.Owner), 1, [20, -20]);
    }

    private static float X(SceneObject item) => item.LocalPosition.X;

    private static float Y(SceneObject item) => item.LocalPosition.Y;

    private static float Scale(SceneObject item) => item.LocalScale.X;

    private static float Alpha(SceneObject item) => item.Group.Alpha;

    /// <summary>
    /// Turns the first child's visibility into a number, so that blinking can be checked as a
    /// course like any movement.
    /// </summary>
    private static float FirstShows(SceneObject item) => item[0].Active ? 1 : 0;

    /// <summary>
    /// One table entry. Read is taken after each interval of Every seconds and compared with Course
    /// in order; WaitsForPlay marks a component that stands still until it gets the message.
    /// </summary>
    private sealed record Loop(
        Func<SceneObject, Component> Make,
        Func<SceneObject, float> Read,
        float Every,
        float[] Course,
        bool WaitsForPlay = false
    );
}
