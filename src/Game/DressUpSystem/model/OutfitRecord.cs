namespace SunnyLane.Game;

/// <summary>A stored outfit: one "{type|item}&amp;" for every part that the model shows.</summary>
public static class OutfitRecord
{
    public const string DefaultKey = "DressUpData";

    private const string Separator = "&";

    /// <summary>Stores the shown parts; a <paramref name="saveTypes"/> that is not empty picks the types to keep.</summary>
    public static void Write(string key, IEnumerable<OutfitPart> shownParts, IReadOnlyCollection<string> saveTypes) =>
        StoredList.Write(
            key,
            shownParts.Where(part => part.IsAmong(saveTypes)).Select(part => part.ToString()),
            Separator
        );

    /// <summary>The parts to put on, in order. With none, the model keeps its default outfit.</summary>
    public static List<OutfitPart> Read(string key, IReadOnlyCollection<string> loadTypes)
    {
        var entries = StoredList.Read(key, Separator);
        if (entries.Length == 0)
            Log.Trace("没有服装存档,使用默认服装");
        return [.. entries.Select(OutfitPart.Parse).OfType<OutfitPart>().Where(part => part.IsAmong(loadTypes))];
    }
}
