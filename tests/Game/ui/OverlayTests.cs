/*
 * Checks the layers that lie over a scene: that they hold back touches for exactly as long as they
 * should, and that they darken the right parts. Taps and hit tests probe the blocking, while one
 * test renders the screen and reads pixels. The waits are set just past or just short of a
 * motion's end, so changing a duration in the overlays can upset them.
 */
namespace SunnyLane.Tests;

/// <summary>Dim backgrounds, spotlights and the black transition.</summary>
public sealed class OverlayTests : GameTest
{
    [Fact]
    public void A_dialog_keeps_taps_from_the_scene_only_while_it_shows()
    {
        var taps = 0;
        var (shared, dialog) = Stage(canvas =>
        {
            canvas.Sheet("scene").OnClick(() => taps++);
            return (canvas.Dimmer(), canvas.Dialog("question", Art.Icons.Bin, "Sure?", "确定吗？"));
        });
        dialog.No.OnClick(dialog.Hide);
        Assert.Same(shared, Mask_Animi.instance);

        dialog.Show();
        Game.Wait(0.6f);
        // Lands beside the dialog, where only the dimmed background stands between the finger and
        // the scene.
        Game.Tap((-800, 0));
        Assert.Equal(0, taps);

        Game.Tap(dialog.No);
        Game.Wait(0.6f);
        Game.Tap((0, 0));
        // Exactly 1: neither the tap on No nor the one beside the dialog may have reached the
        // scene.
        Assert.Equal(1, taps);
    }

    [Fact]
    public void The_black_transition_swaps_while_all_is_black_and_clears_up()
    {
        var canvas = Stage();
        var transition = BlackViewTransition.Instance;
        // The chained assignment gives the transition its two canvases and keeps them in locals.
        // The new one starts inactive and transparent, so the first callback proves that both were
        // changed by then, while the black was at full alpha.
        var (old, next) = (transition.canvasOld, transition.canvasNew) = (
            canvas.Child("old"),
            canvas.Child("new").Inactive().Faded()
        );
        List<string> seen = [];

        transition.Play(
            () => seen.Add($"{canvas["blackGO"].Group.Alpha} {old.Active} {next.Active} {next.Group.Alpha}"),
            () => seen.Add("end")
        );
        Game.Wait(1.1f);

        Assert.Equal(["1 False True 1", "end"], seen);
        Assert.Null(canvas.Find("blackGO"));
    }

    [Fact]
    public void A_spotlight_closes_in_on_its_target_and_swallows_touches_until_it_has_opened_again()
    {
        var spot = Stage(canvas => canvas.MovingSpotlight("spot"));
        spot.Show((2, 1));
        Game.Wait(1.1f);
        // World units become canvas units at 100 to one, so (2, 1) lands at (200, 100).
        AssertNear((200, 100), spot.handTran!.LocalPosition);
        Assert.Equal((Vec.One, true), (spot.unmaskImage.LocalScale, spot.handTran.Active));

        Assert.Null(HitTest.Top((2.5f, 1)));
        spot.Hide();
        // Checked at 0.9 s and at 1.1 s after Hide, to bracket the moment when touches are let go.
        Game.Wait(0.9f);
        Assert.True(Reach.CanTouch(spot.Owner));
        Game.Wait(0.2f);
        Assert.False(Reach.CanTouch(spot.Owner));
    }

    [Fact]
    public void Spotlights_shown_again_while_they_open_stay_and_only_their_holes_are_light()
    {
        var spots = Stage(canvas =>
            canvas.Block("wall", Colour.White).Filling().FixedSpotlights("spots", 200, (-400, 0), (400, 0))
        );
        spots.Show();
        spots.Hide();
        Game.Wait(0.5f);
        // Shown again halfway through the opening, whose end must not hide the spotlights
        // afterwards.
        spots.Show();
        Game.Wait(1.1f);
        var screen = Renderer.Capture(192, 108);
        // The capture is a tenth of the screen's size, so holes at -400 and 400 fall at 96 - 40 =
        // 56 and 96 + 40 = 136. Pixel 96, midway between them, must be darkened.
        Assert.Equal([true, false, true], ((int[])[56, 96, 136]).Select(x => screen[x, 54] == Colour.White.ToPixel()));
    }
}
