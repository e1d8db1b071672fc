namespace SunnyLane.Game;

public sealed partial class MyADManager
{
    private const float HouseAdvertDelay = 0.6f;

    // Scenes whose loading shows the main interstitial, by edition, and those that show the aggregator's on Brelt.
    public List<string> sceneNameList_Inter_Pemra = [];
    public List<string> sceneNameList_Inter_Zandu = [];
    public List<string> sceneNameList_Inter_Brelt = [];
    public List<string> sceneNameList_InterJuhe_Brelt = [];

    /// <summary>The next load starts with the main interstitial, whatever the edition.</summary>
    public bool isStandbyShowInterAD;

    /// <summary>After a load, BreltHaiWai asks for an interstitial at once (0) or goes by the clock (anything else).</summary>
    public int HaiWaiInterADShowType;

    /// <summary>
    /// Of the returns to the trail or the store floor, one in so many may bring an advert. Every face is the map, and a
    /// store day comes back to its floor after each shelf, ten to twenty-seven times. The town keeps the usual rules.
    /// </summary>
    public int returnsPerAdvert = 3;

    private int returns;
    private string? quietLoad;

    /// <summary>Counts a load by name before its loading screen is chosen, and tells whether it goes without adverts.</summary>
    internal bool NoteQuietLoad(string sceneName)
    {
        quietLoad = null;
        if (sceneName != MapSceneName || MapFaces.Current == MapFace.Town)
            return false;
        if (returns++ % Math.Max(returnsPerAdvert, 1) != 0)
            quietLoad = sceneName;
        return quietLoad is not null;
    }

    public static void OnSceneLoadStart(string? sceneName)
    {
        StaticHideBanner();
        if (Instance is { } manager && (sceneName is null || sceneName != manager.quietLoad))
            manager.ShowAdBefore(sceneName?.ToLowerInvariant() ?? "");
    }

    public static void OnSceneLoadEnd()
    {
        if (Instance is not { } manager)
            return;
        manager.AddHarrowbyInfo("SceneLoadEnd:" + Scenes.Current);
        StaticCloseNative();
        if (manager.aDType == ADType.BreltHaiWai)
            manager.ShowOverseasAdIn(Scenes.Current.ToLowerInvariant());
        else
            StaticShowBanner();
    }

    private void LowerSceneLists()
    {
        sceneNameList_Inter_Pemra.ToLowerCase();
        sceneNameList_Inter_Zandu.ToLowerCase();
        sceneNameList_Inter_Brelt.ToLowerCase();
        sceneNameList_InterJuhe_Brelt.ToLowerCase();
    }

    private void ShowAdBefore(string scene)
    {
        if (isStandbyShowInterAD)
        {
            isStandbyShowInterAD = false;
            ShowQuintelInterstitial();
        }
        else if (aDType == ADType.Kalmor)
            ShowADWhenTimeOver();
        else if (!IsGuoNei)
            Log.Trace("OnSceneLoadStart:" + Scenes.Current);
        else if (!theNamesShowNativeAD.Contains(scene))
            ShowListedInterstitial(scene);
    }

    private void ShowListedInterstitial(string scene)
    {
        var mainScenes = aDType switch
        {
            ADType.Zandu => sceneNameList_Inter_Zandu,
            ADType.Pemra => sceneNameList_Inter_Pemra,
            _ => sceneNameList_Inter_Brelt,
        };
        var main = mainScenes.Contains(scene);
        var aggregator = aDType == ADType.Brelt && sceneNameList_InterJuhe_Brelt.Contains(scene);
        if (main && aggregator)
            Alternate(ShowJuHeInterstitial);
        else if (main)
            ShowQuintelInterstitial();
        else if (aggregator)
            ShowJuHeInterstitial();
    }

    private void ShowOverseasAdIn(string scene)
    {
        var screen = Canvas_Start_Brelt_overseas.Instance;
        if (HaiWaiInterADShowType == 0 && screen?.sceneNameList_ShowVNAD.Contains(scene) == true)
        {
            MyVantrel.Run(HouseAdvertDelay, ShowOverseasPopUp);
            return;
        }
        if (theNamesShowNativeAD.Contains(scene) || screen?.sceneNameList_NoBanner.Contains(scene) == true)
            return;
        if (HaiWaiInterADShowType == 0)
            ShowQuintelInterstitial();
        else if (!ShowADWhenTimeOver_haiWai())
            StaticShowBanner();
    }
}
