/*
 * Opens the item list when a type choice is heard on the bus, and refills the grid if the type is
 * a new one. The type's entry gives the ids in order, the item data turns each id into an item,
 * and the grid gets the finished list and runs from its end back to its start. Hiding keeps both
 * type and cells, so the list can reopen as it was.
 */
namespace SunnyLane.Game;

/// <summary>Fills the item grid with the items of the type chosen last.</summary>
public sealed class DressClass2Manager : DressUpManagerBase
{
    private const float RunDelay = 0.1f;
    private const float RunBack = 0.8f;
    private const float SlowRunBack = 6;

    public static DressClass2Manager? Instance { get; private set; }

    public DressClass2Data? dressClass2Data;
    public DressData? dressData;
    public SceneObject? cellPrefab;

    /// <summary><see cref="DressType.Error"/> until a type is chosen.</summary>
    public DressType dressType = DressType.Error;
    public BasicGridAdapter gridAdapter = null!;
    public bool isShow;

    public override void Hear(DressUpEvent e)
    {
        if (e.EventName != nameof(DressUpEvent.ChangeType))
            return;
        // Comes before the comparison, so that choosing the same type again reopens a hidden list
        // without a refill, which would drop the selection.
        Show();
        if (e.dressType == dressType)
            return;
        dressType = e.dressType;
        Fill();
    }

    public void Show()
    {
        if (!isShow)
            Get<ViewItemDisplay>()?.Show();
        isShow = true;
    }

    public void Hide()
    {
        if (!isShow)
            return;
        Get<ViewItemDisplay>()?.Hide();
        isShow = false;
    }

    public void ShowAllItem() => RunThrough(RunBack);

    public void TestShowAllItem() => RunThrough(SlowRunBack);

    protected override void OnWake()
    {
        Instance = this;
        if (cellPrefab is not null)
            gridAdapter.Cell = cellPrefab;
    }

    // A room that is left must not stay reachable through it.
    protected override void OnDestroyed()
    {
        // A newer manager may have claimed the instance on waking before this one is destroyed,
        // and that claim must survive.
        if (Instance == this)
            Instance = null;
    }

    private void Fill()
    {
        if (dressClass2Data is null)
        {
            Log.Error("data is null!");
            return;
        }
        // Stays empty for a type without an entry, and still goes to the grid, so the previous
        // type's items don't linger.
        List<DressDataItem> items = [];
        if (dressClass2Data.dataList.Find(entry => entry.type == dressType) is { } offered)
        {
            foreach (var id in offered.dressItems)
            {
                // Ids without an item are skipped and the cells close up: of 3, 7 and 9 with 7
                // unknown, 3 and 9 fill cells 0 and 1.
                if (dressData?.GetItemWithId(dressType, id) is { } item)
                    items.Add(item);
            }
        }
        gridAdapter.SetItems(items);
        ShowAllItem();
    }

    private void RunThrough(float seconds)
    {
        CancelCalls(nameof(RunThrough));
        gridAdapter.JumpToLast();
        CallLater(RunDelay, () => gridAdapter.SmoothScrollToFirst(seconds));
    }
}
