namespace SunnyLane.Content;

/// <summary>What the dish being cooked is made of: what has gone into it so far, and the order for the rest.</summary>
public static class DishInHand
{
    public static string Meat => Made(Globe.rou) ?? Ordered(Pantry.Meats);
    public static string Vegetable => Made(Globe.shucai) ?? Ordered(Pantry.Vegetables);
    public static string Sauce => Made(Globe.jiangliao) ?? Ordered(Pantry.Sauces);
    public static string FirstShape => Made(Globe.xingzhuang1) ?? LV3.Shapes[MyGameManager.Instance.current_muju1];
    public static string SecondShape => Made(Globe.xingzhuang2) ?? LV3.Shapes[MyGameManager.Instance.current_muju2];

    private static string? Made(string food) => food is "" ? null : food;

    /// <summary>An order holds one food of each kind that was open; without one, the first of the kind stands in.</summary>
    private static string Ordered(string[] foods) =>
        MyGameManager.Instance.currentXuQiu.Find(foods.Contains) ?? foods[0];
}
