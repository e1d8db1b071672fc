namespace SunnyLane.Game;

/// <summary>How often each of the seven levels has been played.</summary>
public sealed class SaveData
{
    public int lv1Count;
    public int lv2Count;
    public int lv3Count;
    public int lv4Count;
    public int lv5Count;
    public int lv6Count;
    public int lv7Count;

    private int[] Counts => [lv1Count, lv2Count, lv3Count, lv4Count, lv5Count, lv6Count, lv7Count];
    private IEnumerable<int> NewLevels => Enumerable.Range(1, Counts.Length).Where(IsNewLevel);

    public int GetCount(int levelIndex) => Counts.ElementAtOrDefault(levelIndex - 1);

    public bool IsNewLevel(int levelIndex) => GetCount(levelIndex) <= 0;

    /// <summary>One of the levels not played yet, of which there must be one.</summary>
    public int GetRandomNewLevel() => NewLevels.ToList().GetRandomItem();

    public bool AllLevelIsFinish() => !NewLevels.Any();
}
