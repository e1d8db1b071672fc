namespace SunnyLane.Game;

/// <summary>The player's level in the restaurant, as last read from the preferences.</summary>
public static class PlayerLevel
{
    public const int First = 1;
    public const int Top = 6;

    public static int level_num = First;

    /// <summary>The level when the hub woke; a higher one earns the banner.</summary>
    public static int oldLevel = First;

    /// <summary>The orders needed for each level, from the first.</summary>
    public static readonly List<int> dingdanall = [0, 1, 2, 3, 4, 5];

    public static int Stored => Prefs.GetInt(Globe.Player_level, First);
}
