/*
 * Plays the small step games with a simulated finger and checks what they count, show and
 * announce. Lay builds the common stage, three goods in a row and a home spot for the hand, and
 * fills goods and ear before it calls the test's own builder, so a test has to go through Lay
 * before it reads either field. The tests on matching pictures call Furnished directly and leave
 * both fields null. Event counters are hooked up before the strokes they are to notice.
 */
namespace SunnyLane.Tests;

/// <summary>The small games that are built from step chains.</summary>
public sealed class StepGameTests : InteractTest
{
    private static readonly (float, float) HandHome = (-600, -300);

    private SceneObject goods = null!;
    private Ear ear = null!;

    [Fact]
    public void Rubbing_past_the_end_finishes_once()
    {
        var game = Lay(
            (canvas, home) => canvas.Child("game").Polishing(home, Look, goods[0], [goods[1]], [goods[2]], seconds: 1)
        );
        var finishes = Count(game.finEvent);
        game.Play();
        Game.Down(HandHome);
        Game.Move(goods[0]);
        // The game needs one second of rubbing, so 0.4 seconds leaves the value partway, and
        // lifting the finger must neither finish nor clear it.
        Rub((0, 200), 0.4f);
        Game.Up();
        Assert.InRange(game.floatValue, 0.1f, 0.8f);

        Game.Down(HandHome);
        Game.Move(goods[0]);
        Rub((0, 200), 5);
        Assert.Equal((1, 1f, false), (finishes(), goods[1].Group.Alpha, goods[2].Active));
        Assert.True(game.UI.Need<UIInteractiveManager>().isFinish && !ProgressBar.Instance!.isShowing);
        AssertNear(Vec.Zero, game.UI.LocalPosition);
    }

    [Fact]
    public void A_value_drag_fades_its_picture_and_advances_its_chain_twice()
    {
        var game = Lay(
            (canvas, home) =>
            {
                var drag = new DragWithFloatValue
                {
                    UI = home.StepChain(Look, autoPlay: true).WaitsForTap().WaitsForTap().Owner,
                    targetItem = goods[0],
                };
                // The pad sits on the very picture that fades, so goods[0] has to go on taking the
                // stroke after its alpha has reached 0.
                var pad = goods[0].Touchable().Add<MyTouchPad>();
                pad.touchEvent.Wire(drag.FloatValueAdd);
                pad.Play();
                return canvas.Add(drag);
            }
        );
        var chain = game.UI.Need<UIInteractiveManager>();
        Game.Down(goods[0]);
        Rub((0, 200), 2.8f);
        Assert.Equal((0f, 1), (goods[0].Group.Alpha, chain.currentIndex));
        Rub((0, 200), 3);
        Assert.Equal(2, chain.currentIndex);
    }

    [Fact]
    public void Goods_that_are_let_go_return_even_if_caught_again_on_the_way_and_are_gathered_in_the_end()
    {
        var game = Lay(
            (canvas, home) => canvas.Child("game").Gathering(home, Look, goods, Thing(canvas, "basket", 600, -300))
        );
        var finishes = Count(game.finEvent);
        var first = goods[0];
        Game.Drag(HandHome, first);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Game.Down(HandHome);
            // The position is read afresh on each pass: on the second one the good is still on its
            // way back, and the jump of 0 seconds catches it before it moves on.
            Game.Move(Spot.World(first.Position), 0);
            Game.Wait(0.2f);
            Game.Move((-100, 100), 0);
            Assert.NotEqual(goods, first.Parent);
            Game.Up();
        }
        Game.Wait(0.6f);
        Assert.Equal(goods, first.Parent);
        AssertNear((0, 200), first.LocalPosition);

        AutoPlayUntil(() => finishes() > 0);
        // The extra second shows that finEvent stays at 1 and that the gathered goods are gone,
        // not merely hidden.
        Game.Wait(1);
        Assert.Equal((1, 0, false), (finishes(), goods.ChildCount, first.Exists()));
    }

    [Theory]
    [InlineData("clearing")]
    [InlineData("tending")]
    public void A_sweep_over_all_the_goods_in_one_stroke_ends_the_game_once(string kind)
    {
        Lay<Component>(
            (canvas, home) =>
            {
                var game = canvas.Child("game");
                if (kind == "clearing")
                    game.Clearing(home, Look, goods).finMsg = new(ear.Owner);
                else
                    game.Tending(home, Look, goods).finMsg = new(ear.Owner);
                return ear;
            }
        );
        Game.Drag(HandHome, (-300, 0));
        Game.Down(HandHome);
        // The stops match the places that Lay gives the goods. The check runs before each move, so
        // at x = 500 two goods are done and the ear must still be silent.
        foreach (var x in new[] { 0, 250, 500 })
        {
            Assert.Equal(0, ear.Plays);
            Game.Move((x, 200), 0);
            Game.Wait(0.8f);
        }
        Game.Up();
        Game.Wait(0.3f);
        Game.Tap(HandHome);
        Game.Wait(0.3f);
        Assert.Equal(1, ear.Plays);
    }

    [Fact]
    public void Nothing_to_tend_counts_as_complete()
    {
        var game = Lay((canvas, home) => canvas.Child("game").Tending(home, Look, goods));
        (game.GoodsArray, game.finMsg) = ([], new(ear.Owner));
        // With an empty array there is no share to work out, so completion has to become 1
        // outright, and the message goes out although the test does not call Play.
        game.FinishCheck();
        Assert.Equal((1f, 1), (game.completion, ear.Plays));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_picture_fits_only_its_own_place_and_the_game_ends_after_the_last(bool inOrder)
    {
        var game = Furnished(canvas =>
        {
            var matching = canvas
                .Child("game")
                .Matching((Look, (-500, 200), (400, 200)), (Art.Controls.RoundPink, (-500, -200), (400, -200)));
            matching.isDragItemPlayInOrder = inOrder;
            return matching;
        });
        var (checks, finishes) = (Count(game.Need<StepFinish>().checkEvent), Count(game.GetFinEvent()));
        // The place is right but Play has not been called yet, so this drag must not count. The
        // zero below covers it together with the wrong place that is tried next.
        Game.Drag((-500, 200), (400, 200));
        game.Play();
        Game.Drag((-500, 200), (400, -200));
        Assert.Equal(0, checks());
        Game.Drag((-500, -200), (400, -200));
        // The second picture is in its own place, yet in order it has to wait for the first, which
        // is still unplaced.
        Assert.Equal(inOrder ? 0 : 1, checks());

        AutoPlayUntil(() => checks() == 2);
        Assert.Equal(0, finishes());
        Game.Wait(2);
        Assert.Equal((2, 1), (checks(), finishes()));
    }

    [Theory]
    [InlineData(FollowStartType.ClickStart)]
    [InlineData(FollowStartType.AutoStart)]
    public void A_transfer_neither_makes_nor_loses_items(FollowStartType start)
    {
        var game = Lay(
            (canvas, home) =>
                canvas
                    .Child("game")
                    .Transferring(
                        home,
                        Look,
                        Look,
                        [goods[0].Add(new ItemInventory()), goods[1].Add(new ItemInventory { itemCount = 2 })],
                        [goods[2].Add(new ItemInventory { itemCountMax = 2 })]
                    )
        );
        var (source, target, finishes) = (
            goods[1].Need<ItemInventory>(),
            goods[2].Need<ItemInventory>(),
            Count(game.finEvent)
        );
        game.Hand.Need<ItemCarry2>().followStartType = start;

        Game.Down(HandHome);
        // goods[0] gives nothing, so the target stays at 0 on the second stop, and then goods[1]
        // hands over one of its two.
        Visit(goods[0], goods[2], goods[1]);
        Assert.Equal((1, 0), (source.itemCount, target.itemCount));
        Game.Up();
        Game.Down(HandHome);
        // Lifting the finger sent the carried item back, so the source is at 2 again and the empty
        // hand brings the target nothing.
        Visit(goods[2]);
        Assert.Equal((2, 0), (source.itemCount, target.itemCount));

        // Two round trips move one item each: 2 and 0 become 0 and 2, which fills the target's
        // capacity of 2 and finishes once.
        Visit(goods[1], goods[2], goods[1], goods[2]);
        Assert.Equal((0, 2, 1), (source.itemCount, target.itemCount, finishes()));
    }

    [Fact]
    public void A_container_fades_its_parts_in_one_after_another()
    {
        var jar = Lay(
            (canvas, _) => canvas.Add(new ItemInventory { itemCount = 5, displayArray = [.. goods.Children] })
        );
        // The shown amount goes to the parts in order: 1.5 of 3 makes the first full, the second
        // half and the third empty.
        Assert.Equal([1, 0.5f, 0], jar.displayArray.Select(part => part.Group.Alpha));
    }

    [Fact]
    public void A_hand_looks_full_only_while_it_carries()
    {
        var look = Lay(
            (canvas, home) =>
            {
                var hand = home.Picture("hand", Look).Touchable();
                var game = canvas.Add(
                    new ItemDrag2InventoryType2
                    {
                        Hand = hand,
                        StartInvs = [goods[0].With(new ItemInventory { itemCount = 1 })],
                        EndInvs = [goods[2]],
                    }
                );
                var made = hand.Add(
                    new ItemCarryHand2 { touchDisplay = hand.Child("full"), cancelDisplay = hand.Child("empty") }
                );
                game.EditorInit();
                return made;
            }
        );
        (float, float) Looks() => (look.touchDisplay!.Group.Alpha, look.cancelDisplay!.Group.Alpha);
        Assert.Equal((0, 1), Looks());

        // The one item is fetched and delivered in a single press, so the looks follow the load
        // and not the finger.
        Game.Down(HandHome);
        Visit(goods[0]);
        Assert.Equal((1, 0), Looks());
        Visit(goods[2]);
        Assert.Equal((0, 1), Looks());
    }

    [Fact]
    public void A_finished_placing_game_switches_its_items_off_and_then_hides()
    {
        var game = Furnished(canvas =>
            canvas
                .Child("game")
                .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade })
                .Matching((Look, (-500, 0), (400, 0)))
        );
        (game.unRayWhenFinish, game.disableDrag) = (true, true);
        game.Play();
        Game.Wait(1);

        Game.Drag((-500, 0), (400, 0));
        // After 1.6 seconds the items are already off while the view still shows, and one more
        // second is enough for it to hide. The two checks fix that order.
        Game.Wait(1.6f);
        Assert.Equal(
            (false, true, true),
            (game.DragItemParent.Active, game.TargetParent.Active, game.Need<ViewItemDisplay>().isShowing)
        );
        Game.Wait(1);
        Assert.False(game.Need<ViewItemDisplay>().isShowing);
    }

    /// <summary>
    /// The finger jumps to each place and rests there for 0.3 seconds so that the game can notice
    /// it. The caller must have pressed down already, because this neither presses nor lifts.
    /// </summary>
    private void Visit(params SceneObject[] places)
    {
        foreach (var place in places)
        {
            Game.Move(Spot.World(place.Position), 0);
            Game.Wait(0.3f);
        }
    }

    /// <summary>
    /// Sets the fields first and builds second, since the builders read goods and ear while they
    /// run.
    /// </summary>
    private T Lay<T>(Func<SceneObject, SceneObject, T> build) =>
        Furnished(canvas =>
        {
            (goods, ear) = (canvas.Child("goods"), Ear.On(canvas));
            // The goods stand at (0, 200), (250, 200) and (500, 200), which the fixed coordinates
            // in the tests rely on.
            for (var i = 0; i < 3; i++)
                Thing(goods, $"goods{i}", 250 * i, 200);
            return build(canvas, canvas.Child("home").At(HandHome));
        });
}
