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
        if (item.Parent?.Get<Layout>() is not null)
            WrapInCell(item);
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

    /// <summary>The selection highlight goes into a button's parent, where it must not become a row of the list.</summary>
    private static void WrapInCell(SceneObject item)
    {
        var cell = item.Parent!.Child($"{item.Name} cell").Sized(item.Size.X, item.Size.Y);
        cell.SiblingIndex = item.SiblingIndex;
        item.SetParent(cell, keepWorldPose: false);
        item.At(0, 0);
    }
}
