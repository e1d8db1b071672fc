/*
 * Show needs apps from the overseas start screen; it then hides the banner, slides the panel in
 * and, the first time only, fills the tiles through ShowItem. Hide slides the panel out, and only
 * when that ends destroys the list and asks the start screen for its banner.
 */
namespace SunnyLane.Game;

/// <summary>The more-games list of the overseas editions. It slides in, and destroys itself when it has slid out.</summary>
public sealed class RecommendedGameListCtrl_BreltOverseas : RecommendedGameList
{
    private const float SlideSeconds = 0.5f;
    private const float BackDelay = 0.25f;
    private const float RowHeight = 135 * 1.32f;
    private const float FixedHeight = 1024;
    private const int SubMarks = 2;

    public SceneObject BG = null!;
    public SceneObject moveItem = null!,
        centerPos = null!,
        outScreenPos = null!;

    /// <summary>A page of a fixed height with only a few tiles, and whether that page is a wide one.</summary>
    public bool IsIos,
        IsHeng;

    public override void Show()
    {
        // The pattern wants at least one app, so a missing screen, a null list and an empty one
        // all destroy the list unopened.
        if (Canvas_Start_Brelt_overseas.Instance?.GetAppDataList() is not [_, ..] apps)
        {
            Dismiss();
            return;
        }
        MarkOpened();
        MyADManager.StaticHideBanner();
        BG.Active = true;
        MyKorbex.DisplayTran(moveItem, true);
        Slide(outScreenPos, centerPos).Eased(Ease.OutBack);
        if (!isInit)
            ShowItem(apps);
        isInit = true;
    }

    public override void Hide()
    {
        MyKorbex.Ray(moveItem, false);
        Slide(centerPos, outScreenPos)
            .Eased(Ease.OutExpo)
            .Then(() =>
            {
                Dismiss();
                Canvas_Start_Brelt_overseas.Instance?.ShowBanner();
            });
    }

    public void Editor() { }

    public void ShowItem(List<RecommendedApp> appInfos)
    {
        // This must come before FillSub, which picks the top tiles out of displayItemList and
        // numbers the pictures after them.
        FillTop(appInfos);
        // Apps beyond the top tiles go to the grid. Taking appInfos.Count sets no limit; the fixed
        // page stops at 7 or 8.
        var rest = appInfos
            .Skip(topViewItems.Length)
            .Take(
                !IsIos ? appInfos.Count
                : IsHeng ? 7
                : 8
            )
            .ToList();
        var (columns, topHeight) = Screen.Width >= Screen.Height ? (6, 400) : (4, 1005);
        // Ten apps in 4 columns need 3 rows, so the height is 1005 + 3 × 178.2 = 1539.6.
        var height = IsIos ? FixedHeight : topHeight + RowsFor(rest.Count, columns) * RowHeight;
        ScrollViewContent.Size = ScrollViewContent.Size with { Y = height };
        ScrollViewContent.AnchoredPosition = Vec.Zero;
        FillSub(rest, SubMarks);
    }

    protected override bool Domestic => false;

    protected override void OnStart() => backBtn.Clicked.Add(() => CallLater(BackDelay, Hide));

    private Tween Slide(SceneObject from, SceneObject to)
    {
        // A slide still running would pull the panel against the new one, so it is ended before
        // the panel jumps to its starting place.
        moveItem.KillTweens();
        moveItem.LocalPosition = from.LocalPosition;
        return moveItem.MoveLocalTo(to.LocalPosition, SlideSeconds);
    }
}
