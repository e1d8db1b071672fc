namespace SunnyLane.Game;

/// <summary>An aid to laying out a shop grid: reads its tables, and checks that the children stand in their order.</summary>
public sealed class LoadJsonToCreate : Component
{
    public string streamreaderName = "";

    /// <summary>A second table, if there is one.</summary>
    public string streamreaderName2 = "";

    public void Play()
    {
        Read(streamreaderName);
        if (streamreaderName2 != "")
            Read(streamreaderName2);
        foreach (var (index, child) in Owner.Children.Index())
        {
            if (child.Name != objxl.list_test.ElementAtOrDefault(index)?.name)
                Log.Warn(Owner[0].Name + "错误");
        }
    }

    /// <summary>Takes the locks off the children.</summary>
    public void Clear() =>
        ArrayTools.DestoryAllItems(
            Owner
                .Children.SelectMany(child => child.Components)
                .Where(part => part is GoldCoinLockBtn or GoldCoinLockBtn2 or RewardBtn)
        );

    private static void Read(string table) => objxl.list_test.AddRange(JsonTable.ShopItems(JsonTable.Asset(table)));
}
