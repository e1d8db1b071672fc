/*
 * Plays the stage show in its real scene, and the flash on a bare stage. Open returns the show
 * while its object is still inactive, since it wakes only after juice and then milk have been
 * poured. After that the lights and sparkles buttons are worked, and the tests check their order
 * of states, the guiding hand and the delay before the way on. The flash is measured in frames
 * counted after each step.
 */
namespace SunnyLane.Tests;

/// <summary>The stage show of the level trail: two pours, then the lights and sparkles, then the victory.</summary>
public sealed class StageShowTests : GameTest
{
    [Fact]
    public void The_curtain_opens_only_after_both_pours_and_the_show_is_won_five_seconds_later()
    {
        var show = Open();
        var milk = Reach.Find("beizi 2/milk");
        // Milk is tried first and must be refused, leaving its glass empty; it is taken only after
        // the juice has been poured.
        Game.Drag("pours/milk", "beizi 2");
        Game.Wait(1);
        Assert.Equal(0, milk.Group.Alpha);
        Game.Drag("pours/juice", "beizi 1");
        Game.Wait(3.3f);
        Game.Drag("pours/milk", "beizi 2");
        // Four seconds after the second drop the milk is in, but the show must not be awake yet;
        // it may take up to 1.5 seconds more.
        Game.Wait(3.4f + 0.6f);
        Assert.Equal(1, milk.Group.Alpha);
        Assert.False(show.Owner.Active);
        Game.WaitUntil(() => Offers("guangBtn"), patience: 1.5f);

        var lights = new List<string>();
        for (var press = 0; press < 7; press++)
        {
            Game.Tap("guangBtn");
            // Joins the numbers of the lit lamps, so "02" means the first and third. Seven presses
            // pass through the seven ways to light at least one of three lamps and end on the
            // first alone.
            lights.Add(string.Concat(show.guangGOArray.Index().Where(l => l.Item.Active).Select(l => l.Index)));
        }
        var effects = new List<int>();
        for (var press = 0; press < 4; press++)
        {
            Game.Tap("liZiBtn");
            effects.Add(Array.FindIndex(show.liZiArray, effect => effect.Active));
        }

        Assert.Equal(["1", "2", "01", "02", "12", "012", "0"], lights);
        // The effects go round in a ring of three, so the first press shows number 1 and the third
        // returns to 0.
        Assert.Equal([1, 2, 0, 1], effects);
        Assert.False(Offers("way on/next"));
        // The way on must still be missing 3.5 seconds after the last press and then come within 2
        // more.
        Game.Wait(3.5f);
        Assert.False(Offers("way on/next"));
        Game.WaitUntil(() => Offers("way on/next"), patience: 2);
    }

    [Fact]
    public void One_hand_shows_at_a_time_on_the_button_to_tap_next()
    {
        Open();
        Game.Drag("pours/juice", "beizi 1");
        Game.Wait(3.3f);
        Game.Drag("pours/milk", "beizi 2");
        Game.WaitUntil(() => Offers("guangBtn"), patience: 6);
        Game.Wait(0.5f);

        Assert.Equal(["guang"], HandsOn());
        Game.Tap("guangBtn");
        Game.Wait(0.5f);
        Assert.Equal(["liZi"], HandsOn());
        Game.Tap("liZiBtn");
        Game.Wait(0.5f);
        Assert.Empty(HandsOn());
        // Both buttons have been tapped by now, so going back to the lights must not bring a hand
        // again.
        Game.Tap("guangBtn");
        Game.Wait(0.5f);
        Assert.Empty(HandsOn());
    }

    [Fact]
    public void A_flash_shows_in_one_place_at_a_time_for_a_second_and_a_quarter()
    {
        var flash = Stage(canvas =>
            canvas.Add(
                new Lv5FlashCtrl
                {
                    flashImage = canvas.Picture(Art.StageShow.Flash),
                    slots = [.. Enumerable.Range(0, 3).Select(i => canvas.Child($"slot {i}").At(i * 300, 0))],
                }
            )
        );
        var (shown, lengths, places) = (0, new List<int>(), new HashSet<string>());
        Game.Stepped += () =>
        {
            // Counts the frames of the current flash and notes the slot it hangs in. The first
            // dark frame closes the flash, stores its length and resets the count; one still
            // showing at the end is not stored.
            if (flash.flashImage.Group.Alpha > 0)
            {
                shown++;
                places.Add(flash.flashImage.Parent!.Name);
            }
            else if (shown > 0)
                (lengths, shown) = ([.. lengths, shown], 0);
        };

        Game.Wait(40);

        Assert.InRange(lengths.Count, 5, 14);
        // At 60 frames a second 1.25 seconds make 75 frames, with one to spare on either side.
        Assert.All(lengths, frames => Assert.InRange(frames, 74, 76));
        Assert.True(places.Count > 1);
    }

    private Lv5BiaoYanCtrl Open()
    {
        Game.Start();
        Game.Load(SceneNames.Level5);
        // The show is inactive until the pours are done, so a search of active objects alone would
        // not find it.
        var show = Scenes.Find<Lv5BiaoYanCtrl>(includeInactive: true)!;
        Game.Wait(1);
        return show;
    }

    /// <summary>The show's buttons that a hand is seen tapping.</summary>
    private static string[] HandsOn() =>
        [
            .. Scenes
                .FindAll<HintHand>()
                .Where(hand => Reach.CanSee(hand.Owner))
                .Select(hand => hand.Owner.Parent!.Parent!.Parent!.Name),
        ];
}
