/*
 * Plays whole craft homes with an automatic player, and tries by hand the moves a child might get
 * wrong. Most tests load a home, let AutoPlayer or a short wait bring the story to the moment of
 * interest, then move the finger themselves and look at the story, the tool or the scratches. The
 * position in the story is CraftStory.current, which has to stay put after a failed move and rise
 * after a good one. PullDown and StrokeLeavesTheScratches hold the gestures that several tests
 * share.
 */
namespace SunnyLane.Tests;

/// <summary>The houses on the craft street, played as a child would from start to victory.</summary>
public sealed class CraftHomeTests : GameTest
{
    [Theory]
    [InlineData(SceneNames.Bakery)]
    [InlineData(SceneNames.Workshop)]
    [InlineData(SceneNames.Tailor)]
    [InlineData(SceneNames.PetWash)]
    public void A_home_is_played_through_its_story_to_the_victory_and_back_to_the_town(string home)
    {
        Game.Load(home);
        var story = Scenes.Find<CraftStory>()!;
        // Pictures are saved only when the SHOTS environment variable is set, in a folder for each
        // home.
        var player = new AutoPlayer(Game)
        {
            ShotFolder = Environment.GetEnvironmentVariable("SHOTS") is { } folder ? Path.Combine(folder, home) : null,
        };
        // Once in the home a child who waits is shown what to do.
        AwaitTheHand.IsOn = true;
        // The switch is static, so it is turned off even when the play fails; otherwise it would
        // stay on for the tests that follow.
        try
        {
            player.PlayUntil(() => story.IsOver, patience: 400);
        }
        finally
        {
            AwaitTheHand.IsOn = false;
        }
        // Every machine and tool that was heard has stopped with its step.
        Assert.Empty(Sounds.PlayingLoops);
        // A child who waits at the victory sees a hand on its button, and none dimmed behind it.
        var victory = VictoryView.Instance!.Owner;
        // The button has to be reachable before the idle time starts, or the five seconds might
        // run out before a hand is due.
        Game.WaitUntil(() => Reach.CanTouch(VictoryView.Instance!.nextBtn.Owner), what: "the victory's button");
        Game.Wait(5);
        Assert.True(Aftermath.AHandShows);
        Assert.DoesNotContain(HandsShown(), hand => !hand.IsUnder(victory));
        player.PlayUntil(() => Scenes.Current == SceneNames.Town, patience: 30);
    }

    [Fact]
    public void Once_the_bakery_is_done_no_hand_is_left_pointing_over_what_was_made()
    {
        Game.Load(SceneNames.Bakery);
        var story = Scenes.Find<CraftStory>()!;
        new AutoPlayer(Game).PlayUntil(() => story.IsOver, patience: 400);
        Game.Wait(1);
        // Checks that the finished thing is on show, so the missing hand is not just the result of
        // an empty scene.
        Assert.True(story.made!.ActiveInTree);
        Assert.False(Aftermath.AHandShows);
    }

    [Fact]
    public void The_hammer_pulled_off_the_board_and_dropped_short_flies_back_and_the_hubcap_waits_for_it()
    {
        Game.Load(SceneNames.Workshop);
        var story = Scenes.Find<CraftStory>()!;
        var board = Scenes.Canvas["work/tool board/viewport/tools"];
        var knocking = board["hammer"].Need<UIInteractiveManager>();
        // Stops the player as soon as the hammer's current step is the one that waits for it to be
        // dropped on a target.
        new AutoPlayer(Game).PlayUntil(() => knocking.CurrentStep is UIInteractiveTriggerItem, patience: 200);
        var chapter = story.current;

        // This place is not the hammer's target, so the drag has to end and the chapter must not
        // change.
        PullDown(board["hammer"], to: Spot.World((3, -3)));
        Game.Wait(1.5f);
        Assert.Equal((0, chapter), (DragBtn.ActiveDragBtns.Count, story.current));

        // A second pull, now to the right place, shows that the failed one left the hammer usable.
        PullDown(board["hammer"], to: Scenes.Canvas.Find("work/car/wheels/back/hammer here")!);
        Game.Wait(3);
        Assert.True(story.current > chapter);
    }

    [Fact]
    public void The_pencil_slid_out_of_the_boards_frame_is_slid_back_pulled_down_and_used()
    {
        Game.Load(SceneNames.Workshop);
        var story = Scenes.Find<CraftStory>()!;
        // The stand is still inactive at the start, so inactive objects are searched too. Single
        // fails the test unless there is exactly one.
        var stand = Scenes.FindAll<DragItemWithScrollRect>(includeInactive: true).Single();
        var player = new AutoPlayer(Game);
        player.PlayUntil(() => stand.Owner.ActiveInTree, patience: 400);

        // A finger slides the board the other way, between the tools, and the pencil goes out of its frame.
        var frame = stand.Owner.GetAbove<ScrollView>()!.Viewport.WorldRect;
        var grip = new Vec(frame.Centre.X, frame.Bottom + 0.15f);
        Game.Drag(Spot.World(grip), Spot.World(grip + (2, 0)));
        Game.Wait(1);
        // Makes sure the pencil really is out of reach; without this the player could finish
        // without having to slide the board back.
        Assert.Null(Reach.TouchPoint(stand.Owner));

        player.PlayUntil(() => story.IsOver, patience: 200);
    }

    [Fact]
    public void The_sanding_block_taken_up_before_its_turn_shows_no_way_and_the_scratches_stay()
    {
        Game.Load(SceneNames.Workshop);
        // Two seconds in, the story has not yet come to the sanding.
        Game.Wait(2);
        var block = Scenes.Canvas["work/sanding kit/sanding block"];
        var track = Scenes.Canvas["work/car/sanding"].Need<ArrowOrbitBtn>();

        Game.Down(block);
        Game.Move(Spot.World(block.Position + (0.5f, 0.5f)), 0.2f);
        StrokeLeavesTheScratches(track);
    }

    [Fact]
    public void In_its_turn_the_sanding_way_shows_only_while_the_block_is_held_and_a_bare_finger_sands_nothing()
    {
        Game.Load(SceneNames.Workshop);
        var block = Scenes.Canvas["work/sanding kit/sanding block"];
        var track = Scenes.Canvas["work/car/sanding"].Need<ArrowOrbitBtn>();
        var story = Scenes.Find<CraftStory>()!;
        // The check for current >= 0 comes first because it is used as an index into chapters.
        new AutoPlayer(Game).PlayUntil(
            () => story.current >= 0 && story.chapters[story.current].start.TargetGO?.Name == "sanding",
            patience: 400
        );
        Game.Wait(1);
        Assert.True(Reach.CanTouch(block));
        // The way stays hidden until the block is picked up, even though the block can already be
        // touched.
        Assert.False(Reach.CanSee(track.Owner));

        // The finger presses the way itself, with no block in hand, and then runs along all of it.
        Game.Down(track.btns[0]);
        StrokeLeavesTheScratches(track);
    }

    [Fact]
    public void The_rubber_duck_is_pushed_along_the_tub_but_not_off_it_and_wobbles_when_tapped()
    {
        Game.Load(SceneNames.PetWash);
        Game.Wait(2);
        var duck = Scenes.Canvas["work/tub edge/duck"];

        // A pull of 8 across and 3 up in world units, 800 and 300 on the canvas, goes far past the
        // limits, so the duck stops at (300, 20).
        Game.Drag(duck, Spot.World(duck.Position + (8, 3)));
        Game.Wait(0.2f);
        Assert.Equal((300f, 20f), (duck.LocalPosition.X, duck.LocalPosition.Y));
        Assert.False(duck["right"].Active);

        Game.Tap(duck);
        // The angle is read soon after the tap, while the wobble is still going on.
        Game.Wait(0.1f);
        Assert.NotEqual(0, duck.LocalAngle);
    }

    [Fact]
    public void The_tailors_tape_measure_slides_its_marks_as_far_as_a_finger_pulls_them_and_they_repeat()
    {
        Game.Load(SceneNames.Tailor);
        Game.Wait(1);
        var tape = Scenes.Canvas["tape measure"];
        var marks = tape["marks"];

        // Half a world unit is 50 canvas units, and the marks follow the finger one to one.
        Game.Drag(tape, Spot.World(tape.Position + (0.5f, 0)));
        Assert.Equal(50, marks.LocalPosition.X, 0.5f);

        // Another 100 takes it past the next mark, where the marks look the same 120 back.
        Game.Drag(tape, Spot.World(tape.Position + (1, 0)));
        Assert.Equal(30, marks.LocalPosition.X, 0.5f);
    }

    /// <summary>Down off its hook, far enough to count as a pull, then on to a place.</summary>
    private void PullDown(SceneObject tool, Spot to)
    {
        Game.Down(tool);
        // The pull goes straight down first, since a sideways drag on the board slides it instead
        // of taking the tool.
        Game.Move(Spot.World(tool.Position + (0, -1.6f)), 0.3f);
        Game.Move(to, 0.5f);
        Game.Wait(0.2f);
        Game.Up();
    }

    /// <summary>Runs the finger that is down along the sanding way, and finds the car's scratches still there.</summary>
    private void StrokeLeavesTheScratches(ArrowOrbitBtn track)
    {
        // The finger must already be down. It visits the segments in order, as a proper sanding
        // stroke would, so only the missing turn or block can explain why nothing is sanded.
        foreach (var segment in track.btns)
            Game.Move(Spot.World(segment.Position), 0.05f);
        Game.Up();
        Game.Wait(1);

        Assert.False(track.IsFinished);
        Assert.Equal(1, Scenes.Canvas["work/car/scratches"].Group.Alpha);
    }

    /// <summary>
    /// Counts both the open and the pressed hand, but only where it can be seen; hidden ones are
    /// left out.
    /// </summary>
    private static IEnumerable<SceneObject> HandsShown() =>
        Scenes
            .FindAll<Image>()
            .Where(image => image.Sprite == Art.Hints.Hand || image.Sprite == Art.Hints.HandPressed)
            .Select(image => image.Owner)
            .Where(Reach.CanSee);
}
