namespace SunnyLane.Game;

/// <summary>The restaurant chain's manager: its coins and stars with their HUD, the current order, and what is unlocked.</summary>
public sealed partial class MyGameManager : PersistentManager<MyGameManager>
{
    /// <summary>The two currencies: coins and stars.</summary>
    public enum Glods
    {
        jinbi,
        xingxing,
    }

    private const int FirstCoins = 10;

    private static readonly int[] EarningAchievements = [13, 14, 15];
    private static readonly int[] EarningTasks = [6, 7, 8];
    private static readonly int[] SpendingTasks = [9, 10, 11];

    /// <summary>A copy of the coins at start-up, for the test commands to play with.</summary>
    public int goldCoin;

    public int GetGoldCoins() => PlayerSaveDataEx.GetCoin();

    public int GetXingxings() => Prefs.GetInt(Globe.xingxing);

    public bool IsGoldCoinsEnough(int value) => GetGoldCoins() >= value;

    public bool IsXingXingsEnough(int value) => GetXingxings() >= value;

    /// <summary>Earns coins, shown on the scene's own counter rising from <paramref name="from"/>.</summary>
    public void GoldAdd(int value, SceneObject? from)
    {
        ChangeCoins(value, counter => counter.DigitalAnimation(value, from));
        CountEarnings(value);
    }

    /// <summary>Like <see cref="GoldAdd"/>, with the higher rise of a customer's payment.</summary>
    public void GoldAdd2(int value, SceneObject? from)
    {
        ChangeCoins(value, counter => counter.DigitalAnimation2(value, from));
        CountEarnings(value);
    }

    /// <summary>Spends coins. <paramref name="value"/> is the change of the purse: minus the price.</summary>
    public void GoldReduce(int value, SceneObject? from)
    {
        foreach (var task in SpendingTasks)
            Globe.RenWu(task, -value);
        ChangeCoins(value, counter => counter.DigitalAnimation(value, from));
    }

    public void XingAdd(int value) => DigitalAnimation(Glods.xingxing, value);

    public void XingReduce(int value) => DigitalAnimation(Glods.xingxing, -value);

    public void AddGold100()
    {
        goldCoin += 100;
        UpdateValue();
    }

    public void ClearGold()
    {
        goldCoin = 0;
        UpdateValue();
    }

    public void UpdateValue() => Scenes.Find<GoldCoinDisplay>()?.UpdateValue(isAnim: true);

    protected override void OnTakeOffice()
    {
        if (!Prefs.Has(Globe.jinbi))
        {
            Prefs.SetInt(Globe.jinbi, FirstCoins);
            Prefs.SetInt(Globe.xingxing, 0);
        }
        goldCoin = GetGoldCoins();
        SetUpHud();
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed("B"))
            Rand();
        StepHud();
    }

    /// <summary>The scene's counter stores what it animates. Without one, the change is stored all the same.</summary>
    private void ChangeCoins(int change, Action<JinBi> animate)
    {
        if (JinBi.instance.OrNull() is { } counter)
            animate(counter);
        else
            Prefs.SetInt(Globe.jinbi, GetGoldCoins() + change);
    }

    private static void CountEarnings(int value)
    {
        foreach (var achievement in EarningAchievements)
            Globe.ChengJiu(achievement, value);
        foreach (var task in EarningTasks)
            Globe.RenWu(task, value);
    }
}
