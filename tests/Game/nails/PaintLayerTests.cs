/*
 * Tests the paint layers on a small stage instead of the whole salon. Nails puts two Tuse layers
 * of 300 by 100 pixels in the same place with one shared brush, and makes the first finger the
 * open one on a Lv3GameManager that already counts the brush as dragged. The tests then place the
 * brush with MoveTip, press, step the game and read pixels back through Shown.
 */
namespace SunnyLane.Tests;

/// <summary>The paint layers of level 3's nails: discs of the chosen colour along the brush, on the open finger alone.</summary>
public sealed class PaintLayerTests : GameTest
{
    private const int Width = 300,
        Height = 100;
    private static readonly Pixel Bare = new(250, 220, 225),
        Red = new(220, 40, 60);

    [Fact]
    public void A_long_jump_of_the_brush_paints_part_of_the_way_and_leaves_the_rest_for_later_frames()
    {
        var (layer, brush, _) = Nails();
        var h = layer.brushSize / 2;
        MoveTip(brush, layer, (40, 50));
        Game.Down((800, -400));
        Game.Step();

        MoveTip(brush, layer, (40 + 10 * h, 50));
        Game.Step();

        // Five discs h apart reach 4h along the way, from one end or the other as the ends take turns.
        var row = Enumerable.Range(0, Width).Select(x => Shown(layer)[x, 50] == Red).ToArray();
        // One brush size is cut from either end. Discs from the start lie between 40 and 40 + 4h,
        // and from the far end between 40 + 6h and 40 + 10h, so either way the middle holds both
        // red and bare pixels.
        var (start, end) = (40 + layer.brushSize, 40 + 10 * h - layer.brushSize);
        Assert.Contains(false, row[start..end]);
        Assert.Contains(true, row[start..end]);
    }

    [Fact]
    public void Only_the_open_fingers_layer_paints_though_the_brush_passes_over_both()
    {
        // Place and brush are the same for both layers, so zhijiaTanchuTemp alone decides which
        // one paints.
        var (layer, brush, other) = Nails();
        MoveTip(brush, layer, (150, 50));
        Game.Down((800, -400));
        Game.Step(3);

        Assert.Equal(Red, Shown(layer)[150, 50]);
        Assert.Equal(Bare, Shown(other)[150, 50]);
    }

    [Fact]
    public void The_polish_starts_as_the_bare_nail_and_the_glitter_see_through()
    {
        var (polish, glitter) = Stage(canvas =>
            (
                Layer<Tuse>(canvas.Child("a").Child("b").Child("c")),
                Layer<Tuse2>(canvas.Child("d").Child("e").Child("f"))
            )
        );

        // Layer gives both the same bare nail as modelTex, so the transparent start comes from
        // Tuse2 itself.
        Assert.Equal(Bare, Shown(polish)[10, 10]);
        Assert.Equal(0, Shown(glitter)[10, 10].A);
    }

    [Fact]
    public void A_new_stroke_starts_where_the_brush_is_and_does_not_join_the_last()
    {
        var (layer, brush, _) = Nails();
        MoveTip(brush, layer, (40, 50));
        Game.Down((800, -400));
        Game.Step(2);
        Game.Up();
        MoveTip(brush, layer, (260, 50));
        Game.Step(2);

        Game.Down((800, -400));
        Game.Step(2);

        // Pixel 150 is halfway between the strokes at 40 and 260, where a joining line would leave
        // paint.
        Assert.Equal(Red, Shown(layer)[260, 50]);
        Assert.Equal(Bare, Shown(layer)[150, 50]);
    }

    /// <summary>Two fingers' layers at the same place, the first one open, and the brush of the first.</summary>
    private (Tuse Layer, SceneObject Brush, Tuse Other) Nails() =>
        Stage(canvas =>
        {
            var level = canvas.Add(new Lv3GameManager { isBishuaDrag = true });
            var open = canvas.Child("damuzhi");
            level.zhijiaTanchuTemp = open;
            var layer = Layer<Tuse>(open.Child("zhijiaxingzhuang").Child("1"));
            var other = Layer<Tuse>(canvas.Child("shizhi").Child("zhijiaxingzhuang").Child("1"));
            var brush = canvas.Child("brush");
            brush.Child("tip");
            (layer.bishua, other.bishua) = (brush, brush);
            return (layer, brush, other);
        });

    private static T Layer<T>(SceneObject shape)
        where T : TuseLayer, new() =>
        shape
            .Child("tuse")
            .Sized(Width, Height)
            .With(new Image())
            .Add(new T { modelTex = Plain(Bare), drawObj = Plain(Red) });

    /// <summary>
    /// Pixels count from the corner and local positions from the centre, so (40, 50) becomes (-110,
    /// 0). The tip is given no offset of its own, so placing the brush places the tip.
    /// </summary>
    private static void MoveTip(SceneObject brush, TuseLayer layer, (float X, float Y) pixel) =>
        brush.Position = layer.Owner.ToWorld(new Vec(pixel.X - Width / 2, pixel.Y - Height / 2));

    private static Texture Shown(TuseLayer layer) => layer.image.Sprite!.Texture;

    private static Texture Plain(Pixel colour)
    {
        var texture = new Texture(Width, Height);
        texture.Edit().Fill(colour);
        return texture;
    }
}
