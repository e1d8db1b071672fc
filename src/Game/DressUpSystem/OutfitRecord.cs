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

/// <summary>One entry of a stored outfit. The names are not escaped, so they must not hold braces, bars or ampersands.</summary>
public readonly record struct OutfitPart(string TypeName, string ItemName)
{
    /// <summary>Reads an entry, ignoring anything around its braces. A malformed one is logged and gives null.</summary>
    public static OutfitPart? Parse(string entry)
    {
        var (open, bar, close) = (entry.IndexOf('{'), entry.IndexOf('|'), entry.IndexOf('}'));
        if (open >= 0 && open < bar && bar < close)
            return new OutfitPart(entry[(open + 1)..bar], entry[(bar + 1)..close]);
        Log.Warn("Data Error:" + entry);
        return null;
    }

    public bool IsAmong(IReadOnlyCollection<string> types) => types.Count == 0 || types.Contains(TypeName);

    public override string ToString() => $"{{{TypeName}|{ItemName}}}";
}
