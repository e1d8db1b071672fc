namespace SunnyLane.Content;

/// <summary>The scene "lv4", from left to right: the raw cakes, flour and crumbs, the pan under its gauge, oil or chopsticks.</summary>
public sealed partial class FryingKitchen
{
    /// <summary>The level moves cakes and chopsticks by small local steps, so they hang under parents of this scale.</summary>
    private const float Zoom = 2;
    private const float CakeScale = 0.88f;

    private readonly KitchenFrame frame;
    private readonly LV4 level;

    private FryingKitchen(SceneObject canvas)
    {
        frame = new KitchenFrame(canvas, Art.FryingCorner.Backdrop, withOrderCard: false);
        level = frame.Root.Add(new LV4 { xiayibuBtn = frame.Next });
    }

    private SceneObject Stage => frame.Stage;

    public static void Build(SceneObject canvas)
    {
        var kitchen = new FryingKitchen(canvas);
        kitchen.Gauge();
        kitchen.Stove();
        kitchen.Oil();
        kitchen.Chopsticks();
        kitchen.Bowls();
        kitchen.Cakes();
        kitchen.FriedCakes();
    }

    /// <summary>A zoomed holder's three shapes in one look, all switched off.</summary>
    private static SceneObject Shapes(SceneObject holder, string look)
    {
        foreach (var shape in DishBuilder.Shapes)
            Look(holder, shape, shape, look).Inactive();
        return holder;
    }

    private static SceneObject Look(SceneObject parent, string name, string shape, string look) =>
        parent.Picture(name, Art.Cakes[$"{shape}-{look}"]).Scaled(CakeScale / Zoom);
}
