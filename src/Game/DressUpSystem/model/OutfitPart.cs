namespace SunnyLane.Game;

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
