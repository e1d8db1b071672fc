namespace SunnyLane.Game;

/// <summary>What the dialogs with a few recommended games share. They open whether or not there are any games.</summary>
public abstract class RecommendedGameDialog : PromotionView
{
    protected const int ExitTiles = 3;
    private const float BannerDelay = 0.5f;

    public ViewItemDisplay BGView = null!,
        scaleView = null!;
    public Button backBtn = null!;
    public RecommendedGameDisplayItem[] displayItems = [];

    /// <summary>Stands in the tiles' place while there are none.</summary>
    public SceneObject? noGamesView;

    /// <summary>The tiles are left as the scene has set them.</summary>
    public bool isInit;

    public bool isShowing => scaleView.isShowing;

    public static void SetDisplayItem(RecommendedGameDisplayItem item, RecommendedApp entry)
    {
        item.ChangeData(entry.Name, entry.Link);
        DownloadCachesMgr.Instance.LoadImage(entry.ImageUrl, item.ChangeData);
    }

    public virtual void Show()
    {
        MarkOpened();
        BGView.Show(checkIsShowing: true);
        scaleView.Show(checkIsShowing: true);
        MyADManager.StaticHideBanner();
        if (!isInit)
            TopViewInit();
    }

    public virtual void Hide()
    {
        scaleView.Hide(checkIsShowing: true);
        BGView.Hide(checkIsShowing: true);
        AskForBanner();
    }

    /// <summary>Fills the tiles afresh. If no games can be had, they stay as they were.</summary>
    public void TopViewInit()
    {
        if (DrawGames() is { } games)
            RecommendedGameDisplayItem.ShowAll(displayItems, games, Domestic, ShowStandIn);
        ShowStandIn();
    }

    /// <summary>Its apps come from the domestic server.</summary>
    protected abstract bool Domestic { get; }

    protected abstract RecommendedApp[]? DrawGames();

    protected virtual void AskForBanner() => MyVantrel.Run(BannerDelay, MyADManager.StaticShowBanner);

    protected override void OnStart() => backBtn.Clicked.Add(Hide);

    protected override void Dismiss()
    {
        scaleView.HideImmediately();
        BGView.HideImmediately();
        // Their downloads have died with the scene.
        RecommendedGameDisplayItem.ShowAll(displayItems, [], Domestic);
    }

    private void ShowStandIn() => noGamesView?.Active = !displayItems.Any(tile => tile.Owner.Active);
}
