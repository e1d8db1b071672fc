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
}
