namespace SunnyLane.Game;

/// <summary>Copies of templates, and destroying and switching that put up with absent things.</summary>
public static class GameObjectTools
{
    /// <summary>A copy with the template's own name, at the parent's pivot and at scale one.</summary>
    public static SceneObject CreateEntity(SceneObject template, SceneObject? parent)
    {
        var copy = template.Clone(parent);
        copy.LocalScale = Vec.One;
        copy.LocalPosition = Vec.Zero;
        copy.Name = copy.Name.Replace("(Clone)", "");
        return copy;
    }

    /// <summary>Such a copy, switched on at a world position.</summary>
    public static SceneObject CreateAt(SceneObject template, SceneObject? parent, Vec position)
    {
        var copy = CreateEntity(template, parent);
        (copy.Position, copy.Active) = (position, true);
        return copy;
    }

    public static SceneObject? CreateEntity(string path, SceneObject? parent)
    {
        if (Templates.Find(path) is { } template)
            return CreateEntity(template, parent);
        Log.Warn($"不存在的prefab {path}");
        return null;
    }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public static void Destroy(SceneObject? item) => item.OrNull()?.Destroy();

    /// <summary>Destroys the component's object at the end of the frame.</summary>
    public static void Destroy(Component? component) => Destroy(component.OrNull()?.Owner);

    /// <summary>Destroys the components' objects at once.</summary>
    public static void Destroy(IEnumerable<Component> components)
    {
        foreach (var component in components.ToList())
            component.Owner.DestroyNow();
    }

    public static void SetActive(this SceneObject? item, bool value) => item.OrNull()?.Active = value;

    /// <summary>Switches the component's object.</summary>
    public static void SetActive(this Component? component, bool value) => component.OrNull()?.Owner.SetActive(value);

    /// <summary>Activates the object at an index and deactivates the rest; all of them, if the index is outside.</summary>
    public static void SetActive(IReadOnlyList<SceneObject?> items, int index)
    {
        for (var i = 0; i < items.Count; i++)
            items[i].SetActive(i == index);
    }
}
