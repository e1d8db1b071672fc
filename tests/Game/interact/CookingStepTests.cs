/*
 * Runs the cooking steps from set-up to finish by dragging, rubbing and tapping, and checks the
 * pictures, sounds and finish counts that result. A test builds its step on a canvas, counts the
 * finish event where it matters, calls Play, and then alternates finger actions with waits,
 * because the steps advance with game time. The waits are therefore part of the checks: shortening
 * one can read a state before its animation has ended.
 */
namespace SunnyLane.Tests;

/// <summary>Pouring, mixing, rolling and the oven.</summary>
public sealed class CookingStepTests : InteractTest
{
    private static readonly (float X, float Y) Waiting = (700, 0),
        Bowl = (0, -200);

    /// <summary>
    /// The seconds are both the PlayingTime that the step must report and the time after which the
    /// pouring must be over. The step is tried with a miss first and then with a proper drop on the
    /// bowl.
    /// </summary>
    [Theory]
    [InlineData("liquid", 2)]
    [InlineData("powder", 2)]
    [InlineData("pieces", 1.5f)]
    public void An_ingredient_waits_to_be_brought_to_the_bowl_and_leaves_after_its_own_time(string kind, float seconds)
    {
        var step = Furnished(canvas =>
        {
            var (jar, poured) = (canvas.Ingredient("jar", Look, Waiting, Bowl), Thing(canvas, "poured", 0, -200));
            return kind == "liquid" ? jar.PoursLiquid(Look, poured)
                : kind == "powder" ? jar.PoursPowder(Look, poured)
                : jar.PoursPieces([Look], poured);
        });
        var (poured, finished) = (Scenes.Canvas["poured"].Group, Count(step.finEvent));
        Assert.Equal(seconds, step.PlayingTime);
        step.Play();
        Game.Wait(1);
        Assert.True(Guide.instance!.hand.Active);

        // This drop misses the bowl. Five seconds are longer than the longest pouring time here,
        // so a pour that started by mistake would have shown by now.
        Game.Drag(Waiting, (700, 400));
        Game.Wait(5);
        Assert.Equal(0, poured.Alpha);
        AssertNear(step.inPos.Position, step.mainItem.Position);

        Game.Drag(Waiting, Bowl);
        Game.Wait(1);
        AssertNear(step.usePos!.Position, step.mainItem.Position);
        Game.Wait(seconds + 0.5f);
        Assert.Equal((1, 1f, false), (finished(), poured.Alpha, Reach.CanSee(step.mainItem)));
        // No picture under the mouth may keep a part of its fill, or a stream would stay in the
        // air after the jar has gone.
        Assert.DoesNotContain(step.Owner["mouth"].Children, child => child.Get<Image>() is { FillAmount: > 0 });
    }

    [Fact]
    public void Tipped_pieces_stay_in_the_bowl_and_the_container_waits_for_its_press()
    {
        var step = Furnished(canvas =>
        {
            var jar = canvas.Ingredient("jar", Look, Waiting, Bowl);
            // Also hands back the holder itself, so the two calls put two pictures into the same
            // holder; these are the two pieces counted in the bowl at the end.
            var pieces = jar
                .mainItem.Child("pieces")
                .Also(holder => holder.Picture(Look))
                .Also(holder => holder.Picture(Look));
            // Without this the container would not wait for the tap below, and the bowl would not
            // still be empty after four seconds.
            jar.ItemAutoPlay = false;
            return jar.TipsOut(pieces, canvas.Child("bowl").At(Bowl));
        });
        step.Play();
        Game.Wait(1);
        Game.Drag(Waiting, Bowl);
        Game.Wait(4);
        Assert.Empty(Scenes.Canvas["bowl"].Children);

        Game.Tap(step.mainItem);
        Game.Wait(3);

        Assert.Equal(2, Scenes.Canvas["bowl"].Children.Count(Reach.CanSee));
    }

    [Fact]
    public void An_egg_drops_its_yolk_and_is_whole_again_for_the_next_time()
    {
        var egg = Stage(canvas => canvas.Egg(Look, Look, Look, rim: (200, 0), Bowl));
        var finished = Count(egg.finishEvent);
        // The resting pose is noted before Play and compared exactly at the end, so the shells and
        // the yolk must be put back to their values and not merely come close.
        var whole = (egg.danke1.LocalAngle, egg.danke2.LocalAngle, egg.danye.LocalPosition);
        egg.Play();

        // This moment lies between the fall and the reset: the yolk hangs 1.8 world units below
        // point2, and 0.8 seconds later it is back in place and the egg is hidden.
        Game.Wait(2.15f);
        AssertNear(egg.point2.Position - (0, 1.8f), egg.danye.Position);
        Game.Wait(0.8f);

        Assert.Equal((1, false), (finished(), egg.Owner.Active));
        Assert.Equal(whole, (egg.danke1.LocalAngle, egg.danke2.LocalAngle, egg.danye.LocalPosition));
    }

    [Fact]
    public void Whisking_fades_the_pictures_over_and_keeps_the_whisk_upright()
    {
        var game = Furnished(canvas =>
            canvas.Whisking(Look, 100, [Thing(canvas, "new", 0, 0)], [Thing(canvas, "old", 0, 0)])
        );
        game.Play();
        Game.Wait(1.5f);

        Game.Down((0, 0));
        Rub((0, 0), seconds: 1);
        Game.Wait(0.5f);

        // The two sets of pictures share one number: a completion of 0.3, for example, gives the
        // new picture an alpha of 0.3 and the old one 0.7.
        var value = game.touchControl.completion;
        Assert.InRange(value, 0.2f, 0.5f);
        Assert.Equal((value, 1 - value), (game.displayImgArray[0].Group.Alpha, game.hideImgArray[0].Group.Alpha));
        Assert.Equal(0, Maths.TurnBetween(0, game.jiaoBanBangView.UnRotateSlot!.Angles.Z), 0.01f);
    }

    [Fact]
    public void Stars_come_one_at_a_time_and_the_batter_follows()
    {
        var game = Furnished(canvas =>
            canvas.Mixing(Thing(canvas, "stick", 700, 0), Thing(canvas, "batter", 0, 0), stars: 8)
        );
        game.Play();
        Game.Down(Waiting);

        // Six of eight stars are collected, so the batter ends at 6 / 8 = 0.75 and one star, the
        // seventh, is waiting. The remainder lets the stars go round the places again when there
        // are fewer places than stars. The stick is held all the time, and its trigger must have
        // just the current star as target.
        for (var star = 0; star < 6; star++)
        {
            var place = game.starPosArray[star % game.starPosArray.Length].Position;
            AssertNear(place, Assert.Single(game.starActionTrigger.targetTrans).Position);
            Game.Move(Spot.World(place));
        }
        Game.Wait(2.5f);

        Assert.Equal(0.75f, game.mianHuDisplay!.Group.Alpha);
        Assert.Single(Scenes.Canvas.AllBelow<MixStarItem>());
    }

    [Fact]
    public void The_pin_goes_down_up_and_down()
    {
        var game = Furnished(canvas =>
            canvas.Rolling(Look, [.. Enumerable.Range(0, 4).Select(i => Thing(canvas, "dough", 0, 0))])
        );
        var finished = Count(game.finEvent);
        game.Play();

        // Each stroke starts at the opposite end, so the first goes from 200 down to -200. Three
        // strokes lead through four stages of dough, and only the last may be visible afterwards.
        foreach (var end in new[] { -200, 200, -200 })
        {
            Game.Wait(1);
            Game.Drag((0, -end), (0, end));
            Game.Wait(2);
            Assert.Equal(end, game.ganMianZhang.LocalPosition.Y, 0.1f);
        }
        Game.Wait(1);

        Assert.Equal(1, finished());
        Assert.Equal([0, 0, 0, 1], game.displayArray.Select(stage => stage.Group.Alpha));
    }

    [Fact]
    public void The_oven_offers_one_button_after_another()
    {
        var oven = Furnished(Oven);
        // What to offer after each report, in order. StandByOpen makes the first offer itself, and
        // every report from the oven then takes one entry and runs it. Five reports use up the
        // five entries; a sixth would throw on the empty queue, so a doubled event fails the test.
        Queue<Action> next = new([
            oven.StandByClose,
            oven.StandbyStartWork,
            oven.StandbyStopWork,
            oven.StandByOpenWithEffect,
            oven.Finish,
        ]);
        foreach (var report in new[] { oven.doorChangeEvent, oven.startWorkEvent, oven.stopWorkEvent })
            report.Add(() => next.Dequeue()());
        oven.StandByOpen();

        // The light marks the working phase, in which the hum must play behind a closed door.
        AutoPlayUntil(() => oven.guang!.Active);
        Game.Wait(0.5f);
        Assert.Equal((true, 1f), (Sounds.IsPlaying("烤箱运行Loop"), oven.menClose.Group.Alpha));

        AutoPlayUntil(() => next.Count == 0);
        Game.Wait(0.5f);
        Assert.Equal((false, 1f), (Sounds.IsPlaying("烤箱运行Loop"), oven.menOpen.Group.Alpha));
    }

    [Fact]
    public void An_oven_that_is_switched_off_at_once_does_not_hum_for_ever()
    {
        var oven = Furnished(Oven);
        // The stop is offered from within the start event, so the second tap can follow the first
        // with no time in between. The wait after the taps leaves room for a hum that starts late.
        oven.startWorkEvent.Add(oven.StandbyStopWork);
        oven.StandbyStartWork();

        Game.Tap("startBtn");
        Game.Tap("startBtn");
        Game.Wait(1);

        Assert.False(Sounds.IsPlaying("烤箱运行Loop"));
    }

    [Theory]
    [InlineData(250, true)]
    [InlineData(310, false)]
    [InlineData(10, false)]
    public void The_knob_is_set_only_between_its_marks_and_runs_back_to_zero(float angle, bool isSet)
    {
        var knob = Stage(canvas => canvas.Knob(Look, 200, 300));
        knob.Play();

        // The press is straight above the middle, at 90 degrees, so the turn is added to that: 250
        // ends at 340 degrees, 4 world units out. Only 250 lies between the marks 200 and 300.
        Game.Drag((0, 300), Spot.World(Vec.Towards(90 + angle) * 4));
        Assert.Equal(isSet, !knob.isPlaying);

        // Running back must work from a knob that was set as well as from one that was not.
        knob.Back0(1);
        Game.Wait(1.2f);
        Assert.Equal(0, Maths.TurnBetween(0, knob.rotateSlot.LocalAngle), 0.1f);
    }

    /// <summary>
    /// Handed to Furnished as a method, so each test gets an oven of its own.
    /// </summary>
    private static KaoXiangCtrl Oven(SceneObject canvas) =>
        canvas.Oven(
            Thing(canvas, "shut", 0, 0),
            Thing(canvas, "open", 0, -200),
            (300, 200),
            Thing(canvas, "light", 0, 0)
        );
}
