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
        Assert.NotNull(Keeper.Instance.Owner);
    }

    /// <summary>Goes on to another scene and collects what nothing holds any more.</summary>
    private void LeaveAndCollect()
    {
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

    public static TheoryData<string> Holders => ["guide", "tool panel", "dimmer"];

    [Theory]
    [MemberData(nameof(Holders))]
    public void A_scene_that_is_left_is_not_kept_by_a_component_held_in_a_static(string holder)
    {
        var left = VisitWith(holder);
        LeaveAndCollect();
        Assert.False(left.TryGetTarget(out _), $"The {holder} keeps the scene left.");
        Assert.Null(Held(holder));
    }

    private static Component? Held(string holder) =>
        holder switch
        {
            "guide" => Guide.instance,
            "tool panel" => UIView.Instance,
            _ => Mask_Animi.instance,
        };

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> VisitWith(string holder)
    {
        Scenes.Define("Shop", canvas =>
        {
            _ = holder switch
            {
                "guide" => canvas.AddGuide(),
                "tool panel" => canvas.Child("panel").Add<UIView>(),
                _ => (Component)canvas.Child("dimmer").Add<Mask_Animi>(),
            };
        });
        Game.Load("Shop");
        Assert.NotNull(Held(holder));
        return new(Held(holder)!.Owner.Root);
    }

    public static TheoryData<string> Remembered => ["drop", "group press", "reward"];

    [Theory]
    [MemberData(nameof(Remembered))]
    public void A_scene_that_is_left_is_not_kept_by_what_was_last_pressed_in_it(string what)
    {
        var left = VisitAndRemember(what);
        LeaveAndCollect();
        Assert.False(left.TryGetTarget(out _), $"The last {what} keeps the scene left.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> VisitAndRemember(string what)
    {
        Scenes.Define("Shop", static canvas => canvas.Child("thing"));
        Game.Load("Shop");
        var thing = Scenes.Canvas.Find("thing")!;
        switch (what)
        {
            case "drop":
                Globe.drag = thing;
                break;
            case "group press":
                GroupBtnEvent.Click("tabs", thing);
                break;
            default:
                RewardBtnEvent.FinishReward("key", thing);
                break;
        }
        return new(thing.Root);
    }
}
