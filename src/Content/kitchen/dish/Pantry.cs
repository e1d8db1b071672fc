namespace SunnyLane.Content;

/// <summary>The foods of each kind, by their names in the price table and in the order in which they unlock.</summary>
public static class Pantry
{
    public static readonly string[] Meats = ["niurou", "jirou", "xiarou"];
    public static readonly string[] Vegetables = ["yangcong", "huluobo", "yumi", "huanggua"];
    public static readonly string[] Sauces = ["fanqiejiang", "danhuangjiang", "hujiaojiang"];
    public static readonly string[] SideDishes = ["ningmeng", "gaolicai", "fanqie", "lajiao"];
    public static readonly string[] Drinks = ["caomei", "lanmei", "hamigua", "chengzi"];

    /// <summary>What can go into a cake.</summary>
    public static readonly string[] Fillings = [.. Meats, .. Vegetables];

    /// <summary>The foods that a slot of an order can hold.</summary>
    public static string[] FoodsOf(string category) =>
        category switch
        {
            "rou" => Meats,
            "shucai" => Vegetables,
            "peicai" => SideDishes,
            "jiangliao" => Sauces,
            _ => Drinks,
        };
}
