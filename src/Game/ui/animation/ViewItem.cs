namespace SunnyLane.Game;

/// <summary>Objects that appear and disappear together, and how they do it.</summary>
public sealed class ViewItem
{
    public List<SceneObject> itemGameObjects = [];
    public List<ItemInfo> itemInfos = [];
    public AnimDescriptor inAnim = new(AnimPhase.In);
    public AnimDescriptor outAnim = new(AnimPhase.Out);

    /// <summary>Takes the objects' present state as their shown state.</summary>
    public void Record() => itemInfos = itemGameObjects.ConvertAll(go => new ItemInfo(go));

    /// <summary>The recorded items, less those destroyed since.</summary>
    public List<ItemInfo> Remaining()
    {
        itemInfos.RemoveAll(info => !info.go.Exists());
        return itemInfos;
    }
}
