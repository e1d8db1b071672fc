namespace SunnyLane.Game;

/// <summary>The more-games list of the domestic editions. It destroys itself when it is closed.</summary>
public sealed class RecommendedGameListCtrl : RecommendedGameList
{
    public const float SmallTile = 0.667f;

    private const float CloseSeconds = 0.5f;
    private const float BannerDelay = 0.1f;
    private const int SubMarks = 6;

    public ViewItemDisplay BGView = null!;
    public ViewItemDisplay? scaleView;

    /// <summary>It is laid out for a wide screen.</summary>
    public bool IsH;
    public bool isShow;

    private static RecommendedGameListCtrl? current;

    public static RecommendedGameListCtrl? Instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    /// <summary>The grid's columns and row height, and the height of everything else that scrolls.</summary>
    private (int Columns, float Row, float Others) Measures =>
        IsH ? (6, 145, 589) : (4, MyADManager.Instance?.aDType == MyADManager.ADType.Zandu ? 210 : 251.4f, 1200);

    /// <summary>Downloads a picture past the cache, and sets it on a tile.</summary>
    public static IEnumerable<Wait> DownloadImage(string url, RecommendedGameDisplayItem item) =>
        DownloadCachesMgr.DownloadImage(url, item.ChangeData);

    public override void Show()
    {
        // The back key closes the list that is open, not one that is on its way out.
        if (Instance is not { isShow: true })
            Instance = this;
        isShow = true;
        Test();
    }

    /// <summary>Opens it without counting as shown.</summary>
    public void Test()
    {
        MarkOpened();
        BGView.Show();
        scaleView?.Show();
        if (!isInit)
            TopViewInit();
        isInit = true;
    }

    public override void Hide()
    {
        scaleView?.Hide();
        BGView.Hide();
        isShow = false;
        CallLater(CloseSeconds, Dismiss);
        MyVantrel.Run(CloseSeconds + BannerDelay, MyADManager.StaticShowBanner);
    }

    public void TopViewInit()
    {
        if (Canvas_Start_Brelt.Instance is not { } screen)
        {
            Log.Warn("ADS There is no start screen to fill the list from.");
            return;
        }
        FillTop(screen.topAppDataList);
        SubViewInit();
    }

    public void SubViewInit()
    {
        var apps = Canvas_Start_Brelt.Instance?.subAppDataList ?? [];
        var (columns, row, others) = Measures;
        var height = Maths.Round(RowsFor(apps.Count, columns) * row);
        subViewContent.Size = subViewContent.Size with { Y = height };
        subViewContent.AnchoredPosition = subViewContent.AnchoredPosition with { Y = -(height / 2) };
        ScrollViewContent.Size = ScrollViewContent.Size with { Y = height + others };
        var tiles = FillSub(apps, SubMarks);
        if (IsH)
            tiles.ForEach(tile => tile.Owner.LocalScale = Vec.All(SmallTile));
    }

    protected override bool Domestic => true;

    protected override void OnWake() => Instance ??= this;

    protected override void OnStart() => backBtn.Clicked.Add(Hide);
}
