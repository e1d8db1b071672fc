/*
 * Checks how raw finger reports become presses, drags, clicks and hovers. Fingers are moved either
 * through Input, whose reports wait for the next Game.Step, or through Game's own gestures. Probes
 * on the touch areas write what they hear into the shared Notes, and Take gives it back as text,
 * in order. The tests therefore act, step if needed, then take the notes. Layout units are a
 * hundredth of world units.
 */
namespace SunnyLane.Tests;

/// <summary>How fingers become presses, drags, clicks and hovers.</summary>
public sealed class PointerTests : EngineTest
{
    private readonly SceneObject canvas;

    public PointerTests() => canvas = Stage();

    private Probe Pad(string name, float x = 0, float width = 200) =>
        Watch(canvas.TouchArea(name, width, 200).At(x, 0));

    [Fact]
    public void A_click_shorter_than_a_frame_is_held_for_one_and_polling_sees_it_before_the_handler()
    {
        Pad("pad");
        // Lets the pad settle in first; what it notes on the way is cleared, so that only the
        // clicks are read.
        Game.Step();
        Notes.Clear();
        // Two whole clicks are reported before any step. Each then takes two steps, one held and
        // one released, so none is lost or merged.
        for (var i = 0; i < 2; i++)
        {
            Input.FingerDown(0, Screen.Size / 2);
            Input.FingerUp(0);
        }

        for (var i = 0; i < 2; i++)
        {
            Game.Step();
            Assert.Equal((true, 1, "pad sees, pad press, pad enter"), (Input.Held, Input.TouchCount, Notes.Take()));
            Game.Step();
            Assert.Equal(
                (true, 0, "pad release, pad click, pad exit"),
                (Input.Released, Input.TouchCount, Notes.Take())
            );
        }
    }

    [Fact]
    public void Alpha_does_not_stop_hits_but_blocking_masks_and_order_decide_them()
    {
        var (under, over) = (Pad("under").Owner, canvas.Child("holder").TouchArea("over", 200, 200).Faded());
        Assert.Same(over, HitTest.Top(Vec.Zero));

        under.Ordered(1);
        Assert.Equal([under, over], HitTest.All(Vec.Zero));
        // Order 2 would put it on top again, but its parent now lets touches through, and that
        // holds for the child too.
        over.Ordered(2).Parent!.Passable();
        Assert.Same(under, HitTest.Top(Vec.Zero));

        var window = canvas.Child("window").At(500, 0).With(new Mask());
        var wide = window.TouchArea("wide", 400, 50);
        // The area reaches from x 300 to 700, so (6, 0) lies within it but outside the window's
        // mask.
        Assert.Equal((wide, null), (HitTest.Top((5, 0)), HitTest.Top((6, 0))));
    }

    [Fact]
    public void A_drag_bubbles_up_stays_captured_and_suppresses_the_click()
    {
        var list = canvas.Scroller("list", 300, 300);
        list.Content.Sized(300, 1000);
        Watch(list.Content.TouchArea("row", 300, 1000).Anchored(0.5f, 0.5f));

        Game.Down((0, 0));
        // Five units are too little to count as a drag, so the click survives.
        Game.Move((0, 5));
        Game.Up();
        // Take empties the notes, those it filters out included; otherwise this tap's release
        // would turn up again in the check after the drag.
        Assert.Equal("row click", Notes.Take("click"));

        // The finger ends at x 600, far outside a list that reaches 150, and the list still
        // follows it by the full 400.
        Game.Drag((0, 0), (600, 400));
        Assert.Equal("row release", Notes.Take("release", "click"));
        Assert.Equal(400, list.Content.AnchoredPosition.Y, 5f);
    }

    /// <summary>
    /// Only a finger that has both rested long and hardly moved gives way: half a second is too
    /// short, and 80 units are too much travel.
    /// </summary>
    [Theory]
    [InlineData(2, 5, true)]
    [InlineData(0.5f, 5, false)]
    [InlineData(2, 80, false)]
    public void A_resting_palm_gives_way_to_a_new_finger_but_a_working_finger_does_not(
        float seconds,
        float travel,
        bool givesWay
    )
    {
        Pad("pad");
        Input.FingerDown(1, Screen.Size / 2);
        Input.FingerMove(1, Screen.Size / 2 + (travel, 0));
        Game.Wait(seconds);
        Notes.Clear();

        Game.Tap((-50, 0));

        Assert.Equal(givesWay ? "pad press, pad click" : "", Notes.Take("press", "click"));
        // The pointer shows who won: the new finger is at -50 units, or -0.5. If the old one
        // stays, it is at its travel, as 80 / 100 = 0.8.
        Assert.Equal(givesWay ? -0.5f : travel / 100, Input.WorldPosition.X, 0.01f);
    }

    [Fact]
    public void A_disabled_handler_hears_nothing_more_and_lost_focus_releases_without_a_click()
    {
        var pad = Pad("pad");
        Game.Down(pad);
        // Disabled in mid-press, so the finger goes up with nobody to tell.
        pad.Enabled = false;
        Game.Up();
        Assert.Equal("", Notes.Take("release", "click"));

        pad.Enabled = true;
        Game.Down(pad);
        Input.CancelFingers();
        Game.Step();
        Assert.Equal((false, "pad release"), (Input.Held, Notes.Take("release", "click")));
    }

    [Fact]
    public void A_fast_stroke_enters_every_thin_thing_and_a_still_finger_notices_what_comes_under_it()
    {
        foreach (var x in (int[])[-300, 0, 300])
            Pad($"{x}", x, width: 12);

        Game.Down((-800, 0));
        // With no duration the finger jumps from -800 to 800 at once and rests on none of the
        // pads; they must be found along the path.
        Game.Move((800, 0), 0);
        Assert.Equal("-300 enter, 0 enter, 300 enter", Notes.Take("enter"));

        // Here the pad moves and the finger doesn't.
        canvas["0"].At(800, 0);
        Game.Step();
        Assert.Equal("0 enter", Notes.Take("enter"));
    }

    [Fact]
    public void A_fast_stroke_reported_in_many_short_pieces_enters_a_thin_thing()
    {
        Pad("thin", width: 12);
        Input.FingerDown(1, Camera.ToScreen((-0.5f, 0)));
        Game.Step();

        // Twenty moves of 5 units wait for a single step. The pad reaches only 6 units from the
        // middle, so looking at the last piece alone, from 45 to 50, would miss it.
        for (var x = -45; x <= 50; x += 5)
            Input.FingerMove(1, Camera.ToScreen((x / 100f, 0)));
        Game.Step();

        Assert.Equal("thin enter", Notes.Take("enter"));
    }

    [Fact]
    public void What_takes_the_press_can_be_dragged_by_the_same_finger()
    {
        var slider = canvas.TouchArea("slider", 400, 100).Add<Slider>();

        Game.Down((-100, 0));
        Game.Move((100, 0), 0);

        // The slider runs from -200 to 200, so x 100 is (100 + 200) / 400 = 0.75.
        Assert.Equal(0.75f, slider.Value, 0.01f);
    }

    [Fact]
    public void Two_fingers_that_land_on_a_thing_in_the_same_frame_press_it_once()
    {
        Pad("pad");
        Input.FingerDown(1, Camera.ToScreen((0, 0)));
        Input.FingerDown(2, Camera.ToScreen((0.1f, 0)));
        Game.Step();

        Assert.Equal("pad press", Notes.Take("press"));
    }

    [Fact]
    public void Each_finger_has_its_own_target_and_the_first_is_the_pointer()
    {
        Pad("left", -300);
        Pad("right", 300);
        Game.Down("left");
        Input.FingerDown(1, Camera.ToScreen((3, 0)));
        // This finger lands on the left pad, which is already pressed: three touches, but two
        // presses.
        Input.FingerDown(2, Camera.ToScreen((-3, 0)));
        Game.Step();

        Assert.Equal((3, "left press, right press"), (Input.TouchCount, Notes.Take("press")));
        Input.FingerUp(1);
        Game.Step();
        // Input.Held follows the first finger, which is still down, while the lifted one clicks
        // its own target.
        Assert.Equal((true, "right click"), (Input.Held, Notes.Take("click")));
    }
}
