namespace SunnyLane.Game;

/// <summary>Which objects count as showing, and lists of objects without their gaps.</summary>
public static class TransformTools
{
    private const float FaintestShowing = 0.3f;

    /// <summary>Active by its own switch, and not faded out.</summary>
    public static bool IsActiveTran(SceneObject item) =>
        item.Active && (item.Get<AlphaGroup>()?.Alpha ?? 1) > FaintestShowing;

    public static SceneObject? GetActiveTran(IEnumerable<SceneObject> items) => items.FirstOrDefault(IsActiveTran);

    public static SceneObject? GetActiveTran(SceneObject parent) => GetActiveTran(parent.Children);

    /// <summary>The objects of those components that exist.</summary>
    public static SceneObject[] GameObject2Tran(IEnumerable<Component?> components) =>
        Tran2GameObject(components.Select(component => component.OrNull()?.Owner));

    /// <summary>Those of the objects that exist.</summary>
    public static SceneObject[] Tran2GameObject(IEnumerable<SceneObject?> items) =>
        [.. items.Where(item => item.Exists())!];
}
