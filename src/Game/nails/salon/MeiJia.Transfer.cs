namespace SunnyLane.Game;

// Putting the working finger onto the hand, and starting it over.
public sealed partial class MeiJia
{
    public const int Decorations = 12;
    public const int GlitterColours = 6;

    /// <summary>Puts the working finger's design onto finger k of the hand.</summary>
    public void Load(int k)
    {
        var finger = HandFingers[k];
        Claer(finger);
        Change(finger);
        LoadTex(finger);
    }

    public static void Claer(SceneObject finger)
    {
        for (var j = 0; j < Shapes; j++)
        {
            finger["zhijia"][j].Active = finger[Colour][j].Active = finger[Pattern][j].Active = false;
            foreach (var look in (SceneObject[])[finger[Glitter][j + Shapes], finger[Glitter][j + 2 * Shapes]])
            {
                look.Active = false;
                foreach (var variant in look[0].Children)
                    variant.Active = false;
            }
        }
        foreach (var decoration in finger["zhuangshi"].Children)
            decoration.Active = false;
    }

    /// <summary>The drawn layers show the working finger's pictures, which carry its name.</summary>
    public void Change(SceneObject finger)
    {
        var n = S + 1;
        ShowPicture(finger, BaseCoat, $"diyou_{n}{shouzhiName}");
        ShowPicture(finger, Colour, $"yanse_{n}{shouzhiName}");
        var (look, variant) = MagnetLook(finger, shouzhi_Current_index);
        look.Active = variant.Active = true;
        look[0].LocalAngles = shouzhi_liangfenRoundList[shouzhi_Current_index];
        ShowPicture(finger, Pattern, $"huawen_{n}{shouzhiName}");
        var decoration = finger["zhuangshi"][D];
        decoration.Active = true;
        decoration.LocalPosition = shouzhi_zhuangshiposList[shouzhi_Current_index];
    }

    public void LoadTex(SceneObject finger)
    {
        foreach (var kind in (string[])[BaseCoat, Colour, Pattern])
            Store(finger, kind).LoadTexture();
    }

    public void Clear_shouzhi()
    {
        foreach (var kind in (string[])[BaseCoat, Colour, Glitter])
        {
            Part(kind).Need<ImageChange3>().LetGo();
            ShapeOf(Current, kind, S).Active = false;
        }
        var (look, variant) = MagnetLook(Current, shouzhi_Current_index);
        look.Active = variant.Active = false;
        look[0].LocalAngles = Vec.Zero;
        ShapeOf(Current, Pattern, S).Active = false;
        Part(Pattern).Need<ImageChange3>().LetGo();
        var decoration = Current["zhuangshi"][D];
        decoration.Active = false;
        decoration.LocalPosition = Vec.Zero;
    }

    /// <summary>The remover: the working finger back to the shape step.</summary>
    public void Regain()
    {
        if (shouzhi_Current is null)
            return;
        // What a step left waiting would otherwise carry the finger on past the step it is now at.
        MyVantrel.Kill(StepTag);
        // One of them was to free "ok" again.
        isClick = false;
        foreach (var layer in Current.AllBelow<ImageChange3>(includeInactive: true))
        {
            layer.FinishEvent.RemoveAll();
            layer.FinishEvent_2.RemoveAll();
        }
        Ok.Need<ViewItemDisplay>().Hide();
        HideBrush();
        order_index = 0;
        Class1AllBtn.instance?.ShowAll();
        // Bare again, and without working pixels: each layer makes them afresh when its step begins.
        foreach (var kind in (string[])[BaseCoat, Colour])
        {
            Part(kind).Need<ImageChange3>().LetGo();
            ShapeOf(Current, kind, S).Active = false;
        }
        ShapeOf(Current, Glitter, S).Active = false;
        Current["citie/xuanzhuan"].Need<CitieRound>().Clear();
        Part(Pattern).Need<ImageChange3>().LetGo();
        ShapeOf(Current, Pattern, S).Active = false;
        Current["zhuangshi"][D].Active = false;
        HidePanels();
    }

    private static Texture2DSL Store(SceneObject finger, string kind, int shape) =>
        PartOf(finger, kind, shape).GetBelow<Texture2DSL>(includeInactive: true)
        ?? throw new InvalidOperationException($"{finger.Path} has no picture for {kind}.");

    private Texture2DSL Store(SceneObject finger, string kind) => Store(finger, kind, S);

    private void ShowPicture(SceneObject finger, string kind, string picName)
    {
        ShapeOf(finger, kind, S).Active = true;
        Store(finger, kind).picName = picName;
    }
}
