namespace SunnyLane.Game;

/// <summary>The salon's category bar: a page to each step, whose button brings out that step's panel or brush.</summary>
public sealed class Class1AllBtn : Component
{
    private const float LockTime = 0.5f;

    private static Class1AllBtn? current;

    public static Class1AllBtn? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    public List<Button> btns = [];
    public bool isClick;
    public int currentModelName;

    private ScrollRectTable Table => Owner.Parent!.Need<ScrollRectTable>();

    /// <summary>Shows every page, from the last back to the first.</summary>
    public void ShowAll() => Table.ShowAllItem();

    /// <summary>On to the next step's page.</summary>
    public void Next() => Table.MoveLeft();

    protected override void OnWake() => instance = this;

    // The salon left would otherwise stay in memory, whole, until the next visit.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    protected override void OnStart()
    {
        btns = Owner.AllBelow<Button>(includeInactive: true);
        foreach (var button in btns)
        {
            var index = button.Owner.Need<DataInt>().Index;
            button.Clicked.Add(() => Click(index));
        }
    }

    private void Click(int i)
    {
        if (isClick || MeiJia.instance is not { } salon)
            return;
        isClick = true;
        currentModelName = i;
        switch (i)
        {
            case 0:
                Show(salon, 0);
                break;
            case 1:
                Hide(salon, 0);
                salon.huanshua_Current.OrNull()?.Active = true;
                break;
            case 2 or 3 or 5 or 6:
                Hide(salon, i - 2);
                Show(salon, i - 1);
                break;
            case 4:
                Show(salon, 3);
                break;
        }
        CallLater(LockTime, () => isClick = false);
    }

    private static void Show(MeiJia salon, int panel) => salon.Panel(panel).Need<ViewItemDisplay>().Show();

    private static void Hide(MeiJia salon, int panel) => salon.Panel(panel).Need<ViewItemDisplay>().Hide();
}
