namespace SunnyLane.Tests;

public class ButtonTests : GameTest
{
    [Fact]
    public void A_round_button_swells_under_the_finger_and_always_gets_its_size_back()
    {
        var button = Stage(canvas => canvas.RoundButton("go", Art.Controls.RoundGreen, Art.Icons.Next, 200));
        Game.Tap(button);
        Game.Down(button);
        Game.Wait(0.2f);
        Assert.Equal(220, button.Size.X, 0.01);

        button.Active = false;
        Game.Up();
        Game.Wait(0.5f);
        Assert.Equal(200, button.Size.X);
    }

    [Fact]
    public void Pressing_a_radio_button_deselects_the_others_of_its_group_only()
    {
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

        Assert.Equal([0, 0, 1, 1], radios.Select(radio => radio.selectedDisplay!.Group.Alpha));
    }

    [Fact]
    public void A_listener_for_a_press_anywhere_hears_only_the_next_one()
    {
        Stage();
        var heard = 0;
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
        if (hasButton)
            feedback.Ensure<Button>();
        var accepted = 0;
        feedback.onClick.Add(() => accepted++);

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
        Game.Tap("b");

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
        foreach (var shown in (string[])["b", "", ""])
        {
            steps.Play();
            Game.Wait(1.5f);
            Assert.Equal(shown, string.Concat(steps.viewItems.Where(item => item.isShowing).Select(item => item.Name)));
        }
    }
}
