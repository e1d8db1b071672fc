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

/// <summary>An animated object and how it looks when shown.</summary>
public sealed class ItemInfo(SceneObject item)
{
    public SceneObject go = item;
    public Vec startPosition = item.AnchoredPosition;
    public Vec startRotation = item.LocalAngles;
    public Vec startScale = item.LocalScale;
    public float startAlpha = item.Group.Alpha;

    public void RestorePose() =>
        (go.AnchoredPosition, go.LocalAngles, go.LocalScale) = (startPosition, startRotation, startScale);
}
