namespace SunnyLane.Game;

// The store's gold, what lasts from one run to the next, and the dress-up keys that it shares with the restaurant.
public sealed partial class SupermarketGameManager
{
    private const int FirstGold = 100;
    private const string GoldKey = "goldCoin";

    /// <summary>The store's own gold, which restocking spends.</summary>
    public int goldCoin;
    public ViewItemDisplay? goldIsNotEnoughView;
    public Button? goldIsNotEnoughCloseBtn;
    public ViewItemDisplay? goldConfirmView;
    public Button? goldConfirmViewCloseBtn;
    public List<string> dressUpKeyList = [];
    public string dressUpSaveKey = "dressUpSaveKey";

    private static readonly string[] LevelKeys =
    [
        "LvTangGuo",
        "LvYinLiao",
        "LvShuiGuo",
        "LvShuCai",
        "LvTiaoLiao",
        "LvRiYongPin",
        "LvBingGui",
        "LvXiaoShangPin",
        "LvDianZi",
    ];

    public void GoldAdd(int value)
    {
        goldCoin += value;
        UpdateValue();
        EarnGoldCoins += value;
    }

    /// <summary>It may go below 0: callers test first.</summary>
    public void GoldReduce(int value)
    {
        goldCoin -= value;
        UpdateValue();
        SpendGoldCoins += value;
    }

    /// <summary>Some gold must be left over: a price equal to the gold is too high.</summary>
    public bool IsGoldCoinsEnough(int value) => value < goldCoin;

    public int GetGoldCoins() => goldCoin;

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

    public void UpdateValue() => Scenes.Find<GoldCoinDisplay>()?.UpdateValue(true);

    public void ShowGoldIsNotEnoughView() => goldIsNotEnoughView.OrNull()?.Show();

    public void ShowGoldCinfirmView() => goldConfirmView.OrNull()?.Show();

    /// <summary>
    /// Keeps the levels, the gold and the dress-up keys, and the store's purse with them, so that the diamonds paid
    /// for a level are never kept apart from the level.
    /// </summary>
    public void Save()
    {
        foreach (var (shelf, key) in MyConst.allShangPinTypeNameArray.Zip(LevelKeys))
            Prefs.SetInt(key, Level(shelf));
        Prefs.SetInt(GoldKey, goldCoin);
        SaveDressUpKeyList();
        SaveDataManager.Instance.Save();
    }

    public void Load()
    {
        foreach (var (shelf, key) in MyConst.allShangPinTypeNameArray.Zip(LevelKeys))
            Level(shelf) = LoadLv(key);
        if (Prefs.Has(GoldKey))
            goldCoin = Prefs.GetInt(GoldKey);
        else
            Prefs.SetInt(GoldKey, goldCoin = FirstGold);
    }

    public static int LoadLv(string key) => Prefs.GetInt(key);

    /// <summary>Forgets what each shelf sold: a new day starts with full shelves.</summary>
    public static void AuToBuHuo()
    {
        foreach (var shelf in MyConst.allShangPinTypeNameArray)
            Prefs.Delete(shelf);
    }

    public List<string> GetDressUpKeyList()
    {
        if (dressUpKeyList.Count == 0)
            dressUpKeyList.AddRange(StoredList.Read(dressUpSaveKey));
        return dressUpKeyList;
    }

    /// <summary>
    /// Writes the keys over what is stored now, not over what was read earlier: the restaurant adds keys under the same
    /// name, and a stale copy would lose them.
    /// </summary>
    public void SaveDressUpKeyList()
    {
        var stored = StoredList.Read(dressUpSaveKey);
        StoredList.Write(dressUpSaveKey, stored.Union(GetDressUpKeyList()));
        dressUpKeyList.Clear();
        dressUpKeyList.AddRange(StoredList.Read(dressUpSaveKey));
    }

    public void AddDressUpKey(string key)
    {
        if (!GetDressUpKeyList().Contains(key))
            dressUpKeyList.Add(key);
    }

    public bool IsDressUpItemUnLock(string key) => GetDressUpKeyList().Contains(key);

    public void ClearDressUpSaveData() => Prefs.Delete(dressUpSaveKey);
}
