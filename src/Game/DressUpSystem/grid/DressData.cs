namespace SunnyLane.Game;

/// <summary>Every item of the grid screen, type by type: its icon and its picture on each of the model's three layers.</summary>
public sealed class DressData
{
    public List<DressDataList> dataList = [];

    /// <summary>The first item of that id among the type's lists, or null when there is none.</summary>
    public DressDataItem? GetItemWithId(DressType type, int id)
    {
        foreach (var list in dataList.Where(list => list.type == type))
        {
            if (list.dressItems.Find(item => item.id == id) is { } item)
                return item;
        }
        Log.Warn("dressItem is not exist");
        return null;
    }

    public int GetDataCount() => dataList.Count;

    public void AddItem(DressDataList list) => dataList.Add(list);

    public DressDataList GetItem(int index) => dataList[index];

    public void Clear() => dataList.Clear();
}

/// <summary>The items of one type.</summary>
public sealed class DressDataList
{
    public DressType type;
    public List<DressDataItem> dressItems = [];
}

/// <summary>One item: its number within its type, its icon, and its part on each layer. Missing templates show nothing.</summary>
public sealed class DressDataItem
{
    public int id;
    public SceneObject? icon;
    public SceneObject? layer1,
        layer2,
        layer3;
}
