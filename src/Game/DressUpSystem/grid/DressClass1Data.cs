namespace SunnyLane.Game;

/// <summary>The types offered on the grid screen, in the order of the type grid.</summary>
public sealed class DressClass1Data
{
    public List<DressClass1> dataList = [];

    public int GetDataCount() => dataList.Count;

    public void AddItem(DressClass1 item) => dataList.Add(item);

    public DressClass1 GetItem(int index) => dataList[index];
}

/// <summary>A type, and its icon.</summary>
public sealed class DressClass1
{
    public DressType type;
    public SceneObject? icon;
}
