namespace SunnyLane.Content;

// A finger's nail, in the same parts on the working finger and on the hand, so that a design can go from one to the other.
public sealed partial class NailSalonScene
{
    private const int BrushRadius = 44;

    /// <summary>Far enough round the nail that a quick stroke is still followed to its edge.</summary>
    private const float StrokeMargin = 260;

    /// <summary>Where each brush waits, from the middle of the nail: to the right of the finger.</summary>
    private static readonly Vec BrushRest = (300, -170);

    private static readonly Sprite[] Decorations =
    [
        .. Enumerable.Range(0, MeiJia.Decorations).Select(d => Art.NailArt[$"deco-{d}"]),
    ];

    private static void NailParts(SceneObject finger, string name, bool working)
    {
        var (baseCoat, colour, glitter, pattern) = (
            finger.Child("zhijia"),
            finger.Child(MeiJia.Colour),
            finger.Child(MeiJia.Glitter),
            finger.Child(MeiJia.Pattern)
        );
        for (var s = 0; s < MeiJia.Shapes; s++)
        {
            var n = s + 1;
            Layer(
                baseCoat,
                s,
                MeiJia.BaseCoat,
                NailPaints.Bare(s),
                working,
                $"diyou_{n}{name}",
                Art.NailArt.BrushPolish,
                Colour.Hex(0xFFF1F4)
            );
            Layer(
                colour,
                s,
                MeiJia.Colour,
                NailPaints.Blank(s),
                working,
                $"yanse_{n}{name}",
                Art.NailArt.BrushPolish,
                NailPaints.Polishes[0]
            );
            Layer(
                glitter,
                s,
                MeiJia.Glitter,
                NailPaints.Blank(s),
                working,
                $"liangfen_{n}{name}",
                Art.NailArt.BrushGlitter,
                NailPaints.Glitters[0]
            );
            Layer(
                pattern,
                s,
                MeiJia.Pattern,
                NailPaints.Blank(s),
                working,
                $"huawen_{n}{name}",
                Art.NailArt.BrushLiner,
                NailPaints.PatternInks[0]
            );
        }
        foreach (var (type, band) in ((Sprite[])[Art.NailArt.BandLine, Art.NailArt.BandStar]).Index())
        {
            for (var s = 0; s < MeiJia.Shapes; s++)
                MagnetLook(glitter, s, type, band);
        }
        Decorate(finger, working);
    }

    /// <summary>
    /// A shape of a layer kind, off until chosen. Its layer shows the picture ("canvas") and, on the working finger,
    /// has the place where its brush waits ("rest") and the brush.
    /// </summary>
    private static void Layer(
        SceneObject group,
        int s,
        string kind,
        Sprite blank,
        bool working,
        string picName,
        Sprite brushPicture,
        Colour firstInk
    )
    {
        var holder = group.Child($"{s}").Inactive().Child(kind);
        var canvas = holder.Picture("canvas", blank);
        if (!working)
        {
            canvas.Add(new Texture2DSL { picName = picName, autoLoad = false });
            return;
        }
        holder.Child("rest").At(BrushRest);
        var brush = holder.Picture("shua", brushPicture).At(BrushRest).Inactive();
        brush.Picture("tip", Art.NailArt.BristleTip).Tinted(firstInk).Pivoted(0.5f, 0.6f);
        // The bristles touch the nail at the brush's origin.
        var tip = brush.Child("CheckPoint");
        var layer = holder.Add(
            new ImageChange3
            {
                imageCanvas = canvas.Need<Image>(),
                displayDef = blank,
                width = Maths.Round(blank.Size.X),
                height = Maths.Round(blank.Size.Y),
                drawRange = BrushRadius,
                dragItem = brush.Touchable().Add(new DragItem { oneTimeOneDrag = true, backHomeTime = 0.3f }),
                isZiDongBuQuan = kind == MeiJia.BaseCoat,
            }
        );
        layer.SetSaveKey(picName);
        TriggerActivation.Prepare(canvas).Owner.Need<BoxTrigger>().Size += (2 * StrokeMargin, 2 * StrokeMargin);
        brush.Add(new ItemActionTrigger3 { targetTrans = [canvas], checkPoint = tip });
        brush.Add(new BrushDragItem { imageChange = layer, checkPoint = tip });
    }

    /// <summary>A magnet's shine for one shape: kept inside the nail, and turned by its holder, in each glitter colour.</summary>
    private static void MagnetLook(SceneObject glitter, int s, int type, Sprite band)
    {
        var look = glitter
            .Picture($"ci{type}_{s}", NailPaints.Bare(s))
            .Tinted(Colour.White with { A = 0.02f })
            .With(new Mask { UsesImageShape = true })
            .Inactive();
        var holder = look.Child("tGO");
        foreach (var (c, colour) in NailPaints.Glitters.Index())
            holder.Picture($"{c}", band).Tinted(colour).Inactive();
    }

    private static void Decorate(SceneObject finger, bool working)
    {
        var holder = finger.Child("zhuangshi");
        var window = finger.Child("zhuangshichuang");
        var (up, down) = (window.Child("up").At(-80, 110), window.Child("down").At(80, -110));
        foreach (var (d, picture) in Decorations.Index())
        {
            var decoration = holder.Picture($"{d}", picture).At(0, 40).Inactive();
            if (working)
                decoration.Touchable().Add(new Zhuangshi { up = up, down = down });
        }
    }

    private static void Magnets(SceneObject finger)
    {
        var magnets = finger.Child("citie").At(0, 330);
        magnets.Picture("0", Art.NailArt.MagnetBar).Scaled(0.75f).Inactive();
        magnets.Picture("1", Art.NailArt.MagnetHorseshoe).Scaled(0.7f).Inactive();
        var handle = magnets.Picture("xuanzhuan", Art.NailArt.TurnHandle).At(-290, -60).Inactive().Touchable();
        handle.Add(new CitieRound()).Init();
    }
}
