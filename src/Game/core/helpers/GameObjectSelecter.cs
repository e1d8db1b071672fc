namespace SunnyLane.Game;

/// <summary>Searches the whole scene for an active object by a loosely spelt name.</summary>
public static class GameObjectSelecter
{
    public static SceneObject? Find(string name) =>
        Scenes.FindObject(name) ?? Scenes.FindObject(name.ToLowerInvariant());

    /// <summary>Tries "name_suffix" with every suffix as it is, then with every suffix in lower case.</summary>
    public static SceneObject? FindWithExpand(string name, params string[] expandNames) =>
        expandNames
            .Concat(expandNames.Select(suffix => suffix.ToLowerInvariant()))
            .Select(suffix => Scenes.FindObject($"{name}_{suffix}"))
            .FirstOrDefault(found => found is not null);

    public static SceneObject? FindButton(string name) => FindWithExpand(name, "Button", "Btn");

    public static SceneObject? FindTrigger(string name) => FindWithExpand(name, "Trigger", "TriggerActivation");

    public static SceneObject? FindDragItem(string name) => FindWithExpand(name, "DragItem", "Drag");
}
