namespace SunnyLane.Content;

/// <summary>The scene "lv3": the mixing bowl between its ingredients, and later the hands between board and bowl.</summary>
public sealed partial class MixingKitchen
{
    private static readonly string[] Foods = [.. DishBuilder.Meats, .. DishBuilder.Vegetables];

    private readonly KitchenFrame frame;
    private readonly LV3 level;

    private MixingKitchen(SceneObject canvas)
    {
        frame = new KitchenFrame(canvas, Art.MixingKitchen.Backdrop, withOrderCard: true);
        frame.KittenAt((-140, 232));
        level = frame.Root.Add(new LV3 { xiayibuBtn = frame.Next });
        level.shou_xiayibu = frame.Hints.TapHint("shou_xiayibu").At(frame.Next.Owner.LocalPosition).Inactive();
    }

    private SceneObject Stage => frame.Stage;

    public static void Build(SceneObject canvas)
    {
        var kitchen = new MixingKitchen(canvas);
        kitchen.Board();
        kitchen.Bowl();
        kitchen.Dishes();
        kitchen.Seasonings();
        kitchen.Hands();
        kitchen.Moulds();
    }

    /// <summary>Gives a picture every meat and vegetable, spread in one of the ways of the mixed filling.</summary>
    internal static SceneObject Spread(SceneObject picture, string how) =>
        DishBuilder.Choices(picture, Foods, food => Art.MixedFilling[$"{food}-{how}"]);

    private static SceneObject FillingHeap(SceneObject holder) =>
        DishBuilder.Choices(holder, Foods, food => Art.Cooked[food]);

    private static List<AlphaGroup> Groups(params SceneObject[] layers) => [.. layers.Select(layer => layer.Group)];

    /// <summary>Has a rub move its tool round an ellipse.</summary>
    private static void Circling(Piont_Image rub, SceneObject tool, Vec centre, Vec radii)
    {
        var way = tool.Parent!.Child("way").At(centre);
        (rub.isAnimi, rub.go) = (true, tool);
        (rub.pos0, rub.pos1, rub.pos2) = (Waypoint(180), Waypoint(120), Waypoint(60));
        (rub.pos3, rub.pos4, rub.pos5) = (Waypoint(0), Waypoint(300), Waypoint(240));

        SceneObject Waypoint(float degrees) =>
            way.Child($"{degrees}").At(radii.X * float.CosPi(degrees / 180), radii.Y * float.SinPi(degrees / 180));
    }

    /// <summary>Marks where the thing of this name is poured or put down.</summary>
    private SceneObject PlaceFor(string name, Vec at) => Stage.Child(name + " (1)").At(at);
}
