namespace SunnyLane.Game;

/// <summary>What the two more-games lists share: a row of fixed tiles, a grid of made ones, and pictures loaded in turn.</summary>
public abstract class RecommendedGameList : PromotionView
{
    private const int TopMarks = 4;

    public Button backBtn = null!;
    public RecommendedGameDisplayItem[] topViewItems = [];
    public SceneObject itemTemplate = null!,
        markNew = null!;
    public SceneObject subViewContent = null!,
        ScrollViewContent = null!;
    public bool isInit;

    /// <summary>Every filled tile, the top ones first.</summary>
    public List<RecommendedGameDisplayItem> displayItemList = [];
    public int imageIndex;

    /// <summary>The number of the picture sequence under way. A new one orphans the old.</summary>
    public int chuShiHuaXuHao;

    public abstract void Show();

    public abstract void Hide();

    public void ShowNextImage()
    {
        if (imageIndex >= displayItemList.Count)
            return;
        var sequence = chuShiHuaXuHao;
        displayItemList[imageIndex]
            .ShowImageWithAnim(() =>
            {
                if (sequence != chuShiHuaXuHao)
                    return;
                imageIndex++;
                // A frame apart, or a long list of cached pictures would stall one.
                CallLater(0, ShowNextImage);
            });
    }

    /// <summary>Its apps come from the domestic server.</summary>
    protected abstract bool Domestic { get; }

    protected static int RowsFor(int tiles, int columns) => (Math.Max(tiles, 0) + columns - 1) / columns;

    protected override void Dismiss() => Owner.Destroy();

    protected void FillTop(IEnumerable<RecommendedApp> apps)
    {
        displayItemList.Clear();
        foreach (var (tile, app) in topViewItems.Zip(apps))
        {
            tile.SetData(app, Domestic);
            displayItemList.Add(tile);
        }
    }

    /// <summary>Makes the grid's tiles, marks some of all as new, and starts on the pictures.</summary>
    protected List<RecommendedGameDisplayItem> FillSub(IEnumerable<RecommendedApp> apps, int subMarks)
    {
        subViewContent.DestoryAllChild();
        var top = displayItemList.Intersect(topViewItems).ToList();
        var sub = apps.Select(MakeTile).ToList();
        displayItemList = [.. top, .. sub];
        foreach (var tile in top.GetRandomItem(TopMarks).Concat(sub.GetRandomItem(subMarks)))
            markNew.Clone(tile.imagePack);
        (chuShiHuaXuHao, imageIndex) = (chuShiHuaXuHao + 1, 0);
        ShowNextImage();
        return sub;
    }

    private RecommendedGameDisplayItem MakeTile(RecommendedApp app)
    {
        var tile = itemTemplate.Clone(subViewContent).Need<RecommendedGameDisplayItem>();
        tile.SetData(app, Domestic);
        return tile;
    }
}
