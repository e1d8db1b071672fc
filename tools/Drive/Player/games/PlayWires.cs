/*
 * Offers one drag for each plug that can be touched, pairing plugs with sockets by name. While a
 * loss is wanted the socket is one of another name, and playing that drag notes the loss, so moves
 * offered afterwards go to the matching sockets.
 */
namespace SunnyLane.Drive;

/// <summary>Carries each loose plug to the socket of its colour, or, when it means to err, to another one first.</summary>
public sealed class PlayWires : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current != SceneNames.Wires || Reach.TryFind("board/wires") is not { } wires)
            return [];
        var sockets = Reach.Find("board/sockets");
        List<PlayerMove> moves = [];
        foreach (var terminal in wires.Children)
        {
            if (terminal.Find(terminal.Name) is not { } plug || !Reach.CanTouch(plug))
                continue;
            // Kept for the move, so that a loss is noted only if the wrong socket was chosen here.
            var wrong = Outings.MeansToLose;
            var socket = wrong ? sockets.Children.First(other => other.Name != plug.Name) : sockets.Find(plug.Name);
            if (!Reach.CanSee(socket))
                continue;
            moves.Add(new($"plug {plug.Name} into {socket!.Name}", game =>
                {
                    game.Drag(plug, socket, seconds: 0.6f);
                    if (wrong)
                        Outings.Lost.Add(SceneNames.Wires);
                }));
        }
        return moves;
    }
}
