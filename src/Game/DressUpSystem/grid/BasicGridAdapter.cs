namespace SunnyLane.Game;

/// <summary>The grid of items, which lights the one chosen last.</summary>
public sealed class BasicGridAdapter : GridAdapter<DressDataItem>
{
    public int selectedIndex = -1;

    /// <summary>Cells take the height of the first item's icon; the grid starts again from nothing.</summary>
    public override void SetItems(List<DressDataItem> items)
    {
        if (items.Count > 0 && items[0].icon is { } icon)
            Cell.Size = Cell.Size with { Y = icon.Size.Y };
        selectedIndex = -1;
        base.SetItems(items);
    }

    protected override void BindCell(MyGridItemViewsHolder holder, int index)
    {
        if (holder.gridAdapterItem is not Class2GridAdapterItem cell)
            return;
        cell.SetData(Data[index], index == selectedIndex, () =>
        {
            selectedIndex = holder.ItemIndex;
            cell.BtnClick();
            Rebind();
        });
    }
}
