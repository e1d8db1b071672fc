namespace SunnyLane.Game;

/// <summary>The grid of types.</summary>
public sealed class List1GridAdapter : GridAdapter<DressClass1>
{
    /// <summary>Clicks the cell that the first holder shows.</summary>
    public void ClickDefaultBtn() => (Holders.FirstOrDefault()?.gridAdapterItem as Class1GridAdapterItem)?.BtnClick();

    protected override void BindCell(MyGridItemViewsHolder holder, int index) =>
        (holder.gridAdapterItem as Class1GridAdapterItem)?.SetData(Data[index]);
}
