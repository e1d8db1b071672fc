/*
 * Checks that a scene can be garbage collected once the game has moved on, even when a manager or
 * a static referred to it. Each test builds "Shop" in a helper that returns only a weak reference,
 * goes on to an empty "Park", forces a collection and expects the reference to be dead. The
 * helpers are kept out of line, because a strong reference left in the test's own frame would keep
 * the scene alive and fail the test.
 */
using System.Runtime.CompilerServices;

namespace SunnyLane.Tests;

public sealed class SingletonTests : GameTest
{
    private sealed class Keeper : Singleton<Keeper>;

    [Fact]
    public void A_scene_that_is_left_is_not_kept_by_its_manager()
    {
        var left = Visit();
        LeaveAndCollect();
        Assert.False(left.TryGetTarget(out _));
        // The manager itself is still usable after its scene has gone: it has an owner, but one
        // that does not hold the old scene.
        Assert.NotNull(Keeper.Instance.Owner);
    }

    /// <summary>Goes on to another scene and collects what nothing holds any more.</summary>
    private void LeaveAndCollect()
    {
        // The new scene is empty, so nothing in it can hold the old one. The step comes before the
        // collection, to let the change of scene finish.
        Scenes.Define("Park", _ => { });
        Game.Load("Park");
        Game.Step();
        CollectAll();
    }

    /// <summary>A scene whose manager is asked for, as its components do.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> Visit()
    {
        Scenes.Define("Shop", static canvas => canvas.Child("manager").Add<Keeper>());
        Game.Load("Shop");
        return new(Keeper.Instance.Owner);
    }

    public static TheoryData<string> Keepers => ["guide", "tool panel", "dimmer", "drop", "group press", "reward"];

    /// <summary>A component held in a static, or what was last pressed, must not keep its whole scene once it is left.</summary>
    [Theory]
    [MemberData(nameof(Keepers))]
    public void A_scene_that_is_left_is_not_kept_by_what_a_static_holds(string keeper)
    {
        var left = VisitWith(keeper);
        LeaveAndCollect();
        Assert.False(left.TryGetTarget(out _), $"The {keeper} keeps the scene left.");
        Assert.Null(Held(keeper));
    }

    /// <summary>
    /// Gives null for the last three keepers, whose statics are not read here; for them the weak
    /// reference alone decides the test.
    /// </summary>
    private static object? Held(string keeper) =>
        keeper switch
        {
            "guide" => Guide.instance,
            "tool panel" => UIView.Instance,
            "dimmer" => Mask_Animi.instance,
            _ => null,
        };

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> VisitWith(string keeper)
    {
        Scenes.Define("Shop", canvas =>
        {
            var thing = canvas.Child("thing");
            // These keepers register themselves while the scene is built; the others need a press
            // or a drop, which follows after the load.
            switch (keeper)
            {
                case "guide":
                    canvas.AddGuide();
                    break;
                case "tool panel":
                    thing.Add<UIView>();
                    break;
                case "dimmer":
                    thing.Add<Mask_Animi>();
                    break;
            }
        });
        Game.Load("Shop");
        var thing = Scenes.Canvas.Find("thing")!;
        switch (keeper)
        {
            case "drop":
                Globe.drag = thing;
                break;
            case "group press":
                GroupBtnEvent.Click("tabs", thing);
                break;
            case "reward":
                RewardBtnEvent.FinishReward("key", thing);
                break;
            default:
                // Proves that the static really was set; otherwise the test could pass without
                // anything having held the scene.
                Assert.NotNull(Held(keeper));
                break;
        }
        // The root is watched and not "thing" itself, because one held object can keep the whole
        // tree alive through its parents.
        return new(thing.Root);
    }
}
