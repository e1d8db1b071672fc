/*
 * Presses things that refuse and checks sound, motion and click count together. The recorder from
 * Listen is started after staging, so it holds only what the presses cause, and short waits catch
 * the shake or bounce before it dies down.
 */
namespace SunnyLane.Tests;

/// <summary>Something that cannot be used now answers a press, and goes back to its place.</summary>
public sealed class RefusalTests : GameTest
{
    [Fact]
    public void A_picture_that_is_not_open_yet_shakes_with_the_refusal_sound_and_settles_where_it_was()
    {
        var house = Stage(canvas => canvas.Picture("house", Art.Controls.RoundBlue).At(200, 100).Refuses());
        var heard = Listen();

        Game.Tap(house);
        Game.Wait(0.1f);
        var shaken = house.LocalPosition;
        // Pressed again in mid-shake: no second sound may come, and the picture must settle at its
        // true place, not at the shifted one.
        Game.Tap(house);
        Game.Wait(1);

        Assert.NotEqual(new Vec(200, 100), shaken);
        Assert.Equal([Globe.cuowuSound], heard);
        AssertNear((200, 100), house.LocalPosition);
    }

    [Fact]
    public void A_button_refuses_only_while_it_is_held_back_and_its_padlock_bounces()
    {
        var clicks = 0;
        SceneObject padlock = null!;
        var plate = Stage(canvas =>
        {
            var button = canvas.Picture("plate", Art.Controls.RoundBlue).OnClick(() => clicks++);
            padlock = button.Picture("jinbi", Art.Controls.Star);
            return button.Refuses(padlock);
        });
        var heard = Listen();

        // This press is accepted and counts as the one click. The next, after Interactable is
        // cleared, must give the one refusal sound and no click.
        Game.Tap(plate);
        plate.Need<Button>().Interactable = false;
        Game.Wait(0.1f);
        Game.Tap(plate);
        Game.Wait(0.1f);

        Assert.Equal((1, 1), (clicks, heard.Count(sound => sound == Globe.cuowuSound)));
        Assert.NotEqual(1, padlock.LocalScale.X);
    }
}
