namespace SunnyLane.Content;

/// <summary>
/// "Puzzle": building blocks to pull out of a shelf onto a board, where a figure must stand on the hill. The arm holds
/// the piece being worked on, the bin takes what is not wanted, and the figure is kept for next time.
/// </summary>
public static class PuzzleScene
{
    /// <summary>Six pieces are counted twice, once by the controller and once by the building area.</summary>
    private const int Enough = 10;
    private const float CellSize = 150;
    private const float ListWidth = 300;
    private const float ListHeight = 640;
    private const float ArmButton = 124;
    private const float KnobReach = 210;
    private const float SliderHeight = 270;

    /// <summary>The slider's row above the hand and the knob with its buttons below, with a little margin.</summary>
    private static readonly Box ControlsReach = Box.Between((-320, -KnobReach - 80), (320, SliderHeight + 80));

    private static readonly Vec BoardPlace = (110, 0);
    private static readonly Vec BoardSize = (1320, 750);

    /// <summary>Below the way home.</summary>
    private static readonly Vec ListPlace = (-770, 20);

    /// <summary>The hill along the bottom of the board, in the board's units.</summary>
    private static readonly (Vec Centre, Vec Size) Hill = ((0, -290), (1300, 150));

    /// <summary>Each piece, its picture and the shape that it touches others with.</summary>
    private static readonly (string Key, Sprite Picture, Vec? Box, float Round)[] Pieces =
    [
        ("block", Art.PuzzleBlocks.Block, (120, 120), 0),
        ("brick", Art.PuzzleBlocks.Brick, (240, 60), 0),
        ("roof", Art.PuzzleBlocks.Roof, (150, 100), 0),
        ("arch", Art.PuzzleBlocks.Arch, (160, 140), 0),
        ("wheel", Art.PuzzleBlocks.Wheel, null, 60),
        ("window", Art.PuzzleBlocks.Window, (120, 120), 0),
        ("pillar", Art.PuzzleBlocks.Pillar, (60, 240), 0),
        ("star", Art.PuzzleBlocks.Star, null, 58),
    ];

    public static void DefineTemplates()
    {
        foreach (var (key, picture, box, round) in Pieces)
            Templates.Define(PuzzleCtrl.TemplateFolder + key, root => Piece(root, key, picture, box, round));
    }

    public static void Build(SceneObject canvas)
    {
        var frame = new GameFrame(canvas, Art.PuzzleBlocks.Backdrop, GameTunes.Puzzle, withBar: false);
        var stage = frame.Stage;
        var board = stage.Picture("board", Art.PuzzleBlocks.Board).At(BoardPlace);
        var puzzle = stage.Child("puzzle").At(BoardPlace);
        var hill = puzzle.Child("hill").At(Hill.Centre).Add(new BoxTrigger { Size = Hill.Size }).Owner;
        hill.Add<PuzzleStartArea>();
        var pieces = puzzle.Child("pieces");

        var list = stage.Picture("list", Art.PuzzleBlocks.Shelf).Sized(ListWidth + 40, ListHeight + 60).At(ListPlace);
        var scroller = list.Scroller("scroll", ListWidth, ListHeight);
        var rows = (Pieces.Length + 1) / 2;
        scroller.Content!.Sized(ListWidth, rows * CellSize);
        for (var i = 0; i < Pieces.Length; i++)
        {
            var (key, picture, _, _) = Pieces[i];
            var button = scroller
                .Content.TouchArea(key, CellSize, CellSize)
                .At(CellSize * (i % 2 + 0.5f), -CellSize * (i / 2 + 0.5f))
                .IsNextStep();
            button.Picture(picture).FittedTo(CellSize - 24, CellSize - 24);
            button.Add(new PuzzleItemCreater { template = Templates.Find(PuzzleCtrl.TemplateFolder + key)! });
        }
        // It stands at the left, so it slides out by the left rather than across the picture.
        list.View(DisplayAnimType.Move);

        var bin = stage.Picture("bin", Art.PuzzleBlocks.Bin).At(-770, -440);
        var lid = bin.Picture("lid", Art.PuzzleBlocks.BinLid);
        var open = bin.Picture("open", Art.PuzzleBlocks.BinOpen);
        bin.Add(new BoxTrigger { Size = (130, 160) });
        bin.Add(new TrashCan { openLid = open, shutLid = lid });

        var next = stage
            .RoundButton("next", Art.Controls.RoundGreen, Art.Icons.Next, 200)
            .At(845, -420)
            .Pulsing()
            .IsNextStep();
        next.View();

        var game = puzzle.Add(
            new PuzzleCtrl
            {
                puzzleStartArea = hill.Need<PuzzleStartArea>(),
                operatingArmCtrl = Arm(canvas),
                factoryArea = pieces,
                nextBtn = next,
                classBtn = list,
                enoughtCount = Enough,
            }
        );
        game.finEvent.Wire(frame.Victory!.Victory);
        puzzle.Add(
            new PuzzleHint
            {
                puzzle = game,
                from = scroller.Content["block"],
                to = puzzle.Child("on the hill").At(-250, -250),
            }
        );
        canvas.Add<GameStarter>().playEvent.Wire(game.Play);
    }

    private static void Piece(SceneObject root, string key, Sprite picture, Vec? box, float round)
    {
        root.Showing(picture).Touchable();
        if (box is { } size)
            root.Add(new BoxTrigger { Size = size });
        else
            root.Add(new CircleTrigger { Radius = round });
        root.Add(new Body());
        var piece = root.Add(new PuzzleItem { key = key });
        piece.contactEvent.Wire(piece.CheckAllItem);
    }

    /// <summary>The hand, with its slider above and its knob below, over a cover that puts the piece down when pressed.</summary>
    private static OperatingArmCtrl Arm(SceneObject canvas)
    {
        // A press on the board puts the piece down; the shelf stays open, so that another piece can be pulled at once.
        var arm = canvas.Sheet("arm").Ordered(GameFrame.HeldOrder);
        var bg = arm.TouchArea("bg", BoardSize.X, BoardSize.Y).At(BoardPlace);
        var hand = arm.Child("hand");
        // The knob's track lies under the piece, the controls over it; both keep to the screen alike.
        hand.Child("track")
            .Add(new StaysOnScreen { reach = ControlsReach })
            .Owner.Picture("ring", Art.PuzzleBlocks.Ring);
        var content = hand.Child("content");
        hand.Picture("glove", Art.Hints.Hand).At(70, -90).Scaled(0.7f).Touchable();

        // They move in from an edge as one, so that the knob keeps turning about their own middle.
        var controls = hand.Child("controls").Add(new StaysOnScreen { reach = ControlsReach }).Owner;
        var sliding = controls.Child("sliding").At(0, SliderHeight);
        var track = sliding.Picture("track", Art.Controls.BarBack).Sized(320, 64).Touchable();
        var fill = track.Picture("fill", Art.Controls.BarFill).Filling(12);
        var grip = track.Picture("grip", Art.Controls.RoundWhite).Sized(80, 80);
        var slider = track.Add(new Slider { FillRect = fill, Handle = grip });
        var minus = Small(sliding, "smaller", Art.Controls.RoundBlue, Art.PuzzleBlocks.Minus).At(-240, 0);
        var plus = Small(sliding, "bigger", Art.Controls.RoundBlue, Art.PuzzleBlocks.Plus).At(240, 0);

        var knob = controls.Picture("knob", Art.PuzzleBlocks.Knob).At(0, -KnobReach).Touchable();
        var turnLeft = Small(controls, "turn left", Art.Controls.RoundPurple, Art.PuzzleBlocks.TurnLeft).At(-190, -190);
        var turnRight = Small(controls, "turn right", Art.Controls.RoundPurple, Art.PuzzleBlocks.TurnRight)
            .At(190, -190);
        arm.View(DisplayAnimType.Fade, silent: true);
        return arm.Add(
            new OperatingArmCtrl
            {
                hand = hand,
                bg = bg,
                content = content,
                scaleSlider = slider,
                scaleAddBtn = plus.Need<Button>(),
                scaleReduceBtn = minus.Need<Button>(),
                rotateBtn = knob.Add(new RotateBtn { Center = controls }),
                rotateRightBtn = turnRight.Need<Button>(),
                rotateLeftBtn = turnLeft.Need<Button>(),
                centerPos = arm.Child("centre").At(BoardPlace),
            }
        );
    }

    private static SceneObject Small(SceneObject parent, string name, Sprite face, Sprite icon) =>
        parent.RoundButton(name, face, icon, ArmButton);
}
