namespace SunnyLane.Game;

/// <summary>Which items each type offers, in the order of the item grid.</summary>
public sealed class DressClass2Data
{
    public List<DressClass2> dataList = [];

    public int GetDataCount() => dataList.Count;

    public void AddItem(DressClass2 item) => dataList.Add(item);

    public DressClass2 GetItem(int index) => dataList[index];
}

/// <summary>A type, and the ids of the items that it offers.</summary>
public sealed class DressClass2
{
    public DressType type;
    public List<int> dressItems = [];
}
