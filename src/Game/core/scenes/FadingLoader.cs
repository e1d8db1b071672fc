using System.Diagnostics.CodeAnalysis;

namespace SunnyLane.Game;

/// <summary>Changes scene behind a loading screen: fade out, loading screen in, load, fade out, new scene in.</summary>
public abstract partial class FadingLoader : Component
{
    private const float Loaded = 0.9f;

    /// <summary>On from the loading scene until the load ends. It covers the target scene, which starts behind it.</summary>
    public SceneObject? LoadingScreen;

    /// <summary>Swallows presses during a load. It lies under the loading screen, whose button must still work.</summary>
    public SceneObject? Shield;
    public bool UseSceneForLoadingScreen = true;
    public string LoadingSceneName = SceneNames.Loading;
    public bool FadeInLoadingScreen = true;
    public bool FadeOutLoadingScreen = true;

    /// <summary>Real seconds from the start of the target's load. A change takes effect at once.</summary>
    public float MinimumLoadingScreenSeconds = 1;
    public float Progress;
    public SceneLoad? SceneLoadingOperation;
    public bool Loading;

    private bool HasLoadingScreen => UseSceneForLoadingScreen || !VRMode;

    /// <summary>Tells whether there is such a scene, and logs an error if not.</summary>
    protected static bool IsKnown([NotNullWhen(true)] string? sceneName)
    {
        if (sceneName is not null && Scenes.Has(sceneName))
            return true;
        Log.Error($"There is no scene \"{sceneName}\" to load.");
        return false;
    }

    /// <summary>Starts a load, unless one is under way.</summary>
    public void Load(string sceneName)
    {
        if (!Loading && IsKnown(sceneName))
            Begin(sceneName, announcedName: sceneName);
    }

    protected void Begin(string sceneName, string? announcedName)
    {
        Loading = true;
        Progress = 0;
        Clock.TimeScale = 1;
        Shield.SetActive(true);
        RunRoutine(InnerLoad(sceneName));
        OnLoadStart(announcedName);
    }

    protected virtual void OnLoadStart(string? sceneName) { }

    protected virtual void OnLoadEnd() { }

    /// <summary>The old scene is out of sight and about to go.</summary>
    protected virtual void OnCovered() { }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        if (VRMode && FadeMaterial is null)
            Log.Error("Fade Material is required for VR Support!");
        if (!VRMode && FadeImage is null)
            Log.Error("Fade Image is required!");
    }

    protected override void OnStart()
    {
        SetFadersEnabled(true);
        LoadingScreen.SetActive(false);
        Shield.SetActive(Loading);
        if (!Loading)
            BeginFadeIn();
    }

    private IEnumerable<Wait> InnerLoad(string sceneName)
    {
        BeginFadeOut();
        yield return Wait.Until(() => !FadingOut);
        OnCovered();

        ShowLoadingScreen();
        while (FadingIn && !(MinimumLoadingScreenSeconds == 0 && SceneLoadingOperation?.Progress >= Loaded))
            yield return Wait.NextFrame;

        var startTime = Clock.RealNow;
        var load = SceneLoadingOperation = Scenes.LoadInBackground(sceneName);
        while (load.Progress < Loaded)
        {
            Progress = load.Progress;
            yield return Wait.NextFrame;
        }
        Progress = 1;
        while (HasLoadingScreen && Clock.RealNow - startTime < MinimumLoadingScreenSeconds)
            yield return Wait.NextFrame;

        CoverLoadingScreen();
        yield return Wait.Until(() => !FadingOut && load.IsDone);

        LoadingScreen.SetActive(false);
        Shield.SetActive(false);
        BeginFadeIn();
        Loading = false;
        OnLoadEnd();
    }

    private void ShowLoadingScreen()
    {
        // Once more, since the old scene ran on through the fade.
        Clock.TimeScale = 1;
        if (!HasLoadingScreen)
            return;
        if (UseSceneForLoadingScreen)
            Scenes.Load(LoadingSceneName);
        LoadingScreen.SetActive(true);
        if (FadeInLoadingScreen)
            BeginFadeIn();
        else
            EndFadeIn();
    }

    private void CoverLoadingScreen()
    {
        SetFadersEnabled(true);
        if (HasLoadingScreen && FadeOutLoadingScreen)
            BeginFadeOut();
        else
            EndFadeOut();
    }
}
