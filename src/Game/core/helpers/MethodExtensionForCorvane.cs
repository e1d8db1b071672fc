namespace SunnyLane.Game;

/// <summary>Getting, adding and removing components, and walking a tree.</summary>
public static class MethodExtensionForCorvane
{
    /// <summary>The object's component of a type, added if missing, and enabled.</summary>
    public static T GetOrAddComponent<T>(this SceneObject item)
        where T : Component, new()
    {
        var component = item.Ensure<T>();
        component.Enabled = true;
        return component;
    }

    public static T GetOrAddComponent<T>(this Component neighbour, bool enable = true)
        where T : Component, new() => enable ? neighbour.Owner.GetOrAddComponent<T>() : neighbour.Ensure<T>();

    /// <summary>Destroys the object's component of a type at once, if it has one.</summary>
    public static void RemoveComponentTry<T>(this SceneObject item)
        where T : Component => item.Get<T>()?.DestroyNow();

    /// <summary>Visits the object and all below it. Each is visited before its children are listed.</summary>
    public static void walk(this SceneObject item, Action<SceneObject> visit)
    {
        visit(item);
        foreach (var child in item.GetAllChild())
            child.walk(visit);
    }
}
