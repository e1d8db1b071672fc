namespace SunnyLane.Engine;

/// <summary>Fills the upright scroll view on its object with any number of items, using only as many cells as show.</summary>
public class RecyclingGrid : Component
{
    private readonly List<(SceneObject Cell, int Index)> cells = [];

    /// <summary>What the cells in use were copied from, and at which size.</summary>
    private (SceneObject? Template, Vec Size) madeFrom;

    /// <summary>The template of a cell, whose size is the cell size. Cells of an earlier template or size are dropped.</summary>
    public SceneObject Cell { get; set; } = null!;
    public int Columns { get; set; } = 1;
    public Vec Spacing { get; set; }

    /// <summary>Raised with a cell and the index of the item that it is to show.</summary>
    public CallbackEvent<SceneObject, int> Bind { get; set; } = new();
    public int Count { get; private set; }

    private ScrollView View => Need<ScrollView>();
    private Vec Step => Cell.Size + Spacing;

    /// <summary>Fills it with a number of items, starting over at the top unless told to stay where it is.</summary>
    public void Show(int count, bool stayPut = false)
    {
        Count = Math.Max(count, 0);
        var place = View.Position;
        View.Content.Size = Step * (Columns, (Count + Columns - 1) / Columns);
        View.Position = stayPut ? place : (0, 1);
        Rebind();
    }

    /// <summary>Binds the showing cells again, after their items changed.</summary>
    public void Rebind() => Recycle(rebindAll: true);

    protected override void OnLateFrame() => Recycle(rebindAll: false);

    protected override void OnDestroyed() => cells.Clear();

    private void Recycle(bool rebindAll)
    {
        var (content, viewport) = (View.Content, View.Viewport);
        var hiddenAbove = content.LocalPosition.Y + content.Rect.Top - viewport.Rect.Top;
        var first = Math.Max((int)(hiddenAbove / Step.Y), 0) * Columns;
        MakeCells(content, ((int)(viewport.Size.Y / Step.Y) + 2) * Columns);

        for (var index = first; index < first + cells.Count; index++)
        {
            var (cell, shown) = cells[index % cells.Count];
            cell.Active = index < Count;
            if (!cell.Active || (shown == index && !rebindAll))
                continue;
            cells[index % cells.Count] = (cell, index);
            var middle = content.Rect.At((0, 1)) + Step * (index % Columns + 0.5f, -(index / Columns + 0.5f));
            cell.LocalPosition = middle - cell.Rect.Centre;
            Bind.Raise(cell, index);
        }
    }

    /// <summary>Keeps exactly as many cells as the view needs, all of the current template.</summary>
    private void MakeCells(SceneObject content, int needed)
    {
        if (madeFrom != (Cell, Cell.Size))
        {
            Drop(cells.Count);
            madeFrom = (Cell, Cell.Size);
        }
        Drop(cells.Count - needed);
        while (cells.Count < needed)
            cells.Add((Cell.Clone(content), -1));
    }

    private void Drop(int count)
    {
        for (; count > 0; count--)
        {
            cells[^1].Cell.DestroyNow();
            cells.RemoveAt(cells.Count - 1);
        }
    }
}
