/*
 * Drives the puzzle scene by simulated touch and checks what then stands on the board and what
 * text is stored. Open starts the game, optionally with a stored layout, and returns the live
 * controller; Pull then drags a piece off the shelf, and PressBeside presses empty sky so that the
 * arm puts its piece down. Standing reads the result from the factory area, which does not yet
 * count the piece in the arm's hand. The stored layout is a run of JSON records parted by bars,
 * and it must be in the preferences before the scene loads.
 */
namespace SunnyLane.Tests;

/// <summary>The free-build puzzle: pieces pulled onto the hill, the arm, the bin and the stored figure.</summary>
public sealed class PuzzleTests : GameTest
{
    /// <summary>
    /// One stored record. The tests below spoil it with text replacement, so its values matter:
    /// "1.5" occurs twice, as both scales, while "-200" occurs once, as the x position.
    /// </summary>
    private const string Block =
        """{"key":"block","position":{"x":-200,"y":-230,"z":0},"angle":{"x":0,"y":0,"z":30},"scale":{"x":1.5,"y":1.5,"z":1}}""";

    private static readonly Vec OnTheHill = (-200, -230);
    private static readonly Vec InTheSky = (300, 250);

    /// <summary>
    /// The layout goes into the preferences before the game starts, because the scene is to read it
    /// while loading. Waiting for the block to be on offer, and half a second beyond, keeps the
    /// first drag from meeting a shelf that is not ready.
    /// </summary>
    private PuzzleCtrl Open(string? layout = null)
    {
        if (layout is not null)
            Prefs.SetString(PuzzleCtrl.PrefKey, layout);
        Game.Start();
        Game.Load(SceneNames.Puzzle);
        var puzzle = PuzzleCtrl.Instance!;
        Game.WaitUntil(() => Offers("list/scroll/Viewport/Content/block"));
        Game.Wait(0.5f);
        return puzzle;
    }

    private static SceneObject Shelf(string key) => Reach.Find($"Content/{key}");

    /// <summary>
    /// A piece that is dying still counts here until it is gone from the area or inactive, so tests
    /// that expect it gone wait 1.2 seconds first.
    /// </summary>
    private static List<PuzzleItem> Standing(PuzzleCtrl puzzle) =>
        [
            .. puzzle
                .factoryArea.Children.Where(piece => piece.Active)
                .Select(piece => piece.Get<PuzzleItem>())
                .OfType<PuzzleItem>(),
        ];

    /// <summary>Pulls a piece sideways out of the shelf and lets go of it at a place.</summary>
    private void Pull(string key, Vec place, float seconds = 0.8f)
    {
        Game.Down(Shelf(key));
        // The first move goes sideways by 0.6 world units, which takes the piece out of the
        // scrolling shelf; only then does the finger head for the place. With the default 0.8
        // seconds the steps last 0.2, 0.4 and 0.1 seconds, and 0.3 seconds follow the release.
        Game.Move(Spot.World(Game.FingerPosition + (0.6f, 0)), seconds / 4);
        Game.Move((place.X, place.Y), seconds / 2);
        Game.Wait(seconds / 8);
        Game.Up();
        Game.Wait(0.3f);
    }

    /// <summary>A press on the sky of the board, away from the arm's controls.</summary>
    private void PressBeside() => Game.Tap((-380f, 330f));

    [Fact]
    public void A_piece_let_go_on_the_hill_stays_in_the_hand_until_the_cover_is_pressed_and_is_then_placed_firm()
    {
        var puzzle = Open();
        Pull("block", OnTheHill);
        Assert.True(puzzle.operatingArmCtrl.isActive);
        Press("arm/hand/controls/turn left");

        PressBeside();

        var piece = Assert.Single(Standing(puzzle));
        Assert.True(piece.isFirm && !puzzle.operatingArmCtrl.isActive);
        // One press of the turn button accounts for the 30 degrees, and the angle must outlast the
        // piece's move from the hand to the board.
        Assert.Equal(30, piece.Owner.LocalAngle, 0.01f);
    }

    [Fact]
    public void A_piece_let_go_in_the_sky_is_put_down_loose_and_goes_with_a_star()
    {
        var puzzle = Open();
        Pull("brick", InTheSky);

        var piece = Assert.Single(Standing(puzzle));
        Assert.True(piece.IsDying && !puzzle.operatingArmCtrl.isActive);
        // The piece is still listed, as dying, 0.3 seconds after its release; this wait lets it
        // finish leaving.
        Game.Wait(1.2f);
        Assert.Empty(Standing(puzzle));
    }

    [Fact]
    public void The_shelf_scrolls_again_once_the_finger_that_pulled_a_piece_out_is_lifted()
    {
        var puzzle = Open();
        var shelf = Reach.Find("list/scroll").Need<ScrollView>();
        Game.Down(Shelf("roof"));
        Game.Move(Spot.World(Game.FingerPosition + (0.6f, 0)), 0.2f);
        // The shelf is switched off while the finger holds the piece, so that the same drag does
        // not scroll the list as well.
        Assert.False(shelf.Enabled);

        Game.Up();
        Game.Step();
        Assert.True(shelf.Enabled);
        PressBeside();
    }

    [Fact]
    public void The_arms_controls_stay_whole_on_the_screen_for_a_piece_low_at_the_edge_and_its_knob_still_turns_it()
    {
        var puzzle = Open();
        Pull("block", (700, -350));
        Game.Wait(0.3f);
        // Takes the screen's two opposite corners into world space, where the controls' rectangles
        // are measured. Two opposite corners of a control inside this box put the whole upright
        // rectangle inside.
        var screen = Box.Between(Camera.ToWorld(Vec.Zero), Camera.ToWorld(Screen.Size));
        var controls = Reach.Find("arm/hand/controls");

        foreach (
            var name in (string[])
                ["sliding/track", "sliding/smaller", "sliding/bigger", "knob", "turn left", "turn right"]
        )
        {
            var rect = Reach.Find($"controls/{name}").WorldRect;
            Assert.True(screen.Contains((rect.Left, rect.Bottom)) && screen.Contains((rect.Right, rect.Top)), name);
        }
        var knob = Reach.Find("controls/knob");
        Game.Down(knob);
        var centre = controls.Position.Flat;
        // The knob is dragged to a point straight right of the centre at its own distance from it,
        // so only the direction changes. That direction must read as 90 degrees on the piece,
        // within one degree.
        Game.Move(Spot.World(centre + (knob.Position.Flat - centre).Length * new Vec(1, 0)), 0.3f);
        Game.Up();
        PressBeside();
        Assert.Equal(90, Assert.Single(Standing(puzzle)).Owner.LocalAngle, 1f);
    }

    [Fact]
    public void Working_on_a_second_piece_puts_the_first_down_where_it_was_held()
    {
        var puzzle = Open();
        Pull("block", OnTheHill);
        Pull("window", OnTheHill + (300, 0));

        // The second piece is in the hand and therefore not in the list, so the only one standing
        // is the first, put down by the arm when it took the other.
        Assert.Equal("block", Assert.Single(Standing(puzzle)).key);
        Assert.True(puzzle.operatingArmCtrl.isActive);
        PressBeside();
        Assert.Equal(2, Standing(puzzle).Count(piece => piece.isFirm));
    }

    [Fact]
    public void The_next_button_comes_with_the_sixth_piece_and_keeps_the_piece_in_the_hand_but_not_one_on_its_way_out()
    {
        var puzzle = Open();
        for (var i = 0; i < 5; i++)
        {
            // The five blocks land 160 apart, at x from -400 to 240, and each is put down before
            // the next pull. The button must stay away at five and come with the pillar as the
            // sixth.
            Pull("block", OnTheHill + (i * 160 - 200, 0));
            PressBeside();
        }
        Assert.False(puzzle.nextBtnIsShow);
        Pull("pillar", OnTheHill + (600, 60));
        PressBeside();
        Assert.True(puzzle.nextBtnIsShow);
        // Both pulls are quick so that the star, let go in the sky, is still dying when next is
        // tapped: about 0.95 seconds pass from its release to the end of the roof's pull.
        Pull("star", InTheSky, seconds: 0.4f);
        Pull("roof", OnTheHill + (-350, 60), seconds: 0.4f);
        Assert.True(puzzle.operatingArmCtrl.isActive);
        Assert.Contains(Standing(puzzle), piece => piece.IsDying);

        Game.Tap("game/next");

        var stored = Prefs.GetString(PuzzleCtrl.PrefKey).Split('|', StringSplitOptions.RemoveEmptyEntries);
        // Five blocks, the pillar and the roof make seven. The roof is stored although the arm
        // still holds it, and the dying star is left out although it still stands in the area.
        Assert.Equal(7, stored.Length);
        Assert.Contains(stored, record => record.Contains("\"roof\""));
        Assert.DoesNotContain(stored, record => record.Contains("\"star\""));
        Game.WaitUntil(() => Offers("way on/next"), patience: 4);
    }

    [Fact]
    public void A_stored_figure_comes_back_after_a_restart_firm_and_at_its_size()
    {
        var puzzle = Open();
        for (var i = 0; i < 6; i++)
        {
            // Blocks and arches alternate, 170 apart from x -500 to 350, and each is made one step
            // bigger so that the size has something to lose in the restart.
            Pull(i % 2 == 0 ? "block" : "arch", OnTheHill + (i * 170 - 300, 0));
            Press("arm/hand/controls/sliding/bigger");
            PressBeside();
        }
        Press("game/next");
        var before = Prefs.GetString(PuzzleCtrl.PrefKey);

        Game.RestartAndCompareSaves();
        Game.Load(SceneNames.Puzzle);
        var again = PuzzleCtrl.Instance!;
        Game.Wait(1);

        Assert.All(Standing(again), piece => Assert.True(piece.isFirm));
        Assert.All(Standing(again), piece => Assert.Equal(0.6f, piece.scaleValue, 0.001f));
        again.Save();
        // Saving the loaded figure must give the same text again. This also holds the number of
        // pieces, since Assert.All above would pass on an empty list.
        Assert.Equal(before, Prefs.GetString(PuzzleCtrl.PrefKey));
    }

    [Fact]
    public void A_damaged_record_loads_what_can_be_read_and_says_what_was_left_out()
    {
        // One good record comes first, then five bad ones: a key shaped like a path, an unknown
        // key, a word for both scales, a number beyond floating-point range and broken JSON. The
        // empty text after the last bar must not add a sixth warning.
        var puzzle = Open(
            string.Join(
                '|',
                Block,
                Block.Replace("\"block\"", "\"../x\""),
                Block.Replace("\"block\"", "\"teapot\""),
                Block.Replace("1.5", "\"big\""),
                Block.Replace("-200", "1e999"),
                "{not json",
                ""
            )
        );

        var piece = Assert.Single(Standing(puzzle));
        Assert.Equal(("block", true, 30f), (piece.key, piece.isFirm, piece.Owner.LocalAngle));
        Assert.Equal(5, Game.Logged(LogLevel.Warning).Count(line => line.StartsWith("Puzzle:")));
    }

    [Fact]
    public void A_piece_held_over_the_bin_goes_when_let_go_and_the_empty_arm_asks_for_nothing_more()
    {
        var puzzle = Open(Block + "|");
        // The stored block already stands, so after the pulled one has gone into the bin exactly
        // one piece must be left. The later press beside checks that an empty arm neither places
        // nor removes anything.
        Pull("block", (-770, -440));

        Assert.False(puzzle.operatingArmCtrl.isActive);
        Game.Wait(1.2f);
        Assert.Single(Standing(puzzle));
        PressBeside();
        Assert.Single(Standing(puzzle));
    }

    [Fact]
    public void A_still_picture_of_the_figure_takes_no_presses_and_is_never_stored()
    {
        Prefs.SetString(PuzzleCtrl.PrefKey, Block + "|");
        Game.Start();
        Scenes.Define("Still", canvas =>
        {
            PuzzleScene.Build(canvas);
            // The editor is switched off while the scene is being built, before the figure is
            // loaded. The stored piece then appears in the area without a PuzzleItem, so a tap has
            // nothing to hand to the arm.
            canvas.AllBelow<PuzzleCtrl>(includeInactive: true)[0].PuzzleItemEditor = false;
        });
        Game.Load("Still");
        var puzzle = PuzzleCtrl.Instance!;
        Game.Wait(1);

        Assert.Null(puzzle.factoryArea[0].Get<PuzzleItem>());
        Game.Tap(puzzle.factoryArea[0]);
        Assert.False(puzzle.operatingArmCtrl.isActive);
        // The stored text is replaced before Save is called, so a write of the figure would show
        // up as a change.
        Prefs.SetString(PuzzleCtrl.PrefKey, "");
        puzzle.Save();
        Assert.Equal("", Prefs.GetString(PuzzleCtrl.PrefKey));
    }
}
