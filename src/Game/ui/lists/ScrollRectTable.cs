namespace SunnyLane.Game;

/// <summary>A row of pages shown one at a time, turned by arrows or by a sideways drag, with a dot for each.</summary>
public sealed class ScrollRectTable : Component
{
    private const float TurnTime = 0.5f;
    private const float SweepGap = 0.25f;

    public SceneObject content = null!;
    public ScrollRectTableItem[] items = [];
    public int currentIndex;

    /// <summary>The distance between pages. If negative, a screen's width.</summary>
    public int itemWidth = -1;
    public SceneObject? indexMarkParent;
    public Image[] indexImgs = [];
    public SceneObject? indexPrefab;
    public Sprite? lightImg,
        darkImg;
    public bool canDragMove = true;

    /// <summary>Whether turning back stops at page 1.</summary>
    public bool lockFirstPage;

    /// <summary>"Table view": shown only on the listed pages.</summary>
    public ViewItemDisplay? zhuoZiView;
    public List<int> showZhuoZiIndexs = [];
    public MyMessage changeIndexMsg = new();
    public IntEvent changeIndexEvent = new();
    public Button? leftBtn,
        rightBtn;

    private int sweeps;

    /// <summary>While a sweep runs, the page it stops at: a page turned on meanwhile is not undone by the sweep.</summary>
    private int? sweepStop;

    private int LastIndex => Math.Max(items.Length - 1, 0);
    private float ShownX => currentIndex < items.Length ? -items[currentIndex].Owner.LocalPosition.X : 0;

    /// <summary>Collects the pages, lines them up and makes their dots.</summary>
    public void Init()
    {
        items = [.. content.AllBelow<ScrollRectTableItem>()];
        currentIndex = Math.Min(currentIndex, LastIndex);
        foreach (var (i, page) in items.Index())
            page.Owner.AnchoredPosition = (i * (itemWidth < 0 ? Screen.StandardSize.X : itemWidth), 0);
        if (items.Length > 0 && indexImgs.Length != items.Length)
            MakeDots();
        IndexUpdate();
        ChangeIndex();
    }

    public void MoveTo()
    {
        if (showZhuoZiIndexs.Contains(currentIndex))
            zhuoZiView?.Show(checkIsShowing: true);
        else if (showZhuoZiIndexs.Count > 0)
            zhuoZiView?.Hide(checkIsShowing: true);
        content.MoveLocalXTo(ShownX, TurnTime).Linear();
        IndexUpdate();
    }

    public void IndexUpdate()
    {
        foreach (var (i, dot) in indexImgs.Index())
            dot.Sprite = i == currentIndex ? lightImg : darkImg;
    }

    public void ChangeIndex()
    {
        changeIndexMsg.SendMessage();
        changeIndexEvent.Raise(currentIndex);
        if (leftBtn is null || rightBtn is null)
            return;
        MyKorbex.DisplayTran(leftBtn.Owner, currentIndex > 0);
        MyKorbex.DisplayTran(rightBtn.Owner, currentIndex < LastIndex);
    }

    /// <summary>The row moves right: the previous page.</summary>
    public void MoveRight()
    {
        if (currentIndex > (lockFirstPage ? 1 : 0))
            TurnTo(currentIndex - 1);
    }

    /// <summary>The row moves left: the next page.</summary>
    public void MoveLeft()
    {
        if (sweepStop is { } stop)
            sweepStop = Math.Min(stop + 1, LastIndex);
        else if (currentIndex < LastIndex)
            TurnTo(currentIndex + 1);
    }

    /// <summary>Jumps to the last page.</summary>
    public void ShowAllItemStandBy()
    {
        currentIndex = LastIndex;
        content.KillTweens();
        content.LocalPosition = content.LocalPosition with { X = ShownX };
    }

    /// <summary>Leafs back through every page from the last, and takes no touches meanwhile.</summary>
    public void ShowAllItem()
    {
        // A sweep begun during another takes its place: the first one's end must not free the pages mid-way.
        var sweep = ++sweeps;
        sweepStop = 0;
        SetUsable(false);
        ShowAllItemStandBy();
        IndexUpdate();
        for (var i = 0; i < items.Length; i++)
            MyVantrel.Run(i * SweepGap, () => InSweep(sweep, SweepBack));
        MyVantrel.Run(items.Length * SweepGap, () => InSweep(sweep, EndSweep));
    }

    private void EndSweep()
    {
        if (sweepStop is { } stop && currentIndex < stop)
            TurnTo(stop);
        sweepStop = null;
        SetUsable(true);
    }

    private void SweepBack()
    {
        if (currentIndex > sweepStop)
            MoveRight();
    }

    private void InSweep(int sweep, Action action)
    {
        if (sweep == sweeps)
            action();
    }

    protected override void OnStart()
    {
        leftBtn?.Clicked.Add(MoveRight);
        rightBtn?.Clicked.Add(MoveLeft);
        TurnTo(0);
    }

    private void TurnTo(int index)
    {
        currentIndex = index;
        MoveTo();
        ChangeIndex();
    }

    private void SetUsable(bool usable)
    {
        MyKorbex.Ray(Owner, usable);
        leftBtn?.Owner.Active = usable;
        rightBtn?.Owner.Active = usable;
    }

    private void MakeDots()
    {
        if (indexMarkParent is not { } holder || indexPrefab is not { } dot)
            return;
        holder.DestoryAllChild();
        indexImgs = Array.ConvertAll(items, _ =>
            dot.Clone(holder).Sized(holder.Size.X / items.Length, holder.Size.Y).GetBelow<Image>()!
        );
    }
}
