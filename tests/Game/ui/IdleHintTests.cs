/*
 * Lets time pass without a touch and watches when the guide's hand appears, where it points and
 * whether it fits on the screen. The guide is added to each stage that needs it, and one button is
 * marked as the next step for it to find. The last test needs no guide: it follows a sliding hint
 * hand towards the screen's edges.
 */
namespace SunnyLane.Tests;

/// <summary>After a few seconds without a touch the guide's hand taps the next step, unless a hand shows already.</summary>
public sealed class IdleHintTests : GameTest
{
    private static bool GuideHandShows => Guide.instance!.hand.ActiveInTree;

    [Fact]
    public void The_hand_comes_after_three_idle_seconds_on_the_next_step_and_goes_at_a_touch()
    {
        var next = Stage(canvas =>
        {
            canvas.AddGuide();
            canvas.RoundButton("elsewhere", Art.Controls.RoundBlue, Art.Icons.Home).At(-400, 0);
            return canvas.RoundButton("next", Art.Controls.RoundGreen, Art.Icons.Next).At(300, 0).IsNextStep();
        });

        // The hand must be missing at 2.5 seconds and present at 3.5, which puts its coming around
        // the third second.
        Game.Wait(2.5f);
        var early = GuideHandShows;
        Game.Wait(1);
        // The pointing is read before the tap, since a touch anywhere, even on a button that is
        // not the next step, sends the hand away.
        var pointed = Guide.instance!.IsPointingAt(next.Position);
        Game.Tap("elsewhere");
        Game.Wait(0.1f);

        Assert.Equal((false, true, false), (early, pointed, GuideHandShows));
    }

    [Fact]
    public void No_second_hand_comes_while_a_hint_shows_and_the_hand_stays_whole_in_a_corner()
    {
        SceneObject hint = null!;
        var corner = Stage(canvas =>
        {
            canvas.AddGuide();
            hint = canvas.TapHint().At(-300, 0);
            return canvas.RoundButton("next", Art.Controls.RoundGreen, Art.Icons.Next).At(880, -480).IsNextStep();
        });

        Game.Wait(4);
        var whileHinted = GuideHandShows;
        // The hand comes within a second of the hint's going, so the time spent under the hint
        // counts as idle and the three seconds do not start afresh.
        hint.Active = false;
        Game.Wait(1);

        Assert.False(whileHinted);
        var glove = Guide.instance!.finger["glove"].WorldRect;
        var screen = Box.Between(Camera.ToWorld(Vec.Zero), Camera.ToWorld(Screen.Size));
        // With the two opposite corners of its upright rectangle inside the screen, the whole
        // glove is inside.
        Assert.True(
            GuideHandShows && screen.Contains(glove.At((0, 0))) && screen.Contains(glove.At((1, 1))),
            $"{glove}"
        );
    }

    /// <summary>
    /// The first case slides down towards the lower edge and the second towards the right one, both
    /// from the middle.
    /// </summary>
    [Theory]
    [InlineData(0, -440)]
    [InlineData(900, 0)]
    public void A_hint_hand_that_slides_towards_an_edge_turns_over_and_stays_whole(float x, float y)
    {
        var glove = Stage(canvas =>
        {
            // The hand hangs below a mirrored parent while its two ends do not, so the glove has
            // to allow for a flip that it inherits.
            var mirrored = canvas.Child("mirrored").Mirrored();
            var (from, to) = (canvas.Child("from"), canvas.Child("to").At(x, y));
            return mirrored.SlidingHand("hint", from, to)["glove"];
        });
        var screen = Box.Between(Camera.ToWorld(Vec.Zero), Camera.ToWorld(Screen.Size));

        for (var i = 0; i < 16; i++)
        {
            Game.Wait(0.125f);
            // The glove may be turned, so all four corners are checked at each of the sixteen
            // steps, which together cover 2 seconds.
            var corners = ((Vec[])[(0, 0), (0, 1), (1, 0), (1, 1)]).Select(corner =>
                glove.ToWorld(glove.Rect.At(corner))
            );
            Assert.True(corners.All(screen.Contains), $"{string.Join(", ", corners)} at {i}");
        }
    }
}
