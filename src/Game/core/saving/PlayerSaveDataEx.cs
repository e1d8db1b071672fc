/*
 * Keeps single values in Prefs under fixed keys. Setters store numbers as given, and the number
 * getters pass through NotNegative, so a bad value is corrected on reading and stays in the store.
 * The two flags go through PlayerSaveData as 1 or 0.
 */
namespace SunnyLane.Game;

/// <summary>Stored choices of single scenes: the pet, free mode, the drink level, the chosen game and the coins.</summary>
public static class PlayerSaveDataEx
{
    public const string PetIndexKey = "PetIndexKey";
    public const string GameNameKey = "GameNameKey";
    public const string GameIndexKey = "GameIndexKey";
    public const string YinLiaoLvKey = "YinLiaoLvKey";

    private const string IsFreedomKey = "IsFreedom";
    private const string CoinInitKey = "CoinInit";
    private const int StartingCoins = 500;

    private static readonly string[] GameNames = ["ZhanDouJi", "KeJi", "ZhiShengJi"];

    public static int GetPetIndex() => NotNegative(PetIndexKey);

    public static void SetPetIndex(int value) => Prefs.SetInt(PetIndexKey, value);

    /// <summary>
    /// Looks for the key and not its value, so a stored index of 0 counts as a choice.
    /// </summary>
    public static bool PetHasKey() => Prefs.Has(PetIndexKey);

    public static bool GetIsFreedom() => PlayerSaveData.GetBool(IsFreedomKey);

    public static void SetIsFreedom(bool flag) => PlayerSaveData.SetBool(IsFreedomKey, flag);

    public static int GetYinLiaoLv() => NotNegative(YinLiaoLvKey);

    public static void SetYinLiaoLv(int value) => Prefs.SetInt(YinLiaoLvKey, value);

    /// <summary>The chosen game; anything unknown reads as the first one.</summary>
    public static string GetGameName()
    {
        var stored = Prefs.GetString(GameNameKey);
        // The match is exact, case included: "keji" reads as "ZhanDouJi".
        return GameNames.Contains(stored) ? stored : GameNames[0];
    }

    public static void SetGameName(string name) => Prefs.SetString(GameNameKey, name);

    public static int GetGameIndex() => NotNegative(GameIndexKey);

    public static void SetGameIndex(int value) => Prefs.SetInt(GameIndexKey, value);

    public static int GetCoin() => NotNegative(Globe.jinbi);

    public static void SetCoin(int value) => Prefs.SetInt(Globe.jinbi, value);

    /// <summary>Hands out the starting coins, once per installation.</summary>
    public static void CoinInit()
    {
        // The flag decides, not the balance, so a player who has spent down to 0 gets no second
        // grant.
        if (PlayerSaveData.GetBool(CoinInitKey))
            return;
        PlayerSaveData.SetBool(CoinInitKey, true);
        // Replaces the balance and does not add to it: 40 coins held before become 500.
        SetCoin(StartingCoins);
    }

    /// <summary>
    /// A stored -3 reads as 0, and 3 stays 3.
    /// </summary>
    private static int NotNegative(string key) => Math.Max(0, Prefs.GetInt(key));
}
