namespace SunnyLane.Game;

/// <summary>A list whose buttons can be tapped, or pulled out as copies.</summary>
public abstract class DragOutList : Component
{
    internal const string PictureName = "prefab";

    /// <summary>Each button sends a copy of this, with itself as the value.</summary>
    public MyMessage clickMsg = new();

    public void Play() => Get<ViewItemDisplay>()?.Show();

    public void Hide() => Get<ViewItemDisplay>()?.Hide();

    /// <summary>For scene builders: makes a picture one of this list's buttons.</summary>
    public void InitItem(SceneObject item)
    {
        InitPrefab(item, MakePullable(item.Touchable()));
        item.Ensure<ButtonWithEvent>().clickMsg = new(clickMsg) { value = item };
        item.Ensure<GameObjectInfo>().valueName = item.Name;
        item.Ensure<ItemSelectEffectBtn>();
    }

    /// <summary>Prepares the picture that a button's copies are made from.</summary>
    public virtual void InitPrefab(SceneObject parent, SceneObject picture)
    {
        CopyLook(parent, picture);
        picture.Ensure<GameObjectInfo>().valueName = parent.Name;
    }

    internal static void CopyLook(SceneObject button, SceneObject picture)
    {
        if (button.Get<Image>()?.Sprite is { } sprite)
            picture.Showing(sprite).Size = button.Size;
    }

    /// <summary>Gives the button its maker of copies, and returns the picture that it copies.</summary>
    protected abstract SceneObject MakePullable(SceneObject item);
}
