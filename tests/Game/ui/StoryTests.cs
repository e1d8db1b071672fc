/*
 * Drives a story panel by taps and game time alone; each test stages its own through Panel, whose
 * finish handler raises the counter that the tests read.
 */
namespace SunnyLane.Tests;

/// <summary>Story panels and the victory view.</summary>
public sealed class StoryTests : GameTest
{
    private int finishes;

    [Fact]
    public void Each_tap_brings_the_next_speech_and_a_hasty_one_is_ignored()
    {
        var story = Panel();
        story.Play();
        Game.Wait(1.1f);
        for (var i = 0; i < story.texts.Count; i++)
        {
            Assert.Equal([story.texts[i]], story.texts.Where(Reach.CanSee));
            Game.Tap((0, 0));
            Game.Wait(0.2f);
            // This tap follows the last by only 0.2 seconds; were it obeyed, a speech would be
            // skipped and the next round's comparison would fail.
            Game.Tap((0, 0));
            Game.Wait(1.1f);
        }
        Game.Wait(0.5f);

        Assert.Equal(1, finishes);
        Assert.Null(HitTest.Top(Vec.Zero));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void Every_play_finishes_once_even_under_a_drumming_finger(int speeches, bool byItself)
    {
        var story = Panel(speeches, byItself);
        for (var play = 1; play <= 2; play++)
        {
            story.Play();
            // Nothing here waits, so the loop ends only because a tap itself moves game time on.
            // The counter is not reset, so the second play must bring it to 2.
            for (var until = Game.Seconds + 8; Game.Seconds < until; )
                Game.Tap((0, 0));
            Assert.Equal(play, finishes);
        }
    }

    private PlotDialogueDisplayCreater Panel(int speeches = 3, bool byItself = false) =>
        Stage(canvas =>
        {
            var story = canvas.StoryPanel(
                "plot",
                null,
                [spot => spot.Picture(Art.Celebration.Cup)],
                [.. Enumerable.Repeat(new Speech(0, "Hello", "你好"), speeches)]
            );
            story.isAutoPlay = byItself;
            story.finEvent.Wire(() => finishes++);
            return story;
        });
}
