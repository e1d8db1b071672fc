/*
 * Plays the stand-alone nail salon from choosing a finger up to the pattern step, and tests its
 * steps, remover, magnet clock and paints. Salon.order_index tells the step: 0 shape, 1 base coat,
 * 2 colour, 3 glitter, 4 magnet, 5 pattern. OpenFinger and OpenFingerAtColour bring a test to its
 * start; Step then opens the current step's panel and Press picks from it. A painted base coat
 * moves on by itself, while shape, colour, glitter and magnet are ended with Salon.Ok. The remover
 * takes the finger back to step 0.
 */
namespace SunnyLane.Tests;

/// <summary>The stand-alone nail salon, played by taps and strokes on its real scene.</summary>
public sealed class SalonTests : GameTest
{
    private const int Middle = 2;

    private MeiJia Salon => MeiJia.instance!;
    private SceneObject Finger => Salon.shouzhi_Current!;
    private ScrollRectTable Bar => Salon.Class1View["Table"].Need<ScrollRectTable>();

    [Fact]
    public void Each_painting_step_brings_out_its_own_brush()
    {
        OpenFingerAtColour();

        Assert.True(Reach.CanTouch(Salon.huanshua_Current), "The colour brush is not at hand.");
        // The layer being painted must no longer be the base coat's, which shows that the step has
        // moved on together with its brush.
        Assert.NotSame(Salon.huansbu_Current, MeiJia.PartOf(Finger, MeiJia.BaseCoat, 0));
    }

    [Fact]
    public void Every_panel_stands_clear_of_the_gear_the_tick_and_the_brush_that_waits_beside_it()
    {
        OpenFingerAtColour();
        var gear = Scenes.Find<ButtonPackage>()!.settingBtn!.Owner.WorldRect;
        // The tick is hidden until a coat is done: where it shows, at its full size.
        var okReach = Salon.Ok.Size * Salon.Ok.Parent!.WorldScale / 2;
        // The reach was scaled by the parent alone, so the tick's own scale while hidden does not
        // shrink this box.
        var ok = Box.Between(Salon.Ok.Position - okReach, Salon.Ok.Position + okReach);
        var brush = Salon.huanshua_Current!;

        // Two points stand for the brush, its own centre and that of its tip; a panel may overlap
        // the rest of it.
        Vec[] brushShows = [brush.WorldRect.Centre, brush["tip"].WorldRect.Centre];

        Assert.All(Salon.Class2View.Children, panel =>
        {
            Assert.False(panel.WorldRect.Overlaps(gear), $"The gear lies over {panel.Name}.");
            Assert.False(panel.WorldRect.Overlaps(ok), $"The tick lies over {panel.Name}.");
            Assert.DoesNotContain(brushShows, panel.WorldRect.Contains);
        });
    }

    [Fact]
    public void A_glitter_painted_without_a_pick_gives_the_magnet_the_first_glitter()
    {
        OpenFingerAtColour();
        Step();
        Press($"{"指甲颜色"}/11");
        PaintAndOk();
        // The glitter panel is opened but nothing is picked from it, so the coat painted next has
        // to fall back on the first glitter.
        Step();
        Game.Wait(1.5f);
        PaintAndOk();
        Step();
        Press("指甲磁铁/0");

        Press(Salon.Ok, settle: 5);

        var (look, variant) = MeiJia.MagnetLook(Finger, 0, 0, 0);
        Assert.True(look.Active && variant.Active, "The first glitter's shine is not on the nail.");
    }

    [Fact]
    public void The_remover_during_the_magnet_step_calls_off_its_clock_and_its_pattern_step()
    {
        OpenFingerAtColour();
        PaintAndOk();
        PaintAndOk();
        Step();
        Press("指甲磁铁/1");
        // One second leaves the clock running, so the remover interrupts it. The five seconds
        // further down would let a clock that was not called off reach its end.
        Press(Salon.Ok, settle: 1);

        UseRemover();
        Game.Wait(5);

        Assert.Equal(0, Salon.order_index);
        Assert.Equal(0, Bar.currentIndex);
        Assert.False(Reach.CanSee(Salon.Ok), "\"ok\" is still offered.");
        Assert.False(MeiJia.ShapeOf(Finger, MeiJia.Pattern, 0).Active, "The pattern step began.");
    }

    [Fact]
    public void After_the_remover_has_stopped_the_magnet_step_the_finger_can_be_done_again()
    {
        OpenFingerAtColour();
        PaintAndOk();
        PaintAndOk();
        Step();
        Press("指甲磁铁/0");
        Press(Salon.Ok, settle: 1);
        UseRemover();
        Game.Wait(3);

        // Back at step 0, a shape and the ok have to lead to step 1 just as on a fresh finger.
        Step();
        Press($"{Class2AllBtn.Shapes}/2");
        Press(Salon.Ok);

        Assert.Equal(1, Salon.order_index);
    }

    [Fact]
    public void The_remover_before_any_magnet_starts_the_finger_over()
    {
        OpenFinger();
        Step();
        // No ok follows, so the remover meets a finger whose shape is chosen but not yet
        // confirmed.
        Press($"{Class2AllBtn.Shapes}/1");

        UseRemover();
        Game.Wait(3);

        Assert.Equal(0, Salon.order_index);
        Assert.All(Finger["zhijia"].Children, shape => Assert.False(shape.Active));
    }

    [Fact]
    public void A_finger_started_over_holds_no_working_pixels_until_it_is_painted_again()
    {
        OpenFingerAtColour();
        UseRemover();
        Game.Wait(3);

        // Inactive layers are included, since starting over hides the shapes that hold them.
        Assert.All(Finger.AllBelow<ImageChange3>(includeInactive: true), layer =>
            Assert.Equal((null, null), (layer.canvasTexture2D, layer.canvasMaskTexture2D))
        );
        Step();
        Press($"{Class2AllBtn.Shapes}/0");
        Press(Salon.Ok);
        Step();
        Paint();
        Game.Wait(1);
        // Reaching step 2 shows that the working pixels were made anew, for the base coat moves on
        // only after it is painted.
        Assert.Equal(2, Salon.order_index);
    }

    [Fact]
    public void A_second_magnet_chosen_while_the_clock_runs_does_not_skip_the_pattern_step()
    {
        OpenFingerAtColour();
        PaintAndOk();
        PaintAndOk();
        Step();
        Press("指甲磁铁/0");
        Press(Salon.Ok, settle: 1);

        Step();
        Press("指甲磁铁/1");
        Game.Tap(Salon.Ok);
        Game.Wait(6);

        // One move from the magnet step at 4 gives 5 for the index and the bar alike; two clocks
        // that both moved on would go past it.
        Assert.Equal((5, 5), (Salon.order_index, Bar.currentIndex));
    }

    [Fact]
    public void The_shapes_button_tapped_as_it_slides_away_leaves_the_base_coat_on_the_chosen_shape()
    {
        OpenFinger();
        Step();
        Press($"{Class2AllBtn.Shapes}/0");
        // Found before the ok, so that the two taps can follow each other with no wait and the
        // second meets the bar as it begins to slide.
        var shapes = Bar.items[0].Owner.GetBelow<Button>()!.Owner;
        Game.Tap(Salon.Ok);
        Game.Tap(shapes);
        Game.Wait(1);

        Press(Salon.Panel(0)["3"]);
        Step();

        Assert.True(Reach.CanTouch(Salon.huanshua_Current), "The base coat's brush is out of sight.");
    }

    [Fact]
    public void An_ok_tapped_as_the_remover_takes_it_away_waits_for_a_shape_again()
    {
        OpenFinger();
        Step();
        Press($"{Class2AllBtn.Shapes}/1");
        // The taps below fall about 1.05, 1.10, 1.15 and 1.20 s after the drag, spread out to meet
        // the ok while it is going away.
        UseRemover(settle: 1.05f);
        for (var i = 0; i < 4; i++)
        {
            Game.Tap(Salon.Ok);
            Game.Wait(0.05f);
        }
        Game.Wait(3);

        Step();
        Press($"{Class2AllBtn.Shapes}/2");
        Press(Salon.Ok);
        Step();

        Assert.True(Reach.CanTouch(Salon.huanshua_Current), "The base coat's brush is out of sight.");
    }

    [Fact]
    public void No_hand_points_while_the_magnets_clock_runs()
    {
        OpenFingerAtColour();
        PaintAndOk();
        PaintAndOk();
        Step();
        Press("指甲磁铁/0");
        Game.Tap(Salon.Ok);

        Game.Wait(3.5f);

        Assert.False(Reach.CanSee(Reach.TryFind("guide")), "The hand calls for something while the magnet works.");
    }

    [Fact]
    public void The_panels_show_the_swatches_of_the_shape_picked()
    {
        OpenFingerAtColour(shape: 2);
        Step();

        var swatches = Salon.Panel(1).Need<Class2AllBtn>().btns.Select(choice => choice["picture"].Need<Image>());
        // Shape and swatch both count from 0: the swatch at index 4 for shape 2 has a name ending
        // in -2-4-small.
        Assert.All(swatches, (swatch, i) => Assert.Equal($"{MeiJia.Colour}-2-{i}-small", swatch.Sprite!.Name));
    }

    [Fact]
    public void A_colour_picked_paints_in_that_colour_while_the_step_holds_only_it_and_the_first()
    {
        OpenFingerAtColour();
        Step();
        Press("指甲颜色/3");
        Press("指甲颜色/11");

        Paint();

        var layer = Salon.huansbu_Current!.Need<ImageChange3>();
        var expected = NailPaints.Make(MeiJia.Colour, 0, 11).Texture;
        var shown = layer.imageCanvas.Sprite!.Texture;
        // The middle pixel is compared because it lies well inside the nail, away from the edge of
        // the shape.
        var (x, y) = (expected.Width / 2, expected.Height / 2);
        Assert.Equal(expected[x, y], shown[x, y]);
        // Colour 3 was picked and then replaced, so its entry must be empty again; only the first
        // entry and 11 may be filled.
        Assert.Equal([0, 11], layer.brushSpriteArray.Index().Where(p => p.Item is not null).Select(p => p.Index));
    }

    [Fact]
    public void The_paints_go_with_the_salon()
    {
        OpenFingerAtColour();
        var paint = Paint0();
        Game.Load(SceneNames.Restaurant);
        Game.Wait(1);

        CollectAll();

        Assert.False(paint.IsAlive, "The salon's paints outlive it.");
    }

    [Fact]
    public void The_salon_left_is_not_kept_in_memory()
    {
        OpenFingerAtColour();
        Step();
        Press($"{"指甲颜色"}/11");
        var salon = Scene();
        Game.Load(SceneNames.Restaurant);
        // Long enough for the timers of things destroyed with it to come due.
        Game.Wait(5);

        CollectAll();

        Assert.False(salon.IsAlive, "The salon's scene outlives it.");
    }

    // Apart, so that no local of the test holds the scene.
    private WeakReference Scene() => new(Salon.Owner.Root);

    // Apart, so that no local of the test holds the paint.
    private WeakReference Paint0() => new(Salon.huansbu_Current!.Need<ImageChange3>().brushSpriteArray[0].Texture);

    private void OpenFinger(float settle = 2.5f)
    {
        Game.Start();
        Game.Load(SceneNames.NailSalon);
        Game.Wait(1);
        Game.Tap(Salon.HandFingers[Middle]["touch"]);
        // 1.5 s plus settle, 4 s by default, lets the finger's close-up come to rest before the
        // test goes on.
        Game.Wait(1.5f + settle);
    }

    /// <summary>Takes a shape, the first unless told, paints its base coat, and stops at the colour step.</summary>
    private void OpenFingerAtColour(int shape = 0)
    {
        OpenFinger();
        Step();
        Press($"{Class2AllBtn.Shapes}/{shape}");
        Press(Salon.Ok);
        Step();
        Paint();
        Game.Wait(1);
        Assert.Equal(2, Salon.order_index);
    }

    /// <summary>The button of the step, once its page has come to rest.</summary>
    private void Step()
    {
        // A function and not a variable, because currentIndex can change while the wait below
        // runs.
        SceneObject Button() => Bar.items[Bar.currentIndex].Owner.GetBelow<Button>()!.Owner;
        // The bar must take touches and the button must stand within 0.01 of the bar's own
        // position, or the press could hit a page that is still sliding.
        Game.WaitUntil(
            () => Bar.Owner.Group.Blocks && Math.Abs(Button().Position.X - Bar.Owner.Position.X) < 0.01f,
            patience: 5
        );
        Press(Button());
    }

    private void PaintAndOk()
    {
        Paint();
        Press(Salon.Ok);
    }

    /// <summary>Strokes the brush back and forth over the whole nail.</summary>
    private void Paint()
    {
        // Brush and layer are kept from the start, since finishing a coat can make the salon
        // change its current ones in the middle of the strokes.
        var (brush, layer) = (Salon.huanshua_Current!, Salon.huansbu_Current!.Need<ImageChange3>());
        var nail = layer.imageCanvas.Owner.WorldRect;
        Game.Down(brush);
        Game.Step(2);
        // The brush's offset from the finger; the rectangle is moved back by it so that the brush
        // itself crosses the nail.
        var aim = brush.Position - Game.FingerPosition;
        // drawRange is in layer pixels, and nail.Height / layer.height turns it into scene units:
        // 20 pixels on a layer 200 high and a nail 3 tall give 0.3. The last argument ends the
        // strokes once completeness reaches 1.
        Game.Shade(
            nail with
            {
                Left = nail.Left - aim.X,
                Bottom = nail.Bottom - aim.Y,
            },
            layer.drawRange * nail.Height / layer.height,
            () => layer.completeness >= 1
        );
        Game.Up();
        Game.Wait(0.5f);
    }

    private void UseRemover(float settle = 1.2f)
    {
        // settle counts from the end of the drag; a short one lets a test act while the remover is
        // still at work.
        Game.Drag("xiejiashui/bottle", "xiejiashui/nail", seconds: 0.4f);
        Game.Wait(settle);
    }
}
