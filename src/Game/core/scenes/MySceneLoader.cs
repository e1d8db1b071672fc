using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Game;

/// <summary>The one road from scene to scene. It chooses the loading screen and tells the ad manager of every load.</summary>
public sealed class MySceneLoader : FadingLoader
{
    public const string LandscapeTemplate = "MySceneLoader_横屏";
    public const string PortraitTemplate = "MySceneLoader_竖屏";

    private const float GenericSeconds = 1.5f;
    private const float UntilTheAdEnds = 999;

    public static MySceneLoader? SceneLoaderInstance;

    /// <summary>The scene last asked for. Only the Zandu edition keeps track.</summary>
    public static string lastSceneName = "";

    /// <summary>Raised when a load by index starts.</summary>
    public CallbackEvent loadStartEvent = new();

    /// <summary>The native-ad loading screen.</summary>
    public SceneObject? yuanSheng;

    /// <summary>The generic loading screen.</summary>
    public SceneObject? tongYong;

    /// <summary>The loader in use, made from its template on first use.</summary>
    public static MySceneLoader? Instance =>
        SceneLoaderInstance = SceneLoaderInstance.OrNull()
            ?? Scenes.Find<MySceneLoader>()
            ?? Templates
                .Find(Screen.Width > Screen.Height ? LandscapeTemplate : PortraitTemplate)
                ?.Clone()
                .Get<MySceneLoader>();

    /// <summary>A load is under way. Asking makes no loader.</summary>
    public static bool IsLoading => SceneLoaderInstance.OrNull() is { Loading: true };

    /// <summary>The loader still covers the scene, if only with the last of its fade.</summary>
    public static bool IsBusy => IsLoading || SceneLoaderInstance.OrNull() is { FadingIn: true };

    /// <summary>A delayed action for what must not be missed: a scene starts behind the loading screen, so this counts from its end.</summary>
    public static void RunOnceSeen(float delay, Action action)
    {
        if (IsLoading)
            MyVantrel.Run(1f / Clock.FramesPerSecond, () => RunOnceSeen(delay, action));
        else
            MyVantrel.Run(delay, action);
    }

    /// <summary>Whether there is a scene of that name. If not, a hub refuses the button at once and stays usable.</summary>
    public static bool CanLoad(string sceneName, Component asker)
    {
        if (Scenes.Has(sceneName))
            return true;
        Log.Error(
            $"{asker.GetType().Name} on {asker.Owner.Path} in \"{Scenes.Current}\" leads to no scene \"{sceneName}\"."
        );
        return false;
    }

    /// <summary>Cancels every delayed action and goes to a scene.</summary>
    public static void LoadScene(string sceneName)
    {
        if (!IsKnown(sceneName))
            return;
        MyVantrel.KillAll();
        Instance?.ChooseScreenAndLoad(sceneName);
    }

    public static void LoadScene(int index)
    {
        if (!IsKnown(Scenes.NameAt(index)))
            return;
        MyVantrel.KillAll();
        Instance?.Load(index);
    }

    public static void ReStart() => LoadScene(Scenes.CurrentIndex);

    public static void Hide() => Instance.SetActive(false);

    public void Load(int index)
    {
        var sceneName = Scenes.NameAt(index);
        if (Loading || !IsKnown(sceneName))
            return;
        loadStartEvent.Raise();
        // The native-ad screen of an earlier load would show again, standing at 100%.
        UseGenericScreen();
        Begin(sceneName, announcedName: null);
    }

    public void ShowTongYong(string sceneName)
    {
        UseGenericScreen();
        Load(sceneName);
    }

    public void ShowYuanSheng(string sceneName)
    {
        var animation = yuanSheng?.Get<NativeADLoadAnim>();
        yuanSheng.SetActive(true);
        tongYong.SetActive(false);
        MinimumLoadingScreenSeconds = animation is null ? GenericSeconds : UntilTheAdEnds;
        Load(sceneName);
        animation?.Play(() => MinimumLoadingScreenSeconds = 0);
    }

    protected override void OnWake()
    {
        if (SceneLoaderInstance != this)
            GameObjectTools.Destroy(SceneLoaderInstance);
        SceneLoaderInstance = this;
        base.OnWake();
    }

    protected override void OnLoadStart(string? sceneName) => OnSceneLoadStart(sceneName);

    protected override void OnLoadEnd() => OnSceneLoadEnd();

    // The old scene ran on through the fade, and what it set going then must not go off in the next one.
    protected override void OnCovered() => MyVantrel.KillAll();

    /// <summary>Notes where the player goes, and tells whether that is back to the map from one of its games.</summary>
    private static bool IsZanduReturnToMap(MyADManager ads, string sceneName)
    {
        if (ads.aDType != ADType.Zandu)
            return false;
        var from = lastSceneName;
        lastSceneName = sceneName;
        return sceneName == ads.MapSceneName && from != "" && from != ads.StartSceneName && from != ads.MapSceneName;
    }

    private static bool BreltSkipsNativeAd(MyADManager ads)
    {
        if (ads.aDType != ADType.Brelt)
            return false;
        if (ads.isSkipAllNativeAD)
            return true;
        var skip = ads.isSkipFirstNativeAD;
        ads.isSkipFirstNativeAD = false;
        return skip;
    }

    private void UseGenericScreen()
    {
        yuanSheng.SetActive(false);
        tongYong.SetActive(true);
        MinimumLoadingScreenSeconds = GenericSeconds;
    }

    private void ChooseScreenAndLoad(string sceneName)
    {
        var ads = MyADManager.Instance;
        var listedName = sceneName.ToLowerInvariant();
        var quiet = ads?.NoteQuietLoad(sceneName) == true;
        var zanduReturn = ads is not null && IsZanduReturnToMap(ads, sceneName);
        if (quiet)
            ShowTongYong(sceneName);
        else if (zanduReturn)
            ShowYuanSheng(sceneName);
        else if (ads is null || !IsNativeADDisplayed || ads.IsHideAllAD)
            ShowTongYong(sceneName);
        else if (ads is { aDType: ADType.BreltHaiWai, isNativeADReady: false })
        {
            ShowTongYong(sceneName);
            ads.IsNativeReady();
        }
        else if (ads.theNamesShowNativeAD.Contains(listedName) && !BreltSkipsNativeAd(ads))
            ShowYuanSheng(sceneName);
        else
        {
            ShowTongYong(sceneName);
            if (ads.theNamesShowReview.Contains(listedName))
                StaticShowReview();
        }
    }
}
