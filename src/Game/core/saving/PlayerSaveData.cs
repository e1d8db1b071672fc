namespace SunnyLane.Game;

/// <summary>The player's progress along the level trail, and flags kept as 1 or 0.</summary>
public static class PlayerSaveData
{
    private const string LastLevelKey = "LastLevel";
    private const string PassedLevelKey = "PassedLevel";
    private const int NothingPassed = -1;

    public static int GetLastLevel() => Prefs.GetInt(LastLevelKey);

    public static void SetLastLevel(int value) => Prefs.SetInt(LastLevelKey, value);

    public static int GetPassedLevel() => Math.Max(NothingPassed, Prefs.GetInt(PassedLevelKey));

    /// <summary>Raises the highest passed level; replaying an earlier one never lowers it.</summary>
    public static void SetPassedLevel(int value)
    {
        if (value > GetPassedLevel())
            Prefs.SetInt(PassedLevelKey, value);
    }

    public static void ClearPassedLevel() => Prefs.SetInt(PassedLevelKey, NothingPassed);

    public static bool GetBool(string key) => Prefs.GetInt(key) > 0;

    public static void SetBool(string key, bool flag) => Prefs.SetInt(key, flag ? 1 : 0);
}
