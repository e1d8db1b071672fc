#pragma warning disable CS8981 // The name is all lower case.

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
