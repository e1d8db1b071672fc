namespace SunnyLane.Game;

/// <summary>A recycling grid over a list of items: each cell that comes into view is bound to the item that it shows.</summary>
public abstract class GridAdapter<T> : RecyclingGrid
{
    public List<T> Data = [];

    private readonly List<MyGridItemViewsHolder> holders = [];
    private (float From, float To, double Start, float Seconds)? glide;

    /// <summary>The holders in the order in which their cells were first used.</summary>
    public IReadOnlyList<MyGridItemViewsHolder> Holders => holders;

    public virtual void SetItems(List<T> items)
    {
        Data = [.. items];
        Show(Data.Count);
    }

    public void AddItemsAt(int index, List<T> items)
    {
        Data.InsertRange(index, items);
        Show(Data.Count, stayPut: true);
    }

    public void RemoveItemsFrom(int index, int count)
    {
        Data.RemoveRange(index, count);
        Show(Data.Count, stayPut: true);
    }

    /// <summary>Shows the end of the list at once.</summary>
    public void JumpToLast()
    {
        glide = null;
        ScrollValue = 0;
    }

    /// <summary>Scrolls back to the start, in place of a scroll already running.</summary>
    public void SmoothScrollToFirst(float seconds) => glide = (ScrollValue, 1, Clock.Now, seconds);

    protected abstract void BindCell(MyGridItemViewsHolder holder, int index);

    protected override void OnWake() => Bind.Add(Bound);

    protected override void OnFrame()
    {
        if (glide is not var (from, to, start, seconds))
            return;
        var share = seconds > 0 ? Maths.Clamp01((float)(Clock.Now - start) / seconds) : 1;
        ScrollValue = Maths.Lerp(from, to, share);
        if (share >= 1)
            glide = null;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        holders.Clear();
    }

    private float ScrollValue
    {
        get => Need<ScrollView>().Position.Y;
        set => Need<ScrollView>().Position = (0, value);
    }

    private void Bound(SceneObject cell, int index)
    {
        // Cells of an older template are gone: their holders go with them.
        holders.RemoveAll(holder => !holder.cell.Exists());
        var holder = holders.Find(holder => holder.cell == cell);
        if (holder is null)
            holders.Add(holder = new MyGridItemViewsHolder(cell));
        holder.ItemIndex = index;
        if (index < Data.Count)
            BindCell(holder, index);
    }
}

/// <summary>A cell of a grid, and the item it shows now.</summary>
public sealed class MyGridItemViewsHolder(SceneObject cell)
{
    public readonly SceneObject cell = cell;
    public int ItemIndex;

    /// <summary>The cell's own component, which shows the item.</summary>
    public Component? gridAdapterItem =>
        cell.Get<Class1GridAdapterItem>() ?? (Component?)cell.Get<Class2GridAdapterItem>();
}
