namespace SunnyLane.Content;

/// <summary>The dish and its drink, with every choice switched off until <see cref="ServedDish"/> or the kitchen shows it.</summary>
public static class DishBuilder
{
    public static readonly string[] Shapes = LV3.Shapes;
    public static readonly string[] Sauces = ["fanqiejiang", "danhuangjiang", "hujiaojiang"];
    public static readonly string[] SideDishes = ["ningmeng", "gaolicai", "fanqie", "lajiao"];
    public static readonly string[] Drinks = ["caomei", "lanmei", "hamigua", "chengzi"];
    public static readonly string[] PlateNames = ["1", "2", "3", "4", "5", "6"];

    /// <summary>The plain tumbler comes first.</summary>
    public static readonly string[] CupNames = ["6", "1", "2", "3", "4", "5"];

    /// <summary>The middle of each cake's top face, from the middle of the plate.</summary>
    public static readonly Vec FirstCake = (-176, 110);
    public static readonly Vec SecondCake = (172, 88);

    /// <summary>How far the pieces of a cut cake must part for its whole face, and a strip of plate, to show.</summary>
    private const float CutGap = 100;

    public static readonly string[] Meats = ["niurou", "jirou", "xiarou"];
    public static readonly string[] Vegetables = ["yangcong", "huluobo", "yumi", "huanggua"];

    /// <summary>Builds "zhatudoubing": a plate about 1000 by 660, and all that goes on it.</summary>
    public static SceneObject Plate(SceneObject parent)
    {
        var dish = parent.Child("zhatudoubing").Sized(920, 560);
        Choices(dish.Child("panzi"), PlateNames, name => Art.Plates[$"plate-{name}"]);
        WholeCakes(dish.Child("bing1").At(FirstCake));
        CutCakes(dish.Child("bing2").At(SecondCake));
        CutFaces(dish.Child("qiekai").At(SecondCake).Inactive());

        Drizzles(dish.Child("jiangliao1").At(FirstCake));
        var second = dish.Child("jiangliao2").At(SecondCake);
        Drizzles(second.Child("chushi"));
        Choices(second.Child("shang").Inactive(), Sauces, sauce => Art.Drizzles[$"{sauce}-back"]);
        Choices(second.Child("xia0").Inactive(), Sauces, sauce => Art.Drizzles[$"{sauce}-front"]);
        Choices(second.Child("xia1").Inactive(), Sauces, sauce => Art.Drizzles[$"{sauce}-front"]);

        Choices(dish.Child("peicai").At(-150, -118), SideDishes, name => Art.SideDishes[name]);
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
        Choices(cup.Child("guozhi"), Drinks, drink => Art.Cups[$"cup-{name}-{drink}"]);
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

    private static SceneObject Cake(SceneObject holder, string shape) =>
        holder.Child(shape).Inactive().Also(cake => cake.Picture(Art.Cakes.Shadow));

    private static void WholeCakes(SceneObject holder)
    {
        foreach (var shape in Shapes)
            Cake(holder, shape).Picture("cake", Art.Cakes[$"{shape}-golden"]);
    }

    private static void CutCakes(SceneObject holder)
    {
        const float magnification = CutGap / ServedDish.Parting;
        foreach (var shape in Shapes)
        {
            var pieces = Cake(holder, shape).Child("qiege").Scaled(magnification);
            pieces.Picture("qiege_2", Art.Cakes[$"{shape}-back"]).Scaled(1 / magnification);
            var front = pieces.Picture("qiege_3", Art.Cakes[$"{shape}-front"]).Scaled(1 / magnification);
            front.Picture("edge", Art.Cakes[$"{shape}-edge"]).Inactive();
        }
    }

    private static void CutFaces(SceneObject holder)
    {
        foreach (var shape in Shapes)
        {
            var face = holder.Picture(shape, Art.Cakes[$"{shape}-cut"]).Inactive();
            foreach (var meat in Meats)
                Choices(face.Child(meat), Vegetables, vegetable => Art.Fillings[$"{meat}-{vegetable}"]);
        }
    }

    private static void Drizzles(SceneObject holder)
    {
        foreach (var sauce in Sauces)
            holder.Picture(sauce, Art.Drizzles[sauce]).Filled(Fill.FromLeft, 0);
    }
}
