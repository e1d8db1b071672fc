namespace SunnyLane.Game;

/// <summary>Finds a child by a name as it is or in lower case.</summary>
public static class TransformSelecter
{
    public static SceneObject? FindChild(SceneObject parent, string name) =>
        parent.Find(name) ?? parent.Find(name.ToLowerInvariant());

    public static SceneObject? FindWithExpand(SceneObject parent, params string[] expandNames) =>
        expandNames.Select(name => FindChild(parent, name)).FirstOrDefault(found => found is not null);
}
