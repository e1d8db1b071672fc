namespace SunnyLane.Game;

/// <summary>Fills the type grid from its data, and shows it off by running through it.</summary>
public sealed class DressClass1Manager : Component
{
    private const float FillDelay = 0.1f;
    private const float RunBack = 1;

    public DressClass1Data? dressClass1Data;
    public SceneObject? cellPrefab;
    public List1GridAdapter gridAdapter = null!;

    public void ShowAllItem()
    {
        gridAdapter.JumpToLast();
        CallLater(FillDelay, () => gridAdapter.SmoothScrollToFirst(RunBack));
    }

    public void SelectDefaultType()
    {
        if (dressClass1Data?.GetDataCount() > 0)
            gridAdapter.ClickDefaultBtn();
    }

    /// <summary>The grid's cells are copies of the manager's template, when it has one.</summary>
    protected override void OnWake()
    {
        if (cellPrefab is not null)
            gridAdapter.Cell = cellPrefab;
    }

    protected override void OnStart() => CallLater(FillDelay, () =>
        {
            if (dressClass1Data is null)
            {
                Log.Error("data is null!");
                return;
            }
            gridAdapter.SetItems(dressClass1Data.dataList);
            gridAdapter.JumpToLast();
        });
}
