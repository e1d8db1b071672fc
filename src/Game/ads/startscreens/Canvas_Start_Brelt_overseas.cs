using System.Globalization;

namespace SunnyLane.Game;

/// <summary>The start-screen controller of the overseas editions: the country, the recommended games and the statistics.</summary>
public sealed partial class Canvas_Start_Brelt_overseas : StartScreenCtrl, IBusListener<MyLanguageEvent>
{
    private const string Chinese = "zh-CN";
    private const string English = "en-US";
    private const string DeviceKey = "VNAD_MacIp";

    /// <summary>Scenes after whose load the house interstitial shows.</summary>
    public List<string> sceneNameList_ShowVNAD = [];

    /// <summary>The locale that every request carries.</summary>
    public string _country = Chinese;
    public string appCode = "";

    /// <summary>The id of the latest house advert.</summary>
    public string advertId = "";

    /// <summary>Every app of the last good list, and those of them that are neither installed nor this one.</summary>
    public List<RecommendedApp> appInfosAll = [],
        appInfos = [];

    private static Canvas_Start_Brelt_overseas? instance;
    private Routine? listRequest;

    public static Canvas_Start_Brelt_overseas? Instance =>
        instance = instance.OrNull() ?? Scenes.Find<Canvas_Start_Brelt_overseas>();

    public int appInfoNum => appInfosAll.Count;
    public override bool HasMoreGames => appInfos.Count > 0;

    protected override bool IsDialogShowing => ExitWithRecommendedGame_BreltOverseas.Instance is { isShowing: true };

    /// <summary>Which of the server's lists this edition and brand shows.</summary>
    private static string ListId =>
        MyADManager.Instance switch
        {
            not { aDType: MyADManager.ADType.Ovrald } => "3",
            { companyType: CompanyType.Telvan } => "2",
            { companyType: CompanyType.Orbelqa } => "11",
            _ => "10",
        };

    public static string StaticGetCountry() => Instance?.GetCountry() ?? Chinese;

    public static string StaticGetAppCode() => Instance?.GetAppCode() ?? "";

    public static string StaticGetAppBag() => Instance?.GetAppBag() ?? "";

    public static string StaticGetAdvertId() => Instance?.GetAdvertId() ?? "";

    public static string StaticGetMacIp() => Instance?.GetMacIp() ?? "";

    public static void ClickNewGameIcon(string url)
    {
        StaticMoreClick();
        MyADManager.ShowNewGame(url);
    }

    public static void DownloadGame(string url)
    {
        if (Instance?.ios_id != RecommendedApp.DownloadRoad)
        {
            ClickNewGameIcon(url);
            return;
        }
        StaticMoreClick();
        MyADManager.DownloadNewGame(url);
    }

    public string GetCountry() => _country;

    public string GetAppCode() => appCode;

    public string GetAdvertId() => advertId;

    public void SetAdvertId(string id) => advertId = id;

    /// <summary>
    /// The device identifier, made from the time of its first use. None is made without a server to tell, and it is
    /// told to none before the player has consented.
    /// </summary>
    public string GetMacIp()
    {
        if (!PrivacyPolicyView.HasConsent)
            return "";
        if (!Prefs.Has(DeviceKey) && PromoServers.Advert is not null)
        {
            var milliseconds = (Clock.Calendar() - new DateTime(1900, 1, 1)).TotalMilliseconds;
            Prefs.SetString(DeviceKey, milliseconds.ToString(CultureInfo.InvariantCulture).Replace(".", ""));
        }
        return Prefs.GetString(DeviceKey);
    }

    public List<RecommendedApp>? GetAppDataList() => appInfoNum > 0 ? appInfos : null;

    public RecommendedApp? GetRandomAppData() => HasMoreGames ? appInfos.GetRandomItem() : null;

    /// <summary>Takes this app's code and package, joined by a bar.</summary>
    public void SetPara(string value)
    {
        if (value.Split('|') is not [var code, var package, ..])
            return;
        (appCode, appBag) = (code, package);
        GetAppList();
        Report("checkCode", CodeField, ("app_bag", appBag));
    }

    public void SetAppList(string appList)
    {
        NoteInstalled(appList);
        GetAppList();
    }

    public void SetCountry(string value, bool withRefresh)
    {
        _country = Locales.Of(value);
        MyAppLanguage.Instance.Set(_country == Chinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English);
        if (withRefresh)
            MyLanguageEvent.UpdateValue();
    }

    /// <summary>Follows the game's language, and asks for the list in it.</summary>
    public void UpdateValue()
    {
        _country = MyAppLanguage.IsChinese ? Chinese : English;
        GetAppList();
    }

    public void GetAppList()
    {
        if (_country == "" || appBag == "" || !LimitExec.Instance.IsUsable("IEGetAppList", 1, this))
            return;
        listRequest?.Stop();
        var limit = ("limit", $"{RecommendedApp.MostInAList}");
        listRequest = RunRoutine(AdvertServer.Post("/v1/api/appList", ShowItem, CountryField, ("id", ListId), limit));
        VNInterAD.Instance?.GetData();
    }

    /// <summary>Takes in the reply to a list request.</summary>
    public void ShowItem(string reply)
    {
        if (RecommendedApp.ListIn(AdvertServer.DataOf(reply), RecommendedApp.FromOverseas) is not { } apps)
            return;
        (appInfosAll, ios_id) = (apps, "");
        appInfos = apps.FindAll(app => app.Package != appBag && !appNameList.Contains(app.Package));
        NoteOwnRoad(apps);
        MoreGameBtnAnim.Instance?.ShowItem(appInfos);
    }

    protected override void ShowMoreGameView(SceneObject slot)
    {
        if (MyADManager.Instance is { IsPingBiMoreGame: true } manager)
            manager.MoreGame();
        else
            base.ShowMoreGameView(slot);
    }

    protected override void OnWake() => instance = instance.OrNull() ?? this;

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        sceneNameList_ShowVNAD.ToLowerCase();
    }

    void IBusListener<MyLanguageEvent>.Hear(MyLanguageEvent change)
    {
        if (change.EventName == nameof(UpdateValue))
            UpdateValue();
    }
}
