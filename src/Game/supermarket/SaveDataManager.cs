/*
 * Holds the store's gold, diamonds, facilities and upgrade tasks in memory, and copies them to and
 * from the preferences. OnTakeOffice empties the purse and loads what was stored; later changes
 * stay in memory until Save is called. Changes to gold or diamonds go through GoldAdd and
 * DiamondAdd, which also refresh the two purse displays. Setting a facility's ownership goes
 * through SetFacility, which works out the task locks again.
 */
namespace SunnyLane.Game;

/// <summary>The supermarket's purse of gold and diamonds, with its upgrades. Only <see cref="Save"/> stores it.</summary>
public sealed class SaveDataManager : PersistentManager<SaveDataManager>
{
    private const string WaterBedHint = "升级水床";
    private const string RestAreaHint = "升级休息区";
    private const string SlideHint = "升级滑梯";

    /// <summary>
    /// These three lists hold positions in renWuDatas, which equal the tasks' own index values.
    /// Inserting or reordering tasks means changing these numbers too.
    /// </summary>
    private static readonly int[] SlideTasks = [7];
    private static readonly int[] WaterBedTasks = [1, 4, 5];
    private static readonly int[] RestAreaTasks = [3, 6];

    public int golds;
    public int diamondNum;

    // Earned in this run.
    public int EarnGolds;
    public int EarnDiamond;
    public int item1Num;
    public int item2Num;

    /// <summary>The slide is owned.</summary>
    public bool huaTiGet;

    /// <summary>The rest area is owned.</summary>
    public bool xiuXiQuGet;

    /// <summary>The water bed is owned.</summary>
    public bool shuiChuangGet;

    /// <summary>The upgrade tasks.</summary>
    public RenWuData[] renWuDatas =
    [
        new(0, price: 50),
        new(1, price: 150, WaterBedHint, isLock: true),
        new(2, price: 50),
        new(3, price: 200, RestAreaHint),
        new(4, price: 100, WaterBedHint, isLock: true),
        new(5, price: 200, WaterBedHint, isLock: true),
        new(6, price: 100, RestAreaHint),
        new(7, price: 200, SlideHint, isLock: true),
        new(8, price: 150),
    ];

    public ViewItemDisplay? goldIsNotEnoughView;
    public ViewItemDisplay? goldConfirmView;
    public CallbackEvent finEvent = new();

    public int GetGoldCoins() => golds;

    /// <summary>Some gold must be left over: a price equal to the purse is too high.</summary>
    public bool IsGoldCoinsEnough(int value) => value < golds;

    public void GoldAdd(int value)
    {
        // The sum must change before the refresh, because the displays read it from here and float
        // up the difference to the number they still show.
        golds += value;
        UpdateGoldsValue(isAnim: true);
    }

    /// <summary>
    /// Goes through GoldAdd so that the displays follow: with 100 gold, a value of 30 leaves 70 and
    /// floats up "-30". No lower limit is applied to the sum.
    /// </summary>
    public void GoldReduce(int value) => GoldAdd(-value);

    public void AddGold100() => GoldAdd(100);

    /// <summary>
    /// The argument is read before the sum changes, so exactly the whole purse is taken and 0
    /// remains.
    /// </summary>
    public void ClearGold() => GoldReduce(golds);

    public void DiamondAdd(int value)
    {
        diamondNum += value;
        UpdateGoldsValue(isAnim: true);
    }

    public void DiamondReduce(int value) => DiamondAdd(-value);

    public void AddDiamond100() => DiamondAdd(100);

    public void ClearDiamond() => DiamondReduce(diamondNum);

    public void EarnGoldAdd(int value) => EarnGolds += value;

    public void EarnDiamondAdd(int value) => EarnDiamond += value;

    public void UpdateGoldsValue(bool isAnim)
    {
        // Either display may be absent from the open scenes, and is then skipped. Both are
        // refreshed on every change; the one whose sum is unchanged floats up nothing.
        Scenes.Find<GoldCoinDisplay>()?.UpdateValue(isAnim);
        Scenes.Find<GoldCoinDisplay2>()?.UpdateValue(isAnim);
    }

    public void ShowGoldIsNotEnoughView() => goldIsNotEnoughView?.Show();

    public void ShowGoldCinfirmView() => goldConfirmView?.Show();

    public bool GetHuaTiGet() => huaTiGet;

    public bool GetXiuXiQuGet() => xiuXiQuGet;

    public bool GetShuiChuangGet() => shuiChuangGet;

    public void SetHuaTiGet(bool owned) => SetFacility(ref huaTiGet, owned);

    public void SetXiuXiQuGet(bool owned) => SetFacility(ref xiuXiQuGet, owned);

    public void SetShuiChuangGet(bool owned) => SetFacility(ref shuiChuangGet, owned);

    /// <summary>Locks the tasks of every facility that is not owned, and unlocks the others.</summary>
    public void UpdateRenWuData()
    {
        Lock(SlideTasks, !huaTiGet);
        Lock(WaterBedTasks, !shuiChuangGet);
        Lock(RestAreaTasks, !xiuXiQuGet);
    }

    public void Save()
    {
        Prefs.SetInt("golds", golds);
        Prefs.SetInt("diamondNum", diamondNum);
        Prefs.SetInt("item1Num", item1Num);
        Prefs.SetInt("item2Num", item2Num);
        PlayerSaveData.SetBool("huaTiGet", huaTiGet);
        PlayerSaveData.SetBool("xiuXiQuGet", xiuXiQuGet);
        PlayerSaveData.SetBool("shuiChuangGet", shuiChuangGet);
        // Writes one entry for each task in array order, "1" for owned and "0" for not. Load looks
        // entries up by the task's index, so index and position must stay equal.
        StoredList.Write("renWuDatas", renWuDatas.Select(task => task.isOwn ? "1" : "0"));
    }

    public void Load()
    {
        // Save always writes this key, so its absence means that there is no saved purse, and the
        // fields keep their present values.
        if (!Prefs.Has("golds"))
            return;
        golds = Prefs.GetInt("golds");
        diamondNum = Prefs.GetInt("diamondNum");
        huaTiGet = PlayerSaveData.GetBool("huaTiGet");
        xiuXiQuGet = PlayerSaveData.GetBool("xiuXiQuGet");
        shuiChuangGet = PlayerSaveData.GetBool("shuiChuangGet");
        if (huaTiGet)
            Lock(SlideTasks, false);
        if (shuiChuangGet)
            Lock(WaterBedTasks, false);
        var owned = StoredList.Read("renWuDatas");
        // An entry missing from the stored list reads as null and counts as not owned, so a task
        // added at the end of the array loads correctly from an older, shorter list.
        foreach (var task in renWuDatas)
            task.isOwn = owned.ElementAtOrDefault(task.index) is not (null or "0");
    }

    /// <summary>Deletes all of the game's saved data, not only this purse's.</summary>
    public void CLearData() => Prefs.DeleteAll();

    public void Finish() => finEvent.Raise();

    // Prices live with the goods; the purse answers none of its own.
    public int GetSellingPrice(string itemName) => 0;

    public int GetPurchasePrice() => 0;

    public void GoldFinishAdd() { }

    public void GoldFinishAdd2() { }

    public void Play() { }

    protected override void OnTakeOffice()
    {
        // Load returns early when nothing is stored, so this is what makes a new purse start at
        // zero.
        golds = diamondNum = 0;
        Load();
    }

    private void SetFacility(ref bool facility, bool owned)
    {
        // The field is passed by reference and must be set first, since UpdateRenWuData reads the
        // three ownership fields to decide the locks.
        facility = owned;
        UpdateRenWuData();
    }

    private void Lock(int[] tasks, bool locked)
    {
        foreach (var index in tasks)
            renWuDatas[index].isLock = locked;
    }
}
