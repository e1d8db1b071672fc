namespace SunnyLane.Game;

/// <summary>A row of a shop grid's table.</summary>
public sealed class objinfo_test
{
    public string name { get; set; } = "";
    public int buy { get; set; }
    public int type { get; set; }
}
