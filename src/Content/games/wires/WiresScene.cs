namespace SunnyLane.Content;

/// <summary>"Wires": a board with three loose wires, each to be plugged into the socket of its colour to light its bulb.</summary>
internal static class WiresScene
{
    /// <summary>The drag reaches 75 around a socket, so sockets this far apart can never both be reached.</summary>
    private const float SocketSpacing = 190;
    private const float Reach = 75;
    private const float CableWidth = 34;
    private const float TerminalX = -515;
    private const float SocketX = 400;
    private const float BulbX = 560;

    /// <summary>A loose end rests this far out of its fixed end.</summary>
    private const float EndReach = 150;

    private static readonly Vec BoardPlace = (0, -70);

    private static readonly (string Name, Colour Colour, Sprite Plug, Sprite Socket, Sprite Bulb)[] Wires =
    [
        ("red", Colour.Hex(0xF4564A), Art.WireBoard.PlugRed, Art.WireBoard.SocketRed, Art.WireBoard.BulbRed),
        ("blue", Colour.Hex(0x46A8E8), Art.WireBoard.PlugBlue, Art.WireBoard.SocketBlue, Art.WireBoard.BulbBlue),
        ("gold", Colour.Hex(0xFFB62E), Art.WireBoard.PlugGold, Art.WireBoard.SocketGold, Art.WireBoard.BulbGold),
    ];

    /// <summary>Which row each wire's socket is in, so that the wires cross.</summary>
    private static readonly int[] SocketRows = [1, 2, 0];

    public static void Build(SceneObject canvas)
    {
        var frame = new GameFrame(canvas, Art.WireBoard.Backdrop, GameTunes.Wires, withBar: false);
        var board = frame.Stage.Picture("board", Art.WireBoard.Board).At(BoardPlace);
        var bulbs = board.Child("bulbs");
        var sockets = board.Child("sockets");
        var joined = board.Child("joined");
        var cords = board.Child("cords");
        var ends = board.Child("wires");
        var line = board.Child("line");
        var rubber = line.Add(
            new DrawLineManager
            {
                image = line.Picture("cable", Art.WireBoard.Cable).Sized(CableWidth, 0).Need<Image>(),
            }
        );

        List<DragItem> loose = [];
        List<SceneObject> socketList = [],
            before = [],
            after = [];
        // A plain loop: LINQ over the tuples would be compiled on the first visit, in the frame that builds the scene.
        var colours = new Colour[Wires.Length];
        for (var i = 0; i < Wires.Length; i++)
        {
            var (name, colour, plug, socket, bulb) = Wires[i];
            colours[i] = colour;
            var (from, to) = ((TerminalX, RowY(i)), (SocketX, RowY(SocketRows[i])));
            bulbs.Picture(Art.WireBoard.BulbOff).At(BulbX, RowY(SocketRows[i]));
            var hole = sockets.Picture(name, socket).At(to);
            socketList.Add(hole);
            // The ring swells by itself, so that it is its holder that fades.
            var waiting = hole.Child("waiting");
            waiting.Picture("ring", Art.WireBoard.Waiting).Swelling(1.08f, 1.2f);
            before.Add(waiting);
            after.Add(Joined(joined.Child(name), from, to, colour, plug, bulb));

            var terminal = ends.Picture(name, Art.WireBoard.Terminal).At(from);
            var end = terminal.Picture(name, plug).At(EndReach, 0).IsNextStep().DropsOn([.. socketList], Reach);
            // Its colour is the hint, and a wrong socket may be tried again.
            (end.Need<ItemActionTrigger>().triggerTime, end.Need<ItemActionTrigger>().isShowGuide) = (-1, false);
            var cord = Cord(cords.Child(name), terminal, end.Owner, colour);
            end.finEvent.Wire(cord.Hide);
            loose.Add(end);
        }
        // Every end may go to every socket: the wrong ones send it home.
        var game = board.Add(
            new DianXianGame
            {
                dragItems = [.. loose],
                jieXianZhuArray = [.. socketList],
                colors = colours,
                beforeDianXianArray = [.. before],
                afterDianXianArray = [.. after],
                drawLineManager = rubber,
            }
        );
        board.View(DisplayAnimType.Scale);
        game.finEvent.Wire(() => MyVantrel.Run(1.5f, frame.Victory!.Victory));
        canvas.Add<GameStarter>().playEvent.Wire(game.Play);
    }

    /// <summary>The wire between its fixed end and its loose one, wherever that is.</summary>
    private static DrawLineManager Cord(SceneObject holder, SceneObject from, SceneObject to, Colour colour) =>
        holder.Add(
            new DrawLineManager
            {
                image = holder.Picture("cable", Art.WireBoard.Cable).Sized(CableWidth, 0).Tinted(colour).Need<Image>(),
                startPos = from,
                endPos = to,
                isShowing = true,
            }
        );

    private static float RowY(int row) => (1 - row) * SocketSpacing;

    /// <summary>The wire plugged in and its bulb alight, all hidden until it is joined.</summary>
    private static SceneObject Joined(SceneObject holder, Vec from, Vec to, Colour colour, Sprite plug, Sprite bulb)
    {
        var way = to - from;
        var plugAt = to - way.Normalised * 68;
        Cable(holder, from, plugAt, colour);
        holder.Picture(plug).At(plugAt).Turned(way.Heading);
        holder.Picture(bulb).At(BulbX, to.Y).Swelling(1.05f, 0.8f);
        return holder.Inactive();
    }

    private static SceneObject Cable(SceneObject parent, Vec from, Vec to, Colour colour) =>
        parent
            .Picture("cable", Art.WireBoard.Cable)
            .Sized(CableWidth, from.DistanceTo(to) + CableWidth)
            .At((from + to) / 2)
            .Turned((to - from).Heading - 90)
            .Tinted(colour);
}
