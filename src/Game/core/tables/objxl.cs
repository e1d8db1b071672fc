#pragma warning disable CS8981 // The tables have all-lower-case names.

namespace SunnyLane.Game;

/// <summary>The price, achievement and task tables, filled once by LoadJson. In a lookup the last matching row wins.</summary>
public static class objxl
{
    public static readonly List<objinfo> list = [];
    public static readonly List<objinfo_chengjiu> list_chengjiu = [];
    public static readonly List<objinfo_renwu> list_renwu = [];
    public static readonly List<objinfo_test> list_test = [];

    public static objinfo_chengjiu? GetObjinfoId(int id) => list_chengjiu.FindLast(row => row.id == id);

    public static objinfo_renwu? GetObjinfoId_renwu(int id) => list_renwu.FindLast(row => row.id == id);

    public static objinfo? GetObjinfoName(string name) => list.FindLast(row => row.name == name);

    public static objinfo_test? GetObjinfoName_shop(string name) => list_test.FindLast(row => row.name == name);
}

/// <summary>A row of the price table: an ingredient or a decoration.</summary>
public sealed class objinfo
{
    public string name { get; set; } = "";
    public int id { get; set; }

    /// <summary>What a customer pays for it.</summary>
    public int paice { get; set; }

    /// <summary>What the player pays for it.</summary>
    public int buy { get; set; }
    public string type { get; set; } = "";
    public string type2 { get; set; } = "";

    /// <summary>The player level that unlocks it.</summary>
    public int level { get; set; }
}

/// <summary>What achievements and tasks share: a description in both languages and a count to reach.</summary>
public abstract class GoalRow
{
    public int id { get; set; }
    public string dis { get; set; } = "";
    public string dis_en { get; set; } = "";
    public int max { get; set; }
    public int current_num { get; set; }
}

/// <summary>A row of the achievement table.</summary>
public sealed class objinfo_chengjiu : GoalRow;

/// <summary>A row of the task table.</summary>
public sealed class objinfo_renwu : GoalRow
{
    /// <summary>The reward.</summary>
    public int coin { get; set; }
}

/// <summary>A row of a shop grid's table.</summary>
public sealed class objinfo_test
{
    public string name { get; set; } = "";
    public int buy { get; set; }
    public int type { get; set; }
}
