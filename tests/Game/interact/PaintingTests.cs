/*
 * Paints with a simulated finger and checks the resulting pixels, completion shares and events of
 * paintings, stencils and colouring layers. Tests build their scene through Brushed or Colouring,
 * which put a brush at Home, and then stroke it with Game calls or with Shade. Gesture points are
 * canvas units around the picture's centre, Shade takes world units of 100 canvas units, and
 * pixels count from the lower left corner. Canvas (-250, 0), world (-2.5, 0) and pixel (50, 300)
 * are therefore one place.
 */
namespace SunnyLane.Tests;

/// <summary>Brushes, stencils and colouring.</summary>
public sealed class PaintingTests : InteractTest
{
    private const int Side = 600;
    private const int Radius = 20;

    private static readonly Pixel White = new(255, 255, 255),
        Red = new(220, 40, 60),
        Blue = new(40, 90, 220);
    /// <summary>
    /// The brush waits 500 units left of the picture's edge at -300, so pressing it there leaves no
    /// paint.
    /// </summary>
    private static readonly (float X, float Y) Home = (-800, 0);

    [Theory]
    [InlineData("painting")]
    [InlineData("stencil")]
    [InlineData("colouring")]
    public void A_fast_zigzag_is_painted_without_gaps_and_nothing_else_is(string kind)
    {
        var picture = Furnished(canvas =>
            kind == "colouring"
                ? Colouring(canvas).Owner
                : Brushed(
                    canvas,
                    kind == "painting"
                        ? canvas.Painting("picture", Plain(Red), radius: Radius)
                        : canvas.Stencil("picture", Plain(Red), radius: Radius)
                ).Owner
        );
        Game.Step(2);
        // A copy is needed, because the comparison below wants the pixels as they were before the
        // stroke.
        var before = Shown(picture).Copy();
        (float X, float Y)[] corners =
        [
            (-500, 0),
            (-200, 250),
            (-100, -250),
            (0, 250),
            (60, -400),
            (150, 100),
            (450, 130),
        ];

        Game.Down(Home);
        // This first move ends at x = -500, still outside the picture, so the segments between the
        // corners are the only ones that have to be measured.
        Game.Move(corners[0]);
        // Zero seconds makes the pointer jump from corner to corner, so the paint between two
        // corners has to come from joining the points.
        foreach (var corner in corners[1..])
            Game.Move(corner, seconds: 0);
        Game.Up();

        // Samples one pixel in seven. As 600 is no multiple of 7, the sampled columns shift from
        // row to row instead of forming stripes.
        for (var i = 0; i < Side * Side; i += 7)
        {
            var (x, y) = (i % Side, i / Side);
            var distance = corners
                .Zip(corners[1..], (a, b) =>
                    MathVector2.PointToLineDistanceSegment(new Vec(x - Side / 2, y - Side / 2), a, b)
                )
                .Min();
            // Pixels within 1.5 of the brush's rim may go either way. Others must have changed if
            // nearer than 20 to the line, and must be untouched if farther.
            if (Math.Abs(distance - Radius) > 1.5f)
                Assert.True(
                    distance < Radius == (Shown(picture)[x, y] != before[x, y]),
                    $"({x}, {y}) is {distance} from the line"
                );
        }
    }

    [Fact]
    public void A_brush_that_went_round_the_picture_draws_no_line_across_it()
    {
        var painting = Furnished(canvas => Brushed(canvas, canvas.Painting("picture", Plain(Red))));
        TriggerActivation.Prepare(painting.Owner);

        Game.Down(Home);
        // The brush leaves at the left edge, passes 150 units above the picture and comes back in
        // from the right. Joining its two visits directly would paint along row 300, through the
        // area that must stay empty.
        foreach (var corner in new (float, float)[] { (-250, 0), (-500, 450), (500, 450), (250, 0) })
            Game.Move(corner);

        Assert.False(painting.IsEmpty(50, 300));
        Assert.False(painting.IsEmpty(550, 300));
        Assert.True(painting.IsEmpty(300, 300, 200, 200));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_visible_pixels_count_and_the_finish_does_the_rest(bool reveals)
    {
        var picture = Plain(Red);
        // Clears rows 300 to 599, the upper half, so that only the 300 rows below can count.
        picture.Texture.Edit()[(Side * Side / 2)..].Clear();
        var painting = Furnished(canvas => Brushed(canvas, canvas.Painting("picture", picture, reveals)));
        // A picture that is revealed starts with an empty map, one that is rubbed away with a full
        // one.
        Assert.Equal(reveals, painting.IsEmpty(0, 0));

        // Covers rows 0 to 100, a third of the visible rows, and the brush's own breadth adds some
        // more. Counted against the whole picture it would be only about a sixth, below the
        // expected range.
        Shade(new(-3, -3, 6, 1));
        Assert.InRange(painting.completion, 0.4f, 0.6f);
        Assert.True(ProgressBar.Instance!.isShowing);

        Shade(new(-3, -2, 6, 1.5f));
        Assert.True(painting.isFinish);
        // Row 299 is the last visible one and lies beyond the rectangle, which ends at row 250.
        // Its state shows that finishing filled in or cleared what was left.
        Assert.Equal(!reveals, painting.IsEmpty(300, Side / 2 - 1));
        Assert.False(ProgressBar.Instance.isShowing);
    }

    [Fact]
    public void An_empty_picture_counts_as_complete()
    {
        // The default pixel is transparent, so there are no visible pixels to take a share of. A
        // single short stroke must then be enough to finish.
        var painting = Furnished(canvas => Brushed(canvas, canvas.Painting("picture", Plain(default))));
        Shade(new(0, 0, 1, 1));
        Assert.True(painting.isFinish);
    }

    [Fact]
    public void Strokes_can_go_to_another_painting_alone()
    {
        var painting = Furnished(canvas => Brushed(canvas, canvas.Painting("picture", Plain(Red))));
        var other = Scenes.Canvas.Child("elsewhere").Painting("other", Plain(Blue));
        (painting.affectImg, painting.isAffectSelf) = (other, false);

        Game.Drag(Home, (0, 0));

        Assert.True(painting.IsEmpty(300, 300));
        // The other painting's own picture is blue, so red shows that the stroke brings along the
        // picture of the painting that was brushed.
        Assert.Equal(Red, other.map![300, 300]);
    }

    [Fact]
    public void A_picture_that_is_completed_as_it_appears_stays_complete()
    {
        var painting = Furnished(canvas => Brushed(canvas, canvas.Painting("picture", Plain(Red))).Owner.Inactive())
            .Need<ImageChange>();
        // Completing directly after activation, with no step in between, checks that the
        // painting's late setup does not reset it.
        painting.Owner.Active = true;
        painting.DisplayOriginColor();

        Shade(new(0, 0, 1, 1));

        // The stroke covers pixels from (300, 300) upwards, so the red at (0, 0) can only come
        // from the completion.
        Assert.Equal((1, Red), (painting.completion, painting.map![0, 0]));
    }

    [Fact]
    public void Leaving_a_picture_half_done_completes_it_for_good()
    {
        var choice = Furnished(canvas =>
            canvas.PaintChoice(
                canvas.Child("home").At(Home),
                Look,
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i =>
                            (Thing(canvas, $"button{i}", 800, 200 * i - 200), canvas.Stencil($"picture{i}", Plain(Red)))
                        ),
                ]
            )
        );
        // Count returns a function that gives the number of calls so far, so the same three
        // counters can be read again later.
        var (left, completed, finished) = (
            Count(choice.startNewEvent),
            Count(choice.completionEvent),
            Count(choice.finEvent)
        );
        var first = choice.imageDisplayArray[0];
        choice.Play();
        Game.Wait(1);

        Game.Tap("button0");
        Shade(new(0, 0, 1, 1));
        Game.Tap("button1");
        Shade(new(0, 0, 1, 1));
        // The small stroke covers about 1/36 of the first picture, yet leaving it brings its
        // completion to 1 and keeps it on show. That counts as leaving, not as completing.
        Assert.Equal((1, 0, 1f, true), (left(), completed(), first.completion, first.Owner.Active));

        // Paints the whole second picture. Leaving it afterwards must not raise the count of
        // abandoned pictures, which stays at 1.
        Shade(new(-3, -3, 6, 6));
        Game.Tap("button2");
        choice.Finish();
        Game.Wait(1);
        Assert.Equal((1, 1, 1, false), (left(), completed(), finished(), first.Owner.Active));
    }

    [Fact]
    public void The_manager_moves_both_chains_on_when_the_mask_is_painted()
    {
        var manager = Furnished(canvas =>
        {
            var step = canvas
                .Child("step")
                .Uncovering(canvas.Child("home").At(Home), Look, canvas.Stencil("picture", Plain(Red)));
            // With the step itself disabled, it is left to the manager to move the two chains on.
            step.Enabled = false;
            return canvas.Add(
                new ImageChangeManager
                {
                    imageTran = step.ImageTrigger,
                    startUI = step.StartBtn,
                    dragTool = step.BrushDragItem,
                }
            );
        });
        var finished = Count(manager.finEvent);
        manager.Play();

        AutoPlayUntil(() => manager.dragTool.Need<UIInteractiveManager>().isFinish);

        Assert.Equal((1, true), (finished(), manager.startUI.Need<UIInteractiveManager>().isFinish));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Colouring_reports_half_and_completes_itself_only_if_asked_to(bool completesItself)
    {
        var layer = Furnished(Colouring);
        layer.isZiDongBuQuan = completesItself;
        var (half, whole) = (Count(layer.FinishEvent_2), Count(layer.FinishEvent));

        // Rows 0 to 200 and the brush's radius of 20 make about 220 of 600 rows, or 0.37, which is
        // short of half.
        Shade(new(-3, -3, 6, 2));
        Assert.Equal(0, half());
        // Reaches row 400, or 420 with the radius: about 0.7, past half but not enough for the
        // whole.
        Shade(new(-3, -1, 6, 2));
        Assert.Equal((true, 0), (half() > 0, whole()));
        // Reaches row 565, or 585 with the radius: about 0.975. The top row 599 stays out of the
        // brush's reach, so it turns red only if the layer completes itself.
        Shade(new(-3, 1, 6, 1.65f));

        Assert.Equal(completesItself, whole() > 0);
        Assert.Equal(completesItself ? Red : White, Shown(layer.Owner)[300, Side - 1]);
    }

    [Fact]
    public void What_is_shown_is_what_is_saved_and_the_default_picture_comes_back_untouched()
    {
        var layer = Furnished(Colouring);
        layer.isSave_completeness = true;
        Game.Step(2);
        layer.ChangeBrush("blue");
        AutoPlayUntil(() => layer.completeness > 0.5f);
        layer.Save();
        Assert.Equal("blue", Prefs.GetString("picture"));

        // Playing again takes up the first brush.
        layer.Play();
        Game.Wait(0.5f);
        Game.Drag(Home, (0, 0));
        var shown = Shown(layer.Owner).Copy();
        // The new red stroke ends at (300, 300), while (300, 100) lies 200 rows away and keeps the
        // blue of the earlier round.
        Assert.Equal((Red, Blue), (shown[300, 300], shown[300, 100]));
        // Saving without a brush name removes the stored name, but the picture is still written,
        // as the load below shows.
        layer.current_itemName = "";
        layer.Save();
        Assert.False(Prefs.Has("picture"));

        layer.DisplayDef();
        // IndexOfAnyExcept gives -1 when every pixel is white, so the default picture kept no
        // trace of the strokes.
        Assert.Equal((0, -1), (layer.completeness, Shown(layer.Owner).Pixels.IndexOfAnyExcept(White)));

        // A newly built layer has no strokes of its own, so what it shows after loading comes from
        // the save.
        layer = Furnished(Colouring);
        layer.Load();
        Assert.True(Shown(layer.Owner).Pixels.SequenceEqual(shown.Pixels));
        Assert.Single(Game.Logged(LogLevel.Info), line => line.Contains("读取成功"));
    }

    [Fact]
    public void The_player_colours_a_layer_with_rows_spaced_by_the_band_its_first_stroke_painted()
    {
        var layer = Furnished(Colouring);

        AutoPlayUntil(() => layer.completeness > 0.9f);

        // The band is the brush's breadth, give or take its middle pixel.
        Assert.InRange(PaintPictures.RadiusOn(layer.imageCanvas) * Side, Radius, Radius + 1);
    }

    [Theory]
    // Only every other few rows show: the band is told by its first and last changed pixels.
    [InlineData("painting", true, "stripes")]
    // A mask rubbed away changes in how much shows, not in colour.
    [InlineData("stencil", false, "plain")]
    // The middle row is rubbed away already, and another row tells.
    [InlineData("painting", false, "middle done")]
    public void The_player_goes_over_a_painting_with_rows_spaced_by_the_band_a_stroke_changed(
        string kind,
        bool reveals,
        string fixture
    )
    {
        var picture = Plain(Red);
        if (fixture == "stripes")
        {
            var pixels = picture.Texture.Edit();
            // Clears two rows in every four, so rows 2, 3, 6, 7 and so on stay visible. A stroke's
            // changed band can therefore begin or end up to two rows late, which the lower limit
            // below allows for.
            for (var y = 0; y < Side; y += 4)
                pixels.Slice(y * Side, 2 * Side).Clear();
        }
        var painting = Furnished(canvas =>
            Brushed(
                canvas,
                kind == "painting"
                    ? canvas.Painting("picture", picture, reveals, Radius)
                    : canvas.Stencil("picture", picture, reveals, Radius)
            )
        );
        if (fixture == "middle done")
            Shade(new(-3, -0.5f, 6, 1));

        AutoPlayUntil(() => painting.isFinish);

        // Give or take its middle pixel, and the rows at its edges that show nothing to change.
        Assert.InRange(PaintPictures.RadiusOn(painting.displayImg!) * Side, Radius - 2, Radius + 1);
    }

    [Fact]
    public void Starting_over_wipes_off_only_what_was_not_baked()
    {
        var layer = Furnished(Colouring);
        Shade(new(-1, -1, 2, 0.2f));
        // Changing the brush bakes the red stroke into the layer and starts the count again from
        // 0. The blue stroke that follows is not baked, so Play wipes it.
        layer.ChangeBrush(1);
        Assert.Equal(0, layer.completeness);
        Shade(new(-1, 1, 2, 0.2f));
        Assert.Equal(Blue, Shown(layer.Owner)[300, 400]);

        layer.Play();

        Assert.Equal((Red, White), (Shown(layer.Owner)[300, 200], Shown(layer.Owner)[300, 400]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_or_wrong_sized_file_keeps_the_default_picture(bool damaged)
    {
        var layer = Furnished(Colouring);
        // The file name has to match the name given in Colouring, or Load would not meet this
        // file. Sixty bytes are a PNG cut short, and the other case is a valid picture of the
        // wrong size.
        Files.TryWrite(
            Path.Combine(Files.DataFolder, "picture.png"),
            damaged ? Plain(Red).Texture.ToPng()[..60] : new Texture(8, 8).ToPng()
        );

        layer.Load();

        Assert.Equal((Side, White), (Shown(layer.Owner).Width, Shown(layer.Owner)[0, 0]));
        // The log line marks a successful load, so its absence shows that the file was turned
        // down.
        Assert.DoesNotContain(Game.Logged(LogLevel.Info), line => line.Contains("读取成功"));
    }

    /// <summary>
    /// The name matters for brushes, which ChangeBrush can look up by it.
    /// </summary>
    private static Sprite Plain(Pixel colour, string name = "")
    {
        var texture = new Texture(Side, Side) { Name = name };
        texture.Edit().Fill(colour);
        return Sprite.From(texture);
    }

    private static Texture Shown(SceneObject picture) => picture.Need<Image>().Sprite!.Texture;

    private static ImageChange Brushed(SceneObject canvas, ImageChange painting)
    {
        // The chain plays at once, so a test can press the brush at Home without starting anything
        // first.
        canvas.Child("home").At(Home).StepChain(Look, autoPlay: true).Paints(painting);
        return painting;
    }

    private static ImageChange3 Colouring(SceneObject canvas)
    {
        var layer = canvas.Colouring(
            "picture",
            Plain(White),
            [Plain(Red, "red"), Plain(Blue, "blue")],
            Thing(canvas, "brush", Home.X, Home.Y),
            radius: Radius
        );
        canvas.Add(new MyGameStart { myMessage = new(layer.Owner) });
        return layer;
    }

    /// <summary>Takes the brush over a world rectangle, and lets it go.</summary>
    private void Shade(Box area)
    {
        Game.Wait(0.5f);
        Game.Down(Home);
        // Rows 0.3 apart are 30 pixels, less than the 40 that a brush of radius 20 covers, so no
        // gaps remain. The condition is never true, so the whole rectangle is gone over.
        Game.Shade(area, rowHeight: 0.3f, until: () => false);
        Game.Up();
        Game.Wait(0.5f);
    }
}
