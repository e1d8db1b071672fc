namespace SunnyLane.Game;

/// <summary>Random picks from lists, destroying their contents, and sorting by name.</summary>
public static class ArrayTools
{
    /// <summary>Any one item of a list that is not empty.</summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> items) => Dice.Pick(items);

    /// <summary>Up to <paramref name="itemCount"/> items, drawn without repetition.</summary>
    public static T[] GetRandomItem<T>(this IEnumerable<T> items, int itemCount)
    {
        List<T> left = [.. items];
        var drawn = new T[Math.Clamp(itemCount, 0, left.Count)];
        for (var i = 0; i < drawn.Length; i++)
        {
            var place = Dice.Range(0, left.Count);
            drawn[i] = left[place];
            left.RemoveAt(place);
        }
        return drawn;
    }

    /// <summary>Draws objects or components of different names; the first of each name stands for it.</summary>
    public static T[] GetRandomDistinctItem<T>(this IEnumerable<T> items, int itemCount)
        where T : Entity =>
        items.DistinctBy(item => (item as SceneObject)?.Name ?? (item as Component)?.Name).GetRandomItem(itemCount);

    /// <summary>Destroys the components, not their objects, at once and the last first.</summary>
    public static void DestoryAllItems(IEnumerable<Component> components)
    {
        foreach (var component in components.Reverse())
            component.DestroyNow();
    }

    /// <summary>Destroys the objects at the end of the frame, the last first.</summary>
    public static void DestoryAllItems(IEnumerable<SceneObject> items)
    {
        foreach (var item in items.Reverse())
            item.Destroy();
    }

    /// <summary>A sorted copy, in which equal items keep their order.</summary>
    public static List<T> Sort<T>(IEnumerable<T> origion) => [.. origion.Order(Comparer<T>.Create(Compare))];

    /// <summary>Orders texts, and objects by their names. All other things are equal.</summary>
    public static int Compare<T>(T first, T second) =>
        (first, second) switch
        {
            (SceneObject a, SceneObject b) => Compare(a.Name, b.Name),
            (string a, string b) => Compare(a, b),
            _ => 0,
        };

    /// <summary>Dictionary order: case only breaks ties, and lower case comes first.</summary>
    public static int Compare(string first, string second) =>
        string.Compare(first, second, StringComparison.OrdinalIgnoreCase) is not 0 and var order
            ? order
            : string.CompareOrdinal(second, first);
}
