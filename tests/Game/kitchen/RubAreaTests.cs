/*
 * Drives a rubbing finger over touch areas and checks what each stroke does to the bar, the tool
 * and the food. The constructor stages one area with a bar and leaves the finger down on it, so a
 * test can start stroking at once; a test that presses something else lifts the finger first.
 * Strokes makes the moves and then waits, Waypoints lays out stops for the tool, and StopsOf turns
 * the tool's position after each stroke into a stop number.
 */
namespace SunnyLane.Tests;

/// <summary>Rub areas, and the tools and bars that they move.</summary>
public sealed class RubAreaTests : GameTest
{
    private readonly Piont_Image rub;
    private readonly Image fill;

    public RubAreaTests()
    {
        rub = Stage(canvas => canvas.TouchArea("area", 1000, 1000).Add<Piont_Image>());
        rub.jindutiao = Scenes.Canvas.RubBar("bar");
        fill = rub.jindutiao[1].Need<Image>();
        Game.Down((0, 0));
    }

    [Fact]
    public void Only_long_moves_count_and_the_move_after_the_last_one_finishes()
    {
        var finished = 0;
        rub.finishEvent.Add(() => finished++);
        // Neither move is long enough to count, though the second covers 98 sideways.
        Game.Move((49, 49));
        Game.Move((-49, 0));
        Assert.Equal(0, rub.num);

        // Twenty strokes fill the bar without finishing. Each further move raises the event again
        // while num stays at 20, so a listener must bear being called more than once.
        Strokes(20);
        Assert.Equal((1, 0), (fill.FillAmount, finished));
        Strokes(2);
        Assert.Equal((20, 2), (rub.num, finished));
    }

    [Fact]
    public void Two_passes_share_a_plain_bar()
    {
        // With the fill itself as the bar, 20 strokes are one pass and fill half. The second pass
        // starts again from zero with istwo set, and its 10 strokes add a quarter: 0.5 + 0.25 =
        // 0.75.
        rub.jindutiao = fill.Owner;
        Strokes(20);
        Assert.Equal(0.5f, fill.FillAmount);

        (rub.num, rub.istwo) = (0, true);
        Strokes(10);
        Assert.Equal(0.75f, fill.FillAmount);
    }

    [Theory]
    [InlineData(-1, 0.4f, 0)]
    [InlineData(-96, 0, -46)]
    public void A_plain_bar_is_filled_by_its_factor_or_moved_like_a_needle(float needleStart, float filled, float x)
    {
        (rub.jindutiao, rub.xishu, rub.chushi) = (fill.Owner, 0.4f, 0.2f);
        (rub.loposY, rub.loposY2) = (needleStart, 4);
        // Ten strokes are half of 20. The first row fits 0.2 + 0.5 × 0.4 = 0.4; the second fits a
        // needle going halfway from -96 to 4, which is -46, with the fill left at 0.
        Strokes(10);

        AssertNear((filled, x), (fill.FillAmount, fill.Owner.LocalPosition.X));
    }

    [Theory]
    [InlineData(4, "0 1 2 3 0 1 2")]
    [InlineData(6, "0 1 2 3 4 5 0")]
    public void The_tool_goes_round_its_waypoints(int waypoints, string visited)
    {
        var stops = Waypoints(rub);
        // With four waypoints pos4 and pos5 stay unset, and the tool must turn back to stop 0
        // after stop 3.
        if (waypoints == 6)
            (rub.pos4, rub.pos5) = (stops[4], stops[5]);
        rub.isAnimi = true;

        Assert.Equal(visited, StopsOf(rub, strokes: 7));
    }

    [Fact]
    public void A_pressing_tool_sinks_while_its_food_wears_away_into_shreds()
    {
        Waypoints(rub);
        (rub.isAnimi5, rub.isRotate, rub.feis) = (true, true, Scenes.Canvas.Child("crank"));
        (rub.fill_go3, rub.fill_go4) = (Food("front"), Food("back"));
        rub.sis = [.. Enumerable.Range(0, 8).Select(n => Scenes.Canvas.Child($"shred {n}").Faded().Group)];
        // One stroke per call gives each its own half second of waiting, where Strokes(5) would
        // wait only once.
        for (var stroke = 0; stroke < 5; stroke++)
            Strokes(1);

        AssertNear((1, 2.25f), rub.go!.Position);
        // Five of 20 strokes take a quarter off the front food, and 0.3 of that, 0.075, off the
        // back one. The crank turns back 10 degrees a stroke, from 360 to 310.
        AssertNear((0.75f, 0.925f, 310), (rub.fill_go3.FillAmount, rub.fill_go4.FillAmount, rub.feis.LocalAngle));
        Assert.Equal([1, 1, 1, 1, 1, 1, 0, 0], rub.sis.Select(shred => shred.Alpha));

        static Image Food(string name) => Scenes.Canvas.Block(name, Colour.White).Need<Image>();
    }

    [Fact]
    public void The_plain_rub_area_moves_its_bar_and_its_tool_and_finishes()
    {
        // The finger is still down from the constructor, and the new area needs a press of its
        // own.
        Game.Up();
        var plain = Stage(canvas => canvas.TouchArea("area", 1000, 1000).Add(new Piont_Image2 { maxNum = 10 }));
        var finished = 0;
        plain.finishEvent.Add(() => finished++);
        (plain.jindutiao, plain.scale_go) = (Scenes.Canvas.RubBar("bar"), Scenes.Canvas.Child("heap"));
        Waypoints(plain);
        Game.Down((0, 0));

        plain.isAnimi = true;
        Assert.Equal("0 1 2 3 0", StopsOf(plain, strokes: 5));
        AssertNear((0.5f, 0.5f), (plain.jindutiao[1].Need<Image>().FillAmount, plain.scale_go.LocalScale.X));

        (plain.isAnimi, plain.isAnimi2) = (false, true);
        // These bring the count to maxNum, 10, which does not finish yet; the eleventh stroke
        // does.
        Strokes(5);
        AssertNear((plain.pos3!.Position.X, plain.pos1!.Position.Y), plain.go!.Position);
        Assert.Equal(0, finished);
        Strokes(1);
        Assert.Equal(1, finished);
    }

    [Theory]
    [InlineData(8, 5, "0 1 2 3 4 5")]
    [InlineData(8, 17, "0")]
    [InlineData(11, 6, "0 1 2 3 4 5 6 7")]
    [InlineData(10, 19, "0")]
    [InlineData(3, 20, "0")]
    public void Peel_falls_from_the_last_piece_and_missing_pieces_are_skipped(int pieces, int strokes, string left)
    {
        (rub.isAnimi3, rub.feis) = (true, Scenes.Canvas.Child("peel"));
        // Pieces are found by number, so the row with three pieces checks that strokes meant for
        // absent ones do no harm. Piece 0 is left in every row, even after 20 strokes.
        for (var i = 0; i < pieces; i++)
            rub.feis.Child($"{i}");
        Strokes(strokes);

        Assert.Equal(
            left,
            string.Join(' ', rub.feis.Children.Where(piece => piece.Active).Select(piece => piece.Name))
        );
    }

    [Fact]
    public void Of_solid_stages_exactly_one_shows_in_every_frame()
    {
        // The middle two looks are in both lists: each is shown as the one before it goes, then
        // hidden in turn.
        List<AlphaGroup> looks = [.. "abcd".Select(name => Scenes.Canvas.Child($"{name}").Faded().Solid().Group)];
        looks[0].Alpha = 1;
        (rub.yumi_hide, rub.yumi_show) = (looks[..3], looks[1..]);

        for (var frame = 0; frame < 40; frame++)
        {
            Game.Move((frame % 2 == 0 ? 100 : -100, 0), seconds: 0);
            // Sorting the alphas checks that one look is solid and three are clear, whichever it
            // is.
            Assert.Equal([0, 0, 0, 1], looks.Select(look => look.Alpha).Order());
        }
        Assert.Equal(1, looks[^1].Alpha);
    }

    [Fact]
    public void The_looping_sound_stops_when_the_area_is_switched_off_under_the_finger()
    {
        rub.SoundName_loop = "绞肉机";
        Strokes(2);
        Assert.True(Sounds.IsPlaying("绞肉机"));

        rub.Owner.Active = false;
        Assert.False(Sounds.IsPlaying("绞肉机"));
    }

    [Fact]
    public void A_trigger_counts_the_strokes_of_a_tool_inside_it()
    {
        var bowl = Scenes
            .Canvas.Child("bowl")
            .With(new BoxTrigger { Size = (600, 600) })
            .Add(new Collider_drop { maxNum = 4 });
        var finished = false;
        bowl.finishEvent.Add(() => finished = true);
        Game.Up();
        var spoon = Scenes.Canvas.TouchArea("spoon", 100, 100).WithBlade().With(new DragImage_0());
        Game.Step();
        Game.Down(spoon);
        // Here the stroke that reaches maxNum, the fourth, finishes at once, with no extra move as
        // in the rub areas.
        Strokes(3);
        Assert.Equal((3, false), (bowl.num, finished));

        Strokes(1);
        Assert.True(finished);
    }

    /// <summary>Gives an area a tool and its first four waypoints. Waypoint n is at world (n, n).</summary>
    private static SceneObject[] Waypoints(RubArea area)
    {
        // All six stops are made but only four are given to the area; a caller that wants six
        // assigns the last two itself. 100 canvas units are 1 world unit.
        SceneObject[] stops = [.. Enumerable.Range(0, 6).Select(n => Scenes.Canvas.Child($"{n}").At(100 * n, 100 * n))];
        area.go = Scenes.Canvas.Child("tool");
        (area.pos0, area.pos1, area.pos2, area.pos3) = (stops[0], stops[1], stops[2], stops[3]);
        return stops;
    }

    private string StopsOf(RubArea area, int strokes)
    {
        var stops = new List<int>();
        while (stops.Count < strokes)
        {
            Strokes(1);
            // Waypoint n has world x = n, so the rounded x is the number of the stop.
            stops.Add(Maths.Round(area.go!.Position.X));
        }
        return string.Join(' ', stops);
    }

    private void Strokes(int count)
    {
        // Each move goes to the other side, 100 or -100, so a stroke is 200 long, or 100 when it
        // starts from the middle. The wait afterwards lets the effects settle before a test reads
        // them.
        for (var i = 0; i < count; i++)
            Game.Move((Game.FingerPosition.X > 0 ? -100 : 100, 0), seconds: 0);
        Game.Wait(0.5f);
    }
}
