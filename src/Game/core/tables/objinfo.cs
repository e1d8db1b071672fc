#pragma warning disable CS8981 // The name is all lower case.

namespace SunnyLane.Game;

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
