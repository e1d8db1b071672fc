/*
 * Builds the controls for picking a step, picking a choice within it and repeating a design on
 * other fingers. CategoryBar, Panels and CopyDialog each run once from Build, after the
 * constructor has set canvas and salon, and leave their results in salon's fields. Step buttons
 * and swatches carry their index in a DataInt, so the order of the arrays ties a picture to its
 * step or choice.
 */
namespace SunnyLane.Content;

// The step's button, the panels of choices and the dialog that copies a design onto other fingers.
public sealed partial class NailSalonScene
{
    /// <summary>
    /// Both the side of a page and the table's itemWidth, which must agree. Keep it whole, because
    /// the cast to int would drop a fraction.
    /// </summary>
    private const float PageSize = 240;
    private const float SwatchPitch = 172;
    private const float TallSwatchPitch = 150;
    private const float TallSwatchSize = 0.93f;
    private const float TallPanelDrop = -48;

    /// <summary>
    /// In step order: the position names the page, becomes the button's DataInt and picks the face
    /// in StepFaces, which needs an entry for each icon.
    /// </summary>
    private static readonly Sprite[] StepIcons =
    [
        Art.NailArt.IconShape,
        Art.NailArt.IconBase,
        Art.NailArt.IconColour,
        Art.NailArt.IconGlitter,
        Art.NailArt.IconMagnet,
        Art.NailArt.IconPattern,
        Art.NailArt.IconGem,
    ];

    private static readonly Sprite[] StepFaces =
    [
        Art.Controls.RoundPink,
        Art.Controls.RoundWhite,
        Art.Controls.RoundBlue,
        Art.Controls.RoundPurple,
        Art.Controls.RoundRed,
        Art.Controls.RoundGold,
        Art.Controls.RoundGreen,
    ];

    /// <summary>One step to a page; the table shows the page of the step that the finger is at.</summary>
    private void CategoryBar()
    {
        var view = salon.Class1View = canvas.Child("Class1View").At(BarPlace).Inactive();
        view.View(DisplayAnimType.Fade);
        view.Picture("frame", Art.NailArt.Swatch).Sized(PageSize + 40, PageSize + 40);
        // A radius of half the side, 120 on a square of 240, makes the window a circle.
        var table = view.Child("Table").Sized(PageSize, PageSize).With(new Mask { CornerRadius = PageSize / 2 });
        var row = table.Child("row").Sized(PageSize, PageSize);
        foreach (var (i, icon) in StepIcons.Index())
        {
            var page = row.Scroller($"page{i}", PageSize, PageSize, horizontal: true);
            page.Owner.Add<ScrollRectTableItem>();
            page.Content.RoundButton("btn", StepFaces[i], icon, 200)
                .Anchored(0.5f, 0.5f)
                .With(new DataInt { Index = i })
                .Pulsing();
        }
        row.Add(new Class1AllBtn());
        var pages = table.Add(
            new ScrollRectTable
            {
                content = row,
                itemWidth = (int)PageSize,
                canDragMove = false,
            }
        );
        // Comes after the loop, when the row already holds its seven pages.
        pages.Init();
    }

    private void Panels()
    {
        var panels = salon.Class2View = canvas.Child("Class2View").At(PanelPlace);
        Panel(
            panels,
            Class2AllBtn.Shapes,
            [.. Enumerable.Range(0, MeiJia.Shapes).Select(s => (Sprite?)NailPaints.Bare(s))],
            null,
            0.42f
        );
        Panel(panels, "指甲颜色", NailPaints.Swatches(MeiJia.Colour, 0), NailPaints.Polishes, 0.36f);
        Panel(panels, "指甲亮粉", NailPaints.Swatches(MeiJia.Glitter, 0), NailPaints.Glitters, 0.36f, under: true);
        Panel(panels, Class2AllBtn.Magnets, [Art.NailArt.MagnetBar, Art.NailArt.MagnetHorseshoe], null, 0.7f);
        Panel(panels, "指甲花纹", NailPaints.Swatches(MeiJia.Pattern, 0), NailPaints.PatternInks, 0.36f, under: true);
        Panel(panels, Class2AllBtn.Decorations, [.. Decorations], null, 0.95f);
    }

    /// <summary>A panel of round swatches, three to a row. Choosing a paint dips the brush in it.</summary>
    private void Panel(
        SceneObject panels,
        string name,
        Sprite?[] pictures,
        Colour[]? inks,
        float scale,
        bool under = false
    )
    {
        // Rounds up: 7 pictures give (7 + 2) / 3 = 3 rows and 10 give 4. No pictures give 0 rows
        // and a board without swatches.
        var rows = (pictures.Length + 2) / 3;
        // Four rows at full size would reach from under the gear down to the tick: they close up between the two.
        var tall = rows > 3;
        var (pitch, margin, swatchSize) = tall ? (TallSwatchPitch, 90f, TallSwatchSize) : (SwatchPitch, 110f, 1f);
        // One row gets the height of two, 2 * 172 + 110 = 454. Three rows get 626, and four get 4
        // * 150 + 90 = 690 instead of 798.
        var board = panels.Panel(name, 620, Math.Max(rows, 2) * pitch + margin).At(0, tall ? TallPanelDrop : 0);
        board.View(DisplayAnimType.Fade);
        var choices = board.Add(new Class2AllBtn());
        var columns = Math.Min(pictures.Length, 3);
        foreach (var (i, picture) in pictures.Index())
        {
            var (column, row) = (i % 3, i / 3);
            // Columns are centred on their real count: two stand at -86 and 86, three at -172, 0
            // and 172. A short last row fills from the left, and row 0 is the top one.
            var swatch = board
                .Picture($"{i}", Art.NailArt.Swatch)
                .At((column - (columns - 1) / 2f) * SwatchPitch, ((rows - 1) / 2f - row) * pitch)
                .Scaled(swatchSize)
                .Pressable("")
                .With(new DataInt { Index = i });
            if (under)
                swatch.Picture("nail", NailPaints.Bare(0)).Scaled(scale);
            // A made swatch is drawn at its own small size.
            var small = inks is null ? 1 : NailPaints.SwatchShare;
            swatch.Picture("picture", picture!).Scaled(scale / small);
            if (inks is not null)
            {
                // The ink is read now but the brush only at the tap, so the tint goes to whichever
                // brush is current then; without one, nothing is tinted. Inks must be at least as
                // long as pictures, or this index fails during the build.
                var ink = inks[i];
                swatch.OnClick(() => salon.huanshua_Current.OrNull()?.Find("tip")?.Tinted(ink));
            }
            choices.btns.Add(swatch);
        }
    }

    private void CopyDialog()
    {
        salon.mask = canvas.Dimmer();
        var dialog = salon.shouzhangtishitu = canvas.Panel("shouzhangtishitu", 820, 860).At(-60, 20);
        dialog.View();
        dialog.Ribbon("Same on the others?", "其他手指也一样吗？", 700);
        var palm = dialog.Picture("shouzhang", Art.NailArt.Hand).Scaled(0.62f).At(0, -20);
        var boxes = palm.Child("duihao");
        // The boxes are children of the scaled palm, so the places in HandNails still fit. The
        // thumb's box, at (330, 68) on the palm, comes to about (205, 42) from its centre in the
        // dialog. The box scale of 1.6 makes up for the palm's 0.62, giving 0.99.
        foreach (var (i, (at, _, _)) in HandNails.Index())
        {
            var box = boxes.Picture($"{i}", Art.NailArt.TickBox).At(at + (0, 40)).Scaled(1.6f).Pressable("");
            box.Picture("tick", Art.Icons.Tick).Sized(80, 80).Tinted(Colour.Hex(0x58B947)).Inactive();
        }
        var cancel = dialog.RoundButton("cancel", Art.Controls.RoundRed, Art.Icons.Close, 150).At(-170, -360);
        var apply = dialog.RoundButton("apply", Art.Controls.RoundGreen, Art.Icons.Tick, 150).At(170, -360);
        cancel.Appears();
        apply.Appears();
        dialog.Add(
            new ShouZhangTiShi
            {
                duihao = boxes,
                cancel = cancel,
                apply = apply,
            }
        );
    }
}
