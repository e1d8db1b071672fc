/*
 * Tests drag slots whose picture is carried to a drop zone, and the wobble of things that refuse a
 * press. The constructor sets up one slot at canvas -500 and one zone, joins them through drop and
 * records dropEvent2 in drops, so a test can count reports without wiring of its own. In a slot,
 * go is the picture shown while it is carried and hide_go the one shown at rest, and a plain miss
 * swaps them back.
 */
namespace SunnyLane.Tests;

/// <summary>The kitchen's drag slots and drop zones.</summary>
public sealed class KitchenDragTests : GameTest
{
    private readonly DragImage_1 slot;
    private readonly DropImage_1 zone;
    private readonly List<(string Parent, SceneObject Zone, SceneObject Slot)> drops = [];

    public KitchenDragTests()
    {
        (slot, zone) = Stage(canvas => (Slot(canvas, -500), canvas.Child("board").DropZone("zone")));
        slot.drop = zone;
        zone.dropEvent2.Add((parent, at, dragged) => drops.Add((parent, at, dragged)));
    }

    /// <summary>
    /// The zone's edge lies between the two values, so 4 units decide between a report and none.
    /// </summary>
    [Theory]
    [InlineData(-148, 1)]
    [InlineData(-152, 0)]
    public void A_zone_reports_once_and_while_the_finger_is_still_down(float x, int expected)
    {
        Game.Down(slot);
        Game.Move((x, 0));
        // The finger stays down and still: the report comes without a release and is not repeated
        // while time passes.
        Game.Wait(0.5f);

        Assert.Equal(Enumerable.Repeat(("board", zone.Owner, slot.Owner), expected), drops);
    }

    [Fact]
    public void A_missed_item_goes_home_and_can_be_tried_again()
    {
        Game.Down(slot);
        Game.Move((-500, 300));
        // In order: picture at rest, carried picture, waiting look, dragging look. Both pairs swap
        // when the item is carried and swap back on the release.
        Assert.Equal((false, true, false, true), Looks());
        AssertNear((-5, 3), slot.go.Position);

        Game.Up();
        Assert.Equal((true, false, true, false), Looks());

        Game.Drag(slot, (0, 0));
        Assert.Single(drops);

        (bool, bool, bool, bool) Looks() =>
            (slot.hide_go!.Active, slot.go.Active, slot.shou_hide!.Active, slot.shou_show!.Active);
    }

    [Fact]
    public void Slots_that_share_a_drag_picture_show_their_own_look_and_their_source_shrinks_meanwhile()
    {
        var (shelf, held) = (Scenes.Canvas.Child("shelf"), Scenes.Canvas.Child("shared"));
        var (heap, item) = (Scenes.Canvas.Child("heap"), Scenes.Canvas.Child("jar").At(500, 0));
        foreach (var name in (string[])["first", "second"])
        {
            held.Child(name);
            item.Child(name).Active = name == "first";
        }
        // The neighbour takes the first place on the shelf, so the slot comes second and shows the
        // second look of the shared picture.
        shelf.Child("neighbour");
        var second = shelf.DragSlot("slot", item, held);
        (second.isGonum, second.isHide_go2, second.hide_go_scale, second.hide_go_scale_num) = (true, true, heap, 0.5f);
        Game.Step();

        Game.Down(second);
        Game.Move((500, 300));
        Assert.Equal(("second", 0.5f), (Assert.Single(held.Children, look => look.Active).Name, heap.LocalScale.X));

        Game.Up();
        Assert.Equal(("second", 1), (Assert.Single(item.Children, look => look.ActiveInTree).Name, heap.LocalScale.X));
    }

    [Fact]
    public void A_knife_shows_its_resumable_track_and_swaps_its_views_only_while_it_is_held()
    {
        var track = Scenes.Canvas.ResumableCut("track", TrackPath.Straight((300, 0), (600, 0)));
        var (resting, working) = (
            Scenes.Canvas.Child("resting").View(shown: true),
            Scenes.Canvas.Child("working").View()
        );
        (slot.arrow, slot.hide_view, slot.show_view) = (track.Owner, resting, working);
        Game.Step();

        // The second round shows that the track and the views can be swapped again after the knife
        // was put down.
        for (var drag = 0; drag < 2; drag++)
        {
            Game.Down(slot);
            Game.Move((-500, 300), seconds: 1);
            Assert.Equal((true, false, true), (Reach.CanSee(track.Owner), resting.isShowing, working.isShowing));
            Game.Up();
            Game.Wait(1);
            Assert.Equal((false, true, false), (Reach.CanSee(track.Owner), resting.isShowing, working.isShowing));
        }
    }

    [Fact]
    public void A_flick_that_is_over_before_the_zone_is_armed_drops_nothing_later()
    {
        (slot.isGo, slot.vector) = (true, zone.Owner);
        Game.Down(slot);
        Game.Move((0, 0), seconds: 0);
        Game.Up();
        Game.Wait(1);

        // Unlike after a plain miss, go is still active here, yet no drop follows although the
        // finger reached the zone.
        Assert.True(slot.go.Active);
        Assert.Empty(drops);
    }

    [Fact]
    public void An_item_that_the_level_took_over_ignores_the_rest_of_that_touch()
    {
        zone.dropEvent.Add(slot.TakeOver);
        Game.Down(slot);
        Game.Move((0, 0));
        var taken = slot.go.Position;
        // The slot is offered again while the old touch is still going on. That touch has lost its
        // claim, so neither the move nor the release may shift or hide the picture.
        slot.Offer();
        Game.Move((400, 400));
        Game.Up();

        Assert.Equal((taken, true, false), (slot.go.Position, slot.go.Active, slot.hide_go!.Active));
    }

    [Fact]
    public void A_second_finger_cannot_pick_up_another_item()
    {
        var other = Slot(Scenes.Canvas, 500);
        Game.Step();
        Game.Tap(other);
        Game.Down(slot);
        Input.FingerDown(1, Camera.ToScreen((5, 0)));
        Game.Step();
        Input.FingerMove(1, Camera.ToScreen((5, 3)));
        Game.Step(5);

        Assert.False(other.go.Active);
    }

    [Fact]
    public void Two_fingers_landing_on_one_item_together_do_not_lock_it_for_good()
    {
        // Both presses are given with no Step call between them. Once both fingers are lifted the
        // slot must be free, or the drag below would carry nothing.
        Input.FingerDown(1, Camera.ToScreen(slot.Owner.Position));
        Game.Down(slot);
        Input.FingerUp(1);
        Game.Up();

        Game.Drag(slot, zone);

        Assert.Single(drops);
    }

    [Fact]
    public void In_pop_up_mode_a_press_asks_once_and_nothing_is_carried()
    {
        var asked = 0;
        slot.isOpenTanKuang = true;
        slot.popUpEvent.Add(_ => asked++);
        // The tap uses up the one question; the drag that follows presses again but neither asks
        // nor carries.
        Game.Tap(slot);
        Game.Drag(slot, (0, 0));

        Assert.Equal(1, asked);
        Assert.Empty(drops);
    }

    [Fact]
    public void A_zone_with_a_bar_fills_only_while_the_item_moves()
    {
        var full = 0;
        zone.jindutiao = zone.Owner.Child("bar");
        var fill = zone.jindutiao.Block("fill", Colour.White).Need<Image>();
        zone.dropEvent_jindu.Add((_, _, _) => full++);
        Game.Down(slot);
        Game.Move((-400, 0));
        Game.Move((-100, 0), seconds: 0);
        Game.Wait(5);
        // Entering in one jump counts as one movement, worth 0.005, and five seconds of holding
        // still add nothing. At that rate a full bar takes 200 moving steps, more than the next
        // 3.2 seconds give, and the last second makes up the rest.
        Assert.Equal(0.005f, fill.FillAmount);

        Game.Move((100, 0), 3.2f);
        Assert.Equal(0, full);
        Game.Move((0, 0), 1);
        Assert.Equal(1, full);
    }

    [Fact]
    public void A_carried_picture_is_taken_by_its_own_kind_of_zone_alone()
    {
        var (potato, spoon, pot) = Stage(canvas =>
        {
            var pot = canvas.TouchArea("pot", 300, 300).Passable().Add<DropImage_0>();
            var potato = new DragImage_0
            {
                traget = pot.Owner,
                isSound1 = true,
                soundName = Globe.youzhaSound,
            };
            var spoon = new DragImage_shaozi { traget = pot.Owner };
            canvas.TouchArea("potato", 100, 100).At(-500, 0).Add(potato);
            canvas.TouchArea("spoon", 100, 100).At(500, 0).Add(spoon);
            return (potato, spoon, pot);
        });
        var taken = new List<string>();
        // The name is read while the drop is being reported, because dragName is shared and
        // changes with what is dragged.
        pot.dropEvent.Add(() => taken.Add(Globe.dragName!));

        // The spoon points at the pot as well, but this DropImage_0 zone takes a DragImage_0 and
        // not a DragImage_shaozi, so the spoon goes home.
        Game.Drag(spoon, (0, 0));
        Game.Drag(potato, (0, 0));

        Assert.Equal(["potato"], taken);
        AssertNear((5, 0), spoon.Owner.Position);
        Assert.InRange(potato.Owner.LocalPosition.X, -170, -130);
        Assert.False(Sounds.IsPlaying(Globe.youzhaSound));
    }

    [Fact]
    public void A_switched_off_item_wobbles_once_however_often_it_is_pressed()
    {
        var sounds = Listen();
        slot.Owner.Add<ClickRock2>();
        Game.Tap(slot);
        Assert.Empty(sounds);

        slot.Enabled = false;
        Game.Tap(slot);
        // This press falls into the wobble that the first one started, so it adds no second sound.
        Game.Tap(slot);
        Assert.InRange(slot.hide_go!.LocalAngle, 1, 10);
        Game.Wait(1);
        Assert.Equal(0, slot.hide_go.LocalAngle);
        Assert.Equal([Globe.cuowuSound], sounds);
    }

    [Theory]
    [InlineData("button", true)]
    [InlineData("slot", true)]
    [InlineData("zone", true)]
    [InlineData("live button", false)]
    [InlineData("slot of an item that is gone", false)]
    public void What_cannot_be_used_wobbles_back_to_its_own_angle(string pressed, bool refused)
    {
        Component part = pressed switch
        {
            "button" or "live button" => new Button { Enabled = pressed == "live button" },
            "zone" => new DropImage_1(),
            _ => new DragImage_1 { Enabled = false },
        };
        var thing = Scenes.Canvas.TouchArea("thing", 200, 200).At(500, 0).Turned(30).With(part);
        var item = Scenes.Canvas.Child("picture");
        // A slot whose picture is invisible has nothing left to refuse, so it stays still.
        item.Group.Alpha = pressed == "slot of an item that is gone" ? 0 : 1;
        thing.Add(new ClickRock { go = item, go_hide = item });
        Game.Step();

        Game.Tap(thing);
        Game.Wait(0.1f);
        // A refusal turns the pressed thing past its own 30 degrees. A slot also turns its
        // picture, and a zone also grows.
        Assert.Equal(
            (refused, pressed == "slot", pressed == "zone"),
            (thing.LocalAngle > 35, item.LocalAngle > 0, thing.LocalScale.X > 1)
        );

        Game.Wait(1);
        AssertNear((30, 1), (thing.LocalAngle, thing.LocalScale.X));
    }

    /// <summary>
    /// The dragging look starts switched off and the waiting look on, which is the state a slot
    /// returns to after a miss.
    /// </summary>
    private static DragImage_1 Slot(SceneObject canvas, float x)
    {
        var slot = canvas.DragSlot("slot", canvas.Child("item").At(x, 0), canvas.Child("held"));
        (slot.shou_hide, slot.shou_show) = (canvas.Child("waiting"), canvas.Child("dragging").Inactive());
        return slot;
    }
}
