using static SunnyLane.Game.DomesticServer;

namespace SunnyLane.Game;

/// <summary>The start-screen controller of the domestic editions: it keeps the top and the sub list of recommended games.</summary>
public sealed class Canvas_Start_Brelt : StartScreenCtrl
{
    private const int TrayCount = 3;

    public List<RecommendedApp> topAppDataList = [];
    public List<RecommendedApp> subAppDataList = [];

    private static Canvas_Start_Brelt? instance;
    private bool listsAskedFor;

    public static Canvas_Start_Brelt? Instance => instance = instance.OrNull() ?? Scenes.Find<Canvas_Start_Brelt>();

    public override bool HasMoreGames => topAppDataList.Count > 0;

    protected override bool IsDialogShowing =>
        ExitWithRecommendedGame.Instance is { isShowing: true }
        || GameOverWithRecommendedGame.Instance is { isShowing: true };

    public static string StaticGetAppBag() => Instance?.appBag ?? "";

    /// <summary>Those of the apps that are not installed.</summary>
    public static List<RecommendedApp> GetJsonDataList(List<RecommendedApp> appInfos) =>
        Instance is { } screen ? appInfos.FindAll(app => !screen.appNameList.Contains(app.Package)) : [.. appInfos];

    public static RecommendedApp[] GetRandomJsonData(List<RecommendedApp> jsonDataAll, int dataCount) =>
        jsonDataAll.GetRandomItem(dataCount);

    public static void ClickNewGameIcon(string url) => MyADManager.ShowNewGame(url);

    public static void DownloadGame(string url)
    {
        if (Instance?.ios_id == RecommendedApp.DownloadRoad)
            MyADManager.DownloadNewGame(url);
        else
            ClickNewGameIcon(url);
    }

    public void SetPara(string value) => appBag = value;

    public void SetAppList(string appList)
    {
        NoteInstalled(appList);
        if (listsAskedFor && MyADManager.IsPlainPemra)
            return;
        listsAskedFor = true;
        RunRoutine(FetchLists());
    }

    /// <summary>An entry of either list, or null if the list that was drawn is empty.</summary>
    public RecommendedApp? GetRandomAppData() =>
        GetRandomJsonData(Dice.Range(0, 100) % 2 == 1 ? subAppDataList : topAppDataList, 1).FirstOrDefault();

    /// <summary>For a count of three, one top entry and two sub entries. For any other, none.</summary>
    public List<RecommendedApp> GetRandomAppData(int dataCount) =>
        dataCount == TrayCount
            ? [.. GetRandomJsonData(topAppDataList, 1), .. GetRandomJsonData(subAppDataList, TrayCount - 1)]
            : [];

    protected override void OnWake() => instance = instance.OrNull() ?? this;

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    protected override string RoadOf(RecommendedApp app) => RecommendedApp.DomesticRoad(app.Road);

    private IEnumerable<Wait> FetchLists()
    {
        var top = FetchApps(AppList.Top);
        yield return Wait.NextFrame;
        if (top is null)
            yield break;
        topAppDataList = GetJsonDataList(top);
        NoteOwnRoad(top);

        var sub = FetchApps(AppList.Sub);
        yield return Wait.NextFrame;
        if (sub is null)
            yield break;
        subAppDataList = GetJsonDataList(sub);
        NoteOwnRoad(sub);
        if (!MyADManager.IsPlainPemra)
            MoreGameBtnAnim_guoNei.Instance?.ShowItem();
    }
}
