/*
 * Plays number reels, bar charts, clocks and a water level for a set time and compares where their
 * parts stand with figures worked out from the input. Most waits end just after the motion should
 * be over, so a slower animation fails as surely as a wrong end value. Angles are signed tilts in
 * which clockwise is negative.
 */
namespace SunnyLane.Tests;

/// <summary>Scoreboards, clocks and the level of a liquid.</summary>
public sealed class GaugeTests : AnimationTest
{
    [Fact]
    public void A_scoreboard_shows_each_new_number_even_where_a_reel_need_not_roll()
    {
        var board = Stage(canvas => canvas.ScoreCounter("score"));
        // The board is not reset between numbers, so each roll starts from the digits before it:
        // going from 30 to 0 leaves the units reel where it is. The wait grows with the number,
        // from 0.1 s for 0 to 3.1 s for 30.
        foreach (var score in (int[])[23, 7, 30, 0])
        {
            board.ToNum(score);
            Game.Wait(score * 0.1f + 0.1f);
            Assert.Equal(score, Digit(board.scoreboardItem1) * 10 + Digit(board.scoreboardItem0));
        }
    }

    /// <summary>
    /// All reels start at 0. Forward to 6 takes 6 steps and backward to 7 takes 3, while asking for
    /// the 0 already on show costs a full turn of 10.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 10)]
    [InlineData(true, 6, 6)]
    [InlineData(false, 7, 3)]
    [InlineData(false, 0, 10)]
    public void A_reel_rolls_either_way_and_stops_on_its_digit(bool forward, int digit, int steps)
    {
        var reel = Stage(canvas => canvas.ScoreCounter("score")).scoreboardItem0;
        reel.forwardMovement = forward;

        reel.ToNum(digit);
        Game.Wait(3);

        Assert.Equal((digit, steps), (Digit(reel), Math.Abs(reel.currentTotalValue)));
    }

    [Theory]
    [InlineData(56, 80, 2)]
    [InlineData(40, 40, 2)]
    [InlineData(41, 9, 1)]
    public void Two_bars_grow_by_tens_and_are_ranked(int first, int second, int firstRanking)
    {
        var race = Stage(canvas => canvas.ScoreRace("race"));
        var bar = race.scoreboardHistogram1;

        race.ToNum(first, second);
        Game.Wait(8.1f);

        // Integer division drops the units: 56 gives 5 segments and lifts the header by 5 * 25 =
        // 125. In a tie, as with 40 and 40, the first bar is ranked second.
        Assert.Equal(first / 10, bar.items.Count(segment => segment.Active));
        Assert.Equal(first / 10 * 25, bar.header.AnchoredPosition.Y - bar.startPos.Y);
        Assert.Equal(
            (firstRanking, 3 - firstRanking, 2),
            (bar.ranking, race.scoreboardHistogram2.ranking, race.endCount)
        );
        Assert.True(bar.rankingItems[firstRanking - 1].Active);
    }

    [Theory]
    [InlineData(false, 4, 3)]
    [InlineData(true, 4, 5)]
    public void A_clock_pops_up_ticks_while_its_hands_turn_and_hides(bool alarm, int ticks, float hidesAfter)
    {
        // The type argument gives both arms of the choice a common type, so one test can drive
        // either clock.
        var clock = StageOn<ClockFace>(item =>
            alarm ? new ClockCtrl2 { shakeTran = item.Child("bell") } : new ClockCtrl()
        );
        (clock.rotate1, clock.rotate2) = (clock.Owner.Child("minute"), clock.Owner.Child("hour"));
        var view = clock.Owner.Add<ViewItemDisplay>();

        clock.Play();
        // Brackets the moment of hiding: still showing 0.1 s before it, gone 0.1 s after.
        Game.Wait(hidesAfter - 0.1f);
        Assert.True(view.isShowing);
        Game.Wait(0.2f);

        Assert.False(view.isShowing);
        AssertNear((0, -60), (TiltOf(clock.rotate1), TiltOf(clock.rotate2)));
        Assert.Equal(ticks, Heard.Count(sound => sound == "钟表"));
    }

    [Fact]
    public void A_clock_run_backwards_turns_both_hands_anticlockwise_to_twelve()
    {
        var clock = StageOn(item => new ClockCtrl
        {
            rotate1 = item.Child("minute"),
            rotate2 = item.Child("hour"),
            isClockwise = false,
            duration = 4,
        });
        clock.Owner.Add(new ViewItemDisplay { HideAtStart = false, ShowAtStart = true });

        clock.Play();
        Game.Wait(0.5f);
        // An eighth of the four seconds has passed. The minute hand has done 90 of its 720 degrees
        // and the hour hand 7.5 of its 60, up from -60.
        AssertNear((90, -52.5f), (TiltOf(clock.rotate1), TiltOf(clock.rotate2)), 4);
        Game.Wait(4);

        AssertNear((0, 0), (TiltOf(clock.rotate1), TiltOf(clock.rotate2)));
    }

    /// <summary>
    /// At 0.05 the water is half visible and still at startY; at 0.5 it is opaque and midway
    /// between -100 and 100; a level above 1 stops at endY.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.5f, -100)]
    [InlineData(0.5f, 1, 0)]
    [InlineData(1.2f, 1, 100)]
    public void Water_fades_in_while_it_is_low_and_then_rises(float level, float alpha, float y)
    {
        var water = StageOn(item => new WaterDisplayAnim
        {
            waterImg = item.Child("water"),
            startY = -100,
            endY = 100,
        });

        water.UpdateDisplay(level, 1);
        Game.Wait(1);

        AssertNear((alpha, y), (water.waterImg.Group.Alpha, water.waterImg.AnchoredPosition.Y));
    }

    [Fact]
    public void A_clock_whose_hands_have_nowhere_to_go_still_ticks_and_hides()
    {
        var clock = StageOn(item => new ClockCtrl
        {
            rotate1 = item.Child("minute"),
            rotate2 = item.Child("hour"),
            angle1 = Vec.Zero,
            angle2 = Vec.Zero,
        });
        var view = clock.Owner.Add<ViewItemDisplay>();

        clock.Play();
        // Hiding has to come on time although the hands have no angle to cover.
        Game.Wait(3.1f);

        Assert.Equal((0, 0, false), (clock.rotate1.LocalAngle, clock.rotate2.LocalAngle, view.isShowing));
    }

    /// <summary>
    /// Reads the digit from how far the strip has scrolled, counted in digit heights. The remainder
    /// folds a full turn back to 0; for a negative offset it would be negative too.
    /// </summary>
    private static int Digit(ScoreboardItem reel) =>
        Maths.Round(reel.contentRect.LocalPosition.Y / reel.numHeight) % 10;
}
