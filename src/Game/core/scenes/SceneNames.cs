namespace SunnyLane.Game;

/// <summary>Every scene that code leads to, in one place. Names are case-sensitive: "Lv5" is not "lv5".</summary>
public static class SceneNames
{
    public const string Title = "Start";
    public const string Loading = "Loading";

    /// <summary>The hub with three faces; <see cref="MapFaces"/> chooses which one the next load builds.</summary>
    public const string Town = "Map";
    public const string Opening = "开场";
    public const string Restaurant = "餐馆";

    // The five kitchens of an order, in the order they are cooked in.
    public const string Kitchen1 = "lv1";
    public const string Kitchen2 = "lv2";
    public const string Kitchen3 = "lv3";
    public const string Kitchen4 = "lv4";
    public const string Kitchen5 = "lv5";

    // The level trail.
    public const string Level1 = "Lv1";
    public const string Level2 = "Lv2";
    public const string Level3 = "Lv3";
    public const string Level4 = "Lv4";
    public const string Level5 = "Lv5";

    // The clothing house and the nail salon in town.
    public const string DressUp = "装扮";
    public const string MakeUp = "化妆店";
    public const string Wardrobe = "Wardrobe";
    public const string NailSalon = "NailSalon";

    // The supermarket's rooms besides its floor.
    public const string StockRoom = "仓库";
    public const string Weighing = "称重";
    public const string CashDesk = "收银台";

    // The supermarket's nine shelves, each a room of its own.
    public const string SweetsShelf = "糖果架";
    public const string DrinksFridge = "饮料冰箱";
    public const string FruitStand = "水果";
    public const string VegetableStand = "蔬菜";
    public const string SeasoningShelf = "调料";
    public const string HouseholdShelf = "日用品";
    public const string Freezer = "冰柜";
    public const string SmallGoodsShelf = "小商品";
    public const string ElectronicsShelf = "电子产品";

    // The stage and the funfair.
    public const string Concert = "Concert";
    public const string Puzzle = "Puzzle";
    public const string Paint = "Paint";
    public const string Wires = "Wires";
    public const string Lock = "Lock";
    public const string Catch = "Catch";

    /// <summary>The funfair's chooser of its games.</summary>
    public const string Funfair = "Funfair";

    // The craft street one screen over.
    public const string Bakery = "Bakery";
    public const string Tailor = "Tailor";
    public const string PetWash = "PetWash";
    public const string Workshop = "Workshop";

    /// <summary>Whether a list of lower-case names holds the scene that is loaded.</summary>
    public static bool HasCurrentScene(this List<string> names) => names.Contains(Scenes.Current.ToLowerInvariant());

    public static void ToLowerCase(this List<string> names)
    {
        for (var i = 0; i < names.Count; i++)
            names[i] = names[i].ToLowerInvariant();
    }
}
