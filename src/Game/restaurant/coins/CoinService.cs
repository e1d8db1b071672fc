namespace SunnyLane.Game;

/// <summary>What the two coin managers share: the stored coins and their sounds.</summary>
internal static class CoinService
{
    /// <summary>Changes the stored coins and gives the new count.</summary>
    public static int Change(int amount)
    {
        MyPlaySound.Play(Sfx.Coins);
        var count = PlayerSaveDataEx.GetCoin() + amount;
        PlayerSaveDataEx.SetCoin(count);
        return count;
    }

    public static bool Covers(int price) => PlayerSaveDataEx.GetCoin() >= price;

    public static void Refuse() => MyPlaySound.Play(Sfx.Wrong);
}
