namespace SunnyLane.Game;

/// <summary>A purchase: how many goods of one name.</summary>
public sealed class ShoppingItemInfo
{
    /// <summary>The goods of the store, by the names of their objects on the shelves, in runs of like goods.</summary>
    public enum ShoppingItemName
    {
        香蕉,
        菠萝,
        葡萄,
        苹果,
        榴莲,
        西瓜,
        桃,
        梨,
        草莓,
        糖果1,
        糖果2,
        糖果3,
        糖果4,
        糖果5,
        糖果6,
        糖果7,
        糖果8,
        糖果9,
        yinliao1,
        yinliao2,
        yinliao3,
        yinliao4,
        yinliao5,
        yinliao6,
        yinliao7,
        yinliao8,
        yinliao9,
        yinliao10,
        yinliao11,
        yinliao12,
        黄瓜,
        青菜,
        辣椒,
        菜花,
        菠菜,
        白菜,
        西兰花,
        胡萝卜,
        大蒜,
        纸巾小,
        电池,
        笔,
        创可贴,
        湿巾小,
        纸巾大,
        湿巾,
        指甲钳,
        挂饰,
        辣椒粉,
        碗,
        勺子,
        叉子,
        盐,
        胡椒,
        平底锅,
        蕃茄酱,
        糖,
        芥末酱,
        菜刀,
        盘子,
        洗面奶,
        牙刷,
        毛巾,
        刷子,
        卷纸,
        杯子,
        沐浴液,
        洗发露,
        盆,
        牙膏,
        护肤霜,
        沐浴球,
        耳机小,
        手机膜,
        U盘,
        鼠标,
        手机壳,
        数据线,
        充电线,
        耳机,
        充电宝,
        披萨,
        薯条,
        冰淇凌,
        牛排,
        盒装牛排,
        鸡米花,
        鱼肉,
        鸡腿,
        蓝冰糕,
        黄冰糕,
        鸡,
    }

    public string itemName = "";
    public int num;

    /// <summary>What a customer pays for one. A name outside the catalogue throws.</summary>
    public static int GetPrice(string itemName) => Lookup(itemName, typeof(ConstPrice));

    /// <summary>What restocking one costs. A name outside the catalogue throws.</summary>
    public static int GetPurchasePrice(string itemName) => Lookup(itemName, typeof(ConstPurchasePrice));

    private static int Lookup(string itemName, Type prices)
    {
        // A number parses as a member too, so the name must come back unchanged.
        if (!Enum.TryParse<ShoppingItemName>(itemName, ignoreCase: false, out var name) || $"{name}" != itemName)
            throw new ArgumentException($"No good is called \"{itemName}\".", nameof(itemName));
        return (int)prices.GetField(name.ToString())!.GetRawConstantValue()!;
    }
}
