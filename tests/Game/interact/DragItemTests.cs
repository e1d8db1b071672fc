/*
 * Carries an item around with a simulated finger and checks what its drop triggers, targets and
 * finish events make of it. Lay builds the same scene for the tests, with a pan, a pot and a tray
 * that holds the item, lets the test equip the item and normally arms it with Play. The tests then
 * press, move, lift and wait, and many of them end by checking that the item is home again. Finger
 * and local positions are canvas units; world positions are a hundredth of them, so (-300, 300) is
 * read as (-3, 3).
 */
namespace SunnyLane.Tests;

/// <summary>Carried items and their drop triggers.</summary>
public sealed class DragItemTests : InteractTest
{
    /// <summary>
    /// The item's place within the tray, and so compared with its local position.
    /// </summary>
    private static readonly Vec Home = (-500, 0);

    /// <summary>
    /// These three are filled by Lay and are null before it. The equip functions may use them
    /// because Lay sets them before it calls equip.
    /// </summary>
    private SceneObject tray = null!;
    private SceneObject pan = null!;
    private SceneObject pot = null!;

    [Fact]
    public void An_unarmed_item_complains_and_stays_put()
    {
        var item = Lay(egg => egg.DropsOn([pan]), armed: false);
        var refusals = Count(item.disableEvent);
        Game.Drag(item, pan);
        Assert.Equal(1, refusals());
        Assert.Single(item.targetTrans);
        AssertNear(Home, item.Owner.LocalPosition);
    }

    [Fact]
    public void A_miss_flies_home_to_its_old_place_and_ignores_presses_on_the_way()
    {
        var item = Lay(egg => egg.DropsOn([pan]));
        var pickUps = Count(item.ChildActionStartEvent);
        Game.Down(item);
        Game.Move((-300, 300));
        AssertNear((-3, 3), item.Owner.Position);
        // While held, the item is drawn at the top order, above the siblings it normally lies
        // between.
        Assert.Equal(MyKorbex.TopOrder, item.Need<Canvas>().EffectiveOrder);
        Game.Up();
        // This press meets the item on its way home and must not count as a second pick-up.
        Game.Tap(item);
        Game.Wait(0.3f);

        // Index 1 is the place between the two neighbours that Lay puts into the tray, so the item
        // must return to its old order as well as to its parent.
        Assert.Equal((1, tray, 1, false), (pickUps(), item.Owner.Parent, item.Owner.SiblingIndex, item.isFinish));
        AssertNear(Home, item.Owner.LocalPosition);
    }

    [Fact]
    public void A_press_picks_up_once_however_play_is_timed()
    {
        // Play is sent while the scene is still being built, and called again between the two
        // taps. Two taps must still give two pick-ups, neither losing one nor counting one double.
        var item = Lay(egg => egg.DropsOn([pan]).Owner.Also(o => o.Send("Play")).Need<DragItem>(), armed: false);
        var pickUps = Count(item.ChildActionStartEvent);
        Game.Tap(item);
        item.Play();
        Game.Wait(0.3f);
        Game.Tap(item);
        Assert.Equal(2, pickUps());
    }

    [Fact]
    public void Ending_a_drag_that_never_began_changes_nothing()
    {
        var item = Lay(egg => egg.DropsOn([pan]));
        item.isCanClick = true;
        var taps = Count(item.clickEvent);
        // No finger has touched the item, so going home may neither move it among its siblings nor
        // report a tap. The real tap further down must then count once.
        item.BackHomeImmediate();
        Assert.Equal((1, 0), (item.Owner.SiblingIndex, taps()));

        Game.Step(2);
        Game.Tap(item);
        Assert.Equal(1, taps());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Launchers_take_the_item_in_turn_and_it_finishes_once_at_home(bool liftsBetween)
    {
        var item = Lay(egg =>
            egg.DropsOn([pan.With(new DragItemAnimLauncher()), pot.With(new DragItemAnimLauncher())])
        );
        var finishes = Count(item.finEvent);
        Game.Down(item);
        Game.Move(pan);
        Assert.True(item.isInAction);
        // Either the finger lifts while the first launcher works and picks the item up anew, or it
        // stays down and carries the same item on to the second.
        if (liftsBetween)
            Game.Up();
        Game.Wait(1.5f);
        if (liftsBetween)
            Game.Down(item);
        Game.Move(pot);
        // Reaching the last target is not the end: the item finishes only after the launcher's
        // time has passed.
        Assert.Equal(0, finishes());
        Game.Wait(1.5f);
        Game.Up();

        Assert.Equal((1, tray, 1), (finishes(), item.Owner.Parent, item.Owner.SiblingIndex));
        AssertNear(Home, item.Owner.LocalPosition);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    public void An_item_follows_the_finger_that_picked_it_up_while_another_hand_lies_still(float resting)
    {
        var item = Lay(egg => egg.DropsOn([pan]));
        // A second finger rests away from the item, either briefly or for more than a second,
        // before the real press. The item must follow the finger that pressed it and not a mixture
        // of both.
        Input.FingerDown(1, Camera.ToScreen((-8, -4)));
        Game.Wait(resting);

        Game.Down(item);
        Game.Move((0, -200));
        AssertNear((0, -2), item.Owner.Position);
        Game.Move(pan);
        Game.Up();
        Game.Wait(0.5f);

        Assert.Empty(item.targetTrans);
    }

    [Fact]
    public void The_target_that_was_hit_is_removed_even_if_its_listener_reorders_the_list()
    {
        var item = Lay(egg => egg.DropsOn([pan, pot]));
        // The listener swaps the list during the hit. Removing by the old index 0 would now take
        // out the pot and leave the pan, so the target must be removed by what it is.
        item.GetItemActionTrigger()!.triggerEvent.Add(_ => item.ChangeTarget([pot, pan]));
        Game.Drag(item, pan);
        Assert.Equal([pot], item.targetTrans);
    }

    [Fact]
    public void In_order_only_the_first_target_counts()
    {
        var item = Lay(egg => egg.DropsOn([pan, pot]));
        item.GetItemActionTrigger()!.IsTriggerInOrder = true;
        // The pot is second in the list, so a drop there removes nothing. The automatic player
        // must still be able to finish the item afterwards.
        Game.Drag(item, pot);
        Assert.Equal(2, item.targetTrans.Count);
        AutoPlayUntil(() => item.isFinish);
    }

    /// <summary>
    /// The item is dropped shortOf units to the left of the pan at the same height: 70 means x =
    /// 230. The pairs enclose each reach, between 70 and 80 for ItemActionTrigger and
    /// ItemActionTrigger4, and between 45 and 55 for ItemActionTrigger2.
    /// </summary>
    [Theory]
    [InlineData(typeof(ItemActionTrigger), 70, true)]
    [InlineData(typeof(ItemActionTrigger), 80, false)]
    [InlineData(typeof(ItemActionTrigger2), 45, true)]
    [InlineData(typeof(ItemActionTrigger2), 55, false)]
    [InlineData(typeof(ItemActionTrigger4), 70, true)]
    [InlineData(typeof(ItemActionTrigger4), 80, false)]
    public void Each_trigger_has_its_reach(Type kind, float shortOf, bool hits)
    {
        var trigger = (DropTrigger)Activator.CreateInstance(kind)!;
        var item = Lay(egg => egg.Touchable().With(trigger).Add<DragItem>());
        SceneObject? hit = null;
        // The target is added after the item was armed, so the trigger has to look at its list
        // when the item is dropped.
        trigger.targetTrans.Add(pan);
        trigger.triggerEvent.Add(target => hit = target);
        Game.Drag(item, (300 - shortOf, 200));
        Assert.Equal(hits ? pan : null, hit);
    }

    [Fact]
    public void The_area_trigger_tells_inside_from_outside()
    {
        var item = Lay(egg => egg.Touchable().With(new ItemActionTrigger3()).Add(new DragItem { playForever = true }));
        // Only the pan is prepared as an area, so moving on to the pot counts as leaving and not
        // as entering another.
        TriggerActivation.Prepare(pan);
        SceneObject? inside = null;
        item.Need<ItemActionTrigger3>().InTriggerEvent.Add((_, area) => inside = area);
        item.Need<ItemActionTrigger3>().OutTriggerEvent.Add(() => inside = null);
        Game.Down(item);
        Game.Move(pan);
        Assert.Equal(pan, inside);
        Game.Move(pot);
        Assert.Null(inside);
    }

    [Fact]
    public void Rubbing_needs_movement_and_adds_up_over_several_drags()
    {
        var item = Lay(sponge => sponge.Rubs([pan], seconds: 3));
        Game.Down(item);
        Game.Move(pan);
        // Holding still for four seconds, longer than the three required, must add nothing. Two
        // seconds of rubbing are then too few alone, but enough together with two more after a new
        // pick-up.
        Game.Wait(4);
        Rub((300, 200), 2);
        Game.Up();
        Game.Wait(0.3f);
        Assert.True(!item.isFinish && ProgressBar.Instance!.isShowing);

        Game.Down(item);
        Game.Move(pan);
        Rub((300, 200), 2);
        Assert.True(item.isFinish && !ProgressBar.Instance.isShowing);
    }

    [Fact]
    public void An_item_stops_at_the_edge_of_its_area_and_can_be_held_where_it_was_pressed()
    {
        var item = Lay(egg => egg.DropsOn([pan]));
        (item.leftTopPos, item.rightBottomPos) = (tray.Child("a").At(-700, 100), tray.Child("b").At(0, -100));
        Game.Down(item);
        Game.Move((600, 400));
        // The finger is far beyond the corner at (0, 100), so the item stops there, at (0, 1) in
        // world units.
        AssertNear((0, 1), item.Owner.Position);
        Game.Up();
        Game.Wait(0.3f);

        // From here on the item keeps its distance to the finger. The press is 50 right of and 30
        // above its middle, so a finger at (-250, 30) holds it at (-300, 0).
        item.autoCloseMousePos = false;
        Game.Down((-450, 30));
        Game.Move((-250, 30));
        AssertNear((-3, 0), item.Owner.Position);
    }

    [Fact]
    public void A_finished_item_shows_its_mark()
    {
        var item = Lay(egg =>
        {
            egg.Picture("Mark", Look);
            var drag = egg.DropsOn([pan]);
            drag.MarkWhenFinish = true;
            return drag;
        });
        Assert.Equal(0, item.mark!.Group.Alpha);
        Game.Drag(item, pan);
        Game.Wait(2);
        Assert.Equal(1, item.mark.Group.Alpha);
    }

    [Fact]
    public void Lifting_the_finger_during_the_snap_neither_finishes_early_nor_twice()
    {
        var item = Lay(salt => salt.UsedOn(pan, times: 2).Need<DragItem>());
        var (uses, finishes) = (Count(item.Need<SnapUse>().triggerEvent), Count(item.finEvent));
        // The finger lifts at the moment of arrival, while the item is still snapping to the pan.
        // After the first use the counts are 1 use and 0 finishes, after the second 2 and 1.
        for (var use = 1; use <= 2; use++)
        {
            Game.Down(item);
            Game.Move(pan, 0);
            Game.Up();
            Game.Wait(1);
            Assert.Equal((use, use - 1, 1f), (uses(), finishes(), item.Owner.Group.Alpha));
            AssertNear(Home, item.Owner.LocalPosition);
        }
    }

    [Fact]
    public void An_item_that_becomes_something_is_gone_and_reports_once()
    {
        var item = Lay(egg => egg.Becomes(pan, replaced: pot).Need<DragItem>());
        var finishes = Count(item.Need<DragItemTrigger1Time_Display>().finEvent);
        Assert.False(pan.Active);
        Game.Drag(item, (300, 200), 0);
        Game.Wait(1.5f);
        // The item itself is destroyed, so its finish is counted on the trigger. The pan, hidden
        // until then, appears and the pot goes.
        Assert.Equal((1, false, true, false), (finishes(), item.Exists(), pan.Active, pot.Active));
    }

    [Fact]
    public void A_handle_keeps_to_its_track_and_remembers_the_end_that_it_reached()
    {
        var handle = Lay(egg => egg.SlidesAlong(TrackPath.Straight(Home, (100, 0))));
        Game.Down(handle);
        // The finger is 150 units off the track and the handle still follows it sideways, to the
        // nearest point of the line.
        Game.Move((-200, 150));
        AssertNear((-2, 0), handle.Owner.Position);
        // At 400 units off the handle is left where it is, however far the finger then moves
        // along.
        Game.Move((-200, 400), 0);
        Game.Move((100, 400));
        AssertNear((-2, 0), handle.Owner.Position);
        Assert.Equal(0, handle.value);

        // The finger jumps 80 units past the end at 100 and comes back. The value stays 1 in
        // mid-track, and turns to 0 only when the handle reaches the other end.
        Game.Move((180, 0), 0);
        Game.Move((-200, 0));
        Assert.Equal(1, handle.value);
        Game.Move((-500, 0));
        Assert.Equal(0, handle.value);
    }

    [Fact]
    public void An_item_that_is_snatched_in_mid_bounce_keeps_its_size()
    {
        var item = Lay(egg => egg.With(new DragItemGuide()).DropsOn([pan]));
        Game.Wait(0.2f);
        // This makes sure that the guide's bounce is under way, as the test would prove nothing if
        // the item were pressed at its normal size.
        Assert.NotEqual(1, item.Owner.LocalScale.X);
        Game.Down(item);
        Game.Wait(4);
        AssertNear(Vec.One, item.Owner.LocalScale);
    }

    [Fact]
    public void The_strict_trigger_leaves_hints_and_the_end_to_its_target()
    {
        var item = Lay(egg => egg.Touchable().With(new ItemActionTrigger2 { targetTrans = [pan] }).Add<DragItem>());
        var target = pan.Add<SecondHelping>();

        Game.Drag(item, pan);
        Game.Wait(1.5f);
        // After the first visit the target has been asked for its hint, no arrow is shown for it,
        // and the item is not finished, because the target has not removed itself yet.
        Assert.Equal((true, false, false), (target.WasAskedToHint, Guide.instance!.arrow.Active, item.isFinish));

        Game.Drag(item, pan);
        Game.Wait(1.5f);
        Assert.True(item.isFinish);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_launcherless_trigger_uses_up_its_targets_and_the_item_ends_at_home(bool drops)
    {
        var trigger = new ItemActionTrigger4 { is1Time1Target = drops, distance = 90 };
        var item = Lay(egg => egg.Touchable().With(trigger).Add<DragItem>());
        trigger.targetTrans =
        [
            pan.With(new DragItemContinuousAnim { durationTime = 1 }),
            pot.With(new DragItemContinuousAnim { durationTime = 1 }),
        ];

        // The pot is visited first, then the pan, leaving one target and then none. Rubbing for
        // 1.5 seconds outlasts the one-second animation of either.
        foreach (var (place, left) in new[] { ((300f, -300f), 1), ((300, 200), 0) })
        {
            Game.Down(item);
            Game.Move(place);
            Rub(place, 1.5f);
            Game.Up();
            Assert.Equal((drops, left), (item.isInAction, trigger.targetTrans.Count));
            // With is1Time1Target the item stays in action after the lift until it is sent home;
            // otherwise it flies home by itself.
            if (drops)
                item.BackHome();
            Game.Wait(0.3f);
            AssertNear(Home, item.Owner.LocalPosition);
        }
    }

    [Fact]
    public void A_handle_that_is_let_go_half_way_goes_back_and_can_be_pulled_to_the_end()
    {
        var handle = Lay(egg => egg.SlidesAlong(TrackPath.Straight(Home, (300, 0))));

        // Let go at 50, the handle has come 550 of the 800 units and must still go all the way
        // back.
        Game.Drag(handle, (50, 0));
        Game.Wait(0.3f);
        AssertNear(Home, handle.Owner.LocalPosition);
        Game.Down(handle);
        Game.Move((300, 0));

        Assert.Equal(1, handle.value);
    }

    [Fact]
    public void A_held_item_changes_its_look_sparkles_and_puts_the_tool_panel_away()
    {
        var item = Lay(egg =>
        {
            var drag = egg.DropsOn([pan]);
            (drag.UIIcon, drag.DragImage, drag.shou_hide) = (egg.Child("rest"), egg.Child("held"), tray.Child("hand"));
            drag.dragEffect = egg.Emitter("trail", Motes.Trail()).Need<Particles>();
            drag.HideUIWhenDrag = true;
            pot.With(new ViewDisplay()).Add<UIView>();
            return drag;
        });
        // The panel has to be showing first, or the last sign would be true before the item is
        // touched.
        UIView.Show();
        Game.Wait(1);
        // Reads the five signs anew at each call. They are phrased so that all are true while the
        // item is held and all are false once it is put away.
        bool[] Signs() =>
            [
                !item.UIIcon!.Active,
                item.DragImage!.Active,
                !item.shou_hide!.Active,
                item.dragEffect!.Owner.Active,
                !pot.Need<ViewDisplay>().isShowing,
            ];

        Game.Down(item);
        Game.Wait(1);
        Assert.All(Signs(), Assert.True);
        Game.Up();
        Game.Wait(1);
        Assert.All(Signs(), Assert.False);
    }

    /// <summary>
    /// Builds the scene and returns what equip makes of the item, already armed unless the test
    /// asks otherwise. The item lies between two empty neighbours in the tray, which gives it
    /// sibling index 1 and makes a wrong return visible.
    /// </summary>
    private T Lay<T>(Func<SceneObject, T> equip, bool armed = true)
        where T : Draggable
    {
        var item = Furnished(canvas =>
        {
            (pan, pot, tray) = (Thing(canvas, "pan", 300, 200), Thing(canvas, "pot", 300, -300), canvas.Child("tray"));
            tray.Child("below");
            var egg = Thing(tray, "egg", Home.X, Home.Y);
            tray.Child("above");
            return equip(egg);
        });
        if (armed)
            item.Play();
        return item;
    }

    /// <summary>A target that is content after two visits.</summary>
    private sealed class SecondHelping : DragItemAnimLauncher
    {
        private int visits;

        public bool WasAskedToHint { get; private set; }

        /// <summary>
        /// Replaces the inherited hint and only records the request, so the test can tell being
        /// asked from an arrow being shown.
        /// </summary>
        public override void ShowGuide() => WasAskedToHint = true;

        public override void AnimPlay(SceneObject targetGO)
        {
            base.AnimPlay(targetGO);
            // Comparing with exactly 2 removes the target once, on the second visit. Until then it
            // stays in the item's list, which keeps the item from finishing.
            if (++visits == 2)
                targetGO.Need<DragItem>().RemoveTarget(Owner);
        }
    }
}
