namespace SunnyLane.Content;

/// <summary>The scene "lv3": the mixing bowl between its ingredients, and later the hands between board and bowl.</summary>
public sealed partial class MixingKitchen
{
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

    private static SceneObject FillingHeap(SceneObject holder) =>
        DishBuilder.Choices(holder, Pantry.Fillings, food => Art.Cooked[food]);

    private static List<AlphaGroup> Groups(params SceneObject[] layers) => [.. layers.Select(layer => layer.Group)];

    /// <summary>Has a rub move its tool round an ellipse.</summary>
    private static void Circling(Piont_Image rub, SceneObject tool, Vec centre, Vec radii) =>
        rub.StepsThrough(
            tool,
            [.. Enumerable.Range(0, 6).Select(step => centre + Vec.Towards(180 - 60 * step) * radii)]
        );

    /// <summary>Marks where the thing of this name is poured or put down.</summary>
    private SceneObject PlaceFor(string name, Vec at) => Stage.Child(name + " (1)").At(at);
}
