namespace SunnyLane.Game;

// The tables that tie keys to flags, levels and rooms.
public sealed partial class SupermarketGameManager
{
    // The nine levels, one per shelf: 0, 1 or 2.
    public int LvTangGuo;
    public int LvYinLiao;
    public int LvShuiGuo;
    public int LvShuCai;
    public int LvTiaoLiao;
    public int LvRiYongPin;
    public int LvBingGui;
    public int LvXiaoShangPin;
    public int LvDianZi;

    private int noLevel;
    private bool noFlag;

    public static bool IsShelf(string key) => MyConst.allShangPinTypeNameArray.Contains(key);

    /// <summary>The room of a place; "" for any other key.</summary>
    public static string SceneOf(string placeKey) =>
        placeKey switch
        {
            MyConst.tangGuoKey => SceneNames.SweetsShelf,
            MyConst.yinLiaoKey => SceneNames.DrinksFridge,
            MyConst.shuiGuoKey => SceneNames.FruitStand,
            MyConst.ShuCaiKey => SceneNames.VegetableStand,
            MyConst.TiaoLiaoKey => SceneNames.SeasoningShelf,
            MyConst.RiYongPinKey => SceneNames.HouseholdShelf,
            MyConst.BingGuiKey => SceneNames.Freezer,
            MyConst.XiaoShangPinKey => SceneNames.SmallGoodsShelf,
            MyConst.DianZiKey => SceneNames.ElectronicsShelf,
            MyConst.chengZhongTaiKey => SceneNames.Weighing,
            MyConst.shouYinTaiKey => SceneNames.CashDesk,
            _ => "",
        };

    /// <summary>The level of a shelf by its exact key. Any other key reads 0, and writing it changes nothing.</summary>
    public ref int Level(string shelfKey)
    {
        switch (shelfKey)
        {
            case MyConst.tangGuoKey:
                return ref LvTangGuo;
            case MyConst.yinLiaoKey:
                return ref LvYinLiao;
            case MyConst.shuiGuoKey:
                return ref LvShuiGuo;
            case MyConst.ShuCaiKey:
                return ref LvShuCai;
            case MyConst.TiaoLiaoKey:
                return ref LvTiaoLiao;
            case MyConst.RiYongPinKey:
                return ref LvRiYongPin;
            case MyConst.BingGuiKey:
                return ref LvBingGui;
            case MyConst.XiaoShangPinKey:
                return ref LvXiaoShangPin;
            case MyConst.DianZiKey:
                return ref LvDianZi;
        }
        noLevel = 0;
        return ref noLevel;
    }

    /// <summary>The dirty-place flag of a number from 0 to 9.</summary>
    public ref bool DirtyPlace(int number)
    {
        switch (number)
        {
            case 0:
                return ref isDaSaoShouYinTai;
            case 1:
                return ref isDaSaoYinLiao;
            case 2:
                return ref isDaSaoShuiGuo;
            case 3:
                return ref isDaSaoShuCai;
            case 4:
                return ref isDaSaoChengZhong;
            case 5:
                return ref isDaSaoTiaoLiao;
            case 6:
                return ref isDaSaoRiYong;
            case 7:
                return ref isDaSaoBingGui;
            case 8:
                return ref isDaSaoQingJieGongJu;
            case 9:
                return ref isDaSaoGouWuLan;
        }
        return ref Nothing();
    }

    /// <summary>
    /// The dirty-place flag that cleaning a room clears, by its key in any letter case. The two counters have rows
    /// too, or a day that drew one of them could never open.
    /// </summary>
    public ref bool DirtyPlace(string placeKey)
    {
        switch (placeKey.ToLowerInvariant())
        {
            case "yinliao":
                return ref isDaSaoYinLiao;
            case "shuiguo":
                return ref isDaSaoShuiGuo;
            case "shucai":
                return ref isDaSaoShuCai;
            case "tiaoliao":
                return ref isDaSaoTiaoLiao;
            case "riyongpin":
                return ref isDaSaoRiYong;
            case "binggui":
                return ref isDaSaoBingGui;
            case "shouyintai":
                return ref isDaSaoShouYinTai;
            case "chengzhongtai":
                return ref isDaSaoChengZhong;
        }
        return ref Nothing();
    }

    /// <summary>The needs-restocking flag of a shelf, by its key in any letter case.</summary>
    public ref bool NeedsRestock(string shelfKey)
    {
        switch (shelfKey.ToLowerInvariant())
        {
            case "tangguo":
                return ref isBuHuoTangGuo;
            case "yinliao":
                return ref isBuHuoYinLiao;
            case "shuiguo":
                return ref isBuHuoShuiGuo;
            case "shucai":
                return ref isBuHuoShuCai;
            case "tiaoliao":
                return ref isBuHuoTiaoLiao;
            case "riyongpin":
                return ref isBuHuoRiYong;
            case "binggui":
                return ref isBuHuoBingGui;
            case "xiaoshangpin":
                return ref isBuHuoXiaoShangPin;
            case "dianzi":
                return ref isBuHuoDianZi;
        }
        return ref Nothing();
    }

    /// <summary>Whether no place is dirty, so that the store may open.</summary>
    public bool AllClean() => Enumerable.Range(0, DirtyPlaces).All(number => !DirtyPlace(number));

    /// <summary>A flag for keys without a row: what is written to it is forgotten.</summary>
    private ref bool Nothing()
    {
        noFlag = false;
        return ref noFlag;
    }
}
