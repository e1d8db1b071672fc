/*
 * Plays arrow tracks with a simulated finger and checks how often they finish and what progress
 * they keep. Shown builds one of four forms from its name, starts it and gives it time to appear;
 * Begin then puts the finger on the line, fetching the knife first for a ToolTrack. Tests that
 * need another set-up build their track through Stage or a template. Finger positions are canvas
 * units, so a segment's world position goes through Spot.World before it is tapped.
 */
namespace SunnyLane.Tests;

/// <summary>The four forms of arrow track.</summary>
public sealed class ArrowTrackTests : InteractTest
{
    private static readonly TrackPath Line = TrackPath.Straight((-300, 0), (300, 0));

    /// <summary>
    /// These strings are the keys of the switch in Shown, where a name without an arm of its own
    /// becomes a resumable cut.
    /// </summary>
    public static TheoryData<string> Forms => ["swipe", "resumable swipe", "cut", "resumable cut"];

    /// <summary>
    /// The stroke covers 640 units in three frames, over 200 a frame, so segments that the finger
    /// skips between frames must count too. The way back under the same finger must not add a
    /// second finish.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void A_stroke_of_three_frames_passes_the_whole_track_once(string form)
    {
        var track = Shown(form);
        var finishes = Count(track.finishEvent);

        Begin(track, -300);
        Game.Move((340, 0), 3f / 60);
        Game.Move((-340, 0), 0.1f);
        Game.Up();
        Game.Wait(1.5f);

        Assert.Equal(1, finishes());
        Assert.False(track.Exists());
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void Lifting_half_way_loses_or_keeps_progress_and_the_track_can_still_be_finished(string form)
    {
        var track = Shown(form);
        var finishes = Count(track.finishEvent);
        Begin(track, -300);
        Game.Move((0, 0));
        var reached = track.currentIndex;
        Game.Up();
        Game.Wait(0.5f);
        Assert.InRange(reached, 3, track.btns.Length - 3);
        // A resuming track keeps the index it had reached, while the others fall back to -1, one
        // below the first segment.
        Assert.Equal(track.Resumes ? reached : -1, track.currentIndex);
        Assert.Equal(0, track.btns[1].Group.Alpha);

        // Starting in the middle finishes only a track that remembers its first half. The full
        // stroke further down brings both kinds to one finish: the resumed track must not count
        // again, and the other finishes for the first time.
        Begin(track, 0);
        Game.Move((340, 0));
        Game.Up();
        Assert.Equal(track.Resumes ? 1 : 0, finishes());

        Game.Wait(0.3f);
        Begin(track, -300);
        Game.Move((340, 0));
        Assert.Equal(1, finishes());
    }

    [Theory]
    [InlineData(-420, 0, 0)]
    [InlineData(-235, 0, 0)]
    [InlineData(-300, 100, -100)]
    public void A_finger_may_start_early_or_late_and_wobble(float startX, float high, float low)
    {
        var track = Shown("swipe");
        Game.Down((startX, high));
        // The height alternates with each step: x = -200, 0 and 200 take low, x = -100, 100 and
        // 300 take high.
        for (var x = -200; x <= 300; x += 100)
            Game.Move((x, x % 200 == 0 ? low : high), 0.05f);
        Assert.True(track.IsFinished);
    }

    [Fact]
    public void Tapping_or_swiping_backwards_or_swiping_a_hidden_track_passes_nothing()
    {
        // Nothing has called Play yet, so the first drag runs the right way along a track that is
        // still hidden.
        var track = Stage(canvas => canvas.Swipe("track", Line));
        var finishes = Count(track.finishEvent);
        Game.Drag((-300, 0), (300, 0));
        track.Play();
        Game.Drag((300, 0), (-300, 0));
        foreach (var segment in track.btns)
            Game.Tap(Spot.World(segment.Position));
        Assert.Equal(0, finishes());
    }

    [Fact]
    public void A_reusable_track_can_be_played_again_by_its_own_listener_under_a_finger_that_stays_down()
    {
        var track = Stage(canvas => canvas.Swipe("track", Line, reusable: true));
        var finishes = 0;
        track.finishEvent.Add(() => finishes++);
        // Play runs inside the finish event itself, so the track restarts while it is still
        // reporting its end.
        track.finishEvent.Add(track.Play);
        track.Play();

        Game.Down((-300, 0));
        foreach (var x in new[] { 340, -400, 340 })
            Game.Move((x, 0), 0.1f);
        Assert.Equal(1, finishes);
        // The finger only rests at 340 from here on, yet the second finish must still arrive, and
        // no third one after it.
        Game.Wait(1);
        Assert.Equal(2, finishes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_templates_can_be_played_in_the_frame_that_makes_them(bool round)
    {
        var canvas = Stage();
        var track = round ? ArrowOrbitBtn.CreateRound((1, 1), canvas) : ArrowOrbitBtn.Create((1, 1), canvas);
        var ear = Ear.On(canvas);
        track.finishMessage = new(ear.Owner);
        track.Play();
        AutoPlayUntil(() => ear.Plays == 1);
    }

    [Fact]
    public void A_drag_item_shows_its_track_only_while_held()
    {
        var item = Stage(canvas =>
            Thing(canvas, "scissors", -600, 0)
                .Touchable()
                .Add(new DragItemWithArrowBtn { AutoPlay = true, btn = canvas.Swipe("track", Line) })
        );
        Game.Drag((-600, 0), (0, 0));
        Game.Wait(0.3f);
        Assert.Equal(0, item.btn!.Owner.Group.Alpha);

        Game.Drag((-600, 0), (340, 0));
        Assert.True(item.btn.IsFinished);
    }

    [Theory]
    [InlineData("resumable swipe")]
    [InlineData("resumable cut")]
    public void A_resumable_track_that_is_played_again_half_way_starts_over_and_can_be_finished(string form)
    {
        var track = Shown(form);
        Begin(track, -300);
        Game.Move((0, 0));
        track.Play();
        // The finger is still in the middle of the restarted track, so moving on from there must
        // gain nothing: the index stays 0 and the second segment stays visible.
        Game.Move((60, 0));
        Game.Up();
        Game.Wait(0.6f);
        Assert.Equal((0, 1f), (track.currentIndex, track.btns[1].Group.Alpha));

        Begin(track, -300);
        Game.Move((340, 0));
        Assert.True(track.IsFinished);
    }

    private ArrowTrack Shown(string form)
    {
        var track = Stage<ArrowTrack>(canvas =>
        {
            Thing(canvas, "knife", -600, -400).Touchable().WithBlade().Add(new DragItem { AutoPlay = true });
            return form switch
            {
                "swipe" => canvas.Swipe("track", Line),
                "resumable swipe" => canvas.ResumableSwipe("track", Line),
                "cut" => canvas.Cut("track", Line),
                _ => canvas.ResumableCut("track", Line),
            };
        });
        track.Play();
        Game.Wait(0.6f);
        return track;
    }

    /// <summary>Brings the finger, with the knife if the track needs it, onto the line.</summary>
    private void Begin(ArrowTrack track, float x)
    {
        // The knife travels below the line first and then straight up, so that it meets the track
        // only at x and not slantwise across earlier segments.
        if (track is ToolTrack)
        {
            Game.Down("knife");
            Game.Move((x, -400), 0.1f);
            Game.Move((x, 0), 0.1f);
        }
        else
            Game.Down((x, 0));
    }
}
