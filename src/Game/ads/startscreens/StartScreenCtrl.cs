namespace SunnyLane.Game;

/// <summary>What the two start-screen controllers share: this app, the installed ones, the list view and the banner gate.</summary>
public abstract class StartScreenCtrl : Component
{
    private const float BannerDelay = 0.2f;

    public List<string> sceneNameList_NoBanner = ["start", "map"];
    public SceneObject listViewTemplate = null!;

    /// <summary>Where a list view is made: the first slot lies under the dialogs, the second over them.</summary>
    public SceneObject moreGameViewSlot = null!,
        moreGameViewSlot2 = null!;

    /// <summary>This app's package.</summary>
    public string appBag = "";

    /// <summary>The road of this app's own entry in the last list. The host downloads only if this allows it too.</summary>
    public string ios_id = "";

    /// <summary>The installed packages.</summary>
    public List<string> appNameList = [];

    /// <summary>Whether the more-games list would open.</summary>
    public abstract bool HasMoreGames { get; }

    protected abstract bool IsDialogShowing { get; }

    public string GetAppBag() => appBag;

    public bool IsCanShowBanner() =>
        moreGameViewSlot.ChildCount == 0
        && moreGameViewSlot2.ChildCount == 0
        && !IsDialogShowing
        && !sceneNameList_NoBanner.HasCurrentScene();

    public void ShowMoreGameView1() => ShowMoreGameView(moreGameViewSlot);

    public void ShowMoreGameView2() => ShowMoreGameView(moreGameViewSlot2);

    public void ShowBanner() => MyVantrel.Run(BannerDelay, MyADManager.StaticShowBanner);

    public void ClearSave() => Prefs.DeleteAll();

    protected override void OnStart() => sceneNameList_NoBanner.ToLowerCase();

    protected virtual void ShowMoreGameView(SceneObject slot)
    {
        if (!HasMoreGames)
            return;
        slot.DestoryAllChild();
        listViewTemplate.Clone(slot).Need<RecommendedGameList>().Show();
        MyADManager.StaticHideBanner();
    }

    protected void NoteInstalled(string appList) =>
        appNameList = [.. appList.Split(',', StringSplitOptions.RemoveEmptyEntries)];

    protected void NoteOwnRoad(List<RecommendedApp> apps) =>
        ios_id = apps.FindLast(app => app.Package == appBag) is { } own ? RoadOf(own) : ios_id;

    protected virtual string RoadOf(RecommendedApp app) => app.Road;
}
