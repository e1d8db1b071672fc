/*
 * Builds small stages with one kind of button each and presses them as a finger would. Stage hands
 * back the button or component under test, Game.Tap, Down and Up act on it, and Game.Wait moves
 * the time on. Many of the checks depend on pauses, because they ask what a press does while an
 * earlier press, pulse or shake is still under way.
 */
namespace SunnyLane.Tests;

/// <summary>What buttons do when they are pressed.</summary>
public sealed class ButtonTests : GameTest
{
    [Fact]
    public void A_round_button_swells_under_the_finger_and_always_gets_its_size_back()
    {
        var button = Stage(canvas => canvas.RoundButton("go", Art.Controls.RoundGreen, Art.Icons.Next, 200));
        Game.Tap(button);
        // The press follows the tap without a pause, so the growth must still be reckoned from
        // 200: a tenth more gives 220.
        Game.Down(button);
        Game.Wait(0.2f);
        Assert.Equal(220, button.Size.X, 0.01);

        // The button is switched off while it is held, so the finger lifts from a button that is
        // no longer active. The size must come back all the same.
        button.Active = false;
        Game.Up();
        Game.Wait(0.5f);
        Assert.Equal(200, button.Size.X);
    }

    [Fact]
    public void Pressing_a_radio_button_deselects_the_others_of_its_group_only()
    {
        // Buttons 0 to 2 form group "a" and 3 stands alone in "b"; the odd ones, 1 and 3, start
        // selected.
        var radios = Stage(canvas => Array.ConvertAll((int[])[0, 1, 2, 3], i =>
            {
                var button = canvas.TouchArea($"{i}", 120, 120).At(i * 200, 0);
                return button.Add(
                    new GroupBtn
                    {
                        groupId = i < 3 ? "a" : "b",
                        defSelected = i % 2 == 1,
                        selectedDisplay = button.Child("on"),
                    }
                );
            }));

        Game.Tap(radios[2]);

        // Pressing 2 puts out 1 in the same group, while 3 stays lit because its group is another
        // one.
        Assert.Equal([0, 0, 1, 1], radios.Select(radio => radio.selectedDisplay!.Group.Alpha));
    }

    [Fact]
    public void A_listener_for_a_press_anywhere_hears_only_the_next_one()
    {
        Stage();
        var heard = 0;
        // The listener is added once and dropped after its first call, so the second tap goes
        // unheard.
        FullScreenNextBtn.Instance.clickEvent.Add(() => heard++);
        Game.Tap((0, 0));
        Game.Tap((0, 0));
        Assert.Equal(1, heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Click_feedback_accepts_at_most_two_presses_a_second(bool hasButton)
    {
        var feedback = Stage(canvas => canvas.TouchArea("go", 200, 200).Add<MyButtonClickAnim>());
        // The feedback has to work on an object with a Button and on one without.
        if (hasButton)
            feedback.Ensure<Button>();
        var accepted = 0;
        feedback.onClick.Add(() => accepted++);

        // The counts are running totals. The taps fall at about 0.2, 0.45 and 0.75 seconds: the
        // second comes too soon after the first, and the third is accepted because it is 0.55
        // seconds after the last accepted one. A refused tap does not start the pause again.
        foreach (var (pause, expected) in ((float, int)[])[(0.2f, 1), (0.25f, 1), (0.3f, 2)])
        {
            Game.Wait(pause);
            Game.Tap(feedback);
            Assert.Equal(expected, accepted);
        }
    }

    [Fact]
    public void The_press_lock_lets_one_button_through_and_is_not_left_shut_by_a_scene_change()
    {
        List<string> pressed = [];
        // Both stages are built by this one function and write to the same list, so the list shows
        // the presses from before and after the change.
        SceneObject Buttons(SceneObject canvas)
        {
            foreach (var (i, name) in ((string[])["a", "b"]).Index())
                canvas
                    .TouchArea(name, 120, 120)
                    .At(i * 200, 0)
                    .OnClick(() => pressed.Add(name))
                    .Add(new BtnItem { time = 1 });
            return canvas;
        }
        Stage(Buttons);
        Game.Tap("a");
        // This tap falls within the second for which "a" holds the lock, so it must leave no
        // entry.
        Game.Tap("b");

        // KillAll comes while the lock is still held. If the lock could open only through
        // something that KillAll ends, the later tap on "b" would be lost.
        MyVantrel.KillAll();
        Stage(Buttons);
        Game.Wait(1.1f);
        Game.Tap("b");

        Assert.Equal(["a", "b"], pressed);
    }

    [Fact]
    public void Stepping_past_the_last_item_is_harmless()
    {
        var steps = Stage(canvas =>
            canvas.Add(
                new UIButtonChange { viewItems = [canvas.Child("a").View(shown: true), canvas.Child("b").View()] }
            )
        );
        // The first step goes from "a" to "b", the second hides "b" with nothing to follow it, and
        // the third finds nothing left to do.
        foreach (var shown in (string[])["b", "", ""])
        {
            steps.Play();
            Game.Wait(1.5f);
            Assert.Equal(shown, string.Concat(steps.viewItems.Where(item => item.isShowing).Select(item => item.Name)));
        }
    }

    [Fact]
    public void Page_buttons_swap_the_panels_and_leave_only_the_way_back()
    {
        var canvas = Stage(canvas =>
        {
            var (first, second) = (canvas.Child("first").Appears(shown: true), canvas.Child("second").Appears());
            // The way back starts switched off, as the first panel has nothing before it.
            var left = canvas.TouchArea("left", 120, 120).At(-400, 0).Inactive();
            var right = canvas.TouchArea("right", 120, 120).At(400, 0);
            left.Add(
                new leftBtnClick
                {
                    UIMain0 = first,
                    UIMain1 = second,
                    rightBtn = right,
                }
            );
            right.Add(
                new RightBtnClick
                {
                    UIMain0 = first,
                    UIMain1 = second,
                    leftBtn = left,
                }
            );
            return canvas;
        });
        // The names come in the order of the canvas's children: the panels first, then the
        // buttons. After "right" the second panel and the left button are seen, and "left" brings
        // back the starting picture.
        foreach (var (button, seen) in ((string, string)[])[("right", "second left"), ("left", "first right")])
        {
            Game.Tap(button);
            Game.Wait(1);
            Assert.Equal(seen, string.Join(' ', canvas.Children.Take(4).Where(Reach.CanSee).Select(item => item.Name)));
        }
    }

    [Fact]
    public void A_wobble_ends_a_buttons_pulse_for_good()
    {
        var button = Stage(canvas => canvas.TouchArea("go", 200, 200).Pulsing(0.3f).With(new Click_Animi()));
        Game.Wait(0.4f);
        Game.Tap(button);
        // The wobble is known by its shape, wider and flatter at once, which an even pulse would
        // not give.
        Game.WaitUntil(() => button.LocalScale is { X: > 1.09f, Y: < 0.91f }, 0.3f);
        Game.Wait(2);
        // The tap came in the middle of a pulse, so the scale must return to exactly one, not to
        // the value it had at the tap, and must not be moving two seconds later.
        Assert.Equal(Vec.One, button.LocalScale);
    }

    [Fact]
    public void A_wrong_press_is_ignored_until_the_last_shake_is_over()
    {
        var button = Stage(canvas => canvas.TouchArea("no", 200, 200).With(new Click_Animi_new { num = 10 }));
        var buzzes = Listen();
        // The taps are 0.45 seconds apart. The second falls within the first shake and makes no
        // buzz; the third, at about 0.9 seconds, comes after it and does.
        foreach (var expected in (int[])[1, 1, 2])
        {
            Game.Tap(button);
            Game.Wait(0.45f);
            Assert.Equal(expected, buzzes.Count);
        }
        Game.Wait(1);
        Assert.Equal(350, button.LocalAngle, 0.01);
    }

    [Fact]
    public void A_swelling_button_returns_to_the_scale_it_was_laid_out_with()
    {
        var button = Stage(canvas => canvas.TouchArea("ad", 200, 200).Scaled(0.5f).With(new MyButtonClickAnim_AD()));
        Game.Wait(0.2f);
        Game.Tap(button);
        // The swelling is measured against the laid-out scale: from 0.5 it passes 0.64, which is
        // less than full size. A return to 1 would double the button.
        Game.WaitUntil(() => button.LocalScale.X > 0.64f, 0.3f);
        Game.Wait(0.5f);
        Assert.Equal(0.5f, button.LocalScale.X);
    }

    [Fact]
    public void Close_buttons_hide_their_panel_or_switch_it_off()
    {
        var panel = Stage(canvas =>
        {
            var board = canvas.Child("panel");
            board.TouchArea("close", 120, 120).Add(new CloseBtn { targetGO = board });
            // This button is given no target and lies one level deeper, in a row, yet it must
            // switch off the whole panel.
            board.Child("row").TouchArea("back", 120, 120).At(300, 0).With(new Button()).Add<Back_>();
            return board.View(shown: true);
        });
        Game.Tap("close");
        Assert.False(panel.isShowing);
        // The panel is shown again for the second button, and the wait lets it appear before the
        // tap.
        panel.Show();
        Game.Wait(1.5f);
        Game.Tap("back");
        Assert.False(panel.Owner.Active);
    }

    [Fact]
    public void A_tab_shows_its_page_and_lights_up()
    {
        var tabs = Stage(canvas =>
            canvas.Add(
                new Cartographie
                {
                    CartographiePlane_Hero = canvas.TouchArea("CartographiePlane_Hero", 200, 200).Add<Button>(),
                    CartographiePlane_Monster = canvas
                        .TouchArea("CartographiePlane_Monster", 200, 200)
                        .At(300, 0)
                        .Add<Button>(),
                    heroPanel = canvas.Child("heroes"),
                    monsterPanel = canvas.Child("monsters"),
                }
            )
        );
        Game.Tap(tabs.CartographiePlane_Monster);
        // The page is switched by its object's active flag, and the two tab pictures must change
        // together with it, the hero tab going dark as the monster tab lights up.
        Assert.Equal((false, true), (tabs.heroPanel.Active, tabs.monsterPanel.Active));
        Assert.Equal([Art.Tabs.HeroOff, Art.Tabs.MonsterOn], tabs.Owner.AllBelow<Image>().Select(tab => tab.Sprite));
    }
}
