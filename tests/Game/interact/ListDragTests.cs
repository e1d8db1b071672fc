/*
 * Pulls entries out of a scrolling list, or presses a button beside none, and checks who gets the
 * finger: the list, a copy of the entry, or another chain. Entry builds the stage for the list
 * tests and fills the two fields, so neither may be read before it has run. The gestures then rely
 * on its layout, with the entry at (-600, 0) and the doll at (400, 0).
 */
namespace SunnyLane.Tests;

/// <summary>Items pulled out of lists.</summary>
public sealed class ListDragTests : InteractTest
{
    /// <summary>
    /// Set by Entry while the stage is built. The test without a list sets only the doll and must
    /// leave this one alone.
    /// </summary>
    private ScrollView list = null!;
    private SceneObject doll = null!;

    /// <summary>
    /// Pulls near the diagonal, such as (24, 24) and (40, 20), get no verdict, nor does a single
    /// jump of 150. The pull (10, 40) is reported as along or across depending on firstHorizontal
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(24, 24, true, "")]
    [InlineData(30, 2, true, "across")]
    [InlineData(40, 20, true, "")]
    [InlineData(10, 40, true, "along")]
    [InlineData(10, 40, false, "across")]
    [InlineData(150, 0, true, "")]
    public void A_pull_is_judged_once_and_locks_the_list_until_the_finger_is_lifted(
        float x,
        float y,
        bool firstHorizontal,
        string expected
    )
    {
        var check = Entry(entry => entry.Add(new DragDirectionCheckBtn { firstHorizontal = firstHorizontal }));
        var judged = "";
        check.AddHorizontalListener(() => judged += "across");
        check.AddVerticalListener(() => judged += "along");
        Game.Down((-600, 0));
        // A duration of 0 makes the pull one jump, so it is judged at its full length. The steps
        // after it would add a second word if the verdict were given twice.
        Game.Move((-600 + x, y), 0);
        Game.Step(3);
        Assert.Equal((expected, expected != "across"), (judged, list.Vertical));
        Game.Up();
        Assert.True(list.Vertical);
    }

    [Fact]
    public void A_released_copy_flies_back_ungrabbed_and_another_is_used_up_by_its_area()
    {
        Entry(entry =>
        {
            entry.Add<DragBtnCreater>().EditorInit();
            return entry[0].Add(new DragBtn { myTriggerCheck = new() { targetTriggers = [doll] } });
        });
        var arrivals = 0;
        TriggerActivation.Prepare(doll).OnTrigger.Add((_, _) => arrivals++);

        Game.Drag((-600, 0), (0, 0));
        var copy = Assert.Single(DragBtn.ActiveDragBtns);
        // Presses the doll while the copy is flying home from (0, 0). The copy is back at defPos
        // by 0.55 s and gone by 0.8 s, and the held finger must neither catch it nor cause an
        // arrival.
        Game.Down(doll);
        Game.Wait(0.55f);
        AssertNear(copy.defPos, copy.Owner.Position);
        Game.Wait(0.25f);
        Game.Up();
        Assert.Equal((false, 0), (copy.Exists(), arrivals));

        Game.Drag((-600, 0), doll);
        Assert.Equal(1, arrivals);
        Assert.Empty(DragBtn.ActiveDragBtns);
    }

    [Fact]
    public void A_switch_starts_its_chain_by_a_pull_and_steps_aside_meanwhile()
    {
        // Assigned inside the builder, which has run by the time Entry returns, so the checks
        // below can reach the chain.
        UIInteractiveManager carry = null!;
        var entry = Entry(entry =>
        {
            carry = doll.Parent!.Child("tool").StepChain(Look).Then(new FollowMouse { targetPosGO = doll });
            entry.Add<UIInteractiveManager>().Then(new DragBtnSwitch { manager = carry });
            return entry;
        });
        Game.Down(entry);
        Game.Move((-300, 0));
        Assert.Equal(0, entry.Group.Alpha);
        // The finger is never lifted: the pull that hid the entry goes on to carry the tool, and
        // reaching the doll is enough to finish the chain.
        Game.Move(doll);
        Game.Wait(0.7f);
        Assert.Equal((true, 1f), (carry.isFinish, entry.Group.Alpha));
    }

    [Fact]
    public void A_proxy_scrolls_passes_taps_on_and_hands_the_finger_to_the_real_item()
    {
        var proxy = Entry(entry =>
        {
            var cover = entry.Parent!.Child("proxy").Touchable().With(new DragItem { AutoPlay = true });
            var made = cover.Add(
                new DragItemWithScrollRect { activationDragItem = entry.DropsOn([doll]), isCanClick = true }
            );
            made.EditorInit();
            // With the list's own vertical scrolling off, the drag of 80 below must still move the
            // content by 0.8 units, so the proxy has to do it.
            list.Vertical = false;
            return made;
        });
        var (real, top) = (proxy.activationDragItem, list.Content.Position.Y);
        var taps = Count(real.clickEvent);
        Game.Tap((-600, 60));
        Game.Wait(0.3f);
        Assert.Equal((1, top), (taps(), list.Content.Position.Y));

        Game.Drag((-600, 0), (-600, 80));
        Game.Wait(0.3f);
        Assert.Equal(top + 0.8f, list.Content.Position.Y, 0.01f);

        // Starts at 80 because the scroll has just raised the entry by that much. The tap count
        // stays at 1, since a pull is not a tap.
        Game.Drag((-600, 80), doll);
        Assert.Equal((1, true), (taps(), real.isFinish));
    }

    [Fact]
    public void A_switch_outside_a_list_starts_its_chain_by_a_press_again_after_a_false_start()
    {
        UIInteractiveManager carry = null!;
        var button = Furnished(canvas =>
        {
            doll = Thing(canvas, "doll", 400, 0);
            var follow = new FollowMouse { targetPosGO = doll, positionResetWhenUntouch = true };
            carry = canvas.Child("tool").At(0, 400).StepChain(Look).Then(follow);
            // Sent when the carrying is broken off. It ends the chain, which lets the button come
            // back for another try.
            follow.cancelMessage = new(carry.Owner, nameof(carry.Finish));
            return canvas
                .Child("shelf")
                .At(-600, 0)
                .StepChain(Look, autoPlay: true)
                .Then(new DragBtnSwitch { manager = carry })
                .Owner;
        });

        // Lets go short of the doll at 400: the button must be visible again and the tool back at
        // its own zero, or the second drag could not start.
        Game.Drag(button, (-100, 0));
        Game.Step();
        Assert.Equal((1f, Vec.Zero), (button.Group.Alpha, carry.Owner.LocalPosition));

        Game.Drag(button, doll);
        Game.Wait(0.6f);
        Assert.True(carry.isFinish);
        AssertNear(doll.Position, carry.Owner.Position);
    }

    [Fact]
    public void Clearing_a_group_spares_the_other_copies()
    {
        var hat = Stage(canvas =>
        {
            canvas.Child("shoe").Add(new DragBtn { groupId = "shoes" });
            return canvas.Child("hat").Add(new DragBtn { groupId = "hats" });
        });

        DragBtn.ClearGroup("shoes");
        Game.Step();

        // Both copies were alive under different ids, so finding just the hat shows that the
        // clearing went by id.
        Assert.Equal([hat], Scenes.FindAll<DragBtn>());
    }

    private T Entry<T>(Func<SceneObject, T> equip) =>
        Furnished(canvas =>
        {
            (list, doll) = (canvas.Scroller("list", 300, 800), Thing(canvas, "doll", 400, 0));
            list.Owner.At(-600, 0);
            list.Content.Sized(300, 2000);
            // The row's place, half the list's width and half its height from the content's
            // corner, puts the entry in the middle of the list, at (-600, 0) on the stage. The
            // content is 2000 high in a window of 800, which leaves room to scroll.
            return equip(Thing(list.Content.Child("row").At(150, -400), "entry", 0, 0).Touchable());
        });
}
