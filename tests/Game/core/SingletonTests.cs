using System.Runtime.CompilerServices;

namespace SunnyLane.Tests;

public sealed class SingletonTests : GameTest
{
    private sealed class Keeper : Singleton<Keeper>;

    [Fact]
    public void A_scene_that_is_left_is_not_kept_by_its_manager()
    {
        var left = Visit();
        Scenes.Define("Park", _ => { });
        Game.Load("Park");
        Game.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(left.TryGetTarget(out _));
        Assert.NotNull(Keeper.Instance.Owner);
    }

    /// <summary>A scene whose manager is asked for, as its components do.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> Visit()
    {
        Scenes.Define("Shop", static canvas => canvas.Child("manager").Add<Keeper>());
        Game.Load("Shop");
        return new(Keeper.Instance.Owner);
    }
}
