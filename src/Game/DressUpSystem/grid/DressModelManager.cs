namespace SunnyLane.Game;

/// <summary>The grid screen's model: for each type up to three layer parents, whose children are that type's parts.</summary>
public sealed class DressModelManager : DressUpManagerBase
{
    public DressData? dressData;
    public DressType dressType;
    public List<EntityPath> entityPaths = [];

    public override void Hear(DressUpEvent e)
    {
        if (e.EventName == nameof(DressUpEvent.ChangeType))
            dressType = e.dressType;
        else if (e.EventName == nameof(DressUpEvent.ChangeItem))
        {
            ChangeDressUpItem(dressType, e.itemId);
            MyPlaySound.Play(Sfx.SmallDressing);
        }
    }

    public void ChangeDressUpItem(DressType type, int itemId)
    {
        if (entityPaths.Find(path => path.dressType == type) is not { } path)
            return;
        foreach (var layer in new[] { path.transform1, path.transform2, path.transform3 })
        {
            if (layer is not null)
                Show(layer, itemId);
        }
    }

    /// <summary>Keeps nothing: the grid screen starts afresh every time.</summary>
    public void Save() { }

    public void Load() { }

    private static void Show(SceneObject layer, int itemId)
    {
        foreach (var child in layer.Children)
        {
            if (child.Get<DataInt>() is not { } tag)
                continue;
            var painting = child.Get<ImageChange>();
            if (tag.TypeId == itemId)
            {
                if (painting is not null)
                {
                    painting.Hide2Display = true;
                    painting.Init();
                }
                child.Active = true;
            }
            else if (child.Active)
                PutAway(child, painting);
        }
    }

    /// <summary>A half-painted picture turns into one to be rubbed off; a plain one goes.</summary>
    private static void PutAway(SceneObject child, ImageChange? painting)
    {
        if (painting is null)
            child.Active = false;
        else if (painting.completion == 0)
            return;
        else if (painting.Hide2Display)
        {
            painting.Hide2Display = false;
            painting.Init();
        }
        else
            child.Active = false;
    }
}

/// <summary>A type's layer parents on the model.</summary>
public sealed class EntityPath
{
    public DressType dressType;
    public SceneObject? transform1,
        transform2,
        transform3;
}
