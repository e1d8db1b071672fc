/*
 * Checks the timing and the robustness of views whose child groups appear one after another. Build
 * lays out the named groups, View adds a plain ViewDisplay to them, and the tests request shows
 * and hides and read the state at chosen moments. Several waits end just before or after an
 * expected change, so their lengths are part of the test.
 */
namespace SunnyLane.Tests;

/// <summary>Views that come and go group by group.</summary>
public sealed class ViewDisplayTests : GameTest
{
    [Theory]
    [InlineData(false, 0.5)]
    [InlineData(true, 1.05)]
    public void Items_come_a_quarter_second_apart_and_leave_in_reverse(bool waitsForArrival, double secondGroupAt)
    {
        var view = View(("group_btns", 3), ("group_bgfade", 1));
        view.playNextGroupWhenFinish = waitsForArrival;
        var (buttons, back) = (view.Owner["group_btns"], view.Owner["group_bgfade/0"]);

        var begun = Game.Seconds;
        view.Show();
        foreach (var (i, button) in buttons.Children.Index())
        {
            Game.WaitUntil(() => button.LocalScale.X > 0.01f);
            // The three buttons are due at 0, 0.25 and 0.5 seconds. The second group then comes
            // together with the last button at 0.5, or 0.55 seconds after it, at 1.05.
            Assert.Equal(i * 0.25, Game.Seconds - begun, 0.04);
        }
        Game.WaitUntil(() => back.Group.Alpha > 0);
        Assert.Equal(secondGroupAt, Game.Seconds - begun, 0.04);

        Game.Wait(2);
        view.Hide();
        Game.Wait(1.2f);
        // The back and the last button are gone while the first two remain, so isShowing must
        // still be true; it turns false only by 1.7 seconds.
        Assert.Equal([true, true, false, false], buttons.Children.Append(back).Select(Reach.CanSee));
        Assert.True(view.isShowing);
        Game.Wait(0.5f);
        Assert.False(view.isShowing);
    }

    [Fact]
    public void Empty_groups_missing_presets_and_interruptions_do_not_stall_it()
    {
        var view = Stage(canvas =>
            Build(canvas, ("group_a", 2), ("group_empty", 0), ("group_move", 1), ("group_b", 1))
                .Add(new ViewDisplay { defaultAnimIndex = 7 })
        );
        var ends = 0;
        view.finishDelegate = () => ends++;
        // Destroyed after the scene has woken, so the view must get past an item that vanished
        // from under it.
        view.Owner["group_a/1"].DestroyNow();

        view.Show();
        view.HideImmediately();
        view.Show();
        Game.Wait(2);
        Assert.True(Reach.CanSee(view.Owner["group_b/0"]));

        view.Show();
        view.Hide();
        Game.Wait(3);
        // The counter runs through the whole test: five requests, but only two ends.
        Assert.Equal((2, false), (ends, view.isShowing));
    }

    [Fact]
    public void The_tool_panel_comes_and_goes_from_anywhere_with_a_sound_for_each_tool()
    {
        var panel = View(("group_tools", 4));
        panel.Owner.Add<UIView>();
        var heard = Listen();
        UIView.Show();
        Game.Wait(1.5f);
        Assert.Equal((true, 1 + 4), (panel.isShowing, heard.Count));
        UIView.Hide();
        Game.Wait(1.5f);
        Assert.False(panel.isShowing);

        Stage();
        UIView.Show();
        Game.Wait(1.5f);
        // No panel is left in this scene, so Show must neither play a sound nor log an error,
        // which Dispose would turn into a failure. Five also proves that hiding was silent.
        Assert.Equal(1 + 4, heard.Count);
    }

    [Fact]
    public void A_screen_waits_a_second_after_its_opening_message_and_before_its_closing_one()
    {
        var view = View(("group_fadefast", 1));
        var curtain = Scenes.Canvas.Child("curtain").View();
        var screen = view.Owner.Add(
            new MyScreenShowCtrl
            {
                BeforeShowMsg = new(curtain.Owner, "Show"),
                AfterHideMsg = new(curtain.Owner, "Hide"),
            }
        );
        foreach (var (request, shown) in ((Action, bool)[])[(screen.Play, true), (screen.End, false)])
        {
            request();
            Game.Wait(0.9f);
            // The same state holds for opposite reasons: after Play the view has yet to come,
            // after End it has gone but the curtain has not been told.
            Assert.Equal((true, false), (curtain.isShowing, view.isShowing));
            Game.Wait(0.2f);
            Assert.Equal((shown, shown), (curtain.isShowing, view.isShowing));
        }
    }

    private static SceneObject Build(SceneObject canvas, params (string Name, int Items)[] groups)
    {
        var view = canvas.Child("view");
        foreach (var (name, items) in groups)
        {
            var group = view.Child(name);
            for (var i = 0; i < items; i++)
                group.Block($"{i}", Colour.White);
        }
        return view;
    }

    private ViewDisplay View(params (string, int)[] groups) =>
        Stage(canvas => Build(canvas, groups).Add<ViewDisplay>());
}
