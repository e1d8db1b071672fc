/*
 * Runs the bars, counters and clocks through simulated time and compares what they show with the
 * moment at which they show it. Each test stages one meter, starts it, and samples it partway,
 * after its end, or both. Finish events are counted rather than merely awaited, so one raised too
 * early or twice is caught.
 */
namespace SunnyLane.Tests;

/// <summary>Progress bars, counters and countdowns.</summary>
public sealed class MeterTests : GameTest
{
    /// <summary>
    /// The goal is 2, so the first point reports a share of 0.5 and fills half the slider's width,
    /// and the second reports 1. The third goes past the goal and must add nothing to the shares.
    /// </summary>
    [Fact]
    public void A_counter_shows_fills_and_hides_the_scenes_bar()
    {
        var bar = Stage(canvas => canvas.SliderBar());
        List<float> shares = [];
        MyCount.Instance.AddFun("chops", 2, showProgressBar: true, afterValueChangeAction: shares.Add);

        MyCount.Instance.AddScore("chops");
        Game.Wait(1);
        Assert.True(Reach.CanSee(bar.Owner));
        Assert.Equal(bar.slider!.Owner.Size.X / 2, bar.slider.FillRect!.Size.X, 0.1);

        MyCount.Instance.AddScore("chops");
        MyCount.Instance.AddScore("chops");
        Game.Wait(1.2f);
        Assert.Equal([0.5f, 1], shares);
        Assert.False(Reach.CanSee(bar.Owner));
    }

    [Fact]
    public void The_head_rides_on_the_fill_even_if_the_bar_was_still_appearing()
    {
        var bar = Stage(canvas => canvas.FillBar("bar", Art.Controls.Star));
        bar.ShowWithZero();
        // Called with no step after ShowWithZero, while the bar is still growing. At a fill of 0.5
        // the head belongs at the bar's centre, and its scale must end equal to the full-grown
        // bar's.
        bar.UpdateValue(0.5f, 0.2f);
        Game.Wait(1);

        Assert.Equal(0.5f, bar.display.fill.FillAmount);
        AssertNear(bar.Owner.Position, bar.headImg!.Position);
        AssertNear(bar.Owner.WorldScale, bar.headImg.WorldScale, 0.0001f);
    }

    /// <summary>
    /// From 3, the text reaches 0 after 2.5 s, not 3, and the finish comes at that same moment.
    /// Waiting 5 s leaves time for a wrong second finish to show up.
    /// </summary>
    [Fact]
    public void The_clock_shows_every_second_and_finishes_once_with_the_change_to_zero()
    {
        var clock = Stage(canvas => canvas.GameClock(3));
        var begun = Game.Seconds;
        List<double> finishes = [];
        List<string> shown = [];
        clock.finishEvent.Add(() => finishes.Add(Game.Seconds - begun));
        // Records the text at each step; Distinct keeps the order of first appearance, so a
        // skipped or swapped number fails.
        Game.Stepped += () => shown.Add(clock.timeTxt.Value);

        clock.Play();
        Game.Wait(5);

        Assert.Equal(["3", "2", "1", "0"], shown.Distinct());
        Assert.Equal(2.5, Assert.Single(finishes), 0.02);
        Assert.Equal(Vec.One, clock.timeTxt.Owner.LocalScale);
    }

    /// <summary>
    /// Samples fall at 0.7, 1.7, 2.7, 3.7 and 4.7 s, well inside each picture's second. No finish
    /// may have come even by the last of them; it is counted once by 5.7 s.
    /// </summary>
    [Fact]
    public void The_countdown_shows_a_picture_a_second_and_leaves_the_screen_clear()
    {
        var countDown = Stage(canvas => canvas.ThreeTwoOne());
        var finishes = 0;
        countDown.finishEvent.Add(() => finishes++);

        countDown.Play();
        Game.Wait(0.7f);
        foreach (var picture in (string[])["count-3", "count-2", "count-1", "count-go", ""])
        {
            Assert.Equal(
                (picture, 0),
                (string.Concat(countDown.Owner.Children.Where(Reach.CanSee).Select(item => item.Name)), finishes)
            );
            Game.Wait(1);
        }
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void The_start_screens_bar_fills_in_its_time_and_lets_touches_through_as_it_leaves()
    {
        var loading = Stage(canvas =>
        {
            var screen = canvas.Veil();
            return screen.Add(new LoadingAnim { progressBar = screen.FillBar("bar", Art.Controls.Star, shown: true) });
        });
        LoadingAnim.Instance!.Play();
        Game.Wait(3.5f);
        // Half full after 3.5 s.
        Assert.Equal(0.5, loading.progressBar.display.fill.FillAmount, 0.01);

        // Stop only takes the bar away; the screen itself goes on blocking touches until Finish.
        // Finish frees them at once, before its fade has run, which is why the hit test comes
        // ahead of the wait.
        loading.Stop();
        Game.Step();
        Assert.Equal((false, true), (Reach.CanSee(loading.progressBar.Owner), Reach.CanTouch(loading.Owner)));

        loading.Finish();
        Assert.Null(HitTest.Top(Vec.Zero));
        Game.Wait(0.6f);
        Assert.Equal(0, loading.Owner.Group.Alpha);
    }
}
