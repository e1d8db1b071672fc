namespace SunnyLane.Drive;

/// <summary>
/// Builds on the puzzle's hill: pulls a piece out of the shelf onto the hill, and puts it down by pressing beside the
/// arm; with six standing, it presses on. When it means to throw one away, the first goes into the bin.
/// </summary>
public sealed class PlayPuzzle : Tactic
{
    private const int Wanted = 6;
    private const float Spacing = 170;

    /// <summary>Where pieces go on the hill, from the left, as scenes are laid out.</summary>
    private static readonly Vec FirstSpot = (-380, -230);

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current != SceneNames.Puzzle || Reach.TryFind("puzzle/pieces") is not { } pieces)
            return [];
        if (Reach.TryFind("arm/hand") is { } hand && Reach.CanSee(hand["track"]["ring"]))
            return [PutDown(hand)];
        if (Reach.CanTouch(Reach.TryFind("game/next")))
            return TapIfThere("game/next");
        var buttons = Reach.TryFind("list/scroll")?.Subtree().Where(item => item.Get<PuzzleItemCreater>() is not null);
        if (buttons?.Where(Reach.CanTouch).ToList() is not [_, ..] reachable)
            return [];
        var standing = pieces.Children.Count(piece => piece.Active && piece.Get<PuzzleItem>() is not null);
        var button = reachable[(standing + player.History.Count) % reachable.Count];
        var binIt = Outings.MeansToLose;
        Spot goal = binIt ? "game/bin" : (Spot)((FirstSpot.X + standing % Wanted * Spacing, FirstSpot.Y));
        return [new(binIt ? $"pull a {button.Name} into the bin" : $"pull a {button.Name} onto the hill", game =>
            {
                game.Down(button);
                // Straight out to the side first, so that the shelf knows that this is no scroll.
                game.Move(Spot.World(game.FingerPosition + (0.6f, 0)), 0.2f);
                game.Move(goal, 0.5f);
                game.Wait(0.2f);
                game.Up();
                if (binIt)
                    Outings.Lost.Add(SceneNames.Puzzle);
            })];
    }

    /// <summary>A press on the cover of the arm, far from its controls, puts the piece down.</summary>
    private static PlayerMove PutDown(SceneObject hand)
    {
        Vec[] corners = [(-400, 320), (600, 320), (600, -20)];
        var away = corners.MaxBy(corner => ((Spot)(corner.X, corner.Y)).Position.DistanceTo(hand.Position));
        return new("put the piece down", game => game.Tap((away.X, away.Y)));
    }
}
