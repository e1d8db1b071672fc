/*
 * Drags a tool onto a target whose launcher then takes over, and checks when the work ends, where
 * the tool comes to rest and what is left to see. Drop builds the pair from a factory and performs
 * the gesture, so a test begins at the moment of release. The launchers report through isFinish,
 * which is set before the tool has travelled home. Wrench launchers also need the player to circle
 * on the screw after docking.
 */
namespace SunnyLane.Tests;

/// <summary>A target's scripted reactions to a drop.</summary>
public sealed class LauncherTests : AnimationTest
{
    /// <summary>
    /// Where the tool starts, in the canvas's local units; tests that expect a return compare with
    /// this point.
    /// </summary>
    private static readonly Vec Home = (-500, -200);

    /// <summary>
    /// Factories rather than instances, so that each test gets a launcher with children of its own.
    /// Those that change something to look at hang it under the name "result", which lets one test
    /// read its alpha whatever the launcher. Targets whose result begins faded must reveal it.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject, DragItemAnimLauncher>> Launchers = new()
    {
        ["pieces"] = target => new DaoGuTiAnim
        {
            slot = target,
            moveItemParent = Row(target, 3),
            moveTargetParent = target.Child("heap"),
            showItem = Result(target).Faded(),
            PlayingTime = 1,
        },
        ["sprinkle"] = target => new DaoLiZiAnim
        {
            slot = target,
            liZi = Emitter(target),
            displayItem = Result(target),
        },
        ["change box"] = target => new ItemChangeBoxAnim
        {
            slot = target,
            moveItem = target.Child("old"),
            slotNew = target,
            itemNew = Result(target),
        },
        ["out of box"] = target => new ItemOutBoxAnim
        {
            slot = target,
            liZi = Emitter(target),
            displayTran = Result(target),
        },
        ["rag"] = target => new MaBuCaAnim
        {
            slot = target,
            movePath = target.Add<UIMovePath>(),
            liZi = Emitter(target),
            display = Result(target),
        },
        ["broom"] = target => new SaoBaAnim
        {
            saoBaRotateSlot = target,
            saoBaLiZi = Emitter(target),
            lajiArray = [Result(target)],
        },
        ["into box"] = target => new Item2BoxAnim
        {
            content = target,
            startPos = target.Child("above").At(0, 200),
            endPos = target,
            displayItem = Result(target).Faded(),
        },
        ["new home"] = _ => new ItemMoveToNewPosAnim(),
    };

    [Theory]
    [InlineData("pieces", 1.7f, 1)]
    [InlineData("sprinkle", 1.2f, 1)]
    [InlineData("change box", 1.7f, 1)]
    [InlineData("out of box", 1.7f, 1)]
    [InlineData("rag", 3, 0)]
    [InlineData("broom", 2.2f, 0)]
    public void A_dropped_tool_docks_does_its_work_and_goes_home_on_time(string name, float seconds, float resultAlpha)
    {
        var (item, target) = Drop(Launchers[name]);

        // The finish has to fall within a window of 0.2 s. For 1.7 s the tool must still be at
        // work on the target at 1.55 s and be finished at 1.75 s; the last half second is for the
        // way home.
        Game.Wait(seconds - 0.15f);
        Assert.False(item.isFinish);
        AssertNear(target.Position, item.Owner.Position);
        Game.Wait(0.2f);
        Assert.True(item.isFinish);
        Game.Wait(0.5f);

        AssertNear(Home, item.Owner.LocalPosition);
        Assert.Equal(resultAlpha, target["result"].Group.Alpha);
    }

    [Theory]
    [InlineData("into box")]
    [InlineData("new home")]
    public void An_item_that_is_put_away_stays_in_its_new_home(string name)
    {
        var (item, target) = Drop(Launchers[name]);

        Game.Wait(2);

        // Finishing is not enough here: the item must have become a child of the target, so that
        // it belongs to its new place.
        Assert.True(item.isFinish);
        Assert.Same(target, item.Owner.Parent);
        AssertNear(target.Position, item.Owner.Position);
    }

    /// <summary>
    /// The three endings differ in what becomes of the food, and hiding it is the one that leaves
    /// it invisible. The item has to count as finished in each case.
    /// </summary>
    [Theory]
    [InlineData(EatAnim.EatAnimFinTypeEnum.FoodHide, 0)]
    [InlineData(EatAnim.EatAnimFinTypeEnum.FoodMoveOut, 1)]
    [InlineData(EatAnim.EatAnimFinTypeEnum.FoodBakcHome, 1)]
    public void Food_is_handed_back_however_the_meal_ends(EatAnim.EatAnimFinTypeEnum ending, float alpha)
    {
        var (item, _) = Drop(mouth => new EatAnim { slot = mouth, eatAnimFinType = ending });

        Game.Wait(2);

        Assert.Equal((true, alpha), (item.isFinish, item.Owner.Group.Alpha));
        Assert.Contains("吃东西", Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wrench_completes_once_however_long_the_child_goes_on_turning(bool tightens)
    {
        var (item, screw) = Drop(target => Wrench(target, tightens ? new BanShouLuoSiAnim() : new BanShouLuoSiAnim2()));
        // Gives the wrench time to dock before the player starts to turn.
        Game.Wait(1);

        // Twice as long as the work takes: the turns after it must change nothing.
        Game.Down(screw);
        // The condition is never met, so the circling lasts the full four seconds.
        Game.Circle(screw.Position, until: () => false, 4);
        Game.Up();
        Game.Wait(1);

        Assert.True(item.isFinish);
        Assert.Single(Spawned);
        // The sound may come two or three times, since its count depends on how the turning falls;
        // the single spawned object is what proves one completion.
        Assert.InRange(Heard.Count(sound => sound == "转螺丝"), 2, 3);
        Assert.Equal(tightens ? 1 : 0, screw["side"].Group.Alpha);
    }

    [Fact]
    public void A_wrench_that_is_left_half_way_stays_docked_until_the_work_is_taken_up_again()
    {
        var (item, screw) = Drop(target => Wrench(target, new BanShouLuoSiAnim()));
        Game.Wait(1);

        // After 0.4 s of turning the launcher is unfinished but still in action, a second after
        // the finger was lifted. The second round of two seconds then completes it and ends the
        // action.
        foreach (var (seconds, isDone) in new[] { (0.4f, false), (2, true) })
        {
            Game.Down(screw);
            Game.Circle(screw.Position, until: () => false, seconds);
            Game.Up();
            Game.Wait(1);
            Assert.Equal((isDone, !isDone), (item.isFinish, item.isInAction));
        }
    }

    [Fact]
    public void An_item_that_is_held_up_for_show_goes_home_and_finishes_once()
    {
        var (item, _) = Drop(target =>
        {
            // The pose is 200 above the target and tilted by 40, and the launcher looks for this
            // component on the same object when the item is dropped.
            target.Add(new AnimTest { pos1 = target.Child("pose").At(0, 200).Turned(40) });
            return new ShowingLauncher();
        });
        var finishes = 0;
        item.finEvent.Add(() => finishes++);

        Game.Wait(2);
        // The target stands at local (100, 50), so the pose is at (100, 250), or (1, 2.5) in world
        // units. The angle is put into Z to compare place and tilt at once.
        AssertNear((1, 2.5f, 40), item.Owner.Position with { Z = item.Owner.LocalAngle });
        Game.Wait(1.5f);

        Assert.Equal((1, 0), (finishes, item.Owner.LocalAngle));
        AssertNear(Home, item.Owner.LocalPosition);
    }

    [Fact]
    public void A_screw_is_never_completed_without_a_wrench()
    {
        var launcher = StageOn(screw => Wrench(screw, new BanShouLuoSiAnim()));

        // Raises the control's event directly, as if the screw had been turned by its full amount
        // with no tool dropped on it.
        launcher.rotatingTouchControl.ValueChangeEvent.Raise(1);
        Game.Wait(1);

        Assert.Empty(Spawned);
        Assert.Equal(0, launcher.luoSiCeShi.Group.Alpha);
    }

    private static SceneObject Result(SceneObject target) => target.Child("result");

    private static Particles Emitter(SceneObject target) =>
        target.Emitter("lizi", Motes.Trail(), playsAtOnce: false).Need<Particles>();

    /// <summary>
    /// Wires the parts a wrench launcher works on and returns the same launcher, so the call can
    /// serve as a factory's result. Docking and turning share one slot. The control lies at the
    /// screw and is 400 wide, so circles drawn round the screw's position act on it.
    /// </summary>
    internal static WrenchLauncher Wrench(SceneObject screw, WrenchLauncher launcher)
    {
        (launcher.luoSiFuShi, launcher.luoSiCeShi) = (screw.Child("top"), screw.Child("side"));
        launcher.dragItemSlot = launcher.dragItemRotateSlot = screw.Child("slot");
        launcher.rotatingTouchControl = screw.Child("control").Sized(400, 400).TurnsByRubbing(screw.Child("arrow"));
        return launcher;
    }

    /// <summary>Drags an item until a target with this launcher takes it, and lets go.</summary>
    private (DragItem Item, SceneObject Target) Drop(Func<SceneObject, DragItemAnimLauncher> make)
    {
        var target = StageOn(make).Owner;
        DragItem item = null!;
        Scenes.Build(() => item = Scenes.Canvas.Child("tool").At(Home).DropsOn([target]));
        // The item gets a frame, and is then played, before the pointer goes down on it.
        Game.Step();
        item.Play();
        Game.Down(item);
        // Lets go 0.3 world units beside the centre. This is near enough to be taken, yet far
        // enough that a later check for the target's exact position proves the item was docked.
        Game.Move(Spot.World(target.Position + (0.3f, 0)), 0.02f);
        Game.Up();
        return (item, target);
    }

    private sealed class ShowingLauncher : DragItemAnimLauncher
    {
        /// <summary>
        /// Starts the action first, as the launcher's base class provides, and then leaves the
        /// motion to the AnimTest beside it, which must be there by the time of the drop.
        /// </summary>
        public override void AnimPlay(SceneObject targetGO)
        {
            DragItemActionStart(targetGO);
            Need<AnimTest>().AnimPlay(targetGO);
        }
    }
}
