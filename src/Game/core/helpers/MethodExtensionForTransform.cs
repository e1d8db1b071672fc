namespace SunnyLane.Game;

/// <summary>Finding, making, listing and destroying an object's children.</summary>
public static class MethodExtensionForTransform
{
    public static SceneObject GetRoot(this SceneObject item) => item.Root;

    public static SceneObject AddChild(this SceneObject parent, string childName) => new(childName, parent);

    /// <summary>The same as <see cref="AddChild"/>, since every object has a rectangle.</summary>
    public static SceneObject AddChildRect(this SceneObject parent, string childName) => parent.AddChild(childName);

    public static SceneObject FindOrAddChild(this SceneObject parent, string childName) =>
        parent.Find(childName) ?? parent.AddChild(childName);

    /// <inheritdoc cref="FindOrAddChild"/>
    public static SceneObject FindOrAddChildRect(this SceneObject parent, string childName) =>
        parent.FindOrAddChild(childName);

    /// <summary>Everything below it, active or not, each before its own children.</summary>
    public static IEnumerable<SceneObject> Descendants(this SceneObject parent) => parent.Subtree().Skip(1);

    /// <summary>Every descendant of exactly this name.</summary>
    public static SceneObject[] FindChilds(this SceneObject parent, string childName) =>
        [.. parent.Descendants().Where(item => item.Name == childName)];

    public static void FindChilds(this SceneObject parent, string childName, List<SceneObject> resultList) =>
        resultList.AddRange(parent.FindChilds(childName));

    /// <summary>The child with the first of these names that exists, as it is or in lower case.</summary>
    public static SceneObject? FindFuzzy(this SceneObject parent, params string[] childNames) =>
        TransformSelecter.FindWithExpand(parent, childNames);

    /// <summary>The nearest of some objects; of equally near ones, the first.</summary>
    public static SceneObject? GetClosestChild(this SceneObject item, IEnumerable<SceneObject?> candidates) =>
        candidates.Where(other => other.Exists()).MinBy(other => other!.Position.DistanceTo(item.Position));

    /// <summary>Switches the child of this name on and its siblings off, and gives it.</summary>
    public static SceneObject ShowOnly(this SceneObject parent, string childName)
    {
        foreach (var child in parent.Children)
            child.Active = child.Name == childName;
        return parent[childName];
    }

    /// <summary>A copy of the list of children.</summary>
    public static SceneObject[] GetAllChild(this SceneObject parent) => [.. parent.Children];

    /// <summary>One slot for each child: its component of this type, or null.</summary>
    public static T?[] GetAllChild<T>(this SceneObject parent)
        where T : class => [.. parent.Children.Select(child => child.Get<T>())];

    /// <inheritdoc cref="GetAllChild(SceneObject)"/>
    public static SceneObject[] GetAllChildGO(this SceneObject parent) => parent.GetAllChild();

    public static SceneObject GetRandomChild(this SceneObject parent) => Dice.Pick(parent.Children);

    public static SceneObject? GetRandomTran(this IReadOnlyList<SceneObject> items) =>
        items.Count == 0 ? null : Dice.Pick(items);

    /// <summary>The first child whose lower-cased name starts with <paramref name="startName"/>, which must be in lower case.</summary>
    public static SceneObject? FindWithStartName(this SceneObject parent, string startName) =>
        parent.Children.FirstOrDefault(child => child.LowerNameStartsWith(startName));

    /// <summary>Every descendant whose name starts like this, in any case.</summary>
    public static SceneObject[] FindAllChildWithStartName(this SceneObject parent, string startName)
    {
        List<SceneObject> found = [];
        parent.GetAllChildWithStartNameOneLayer(startName.ToLowerInvariant(), found);
        return [.. found];
    }

    /// <summary>Appends the descendants, at every depth, whose lower-cased name starts with <paramref name="startName"/>.</summary>
    public static void GetAllChildWithStartNameOneLayer(
        this SceneObject parent,
        string startName,
        List<SceneObject> result
    ) => result.AddRange(parent.Descendants().Where(item => item.LowerNameStartsWith(startName)));

    /// <summary>The start of the name may be in any case; its end must match exactly.</summary>
    public static SceneObject[] FindAllChildWith(this SceneObject parent, string startName, string endName) =>
        Array.FindAll(parent.FindAllChildWithStartName(startName), item =>
            item.Name.EndsWith(endName, StringComparison.Ordinal)
        );

    /// <summary>Destroys every child at once, the last first.</summary>
    public static void DestoryAllChild(this SceneObject parent)
    {
        foreach (var child in parent.Children.Reverse().ToList())
            child.DestroyNow();
    }

    private static bool LowerNameStartsWith(this SceneObject item, string start) =>
        item.Name.ToLowerInvariant().StartsWith(start, StringComparison.Ordinal);
}
