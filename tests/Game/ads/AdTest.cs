using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>The base of tests that need an ad manager, and a host that only takes notes.</summary>
public abstract class AdTest : GameTest
{
    /// <summary>Every call so far.</summary>
    protected List<string> Calls { get; } = [];

    /// <summary>Starts a manager of an edition in an empty scene. The scenes "Map", "Shop" and "Park" are empty too.</summary>
    protected MyADManager StartAds(ADType edition, Action<MyADManager>? setUp = null)
    {
        HostBridge.Host = new NotingHost(Calls);
        foreach (var scene in new[] { "Map", "Shop", "Park" })
            Scenes.Define(scene, _ => { });
        var ads = new MyADManager { aDType = edition };
        setUp?.Invoke(ads);
        return Stage(_ => Canvas.NewRoot("Ads").With(new MyADBannerManager()).Add(ads));
    }

    /// <summary>The calls since it was last asked, separated by spaces.</summary>
    protected string TakeCalls()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    /// <summary>Lets game time pass in a single frame.</summary>
    protected void Skip(float seconds)
    {
        Clock.TimeScale = seconds * Clock.FramesPerSecond;
        Game.Step();
        Clock.TimeScale = 1;
    }

    protected void GoTo(string scene)
    {
        MySceneLoader.LoadScene(scene);
        Game.WaitUntil(() => MySceneLoader.Instance is { Loading: false, FadingIn: false });
    }
}
