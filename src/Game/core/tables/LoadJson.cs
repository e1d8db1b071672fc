namespace SunnyLane.Game;

/// <summary>Fills the tables of <see cref="objxl"/> when it wakes, which must be before the achievement manager does.</summary>
public sealed class LoadJson : Component
{
    protected override void OnWake()
    {
        FillOnce(objxl.list_chengjiu, "chengjiu", JsonTable.Achievements);
        FillOnce(objxl.list_renwu, "renwu", JsonTable.Tasks);
        FillOnce(objxl.list, "jiage", JsonTable.Prices);
    }

    private static void FillOnce<T>(List<T> table, string name, Func<string, IEnumerable<T>> parse)
    {
        if (table.Count == 0)
            table.AddRange(parse(JsonTable.Asset(name)));
    }
}
