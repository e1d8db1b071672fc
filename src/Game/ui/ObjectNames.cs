namespace SunnyLane.Game;

/// <summary>The names by which controllers find the same part in several scenes.</summary>
public static class ObjectNames
{
    /// <summary>Under a scrolling panel: the holder of its cards.</summary>
    public const string Cards = "Viewport/Class2_content";

    /// <summary>Under a guide's tip: the ring that lights once its control takes touches.</summary>
    public const string TipRing = "tishiquan";

    /// <summary>A holder whose buttons the first-run guide leaves touchable.</summary>
    public const string AlwaysLive = "Display";
}
