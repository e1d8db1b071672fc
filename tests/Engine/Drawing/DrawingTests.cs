/*
 * Captures small scenes as pictures and checks their pixels, from order, masks, fills and text up
 * to whole sheets of art. Most tests build on Stage() and read single points through Look, which
 * turns layout coordinates into picture ones; the others count or compare whole captures. Captures
 * share the static art cache, so a test that compares fresh art with reused art has to clear it in
 * between.
 */
namespace SunnyLane.Tests;

/// <summary>What the renderer puts on the screen, checked pixel by pixel.</summary>
public sealed class DrawingTests : GameTest
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    /// <summary>What shows at points given as scenes are laid out.</summary>
    private static Pixel[] Look(params (int X, int Y)[] points)
    {
        var picture = Renderer.Capture(480, 270);
        // Layout has its origin in the middle and is four times as large: (150, 0) reads column
        // 240 + 37 = 277, and (0, 300) reads row 210, counted upwards.
        return [.. points.Select(point => picture[240 + point.X / 4, 135 + point.Y / 4])];
    }

    [Fact]
    public void Order_masks_and_group_alpha_decide_what_shows()
    {
        var canvas = Stage();
        // Order outranks place in the tree: this block is added first, yet covers the later one at
        // (0, 0). The later one reaches x 200 and so shows at 150.
        canvas.Block("lifted", Red).Ordered(1);
        canvas.Block("later", Blue).Sized(400, 100);
        // The mask cuts the wide block at the window's edge, leaving (150, 300) black, and the
        // group's alpha of 0.5 turns red 255 over black into 128.
        canvas.Child("window").At(0, 300).With(new Mask()).Faded(0.5f).Block("wide", Red).Sized(400, 100);

        Assert.Equal(
            [new(255, 0, 0), new(0, 0, 255), new(128, 0, 0), new Pixel(0, 0, 0)],
            Look((0, 0), (150, 0), (0, 300), (150, 300))
        );
    }

    /// <summary>
    /// The letters stand for top left, top right, bottom right and bottom left. A clockwise fill
    /// starts at the top, so its first half takes both right quarters: "-xx-".
    /// </summary>
    [Theory]
    [InlineData(Fill.FromLeft, "x--x")]
    [InlineData(Fill.FromTop, "xx--")]
    [InlineData(Fill.Clockwise, "-xx-")]
    [InlineData(Fill.Anticlockwise, "x--x")]
    public void Half_a_fill_covers_the_right_quarters_clockwise_from_the_top_left(Fill fill, string expected)
    {
        Stage().Block("bar", Red).Sized(400, 400).Filled(fill, 0.5f);
        Assert.Equal(
            expected,
            string.Concat(
                Look((-100, 100), (100, 100), (100, -100), (-100, -100)).Select(pixel => pixel.R > 0 ? 'x' : '-')
            )
        );
    }

    [Fact]
    public void A_texture_is_y_up_shows_later_strokes_and_its_copy_let_go_takes_hits_by_alpha_and_survives_png()
    {
        var texture = new Texture(400, 400);
        var image = Stage().Picture(Sprite.From(texture)).Touchable().Need<Image>();
        image.HitAlpha = 0.5f;
        // Drawing the empty texture first makes the renderer take its copy, so the strokes below
        // show only if an edit renews that copy.
        Assert.Equal(0, Look((100, 150))[0].R);

        // The span covers the whole texture although the rectangle names only the edited part,
        // hence the slice from pixel 300 * 400. Row 0 is the bottom, so rows 300 to 399 show at y
        // 100 to 200.
        texture.Edit(0, 300, 400, 100)[(300 * 400)..].Fill(new Pixel(255, 0, 0));
        // A faint pixel tests the png round trip: multiplied by its alpha of 40 / 255, red 10
        // would round to 2 and come back as about 13.
        texture[0, 0] = new Pixel(10, 20, 30, 40);

        Assert.Equal([255, 0], Look((100, 150), (100, -150)).Select(pixel => (int)pixel.R));
        // The drawing library's copy let go, the next picture makes it again.
        texture.LetGoOfDrawn();
        Assert.Equal([255, 0], Look((100, 150), (100, -150)).Select(pixel => (int)pixel.R));
        // The world point (1, 1.5) is (100, 150) in the layout, on the red strip; (1, -1.5) is on
        // clear pixels, below the HitAlpha of 0.5.
        Assert.Equal((image.Owner, null), (HitTest.Top((1, 1.5f)), HitTest.Top((1, -1.5f))));
        var png = texture.ToPng();
        Assert.True(texture.Pixels.SequenceEqual(Texture.Decode(png)!.Pixels));
        Assert.All([png[..(png.Length / 2)], [1, 2, 3], []], damaged => Assert.Null(Texture.Decode(damaged)));
        // The texture has 400 * 400 = 160,000 pixels, far over the limit given.
        Assert.Null(Texture.Decode(png, mostPixels: 1000));
    }

    [Theory]
    [InlineData("A long sentence that has to wrap and shrink to stay in its box")]
    [InlineData("这是一句很长的话，它必须换行并且缩小，才能留在自己的框里面。")]
    [InlineData("Unbreakablylongword")]
    public void Text_stays_inside_its_box(string words)
    {
        Stage().Label("label", words, 120, Red).Sized(400, 200);
        var picture = Renderer.Capture(480, 270);

        var inked = Enumerable.Range(0, 480 * 270).Where(i => picture.Pixels[i].R > 60).ToList();

        // Without a least amount of ink, a label that drew nothing would pass the next check.
        // There the box of 400 by 200 is 100 by 50 pixels, so ink may lie 50 and 25 from the
        // middle, plus one for soft edges.
        Assert.True(inked.Count > 100);
        Assert.All(inked, i => Assert.True(Math.Abs(i % 480 - 240) <= 51 && Math.Abs(i / 480 - 135) <= 26));
    }

    [Fact]
    public void A_very_long_page_is_as_sharp_as_a_short_one_wherever_it_is_scrolled_to()
    {
        const int LineHeight = 80;
        var page = Stage()
            .Label("page", Lines(30), 64, Red)
            .Sized(800, 100)
            .At(0, 600)
            .Aligned(Align.Start, Align.Start);
        // Unshrunk, the text runs on below its box: 30 lines of 80 are 2400 high and fill the
        // screen from top to bottom, as the long page does at the lines tried.
        page.Need<Text>().Shrinks = false;
        var expected = BrightPixels();
        page.Need<Text>().Value = Lines(2000);

        foreach (var line in (int[])[0, 700, 1900])
        {
            // Moving by whole lines puts the same rows of text in the same places, so the count of
            // bright pixels is comparable. Blurred letters would have fewer pixels above 200.
            page.At(0, 600 + line * LineHeight);
            Assert.InRange(BrightPixels(), expected * 0.6, expected * 1.4);
        }

        static string Lines(int count) => string.Join('\n', Enumerable.Repeat("Small print", count));
        static int BrightPixels() => Renderer.Capture(960, 540).Pixels.ToArray().Count(pixel => pixel.R > 200);
    }

    [Fact]
    public void After_a_small_resize_art_is_as_sharp_as_if_it_had_always_had_that_size()
    {
        Stage().Picture(Launch.Icon);
        Renderer.Capture(480, 270);

        var resized = Renderer.Capture(576, 324);
        // Without this the last capture could reuse the art of the one before, and the two would
        // agree however blurred it was.
        ArtCache.Clear();

        Assert.Equal(Renderer.Capture(576, 324).ToPng(), resized.ToPng());
    }

    [Fact]
    public void Every_picture_of_every_sheet_draws_something()
    {
        var sheets = Art.All;
        var picture = Stage().Child("picture").Sized(1920, 1080).Scaled(0.1f).Add<Image>();

        // A paint layer's blank canvas starts empty on purpose.
        var blank = sheets
            .SelectMany(sheet => sheet.Ids.Select(id => (Name: $"{sheet.SheetName}/{id}", Sprite: sheet[id])))
            .Where(item => !item.Name.EndsWith("-blank"))
            .Where(item =>
            {
                picture.Show(item.Sprite);
                // Brings the longer side to 900 units, which is 75 pixels in a capture 90 high, so
                // that tiny and huge pictures are judged alike.
                picture.Owner.Scaled(900 / Math.Max(item.Sprite.Size.X, item.Sprite.Size.Y)).Pivoted(0.5f, 0.5f);
                return !Renderer.Capture(160, 90).Pixels.ContainsAnyExcept(new Pixel(0, 0, 0));
            });

        // The query is lazy: the captures run while this line goes through it, and a failure lists
        // the pictures by name.
        Assert.Empty(blank.Select(item => item.Name));
    }

    [Fact]
    public void The_same_seed_and_script_give_the_same_tree_and_picture()
    {
        (string Tree, byte[] Picture) Play()
        {
            Game.Restart();
            var output = new StringWriter();
            new Script(Game, output).Run(new StringReader("wait 2.3\ntree"));
            return (output.ToString(), Renderer.Capture(640, 360).ToPng());
        }
        // Set before both plays, each of which restarts the game, so that the second can't begin
        // from data the first one stored.
        Game.Options = Game.Options with { DataFolder = null };

        var (first, second) = (Play(), Play());

        Assert.NotEmpty(first.Tree);
        Assert.Equal(first.Tree, second.Tree);
        Assert.Equal(first.Picture, second.Picture);
    }
}
