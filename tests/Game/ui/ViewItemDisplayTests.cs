/*
 * Checks how a single item enters and leaves, and above all what happens when requests overlap or
 * cut an animation short. Most tests stage one touchable item through Item, send it requests, let
 * game time pass and compare where it ended up. AssertAtHome defines a finished entrance, so it
 * may be called only once the entrance has had time to end or was completed at once.
 */
namespace SunnyLane.Tests;

/// <summary>Single things that appear and disappear.</summary>
public sealed class ViewItemDisplayTests : GameTest
{
    /// <summary>
    /// Off zero on both axes, so that a preset which loses the coordinate it should keep is caught:
    /// Move must keep y at 50, MoveUp x at 100.
    /// </summary>
    private static readonly Vec Home = (100, 50);

    [Theory]
    [InlineData(DisplayAnimType.Move, -1920, 50, 1, 0.825f)]
    [InlineData(DisplayAnimType.Move2, -1920, 50, 1, 0.825f)]
    [InlineData(DisplayAnimType.MoveUp, 100, 1080, 1, 0.825f)]
    [InlineData(DisplayAnimType.MoveDown, 100, -1080, 1, 0.825f)]
    [InlineData(DisplayAnimType.MoveRight, 1920, 50, 1, 0.825f)]
    [InlineData(DisplayAnimType.Fade, 100, 50, 1, 0.55f)]
    [InlineData(DisplayAnimType.FadeFast, 100, 50, 1, 0)]
    [InlineData(DisplayAnimType.Scale, 100, 50, 0.001f, 0.55f)]
    [InlineData(DisplayAnimType.DIY, 100, 50, 1, 0)]
    public void A_preset_comes_home_and_goes_away_again(
        DisplayAnimType how,
        float awayX,
        float awayY,
        float awayScale,
        float hideTime
    )
    {
        var view = Item(how);
        Assert.False(Reach.CanTouch(view.Owner));

        view.Show();
        // No frame has passed since the request, so Show itself must put the item at its starting
        // point.
        AssertNear((awayX, awayY), view.Owner.LocalPosition);
        Game.Wait(0.6f);
        AssertAtHome(view);

        var begun = Game.Seconds;
        view.Hide();
        Game.WaitUntil(() => !view.isAnimPlaying);
        // A hide time of 0 means that isAnimPlaying is already false when Hide returns, as for
        // FadeFast and DIY.
        Assert.Equal(hideTime, Game.Seconds - begun, 0.02);
        AssertNear((awayX, awayY), view.Owner.LocalPosition);
        Assert.Equal((awayScale, 0, false), (view.Owner.LocalScale.X, view.Owner.Group.Alpha, view.Owner.Group.Blocks));
    }

    [Fact]
    public void Of_the_requests_made_during_an_animation_only_the_newest_runs()
    {
        var view = Item();
        List<bool> ends = [];
        view.finishDelegate.Add(() => ends.Add(view.isShowing));

        view.Show();
        view.Hide();
        view.Show();
        view.Hide();
        Game.Wait(3);

        // The first Show runs to its end, the two requests in the middle are dropped, and the last
        // Hide follows. Were all of them queued, this would read true, false, true, false.
        Assert.Equal([true, false], ends);
    }

    [Fact]
    public void A_checked_show_counts_a_hide_still_waiting_behind_the_running_show()
    {
        var view = Item();
        view.Show(checkIsShowing: true);
        Game.Wait(0.1f);
        view.Hide(checkIsShowing: true);
        // If the check looked only at the running show, this request would be dropped as needless
        // and the waiting Hide would then leave the item hidden.
        view.Show(checkIsShowing: true);
        Game.Wait(3);

        Assert.True(view.isShowing);
        Assert.True(Reach.CanTouch(view.Owner));
    }

    [Theory]
    [InlineData(nameof(ViewItemDisplay.ShowImmediately))]
    [InlineData(nameof(ViewItemDisplay.HideImmediately))]
    [InlineData(nameof(Tweens.KillTweens))]
    public void It_recovers_from_an_interrupted_animation(string interruption)
    {
        var view = Item();
        view.Show();
        Game.Wait(0.1f);
        if (interruption == nameof(Tweens.KillTweens))
            view.Owner.KillTweens();
        else
            view.Owner.Send(interruption);
        Game.Wait(1);
        // Either outcome is allowed, since the interruptions end differently; what counts is that
        // the flag and the touchable state agree.
        Assert.Equal(view.isShowing, Reach.CanTouch(view.Owner));

        view.Hide();
        Game.Wait(1);
        Assert.False(Reach.CanSee(view.Owner));
        view.Show();
        Game.Wait(1);
        AssertAtHome(view);
    }

    [Fact]
    public void A_hide_deactivates_only_a_panel_that_was_not_shown_again()
    {
        var view = Stage(canvas =>
            canvas.TouchArea("item", 200, 200).Inactive().Add(new ViewItemDisplay { ChangeGOActive = true })
        );
        view.Show();
        Game.Wait(1);
        view.Hide();
        Game.Wait(1);
        view.Show();
        // A Hide deactivates within 1.6 seconds, as the end of this test shows, so this wait would
        // expose a deactivation left over from the first one.
        Game.Wait(2);
        Assert.True(Reach.CanTouch(view.Owner));

        view.Hide();
        Game.Wait(1.6f);
        Assert.False(view.Owner.Active);
    }

    [Fact]
    public void A_pulse_keeps_its_size_however_hastily_the_item_is_hidden_and_shown()
    {
        var view = Stage(canvas => canvas.Child("item").Pulsing(0.1f, atOnce: false).View());
        foreach (var request in (Action[])[view.Show, view.Hide, view.Show, view.Show])
        {
            request();
            // Shorter than the 0.55 seconds that a scale animation takes, so the requests overlap.
            Game.Wait(0.3f);
        }
        Game.Wait(2);

        List<float> scales = [];
        Game.Stepped += () => scales.Add(view.Owner.LocalScale.X);
        Game.Wait(2);
        // A pulse of 0.1 swings between 0.9 and 1. Had it taken a half-grown scale as its base,
        // both ends would lie lower.
        Assert.Equal(0.9, scales.Min(), 0.03);
        Assert.Equal(1, scales.Max(), 0.03);
    }

    [Fact]
    public void Triggers_follow_the_item_unless_a_grouped_view_owns_them()
    {
        var (own, grouped) = Stage(canvas =>
        {
            var item = canvas.Child("item").Appears();
            return (
                item.Child("zone").Add<BoxTrigger>(),
                item.Child("view").With(new ViewDisplay { HideAtStart = false }).Add<BoxTrigger>()
            );
        });
        // The item starts hidden and switches off its own trigger, but leaves alone the one that
        // sits on a ViewDisplay below it.
        Assert.Equal((false, true), (own.Enabled, grouped.Enabled));

        own.Owner.GetAbove<ViewItemDisplay>()!.Show();
        Game.Wait(0.6f);
        Assert.True(own.Enabled);
    }

    [Fact]
    public void An_entrance_that_is_cut_short_leaves_the_item_neither_half_way_nor_lifted()
    {
        var view = Item(DisplayAnimType.Move2);
        view.isAnimOnTop = true;
        view.Show();
        Game.Wait(0.1f);
        view.HideImmediately();
        view.ShowImmediately();
        // The entrance was cut at 0.1 seconds, far from home, so ShowImmediately must restore the
        // position and also undo the raised drawing order.
        AssertAtHome(view);
        Assert.False(view.Need<Canvas>().OverridesOrder);
    }

    private static void AssertAtHome(ViewItemDisplay view)
    {
        Assert.True(view.isShowing && Reach.CanTouch(view.Owner));
        // Compared without a tolerance, so an animation must land on its exact end values and not
        // merely near them.
        Assert.Equal(
            (Home, Vec.Zero, Vec.One),
            (view.Owner.LocalPosition, view.Owner.LocalAngles, view.Owner.LocalScale)
        );
    }

    /// <summary>
    /// A touch area gives CanTouch something to hit; a bare object would fail it even when fully
    /// shown.
    /// </summary>
    private ViewItemDisplay Item(DisplayAnimType how = DisplayAnimType.Scale) =>
        Stage(canvas => canvas.TouchArea("item", 200, 200).At(Home).View(how));
}
