/*
 * Drives small controls with taps, drags and circular rubbing, and checks their progress, events
 * and final places. Things are placed in canvas units by Stage or Furnished, and StirFor supplies
 * the turning gesture. Several tests repeat a gesture to see what is carried over from one press
 * to the next.
 */
namespace SunnyLane.Tests;

/// <summary>Relays, turning controls and the light drags.</summary>
public sealed class SmallGestureTests : InteractTest
{
    [Theory]
    [InlineData("knob")]
    [InlineData("bowl")]
    public void Turning_waits_to_be_played_survives_a_lift_and_finishes_once(string kind)
    {
        var control = Furnished<TurningControl>(canvas =>
        {
            var (area, turned) = (Thing(canvas, kind, 0, 0), Thing(canvas, "turned", 400, 0));
            return kind == "knob" ? area.TurnsByRubbing(turned, seconds: 3) : area.Stirs(turned, steps: 30);
        });
        var ear = Ear.On(control.Owner);
        // The ear receives the finish message, so its Plays tells how often the control reported.
        control.finMsg = new(ear.Owner);
        // Stirring before Play must leave the progress at 0.
        StirFor(0.5f);
        Assert.Equal(0, control.completion);

        control.Owner.Send("Play");
        StirFor(1);
        // One second is a third of the three that the knob needs. The wide range also takes in the
        // bowl, which counts 30 steps instead of seconds.
        Assert.InRange(control.completion, 0.1f, 0.4f);
        Assert.NotEqual(0, control.rotateItem!.LocalAngle);

        AutoPlayUntil(() => control.isFinish);
        // Goes on stirring after the end, which must neither report a second time nor push the
        // completion past 1.
        StirFor(1);
        Assert.Equal(1, ear.Plays);
        Assert.Equal(1, control.completion, 0.001f);
    }

    [Fact]
    public void A_picture_is_turned_by_enough_dragging_of_any_kind()
    {
        var image = Stage(canvas =>
            Thing(canvas, "wheel", 0, 0).Touchable().Add(new RotateImage { go = canvas.Child("turned") })
        );
        var finishes = Count(image.finEvent);
        StirFor(1.5f);
        Assert.Equal(0, finishes());
        // The first 1.5 seconds are not enough and the next 1.5 are, so lifting the finger in
        // between does not throw the turning away.
        StirFor(1.5f);
        Assert.Equal((1, 369f), (finishes(), image.num));
    }

    [Fact]
    public void A_hold_adds_up_over_presses_and_is_pointed_at_in_between()
    {
        var button = Furnished(canvas => Thing(canvas, "button", 200, 0).Touchable().Add<TouchBtn>());
        var value = 0f;
        button.valueChangeEvent.Add(now => value = now);
        Game.Down(button);
        Game.Wait(1);
        Game.Up();
        // A second gives a third, so three seconds fill the value. The hold of four seconds below
        // would add up to 5/3, but the value stops at 1.
        Assert.Equal(1 / 3f, value, 0.01f);
        Assert.True(Guide.instance!.hand.Active);

        Game.Down(button);
        Game.Wait(4);
        Assert.Equal(1, value, 0.01f);
    }

    /// <summary>
    /// The limit lies between the two distances: 9 units still make a tap, 11 no longer do.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(11, 0)]
    public void A_tap_may_travel_a_little_and_the_travel_is_reported(float travel, int expectedTaps)
    {
        var pad = Stage(canvas =>
            Thing(canvas, "pad", 0, 0).Touchable().With(new TouchAreaBase()).Add<DragItemClickCtrl>()
        );
        var (taps, moved) = (Count(pad.clickEvent), Vec.Zero);
        // Adds up the single steps, whose sum must equal the whole travel whether or not a tap
        // came of it.
        pad.Need<TouchAreaBase>().OnTouch.Add(step => moved += step);
        Game.Drag((0, 0), (travel, 0));
        Assert.Equal(expectedTaps, taps());
        AssertNear((travel, 0), moved);
    }

    [Fact]
    public void A_light_drag_jumps_back_and_uses_up_the_one_time_area_where_it_was_let_go()
    {
        var area = Stage(canvas =>
        {
            Thing(canvas, "coin", -400, 0)
                .Touchable()
                .Add(
                    new UIDragFSM
                    {
                        isTriggerWithDragEnd = true,
                        ResetPosWhenDragEnd = true,
                        UseStartPos = true,
                        TopLayerWhenDrag = true,
                    }
                );
            return TriggerActivation.Prepare(Thing(canvas, "slot", 400, 0));
        });
        var arrivals = 0;
        area.oneTime = true;
        area.OnTrigger.Add((_, _) => arrivals++);
        // The first drag passes over the slot at 400 and ends at 800, which does not count, as
        // only the place of release does. The second arrives, and the third finds the one-time
        // area used up. Each starts at -400, so the coin must have jumped back.
        foreach (var (x, expected) in new[] { (800, 0), (400, 1), (400, 1) })
        {
            Game.Drag((-400, 0), (x, 0));
            Assert.Equal(expected, arrivals);
        }
    }

    [Fact]
    public void A_freely_dragged_thing_stays_within_its_limits_and_hides_the_arrow_that_leads_out()
    {
        var limit = Stage(canvas =>
            Thing(canvas, "cart", 0, 0)
                .Touchable()
                .With(new UIDragAbility())
                .Add(
                    new Move_Limit
                    {
                        minx = -200,
                        maxx = 200,
                        jt1 = canvas.Child("left"),
                        jt2 = canvas.Child("right"),
                    }
                )
        );
        Game.Drag((0, 0), (-500, 300));
        // The pointer goes to -500 but the cart stops at -200, and the 300 upwards have no effect.
        // At the left limit only the left arrow is hidden.
        Assert.Equal(
            (new Vec(-200, 0), false, true),
            (limit.Owner.LocalPosition, limit.jt1!.Active, limit.jt2!.Active)
        );
    }

    [Fact]
    public void Turning_a_knob_cross_fades_its_pictures()
    {
        var fade = Furnished(canvas =>
        {
            var knob = Thing(canvas, "knob", 0, 0);
            knob.TurnsByRubbing(canvas.Child("turned")).Play();
            return knob.Add(
                new RotatingTouchValueEvent { ToHideItem = canvas.Child("beans"), ToShowItem = canvas.Child("powder") }
            );
        });
        // Reads both alphas anew at each call, the vanishing picture first, so (1, 0) is the start
        // and (0, 1) the end.
        Vec Alphas() => (fade.ToHideItem!.Group.Alpha, fade.ToShowItem!.Group.Alpha);
        AssertNear((1, 0), Alphas());

        StirFor(0.5f);
        Game.Wait(0.2f);
        AssertNear((0.5f, 0.5f), Alphas(), 0.15f);
        StirFor(1);
        AssertNear((0, 1), Alphas());
    }

    [Fact]
    public void A_brush_scrubs_twice_for_one_press()
    {
        var brush = Stage(canvas =>
            Thing(canvas, "brush", 0, 0).Touchable().Add(new DragItemRub { displayTran = canvas.Child("bristles") })
        );
        // The brush is wired by hand to scrub on a press, and one tap must then give two sounds.
        PointerDown.Listen(brush.Owner, brush.AnimPlay);
        var heard = Listen();

        Game.Tap(brush);
        // Checked right after the tap, while the bristles are still out. Half a second later they
        // must be back at zero.
        Assert.True(brush.displayTran.LocalPosition.X > 10);
        Game.Wait(0.5f);

        Assert.Equal(["shua", "shua"], heard);
        AssertNear(Vec.Zero, brush.displayTran.LocalPosition);
    }

    [Fact]
    public void A_thing_that_is_told_to_follow_stays_in_its_area_activates_what_it_passes_and_stops_with_the_finger()
    {
        var arrivals = 0;
        var drag = Stage(canvas =>
        {
            TriggerActivation.Prepare(Thing(canvas, "slot", 200, 0)).OnTrigger.Wire((_, _) => arrivals++);
            return Thing(canvas, "coin", -400, 0)
                .With(
                    new DragItemRangeArea
                    {
                        leftTop = canvas.Child("a").At(-500, 100),
                        rightBottom = canvas.Child("b").At(500, -100),
                    }
                )
                .Add<UIDragFSM>();
        });

        // The finger is already down, away from the coin, when following starts, so the coin is
        // moved by the call and not by being pressed.
        Game.Down((0, 400));
        drag.FollowMouseStart();
        Game.Step();
        // The finger is at height 400 but the area ends at 100, so the coin is held at its upper
        // edge.
        AssertNear((0, 100), drag.Owner.LocalPosition);
        Game.Move((200, 0), 0);
        Game.Up();
        // A later touch elsewhere must not move the coin, because lifting the finger ended the
        // following.
        Game.Tap((-300, 0));

        Assert.Equal((1, new Vec(200, 0)), (arrivals, drag.Owner.LocalPosition));
    }

    /// <summary>
    /// Presses 40 units beside the centre, circles around it for the given time and lifts. Each
    /// call is thus a press of its own.
    /// </summary>
    private void StirFor(float seconds)
    {
        Game.Down((40, 0));
        Rub((0, 0), seconds);
        Game.Up();
    }
}
