namespace SunnyLane.Game;

/// <summary>Gives a snapping page scroller its first page and two arrows. An arrow points the way that the pages move.</summary>
public sealed class PageSnapPanel : Component
{
    private const int LastPage = 10;

    public int initPageIndex;

    /// <summary>The left and the right arrow.</summary>
    public SceneObject jt_zuo = null!,
        jt_you = null!;

    private static PageSnapPanel? current;

    public static PageSnapPanel? instance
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

    public PageSnap? _pageScroller { get; private set; }

    /// <summary>"Arrows": shows those that lead somewhere from a page.</summary>
    public void JianTou(int index) => (jt_zuo.Active, jt_you.Active) = (index <= LastPage, index >= 1);

    protected override void OnWake() => instance = this;

    protected override void OnStart() => RunRoutine(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        yield return Wait.EndOfFrame;
        if ((_pageScroller = Owner.GetBelow<PageSnap>()) is not { } scroller)
            yield break;
        scroller.GoTo(initPageIndex);
        jt_zuo.Need<Button>().Clicked.Add(() => scroller.GoTo(scroller.Page + 1));
        jt_you.Need<Button>().Clicked.Add(() => scroller.GoTo(scroller.Page - 1));
    }
}
