namespace SunnyLane.Game;

/// <summary>
/// What a customer does at a counter in place of shopping: each of their goods is dragged onto the counter's
/// target, and when the last is done the counter's own end is written into the day.
/// </summary>
public abstract class CounterGame : DragItemAnimLauncher
{
    private const float Spacing = 150;

    /// <summary>How far a row behind stands above the one in front of it; it is set half a place aside.</summary>
    private const float RowRise = 70;
    private const float Settle = 0.6f;

    /// <summary>One hidden picture of every good the counter may see, each named as in the catalogue.</summary>
    public SceneObject catalogue = null!;

    /// <summary>Where the customer's goods wait, in a row.</summary>
    public SceneObject tray = null!;

    /// <summary>How long a row of goods may be: a long list waits in two rows rather than spilling off the tray.</summary>
    public float rowWidth = float.PositiveInfinity;

    /// <summary>Where a handled good goes: a bag, or the customer's basket.</summary>
    public SceneObject bag = null!;

    private const string HintKey = "CounterHint";

    private int left;
    private bool finished;

    protected static SupermarketGameManager Day => SupermarketGameManager.Instance;

    /// <summary>The goods that the customer brings to this counter.</summary>
    protected abstract IEnumerable<ShoppingItemInfo> Brought { get; }

    public void Init()
    {
        var goods = Brought.SelectMany(item => Enumerable.Repeat(item.itemName, item.num)).ToList();
        var perRow = float.IsFinite(rowWidth) ? Math.Max(1, (int)(rowWidth / Spacing)) : Math.Max(1, goods.Count);
        var rows = (goods.Count + perRow - 1) / perRow;
        var inRow = rows == 0 ? 0 : (goods.Count + rows - 1) / rows;
        foreach (var (i, name) in goods.Index())
        {
            if (catalogue.Find(name) is not { } picture)
            {
                Log.Error($"The counter has no picture of {name}");
                continue;
            }
            var good = GameObjectTools.CreateEntity(picture, tray);
            good.Active = true;
            // The first goods stand at the back, so that those made later, and drawn on top, are in front.
            var (row, column) = (i / inRow, i % inRow);
            var count = Math.Min(inRow, goods.Count - row * inRow);
            var back = rows - 1 - row;
            good.LocalPosition = ((column - (count - 1) / 2f + back % 2 * 0.5f) * Spacing, back * RowRise);
            good.Need<DragItem>().ChangeTarget(Owner);
            left++;
        }
    }

    public void Play()
    {
        foreach (var drag in tray.AllBelow<DragItem>())
            drag.Play();
        if (left == 0)
            MyVantrel.Run(Settle, Finish);
        Hint();
    }

    /// <summary>A hand slides from a waiting good to the counter's target.</summary>
    public void Hint()
    {
        Guide.instance?.Cancel(HintKey);
        if (tray.AllBelow<DragItem>().FirstOrDefault(drag => drag.isActive && drag.Owner.Group.Blocks) is { } next)
            Guide.instance?.CreateAtLoop(next.Owner, Owner, HintKey);
    }

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        DragItemActionStart(targetGO);
        MyKorbex.Ray(targetGO, false);
        targetGO.Need<DragItem>().isActive = false;
        targetGO.MoveTo(Owner.Position, 0.2f);
        Handle(targetGO);
        Hint();
        MyVantrel.Run(Settle, () =>
        {
            targetGO.OrNull()?.MoveTo(bag.Position, 0.3f);
            MyKorbex.Fade(targetGO, 0, 0.3f);
            Gone(targetGO);
            if (--left <= 0)
                MyVantrel.Run(Settle, Finish);
        });
    }

    /// <summary>Writes the counter's end into the day, once, and lets the room lead back.</summary>
    public void Finish()
    {
        if (finished)
            return;
        finished = true;
        Done();
        finEvent.Raise();
        GouWuManager.Instance.Finish();
    }

    /// <summary>What the counter does with one good.</summary>
    protected abstract void Handle(SceneObject good);

    protected abstract void Done();

    /// <summary>A handled good has left the counter for the bag.</summary>
    protected virtual void Gone(SceneObject good) { }
}
