namespace SunnyLane.Game;

/// <summary>Maps the type names that a scene chose to dress types. Without rows of its own it starts with the usual ten.</summary>
public sealed class DressTypeCorrespondence(params DressTypeCorrespondenceItem[] rows)
{
    public List<DressTypeCorrespondenceItem> dataList = rows.Length > 0 ? [.. rows] : DefaultRows();
    public readonly Dictionary<string, DressType> result = [];

    public DressType GetDress(string customName) =>
        dataList.Find(row => row.customNameList.Contains(customName))?.dressType ?? DressType.Error;

    /// <summary>Rebuilds and returns <see cref="result"/>. A name listed twice is an error, and its first row wins.</summary>
    public Dictionary<string, DressType> GetAllRelationship()
    {
        result.Clear();
        foreach (var row in dataList)
        foreach (var name in row.customNameList)
        {
            if (!result.TryAdd(name, row.dressType))
                Log.Error($"定义错误，有重复的customName:{name},dressType1:{result[name]},dressType2:{row.dressType}");
        }
        return result;
    }

    private static List<DressTypeCorrespondenceItem> DefaultRows() =>
        [
            new(DressType.Coat, ["衣服"]),
            new(DressType.Earring, ["耳环"]),
            new(DressType.Eyebrow, ["眉毛"]),
            new(DressType.Eyelash, ["睫毛"]),
            new(DressType.EyeShadow, ["眼影"]),
            new(DressType.Hair, ["头发"]),
            new(DressType.Necklace, ["项链"]),
            new(DressType.Pants, ["裤子"]),
            new(DressType.Pupil, ["美瞳"]),
            new(DressType.Shoe, ["鞋"]),
        ];
}

/// <summary>One dress type and the names that stand for it.</summary>
public sealed record DressTypeCorrespondenceItem(DressType dressType, List<string> customNameList);
