/*
 * Builds the working side of the nail salon: tabs on three pages, a panel of choices for each tab,
 * the brushes, the colour sources and the copy dialog. Tools queues one step for each tab through
 * Scenes.Later and a last one, ToolsEnd, which needs the panels of all the others. The parts are
 * tied together by name: a choice is called the same as the brush, colour source or decoration
 * that it stands for. Changing a name or an index therefore means changing it in each builder that
 * uses it.
 */
namespace SunnyLane.Content;

// The tool tabs and their panels, the brushes and the colours they take, and the copy dialog.
public sealed partial class Level3Scene
{
    private const float Pitch = 150;
    private static readonly Vec ToolsPlace = (540, 0);

    /// <summary>Each tab by its name, its page and its panel.</summary>
    private static readonly (string Tab, int Page, string Panel, Sprite Icon)[] Tabs =
    [
        ("xingzhuang", 0, "指甲形状", Art.NailArt.IconShape),
        ("zhijiayou", 0, "指甲颜色", Art.NailArt.IconColour),
        ("fense", 0, "亮粉", Art.NailArt.IconGlitter),
        ("tiezhi", 0, "贴纸", Art.NailArt.Deco6),
        ("baoshi", 1, "宝石", Art.NailArt.IconGem),
        ("huawen", 1, "花纹", Art.NailArt.IconPattern),
        ("wenshen", 2, "纹身", Art.HandArt.Tattoo0),
        ("jiezhi", 2, "戒指", Art.HandArt.Ring0),
    ];

    private static readonly Sprite[] Tattoos =
    [
        Art.HandArt.Tattoo0,
        Art.HandArt.Tattoo1,
        Art.HandArt.Tattoo2,
        Art.HandArt.Tattoo3,
        Art.HandArt.Tattoo4,
    ];
    private static readonly Sprite[] Rings =
    [
        Art.HandArt.Ring0,
        Art.HandArt.Ring1,
        Art.HandArt.Ring2,
        Art.HandArt.Ring3,
        Art.HandArt.Ring4,
    ];

    /// <summary>
    /// Used for the polish buttons, the brushes and the colour sources alike, so colour 3 is "c3"
    /// in all three. Glitters use "g" and their index instead.
    /// </summary>
    private static string BrushName(int colour) => $"c{colour}";

    private void Tools(SceneObject salon)
    {
        var ui = salon.Child("UI").At(ToolsPlace);
        ui.View(DisplayAnimType.Fade);
        var mains = ui.Child("主UI");
        var pages = Enumerable.Range(0, 3).Select(i => mains.Child($"{i}").At(0, 300)).ToArray();
        foreach (var page in pages)
            page.View(DisplayAnimType.Fade, shown: page == pages[0]);
        var panels = ui.Child("副UI").At(0, -60);
        // A tab and its panel at a time, so that the salon can arrive over several frames.
        foreach (var (tab, page, panel, icon) in Tabs)
        {
            // Counts the tabs of the same page that stand earlier in the table, which gives the
            // place in the row. "tiezhi" has three before it, so its x is (3 - 1.5) * 150 = 225;
            // "baoshi" opens page 1 with index 0 and stands at -225. Four tabs to a page are
            // centred this way.
            var index = Tabs.Count(other =>
                other.Page == page && Array.IndexOf(Tabs, other) < Array.FindIndex(Tabs, t => t.Tab == tab)
            );
            Scenes.Later(() =>
            {
                var button = pages[page]
                    .RoundButton(tab, Art.Controls.RoundPink, icon, 140)
                    .At((index - 1.5f) * 150, 0);
                button.Add(new UIClick { UIGO = Panel(panels, panel), secondUI = panels });
            });
        }
        // Queued after the tabs, because it goes through the finished panels. This relies on the
        // steps running in the order in which they were queued.
        Scenes.Later(() => ToolsEnd(salon, ui, pages, panels));
    }

    private static void ToolsEnd(SceneObject salon, SceneObject ui, SceneObject[] pages, SceneObject panels)
    {
        // Panels are built active, so this leaves just the shape panel open, the one that belongs
        // to the first tab.
        foreach (var panel in panels.Children)
            panel.Active = panel.Name == "指甲形状";
        // The left arrow starts inactive because the first page is the one shown. The arrows are
        // given pages 0 and 1 only; page 2, with the tattoos and rings, is not theirs to turn to.
        var left = ui.RoundButton("leftBtn", Art.Controls.RoundBlue, Art.Icons.Left, 120).At(-340, 300).Inactive();
        var right = ui.RoundButton("rightBtn", Art.Controls.RoundBlue, Art.Icons.Right, 120).At(340, 300);
        // Each turns the other on, or the first page could not be had again.
        left.Add(
            new leftBtnClick
            {
                UIMain0 = pages[0],
                UIMain1 = pages[1],
                rightBtn = right,
            }
        );
        right.Add(
            new RightBtnClick
            {
                UIMain0 = pages[0],
                UIMain1 = pages[1],
                leftBtn = left,
            }
        );
        Slider(salon);
        // The way back to the hand, for a finger left unfinished: on the nail tools' pages, not on the hand's.
        foreach (var page in pages[..2])
            page.RoundButton("back", Art.Controls.RoundBlue, Art.Icons.Back, 140)
                .At(-1405, 0)
                .OnClick(() =>
                {
                    Lv3GameManager.Instance?.Changjingchange2();
                    Lv3GameManager.Instance?.UIBaseHide();
                });
    }

    /// <summary>A board of round choices, three to a row, each named after what it shows.</summary>
    private static SceneObject Panel(SceneObject panels, string name)
    {
        // A name that matches no case below still gives a board, but an empty one, so the panel
        // names in Tabs must match the cases exactly.
        var board = panels.Panel(name, 560, 640);
        switch (name)
        {
            case "指甲形状":
                // The buttons carry the shapes' names, which count from 1, while the bare pictures
                // count from 0, hence s - 1.
                Choices<ZhijiaxingzhuangClick>(
                    board,
                    Enumerable.Range(1, Shapes).Select(s => ($"{s}", NailPaints.Bare(s - 1), 0.36f))
                );
                break;
            case "指甲颜色":
                board.Sized(560, 760);
                for (var s = 0; s < Shapes; s++)
                {
                    // The step runs after the loop has moved on, and a for loop has one variable
                    // for all its rounds. Without this copy each step would read the final value,
                    // Shapes, and not its own shape.
                    var shape = s;
                    Scenes.Later(() =>
                    {
                        var palette = board.Child($"{shape + 1}").Sized(560, 760).Inactive();
                        var content = palette.Child("Viewport").Child("Content").Sized(560, 760);
                        Choices<ZhijiayanseClick>(
                            content,
                            NailPaints.Swatches(MeiJia.Colour, shape).Select((paint, c) => (BrushName(c), paint, 0.3f)),
                            rows: 4
                        );
                    });
                }
                // The palettes are made inactive in the steps queued just above, so "1" can be
                // looked up only once they have run.
                Scenes.Later(() => board["1"].Active = true);
                break;
            case "亮粉":
                // The swatches of shape 0 stand for the glitters on each shape, so one board is
                // enough here, where the polishes have a palette per shape.
                Choices<LiangfenClick>(
                    board,
                    NailPaints.Swatches(MeiJia.Glitter, 0).Select((paint, c) => ($"g{c}", paint, 0.36f))
                );
                // Sparkles alone are pale on a white swatch: each lies on a nail tinted like it.
                foreach (var (c, shine) in NailPaints.Glitters.Index())
                {
                    var swatch = board[$"g{c}"];
                    var under = swatch.Picture("nail", NailPaints.Bare(0)).FittedTo(110, 110);
                    under.Tinted(Colour.Lerp(Colour.White, shine, 0.55f));
                    // The tinted nail is added after the glitter picture and would cover it, so it
                    // is moved to the back of the swatch.
                    under.SiblingIndex = 0;
                }
                break;
            case "贴纸":
                Choices<TiezhiClick>(
                    board,
                    Stickers.Select((picture, i) => ($"tiezhi{i}", Art.NailArt[picture], 0.9f))
                );
                break;
            case "宝石":
                Choices<BaoshiClick>(board, Gems.Select((picture, i) => ($"baoshi{i}", Art.NailArt[picture], 0.9f)));
                break;
            case "花纹":
                Choices<HuawenClick>(board, Motifs.Select((picture, i) => ($"huawen{i}", Art.NailArt[picture], 0.9f)));
                break;
            case "纹身":
                Choices<WenshenClick>(board, Tattoos.Select((ink, i) => ($"w{i}", ink, 0.5f)));
                break;
            case "戒指":
                Choices<JiezhiClick>(board, Rings.Select((ring, i) => ($"r{i}", ring, 0.8f)));
                break;
        }
        return board;
    }

    /// <summary>
    /// Lays out the choices three to a row, centred on the board, and gives each swatch its own T
    /// to answer the click.
    /// </summary>
    private static void Choices<T>(
        SceneObject board,
        IEnumerable<(string Name, Sprite Picture, float Scale)> choices,
        int rows = 3
    )
        where T : Component, new()
    {
        var list = choices.ToList();
        // Rounds up, so five choices make (5 + 2) / 3 = 2 rows. The last of them, i = 4, gets x =
        // 0 and y = (0.5 - 1) * 150 = -75. Dividing by 2f keeps that half row, while i / 3 must
        // stay a whole-number division to give the row. An empty list makes no swatches.
        var lines = (list.Count + 2) / 3;
        foreach (var (i, (name, picture, scale)) in list.Index())
        {
            var swatch = board
                .Picture(name, Art.NailArt.Swatch)
                .At((i % 3 - 1) * Pitch * 1.1f, ((lines - 1) / 2f - i / 3) * Pitch)
                .Pressable("");
            swatch.Picture("picture", picture).FittedTo(110, 110);
            swatch.Add(new T());
        }
        _ = rows;
    }

    private static void Slider(SceneObject salon)
    {
        var slider = salon.Picture("Slider", Art.Controls.BarBack).Sized(420, 56).At(-120, -420);
        // The range lies evenly about 1, half below and half above. The knob is made within this
        // initializer as a child of the bar, so the Slider has its handle from the start.
        slider.Add(
            new Slider
            {
                Min = 0.5f,
                Max = 1.5f,
                Handle = slider.Picture("knob", Art.NailArt.TurnHandle).Scaled(0.6f),
            }
        );
        slider.Add(new SliderChange());
        slider.TappingHand("hand").At(0, 0).Inactive();
        slider.View(DisplayAnimType.Fade);
    }

    /// <summary>A polish brush to each colour, and the glitter brush; the layers follow the tip of the one that is out.</summary>
    private static void Brushes(SceneObject salon)
    {
        var polish = salon.Child("zhijiashua").At(NailPlace + BrushRest);
        var brushes = new List<SceneObject>();
        for (var c = 0; c < NailPaints.Polishes.Length; c++)
        {
            var brush = polish.Picture(BrushName(c), Art.NailArt.BrushPolish).Inactive();
            // An empty node that marks the brush's tip. Each brush in the list given to BrushTip
            // has one of this name, the glitter brush included.
            brush.Child("tip");
            brush.Picture("ink", Art.NailArt.BristleTip).Tinted(NailPaints.Polishes[c]).Pivoted(0.5f, 0.6f);
            brush.Touchable().Add(new DragItem { AutoPlay = true, playForever = true });
            brush.Add(new UIJumpAnim { autoStart = false, isLoop = false });
            brushes.Add(brush);
        }
        // The holder and the picture in it have the same name. The variable is the picture, so
        // that is what starts inactive, while the holder stays active.
        var glitter = salon
            .Child("liangfenshua")
            .At(NailPlace + BrushRest)
            .Picture("liangfenshua", Art.NailArt.BrushGlitter)
            .Inactive();
        glitter.Child("tip");
        glitter.Touchable().Add(new DragItem { AutoPlay = true, playForever = true });
        glitter.Add(new UIJumpAnim { autoStart = false, isLoop = false });
        glitter.Add(new LiangfenshuaJump());
        brushes.Add(glitter);
        var pen = salon.Child("bishua");
        // The list holds the polishes in colour order with the glitter brush last, and is handed
        // over complete.
        pen.Child("tip").Add(new BrushTip { brushes = brushes });
    }

    /// <summary>
    /// For each shape, its polishes named like the brushes, and its glitters named like their buttons. They hold the
    /// shape's clear layer until the story turns into the salon, when the paints made meanwhile take its place.
    /// </summary>
    private static void ColourSources(SceneObject salon)
    {
        var sources = salon.Child("yanseBase").Inactive();
        for (var s = 0; s < Shapes; s++)
        {
            // The path runs shape, kind, colour: "2", then MeiJia.Colour, then "c3" is the fourth
            // polish for shape index 1. The holder is inactive, so these pictures are a store to
            // take from and are not shown.
            var shape = sources.Child($"{s + 1}");
            var polish = shape.Child(MeiJia.Colour);
            for (var c = 0; c < NailPaints.Polishes.Length; c++)
                polish.Picture(BrushName(c), NailPaints.Blank(s));
            var glitter = shape.Child(MeiJia.Glitter);
            for (var c = 0; c < NailPaints.Glitters.Length; c++)
                glitter.Picture($"g{c}", NailPaints.Blank(s));
        }
    }

    private static void CopyDialog(SceneObject salon)
    {
        var dialog = salon.Panel("shouzhangtishitu", 820, 860).At(-60, 20).Ordered(60);
        dialog.View();
        dialog.Ribbon("Same on the others?", "其他手指也一样吗？", 700);
        var palm = dialog.Picture("shouzhang", Art.NailArt.Hand).Scaled(0.62f).At(0, -20);
        var boxes = palm.Child("duihao");
        foreach (var (i, (at, _, _)) in NailSalonScene.HandNails.Index())
        {
            // The boxes lie inside the palm and so can use the hand's own nail positions, raised
            // by 40. The palm is scaled to 0.62, and 1.6 makes up for it: 0.62 * 1.6 is about
            // 0.99, nearly full size. Each box is named by its finger's index, and its tick starts
            // hidden.
            var box = boxes.Picture($"{i}", Art.HandArt.TickRing).At(at + (0, 40)).Scaled(1.6f).Pressable("");
            box.Picture("tick", Art.HandArt.TickMark).Sized(90, 90).Inactive();
        }
        dialog.RoundButton("cancel", Art.Controls.RoundRed, Art.Icons.Close, 150).At(-170, -360).Appears();
        dialog.RoundButton("apply", Art.Controls.RoundGreen, Art.Icons.Tick, 150).At(170, -360).Appears();
    }
}
