namespace SunnyLane.Game;

/// <summary>Two groups of types that cannot be worn together, such as a dress against a top and trousers.</summary>
public sealed class MutuallyExclusiveDressUpItem
{
    public List<string> type1List = [];
    public List<string> type2List = [];

    public bool Contain(string typeName) => type1List.Contains(typeName) || type2List.Contains(typeName);

    /// <summary>Fills <paramref name="sameList"/> with the type's own group and <paramref name="difList"/> with the other.</summary>
    public void GetList(string typeName, List<string> sameList, List<string> difList)
    {
        var (same, other) = type1List.Contains(typeName) ? (type1List, type2List) : (type2List, type1List);
        sameList.Clear();
        difList.Clear();
        sameList.AddRange(same);
        difList.AddRange(other);
    }
}
