namespace SunnyLane.Content;

/// <summary>The goods of each shelf, by their catalogue names, and their pictures.</summary>
internal static class Goods
{
    private static readonly Dictionary<
        string,
        (ArtSheet Sheet, ShoppingItemInfo.ShoppingItemName First, int Count)
    > Shelves = new()
    {
        [MyConst.shuiGuoKey] = (Art.GoodsFruit, ShoppingItemInfo.ShoppingItemName.香蕉, 9),
        [MyConst.tangGuoKey] = (Art.GoodsSweets, ShoppingItemInfo.ShoppingItemName.糖果1, 9),
        [MyConst.yinLiaoKey] = (Art.GoodsDrinks, ShoppingItemInfo.ShoppingItemName.yinliao1, 12),
        [MyConst.ShuCaiKey] = (Art.GoodsVegetables, ShoppingItemInfo.ShoppingItemName.黄瓜, 9),
        [MyConst.XiaoShangPinKey] = (Art.GoodsSmall, ShoppingItemInfo.ShoppingItemName.纸巾小, 9),
        [MyConst.TiaoLiaoKey] = (Art.GoodsKitchen, ShoppingItemInfo.ShoppingItemName.辣椒粉, 12),
        [MyConst.RiYongPinKey] = (Art.GoodsHousehold, ShoppingItemInfo.ShoppingItemName.洗面奶, 12),
        [MyConst.DianZiKey] = (Art.GoodsElectronics, ShoppingItemInfo.ShoppingItemName.耳机小, 9),
        [MyConst.BingGuiKey] = (Art.GoodsFrozen, ShoppingItemInfo.ShoppingItemName.披萨, 11),
    };

    /// <summary>The names of a shelf's goods, in catalogue order.</summary>
    public static string[] Of(string shelfKey)
    {
        var (_, first, count) = Shelves[shelfKey];
        return [.. Enumerable.Range((int)first, count).Select(value => $"{(ShoppingItemInfo.ShoppingItemName)value}")];
    }

    /// <summary>The picture of a good of a shelf.</summary>
    public static Sprite Picture(string shelfKey, string name) => Shelves[shelfKey].Sheet[name];

    /// <summary>The picture of any good.</summary>
    public static Sprite Picture(string name) =>
        Picture(MyConst.allShangPinTypeNameArray.First(shelf => Of(shelf).Contains(name)), name);
}
