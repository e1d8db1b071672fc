/*
 * Builds chains of steps and plays them by hand or with the automatic player, checking which step
 * is current, where the object is and what was reported. Chain sets up the scene: the chained
 * object at (-500, 0), a bowl at (400, 0) and an ear that counts the messages it gets. The index
 * moves on only when the current step reports, and many tests end a chain with a step that waits,
 * so that one report too many would show in the index.
 */
namespace SunnyLane.Tests;

/// <summary>Chains of steps, and the steps that they are made of.</summary>
public sealed class StepChainTests : InteractTest
{
    /// <summary>
    /// Set by Chain before it runs the test's lambda, so lambdas may use both fields, but test code
    /// may do so only after Chain has been called.
    /// </summary>
    private SceneObject bowl = null!;
    private Ear ear = null!;

    [Fact]
    public void Steps_run_in_order_and_an_abandoned_carry_can_be_taken_up_again()
    {
        var chain = Chain(steps => steps.WaitsForTap().CarriedTo(bowl).Waits(0.5f).Tells(ear.Owner));
        Game.Tap(chain);
        // Lets go far from the bowl. The carry stays the current step and the object returns to
        // its place, ready to be picked up again.
        Game.Drag(chain, (-100, 300));
        Assert.Equal((1, Vec.Zero), (chain.currentIndex, chain.Owner.LocalPosition));

        // A release 90 units beside and 60 above the bowl still counts, and the object is then
        // drawn to the bowl's exact position.
        Game.Drag(chain, (310, 60));
        Game.Wait(1.2f);
        Assert.Equal((true, 1), (chain.isFinish, ear.Plays));
        AssertNear(bowl.Position, chain.Owner.Position);
    }

    [Fact]
    public void Stale_and_doubled_reports_skip_no_step()
    {
        var call = new CallExternalMethod();
        var chain = Chain(steps => steps.Waits(1).Then(call).WaitsForTap());
        Game.Wait(0.7f);
        // Playing again restarts the wait of one second. At 1.4 seconds in all the first wait
        // would be over, but the new one has run only 0.7, so the index must still be 0.
        chain.Play();
        Game.Wait(0.7f);
        // Step 0 is still waiting, so a report from step 1 comes too early and is ignored.
        call.GoOn();
        Assert.Equal(0, chain.currentIndex);

        Game.Wait(0.4f);
        // At 1.1 seconds after the restart step 1 is current, and this report moves on to step 2.
        // The doubled report and the one from a step outside the chain must change nothing.
        call.GoOn();
        call.GoOn();
        bowl.Add<DelayOneTime>().NextStep();
        Assert.Equal(2, chain.currentIndex);
    }

    [Theory]
    [InlineData("path")]
    [InlineData("vanishing carry")]
    public void Steps_that_have_two_ends_report_once(string kind)
    {
        var chain = Chain(steps =>
        {
            steps.Owner.Add(new PathAnimation { Waypoints = [(100, 0)], Duration = 0.5f });
            steps = kind == "path" ? steps.Then(new PathMove()) : steps.CarriedTo(bowl);
            // Only the carry has a FollowMouse, so the path case passes over this line.
            steps.Owner.GetBelow<FollowMouse>()?.actionOneTimeDestory = true;
            // This step waits until it is told to go on. The index stays at 1 after a single
            // report, and a second one would move it further.
            return steps.Then(new UIInteractiveTriggerItem());
        });
        Game.Drag(chain, bowl);
        Game.Wait(2);
        Assert.Equal(1, chain.currentIndex);
    }

    [Fact]
    public void A_follower_that_is_let_go_starts_its_chain_again_by_its_cancel_message()
    {
        var chain = Chain(steps =>
            steps
                .Then(new ClickOneTime { IsPointerDown = true })
                .Then(
                    new FollowMouse
                    {
                        targetPosGO = bowl,
                        cancelMessage = new(steps.Owner),
                        positionResetWhenUntouch = true,
                    }
                )
        );
        // The press ends the click step, and the follower takes over under the same finger. The
        // object moves to the finger's place at once, given here in world units.
        Game.Down((-480, 20));
        AssertNear((-4.8f, 0.2f), chain.Owner.Position);
        Game.Move((0, 300));
        Game.Up();
        // Letting go away from the bowl sends the cancel message, which takes the chain from step
        // 1 back to step 0.
        Assert.Equal(0, chain.currentIndex);

        AutoPlayUntil(() => chain.isFinish);
    }

    [Fact]
    public void A_drag_step_reaches_as_far_as_its_target_is_wide()
    {
        var chain = Chain(steps => steps.Then(new DragOneTime { targetPosGO = bowl }).WaitsForTap());
        Game.Wait(0.6f);
        // Ends 180 units from the bowl, which is too far. The second drag ends 140 away and is
        // accepted, so the reach lies between the two.
        Game.Drag(chain, (220, 0));
        Game.Wait(0.6f);
        Assert.Equal((0, Vec.Zero), (chain.currentIndex, chain.Owner.LocalPosition));

        Game.Drag(chain, (260, 0));
        Game.Wait(0.6f);
        Assert.Equal(1, chain.currentIndex);
        AssertNear(bowl.Position, chain.Owner.Position);
    }

    [Fact]
    public void A_rubbing_step_counts_only_movement_and_falls_silent_when_let_go()
    {
        var chain = Chain(steps => steps.RubbedOver([bowl], seconds: 2));
        chain.Owner.GetBelow<FollowMouse>()!.triggerSound = Globe.jiaobanSound;
        Game.Down(chain);
        Game.Move(bowl);
        // Holding still over the bowl for longer than the two seconds needed must not count. The
        // one second of rubbing that follows is only half of it.
        Game.Wait(3);
        Rub((400, 0), 1);
        Assert.True(Sounds.IsPlaying(Globe.jiaobanSound));
        Game.Up();
        Game.Wait(1);
        Assert.False(chain.isFinish || Sounds.IsPlaying(Globe.jiaobanSound));

        AutoPlayUntil(() => chain.isFinish);
    }

    [Fact]
    public void Only_a_press_on_an_idle_chain_shakes_it()
    {
        var chain = Chain(steps => steps.Then(new ClickOneTime { IsPointerDown = true }));
        var heard = Listen();
        Game.Tap(chain);
        Assert.True(chain.isFinish);
        Assert.Empty(heard);
        // The chain is finished by now, so the same tap plays the error sound, whereas the first
        // tap was silent.
        Game.Tap(chain);
        Assert.Equal(["错误音"], heard);
    }

    [Fact]
    public void A_chain_that_is_played_as_it_appears_runs_its_steps_and_a_relay_hands_over()
    {
        UIInteractiveManager next = null!;
        var chain = Chain(steps =>
        {
            // The second chain sits on an inactive bowl, which the button's click makes active in
            // the same tap that starts the chain.
            next = bowl.Inactive().StepChain(Look).Waits(0.5f).Tells(ear.Owner);
            steps.effectWhenFinish = true;
            return steps
                .WaitsForTap()
                .Then(new ItemRelay { endItem = steps.Owner, startItem = next.Owner })
                .Tells(ear.Owner);
        });
        chain.Owner.Ensure<Button>().Clicked.Wire(() => bowl.Active = true);
        Game.Tap(chain);
        // The relay finishes the first chain at once, without its last step telling the ear. The
        // one message that comes later is from the second chain, after its wait of half a second.
        Assert.Equal((true, true, 0), (chain.isFinish, next.isPlaying, ear.Plays));
        Assert.NotNull(chain.Owner.Parent!.GetBelow<Particles>());
        Game.Wait(0.6f);
        Assert.Equal(1, ear.Plays);
    }

    [Fact]
    public void Motion_steps_wait_for_their_motions()
    {
        var chain = Chain(steps =>
            steps
                .Then(new MoveOutScreen { isOut = false })
                .Then(new MoveOutScreen { direction = Direction.Left })
                .Then(new UIPosReset())
                .Then(new UIItemFade())
        );
        // Moving in starts from outside the screen, so the object is out of sight at first.
        Assert.False(Reach.CanSee(chain.Owner));
        Game.WaitUntil(() => chain.currentIndex == 1);
        AssertNear(Vec.Zero, chain.Owner.LocalPosition);
        // Waiting for the exact index catches the object at the end of its way out, before the
        // reset step brings it back.
        Game.WaitUntil(() => chain.currentIndex == 2);
        AssertNear((-2880, 0), chain.Owner.LocalPosition);
        Game.WaitUntil(() => chain.isFinish);
        Assert.Equal((Vec.Zero, 0f), (chain.Owner.LocalPosition, chain.Owner.Group.Alpha));
    }

    [Fact]
    public void Only_the_current_step_of_a_running_chain_hints()
    {
        var chain = Chain(steps => steps.WaitsForTap(), play: false);
        // Six seconds are longer than the hint takes on a running chain, so an idle chain that
        // hinted would be noticed.
        Assert.False(Game.TryWaitUntil(() => Guide.instance!.hand.Active, 6));
        chain.Play();
        // No hand after 4.9 seconds but one by 5.1 puts the hint at about five seconds after the
        // start.
        Assert.False(Game.TryWaitUntil(() => Guide.instance!.hand.Active, 4.9f));
        Game.Wait(0.2f);
        AssertNear(chain.Owner.Position, Guide.instance!.hand.Position);
    }

    [Fact]
    public void Instant_steps_all_happen_in_the_tap_that_reaches_them()
    {
        var holder = new UIInteractiveTriggerItem();
        var chain = Chain(steps =>
            steps
                .WaitsForTap()
                .Then(new UIItemSound { soundName = "doudou" })
                .Then(new ParticleDisplay { prefab = Templates.Find(UIInteractiveManager.StarTemplate) })
                .Then(new UIItemScale { ScaleNew = (2, 2) })
                .Then(new SendEventOneTime { triggerGO = ear.Owner })
                .Then(holder)
        );
        var heard = Listen();

        Game.Tap(chain);
        // Checked with no time passing after the tap: four steps have already run, and the chain
        // stands at the holder, which does not report by itself.
        Assert.Equal((holder, 1), (chain.CurrentStep, ear.Plays));
        Assert.Equal(["doudou"], heard);
        var effect = chain.Owner.Parent!.GetBelow<DestroyByTime>()!;
        AssertNear(chain.Owner.Position, effect.Owner.Position);

        // Outlasts the effect, which removes itself, while the doubled scale stays and the chain
        // goes on waiting for the holder.
        Game.Wait(10.1f);
        Assert.Equal((2, false, false), (chain.Owner.LocalScale.X, effect.Exists(), chain.isFinish));
        holder.NextStep();
        Assert.True(chain.isFinish);
    }

    [Fact]
    public void A_finished_chain_sends_a_mark_flying_and_then_shows_its_own()
    {
        var chain = Chain(steps =>
        {
            (steps.MarkWhenFinish, steps.mark) = (true, bowl.Child("tick").Faded());
            return steps.WaitsForTap();
        });

        Game.Tap(chain);
        Game.Wait(1.5f);
        // At this moment the flying mark exists under the bowl and the chain's own is still
        // hidden. A second later its own can be seen.
        Assert.Equal((true, false), (bowl.Find("Mark").Exists(), chain.mark!.Active));
        Game.Wait(1);
        Assert.True(Reach.CanSee(chain.mark.Sized(10, 10)));
    }

    [Fact]
    public void A_button_steps_aside_while_the_chain_that_it_starts_runs()
    {
        var button = Chain(steps =>
        {
            var work = bowl.StepChain(Look).Waits(1);
            return steps.Then(
                new ClickOneTime
                {
                    oneTimeFinish = false,
                    isActivationManager = true,
                    manager = work,
                    clickEvent = new(work.Owner),
                }
            );
        });

        Game.Tap(button);
        Game.Wait(0.5f);
        // The started chain takes one second. Halfway through the button is invisible, and at 1.5
        // seconds it is back.
        Assert.Equal(0, button.Owner.Group.Alpha);
        Game.Wait(1);
        Assert.Equal((1, true), (button.Owner.Group.Alpha, button.isPlaying));
    }

    [Fact]
    public void A_tool_that_pauses_in_its_area_leaves_effects_and_goes_on_to_the_end()
    {
        var chain = Chain(steps => steps.RubbedOver([bowl]));
        var tool = chain.Owner.GetBelow<FollowMouse>()!;
        (tool.InTriggerWaitTime, tool.isEffectTop) = (0.3f, true);
        tool.triggerEffectPrefab = Templates.Find(UIInteractiveManager.StarTemplate);
        Game.Wait(1);

        Game.Down(chain);
        Game.Move(bowl, 0);
        // The move away takes 0.2 seconds, less than the pause of 0.3, so the tool must still be
        // at the bowl although the finger has left.
        Game.Move((0, 300), 0.2f);
        AssertNear(bowl.Position, chain.Owner.Position);
        AssertNear(bowl.Position, Scenes.Find<DestroyByTime>()!.Owner.Position);
        Game.Up();

        AutoPlayUntil(() => chain.isFinish);
    }

    /// <summary>
    /// The object hangs under a parent at (-500, 0), so a local position of zero means that it is
    /// back home. Passing false for play leaves the chain idle until the test plays it.
    /// </summary>
    private UIInteractiveManager Chain(Func<UIInteractiveManager, UIInteractiveManager> addSteps, bool play = true) =>
        Furnished(canvas =>
        {
            (bowl, ear) = (Thing(canvas, "bowl", 400, 0), Ear.On(canvas));
            return addSteps(canvas.Child("home").At(-500, 0).StepChain(Look, play));
        });
}
