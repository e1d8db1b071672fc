/*
 * Builds small stages, plays finger gestures on them and lets time pass, then reads what the hand,
 * circle, arrows and other hints show. Tests that read Hints call Furnished first, since that adds
 * the guide behind the static instance. HandShowsSoon ends whatever is showing and waits for a
 * fresh hand, which tells a hint that keeps returning from one left over. Places on the canvas are
 * a hundred to one world unit, so an item at -400 is looked for at -4.
 */
namespace SunnyLane.Tests;

/// <summary>The guide's hints, and the reminders that call for them.</summary>
public sealed class GuideTests : InteractTest
{
    /// <summary>
    /// Read afresh at each use, because Furnished adds a guide for every stage and a kept reference
    /// could belong to an earlier one.
    /// </summary>
    private static Guide Hints => Guide.instance!;

    [Fact]
    public void Only_a_press_on_the_hinted_place_ends_a_hint_and_the_hand_is_never_in_the_way()
    {
        // The button is 160 wide around (300, 0), so it reaches from 220 to 380 across and from
        // -80 to 80 up. The first tap at (-300, 0) misses it, while (330, -40) is off centre but
        // inside.
        var button = Furnished(canvas => Thing(canvas, "button", 300, 0).Touchable().Add<Button>());
        var clicks = Count(button.Clicked);
        Hints.CreateAt(button.Owner);
        Game.Tap((-300, 0));
        Assert.True(Hints.hand.Active && Hints.circle.Active);
        Game.Tap((330, -40));
        // The one click shows that the press went through the hand and reached the button, besides
        // ending the hint.
        Assert.Equal((false, false, 1), (Hints.hand.Active, Hints.circle.Active, clicks()));
    }

    /// <summary>
    /// The second case slows the game clock to a thousandth. The waits and expected places stay the
    /// same, so the slide must not be timed by the scaled clock.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.001f)]
    public void A_slide_and_its_repeats_keep_real_time(float timeScale)
    {
        Furnished(canvas => canvas);
        Clock.TimeScale = timeScale;
        Hints.CreateAtLoop((-4, 0), (4, 0), "key");
        for (var round = 0; round < 2; round++)
        {
            // After 0.25 s the hand is near the middle of its path from -4 to 4, and by 0.6 s it
            // is gone. The three waits add up to 2 s, so the second round meets the repeat at the
            // same moment of its slide.
            Game.Wait(0.25f);
            AssertNear(Vec.Zero, Hints.hand.Position, 0.6f);
            Game.Wait(0.35f);
            Assert.False(Hints.hand.Active);
            Game.Wait(1.4f);
        }
    }

    [Fact]
    public void A_loop_waits_for_the_finger_and_ends_with_its_target_or_its_key()
    {
        var item = Furnished(canvas => Thing(canvas, "egg", -400, 0).DropsOn([Thing(canvas, "pan", 400, 0)]));
        // The finger rests on neither the egg nor the pan: a finger held anywhere is enough to
        // keep the loop waiting.
        Game.Down((0, 400));
        item.ShowGuideLoop();
        Assert.False(HandShowsSoon());
        Game.Up();
        Assert.True(HandShowsSoon());
        item.HideGuideLoop();
        Assert.False(HandShowsSoon());

        item.ShowGuideLoop();
        // Nobody calls HideGuideLoop this time, so the loop has to notice by itself that its
        // target is gone.
        item.targetTrans[0].DestroyNow();
        Assert.False(HandShowsSoon());
    }

    [Fact]
    public void Hints_without_a_guide_or_without_a_target_show_nothing()
    {
        // Stage alone adds no guide, so both the watcher and the loop asked for below run without
        // one. Reaching isFinish proves that they neither throw nor block the drag.
        var item = Stage(canvas =>
            Thing(canvas, "egg", -400, 0).With(new DragItemGuide2()).DropsOn([Thing(canvas, "pan", 400, 0)])
        );
        item.Play();
        item.ShowGuideLoop();
        AutoPlayUntil(() => item.isFinish);

        Furnished(canvas => canvas);
        // Walks the whole enum, so a newly added type is covered too. Nothing but the type is set,
        // which leaves each hint without a target.
        foreach (var type in Enum.GetValues<GuideType>())
            new GuideInfo { guideType = type }.Play();
        Assert.False(Hints.isPointGuide || Hints.isLineGuide);
    }

    [Fact]
    public void A_second_arrow_stays_for_its_own_full_time()
    {
        Furnished(canvas => canvas);
        Hints.CreateArrowAt(Vec.Zero);
        // The second arrow comes at 2.7 s. At 5.1 s it is 2.4 s old and must still be opaque, and
        // at 5.8 s, aged 3.1 s, it must be gone. An ending left over from the first arrow would
        // hide it too early.
        Game.Wait(2.7f);
        Hints.CreateArrowAt(Vec.Up);
        Game.Wait(2.4f);
        Assert.Equal((true, 1f), (Hints.arrow.Active, Hints.arrow.Group.Alpha));
        Game.Wait(0.7f);
        Assert.False(Hints.arrow.Active);
    }

    [Fact]
    public void A_watcher_points_at_the_item_then_at_its_target_and_stops_when_it_is_done()
    {
        var item = Furnished(canvas =>
            Thing(canvas, "egg", -400, 0).With(new DragItemGuide2()).DropsOn([Thing(canvas, "pan", 400, 0)])
        );
        Assert.False(HandShowsSoon());
        item.Play();
        Game.Step();
        AssertNear((-4, 0), Hints.hand.Position);
        Game.Down(item);
        AssertNear((4, 0), Hints.hand.Position);
        Game.Move((400, 0));
        Game.Up();
        Assert.False(Game.TryWaitUntil(() => Hints.hand.Active, 3));
    }

    [Fact]
    public void A_control_that_is_pressed_often_is_never_shaken()
    {
        var button = Stage(canvas => Thing(canvas, "button", 0, 0).OnClick(() => { }).With(new UILongTimeReminder()));
        for (var press = 0; press < 3; press++)
        {
            // Three waits of 4 s make 12 s without a shake, because each tap starts the count
            // again. Left alone after the last tap, the button shakes within 5.1 s.
            Assert.False(Game.TryWaitUntil(button.IsTweening, 4));
            Game.Tap(button);
        }
        Assert.True(Game.TryWaitUntil(button.IsTweening, 5.1f));
    }

    [Fact]
    public void The_spotlight_sits_on_its_target_and_lets_only_that_be_pressed()
    {
        // Names are appended and never cleared, so the text gives both who was pressed and in
        // which order.
        var pressed = "";
        var mask = Stage(canvas =>
        {
            canvas.Block("wall", Colour.White).Filling();
            Thing(canvas, "other", -500, 0).OnClick(() => pressed += "other");
            var spotlight = canvas.AddSpotlight();
            // The target lies at (200, 150) inside a shelf at (300, 100), which makes (500, 250)
            // on the canvas. A mask that used the local position would miss it.
            spotlight.target = Thing(canvas.Child("shelf").At(300, 100), "lit", 200, 150)
                .OnClick(() => pressed += "lit")
                .Need<Image>();
            return spotlight;
        });
        mask.Show();
        Game.Wait(2);
        var material = mask.Need<Image>().Material!;
        AssertNear((500, 250), material.GetVector("_Center"));
        // Half of 160 is 80, and the distance from centre to corner is about 113, so a circle of
        // that radius takes in the whole square.
        Assert.Equal(float.Hypot(80, 80), material.GetNumber("_Silder"), 1f);
        Game.Tap((-500, 0));
        Game.Tap((500, 250));
        Assert.Equal("lit", pressed);

        mask.Hide();
        Game.Tap((-500, 0));
        Assert.Equal("litother", pressed);
    }

    [Fact]
    public void Ripples_keep_coming_and_do_not_pile_up()
    {
        var source = Stage(canvas =>
            canvas
                .Child("source")
                .With(new GuideParticleRound { prefab = Templates.Make("ring", ring => ring.Showing(Art.Hints.Ring)) })
        );
        Game.Wait(20);
        Assert.InRange(source.ChildCount, 5, 7);
        // The first ripple has faded out while the last is still opaque, and the count above stays
        // bounded after 20 s, so old ones must be removed.
        Assert.Equal((0f, 1f), (source[0].Group.Alpha, source[source.ChildCount - 1].Group.Alpha));
    }

    [Fact]
    public void An_items_sparkles_rest_while_it_is_carried()
    {
        // The sparkles start switched off, so the first check proves that starting the game turned
        // them on.
        var sparkles = Furnished(canvas =>
        {
            var game = canvas.Child("game").Matching((Look, (-500, 0), (400, 0)));
            var item = game.DragItemParent[0][0].With(new RepeatedlyDragItem());
            game.useAnim = true;
            canvas.Add(new MyGameStart { myMessage = new(game.Owner) });
            return item.Add(new ParticleGuide { liZi = item.Child("sparkles").Inactive() }).liZi;
        });
        Game.Step(2);
        Assert.True(sparkles.Active);
        Game.Down((-500, 0));
        Assert.False(sparkles.Active);
        Game.Up();
        Assert.True(sparkles.Active);
    }

    [Fact]
    public void A_running_chain_bounces_and_is_pointed_at_until_it_is_done()
    {
        var chain = Furnished(canvas => canvas.Child("home").At(300, 0).StepChain(Look).WaitsForTap());
        chain.Owner.With(new InteractiveGuide()).With(new InteractiveGuide2());
        bool Hinted() => Hints.hand.Active || chain.Owner.IsTweening();
        Assert.False(Game.TryWaitUntil(Hinted, 4));

        chain.Play();
        Game.Wait(0.2f);
        Assert.True(Hints.hand.Active && chain.Owner.LocalScale.X != 1);
        AssertNear((3, 0), Hints.hand.Position);
        Game.Wait(1);
        // The first bounce is over by 1.2 s and none comes before 2.9 s, yet one is running at 3.1
        // s: a round of about three seconds.
        Assert.False(Game.TryWaitUntil(chain.Owner.IsTweening, 1.7f));
        Game.Wait(0.2f);
        Assert.True(chain.Owner.IsTweening());

        // Lets the second bounce run out, so that its tail is not taken for a new hint after the
        // tap.
        Game.Wait(1);
        Game.Tap(chain);
        Game.Step();
        Assert.False(Game.TryWaitUntil(Hinted, 4));
    }

    [Fact]
    public void An_idle_polishing_tool_is_pointed_at_but_not_a_held_one()
    {
        var game = Furnished(canvas =>
            canvas
                .Child("game")
                .Polishing(canvas.Child("home").At(-400, 0), Look, Thing(canvas, "shoe", 400, 0), [], [])
        );
        Assert.False(HandShowsSoon());

        game.Play();
        Assert.True(HandShowsSoon());
        AssertNear((-4, 0), Hints.hand.Position);

        // With the tool held, the hand must point at the shoe at (4, 0) instead of the tool's
        // home.
        Game.Down((-400, 0));
        Game.Wait(4);
        AssertNear((4, 0), Hints.hand.Position);
    }

    [Fact]
    public void A_bobbing_hand_keeps_its_pace_however_often_it_is_switched_on()
    {
        var hand = Stage(canvas =>
            canvas
                .Child("hand")
                .With(
                    new HandGuide
                    {
                        top = canvas.Child("top").At(50, 100),
                        bottem = canvas.Child("bottom").At(50, -100),
                    }
                )
        );
        Game.Wait(0.5f);
        // Switched off and on in mid-stroke, the hand must start one clean motion that reaches an
        // end each second. Only the height is taken from the two marks: they stand at 50 across,
        // but the hand stays at 0.
        hand.Active = false;
        hand.Active = true;

        foreach (var y in new[] { 100, -100, 100 })
        {
            Game.Wait(1);
            AssertNear((0, y), hand.LocalPosition, 0.5f);
        }
    }

    [Fact]
    public void A_sliding_hint_travels_after_its_entrance_unless_it_is_hidden_first()
    {
        var slider = Stage(canvas =>
        {
            var hint = canvas.Child("hint").With(new ViewItemDisplay());
            var path = hint.Child("hand")
                .Add(
                    new UIMovePath { posArray = [canvas.Child("from"), canvas.Child("to").At(400, 0)], timeArray = [1] }
                );
            return hint.Add(new SliderGuideCtrl { movePath = path });
        });
        var hand = slider.movePath.Owner;

        slider.Play();
        Game.Wait(0.5f);
        // Hides the hint during its entrance; a travel still waiting to start would show up as a
        // tween within the next 2 s.
        slider.Hide();
        Assert.False(Game.TryWaitUntil(hand.IsTweening, 2));

        slider.Play();
        // The path is 4 units long and takes 1 s. Being halfway at 1.3 s means that the travel
        // began about 0.8 s after Play, once the entrance was over.
        Game.Wait(1.3f);
        AssertNear((2, 0), hand.Position, 0.15f);
    }

    [Fact]
    public void A_hopping_hint_keeps_real_time_in_a_slowed_game()
    {
        var hint = Stage(canvas =>
            canvas
                .Child("hint")
                .Add(
                    new GuideWithTimeScale
                    {
                        uIJumpAnim = canvas.Child("hop").Add(new UIJumpAnim { autoStart = false }),
                        loopRotateAnim = canvas
                            .Child("swing")
                            .Add(new UILoopRotateAnim { AutoStart = false, angle1 = (0, 0, 30) }),
                    }
                )
        );
        // Both animations have their own start turned off, so Play must start them, and they must
        // keep to real seconds at this speed.
        Clock.TimeScale = 0.001f;

        hint.Play();
        Game.Wait(0.5f);
        Assert.Equal(15, hint.uIJumpAnim!.Owner.LocalPosition.Y, 0.5f);
        Game.Wait(0.5f);
        Assert.Equal(30, hint.loopRotateAnim!.Owner.LocalAngle, 0.5f);
    }

    [Fact]
    public void The_left_arrow_and_the_spark_ring_go_away_by_themselves()
    {
        Furnished(canvas => canvas);

        Hints.CreateLeftArrowAt(Vec.Up);
        Hints.CreateParticleAt(Vec.Right);
        Game.Wait(0.6f);
        Assert.True(Hints.arrowLeft.Group.Alpha == 1 && Hints.particleCircle.Need<Particles>().Count > 0);
        // By 3.1 s both are gone, but in different ways: the arrow by fading to 0, the ring by
        // being switched off.
        Game.Wait(2.5f);
        Assert.Equal((0, false), (Hints.arrowLeft.Group.Alpha, Hints.particleCircle.Active));
    }

    private bool HandShowsSoon()
    {
        // Without this a hand already on show would satisfy the wait at once. Each call therefore
        // also ends the current hint, which matters to the checks that follow it.
        Hints.End();
        return Game.TryWaitUntil(() => Hints.hand.Active, 2.5f);
    }
}
