namespace SunnyLane.Content;

/// <summary>The dish and its drink, with every choice switched off until <see cref="ServedDish"/> or the kitchen shows it.</summary>
public static class DishBuilder
{
    public static readonly string[] Shapes = LV3.Shapes;
    public static readonly string[] PlateNames = ["1", "2", "3", "4", "5", "6"];

    /// <summary>The plain tumbler comes first.</summary>
    public static readonly string[] CupNames = ["6", "1", "2", "3", "4", "5"];

    /// <summary>The middle of each cake's top face, from the middle of the plate.</summary>
    public static readonly Vec FirstCake = (-232, 96);
    public static readonly Vec SecondCake = (176, 66);

    /// <summary>Builds "zhatudoubing": a plate about 1000 by 660, and all that goes on it.</summary>
    public static SceneObject Plate(SceneObject parent)
    {
        var dish = parent.Child("zhatudoubing").Sized(920, 560);
        Choices(dish.Child("panzi"), PlateNames, name => Art.Plates[$"plate-{name}"]);
        WholeCakes(dish.Child("bing1").At(FirstCake));
        CutCakes(dish.Child("bing2").At(SecondCake));
        var face = dish.Child("qiekai").At(SecondCake).Inactive();
        foreach (var shape in Shapes)
            Opened(face, shape, shape);

        Drizzles(dish.Child("jiangliao1").At(FirstCake));
        var second = dish.Child("jiangliao2").At(SecondCake);
        Drizzles(second.Child("chushi"));
        Choices(second.Child("shang").Inactive(), Pantry.Sauces, sauce => Art.Drizzles[$"{sauce}-open"]);
        var right = Choices(second.Child("xia0").Inactive(), Pantry.Sauces, sauce => Art.Drizzles[$"{sauce}-open"]);
        foreach (var sauce in right.Children)
            sauce.Mirrored();
        Choices(second.Child("xia1").Inactive(), Pantry.Sauces, sauce => Art.Drizzles[sauce]);

        Choices(dish.Child("peicai").At(-170, -128), Pantry.SideDishes, name => Art.SideDishes[name]);
        return dish;
    }

    /// <summary>Builds "yinliao", switched off: every cup in the same place, about 300 by 415 with its foot at y = -160.</summary>
    public static SceneObject Cups(SceneObject parent)
    {
        var cups = parent.Child("yinliao").Inactive();
        foreach (var name in CupNames)
            Cup(cups, name).Inactive();
        return cups;
    }

    /// <summary>An empty cup, with every juice switched off under "guozhi".</summary>
    public static SceneObject Cup(SceneObject parent, string name)
    {
        var cup = parent.Picture(name, Art.Cups[$"cup-{name}"]);
        Choices(cup.Child("guozhi"), Pantry.Drinks, drink => Art.Cups[$"cup-{name}-{drink}"]);
        cup.Picture("front", Art.Cups[$"cup-{name}-front"]);
        return cup;
    }

    /// <summary>One switched-off picture for each name.</summary>
    public static SceneObject Choices(SceneObject holder, string[] names, Func<string, Sprite> picture)
    {
        foreach (var name in names)
            holder.Picture(name, picture(name)).Inactive();
        return holder;
    }

    /// <summary>Gives a picture every meat and vegetable, switched off, spread in one way, such as "specks".</summary>
    public static SceneObject Spread(SceneObject picture, string how) =>
        Choices(picture, Pantry.Fillings, food => Art.MixedFilling[$"{food}-{how}"]);

    private static void WholeCakes(SceneObject holder)
    {
        foreach (var shape in Shapes)
            Cake(holder, shape, shape).Inactive();
    }

    private static SceneObject Cake(SceneObject holder, string name, string shape)
    {
        var cake = holder.Child(name);
        cake.Picture(Art.Cakes.Shadow);
        cake.Picture("cake", Art.Cakes[$"{shape}-golden"]);
        return cake;
    }

    private static void CutCakes(SceneObject holder)
    {
        foreach (var shape in Shapes)
        {
            var pieces = holder.Child(shape).Inactive().Child("qiege");
            var (left, right) = (pieces.Child("qiege_2"), pieces.Child("qiege_3"));
            Cake(left, "closed", shape);
            // The right half has its cut edge drawn on, so it covers the whole cake only once the knife is in.
            right.Picture("closed", Art.CutCakes[$"{shape}-right"]).Inactive();
            Opened(right, "open", shape).Mirrored();
        }
    }

    /// <summary>A left half swung open, with every filling switched off under it.</summary>
    private static SceneObject Opened(SceneObject holder, string name, string shape)
    {
        var half = holder.Picture(name, Art.CutCakes[$"{shape}-open"]).Inactive();
        foreach (var meat in Pantry.Meats)
            Choices(half.Child(meat), Pantry.Vegetables, vegetable => Art.Fillings[$"{meat}-{vegetable}"]);
        return half;
    }

    private static void Drizzles(SceneObject holder)
    {
        foreach (var sauce in Pantry.Sauces)
            holder.Picture(sauce, Art.Drizzles[sauce]).Filled(Fill.FromLeft, 0);
    }
}
