/*
 * Compares the puzzle's saved pieces with those standing on the hill after a restart. The save is
 * read first, then the game restarts, and the player walks back with Outings.Wanted as its goal.
 * Once the pieces are compared, it returns to the town.
 */
namespace SunnyLane.Drive;

/// <summary>Sees that the figure built in the puzzle is there again, just as it was, after the game has been quit.</summary>
public static class PuzzleLayout
{
    private const float Tolerance = 0.01f;

    public static void CheckPuzzleKeepsItsLayout(this AutoPlayer player)
    {
        var stored = Prefs.GetString(PuzzleCtrl.PrefKey);
        var expected = stored
            .Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(record => PuzzleItemData.FromJson(record, out _))
            .ToList();
        // An empty save fails here, since comparing no pieces with none would prove nothing; so
        // does a record that could not be read.
        DriveFailure.Unless(expected.Count > 0 && expected.All(piece => piece is not null), $"Stored: \"{stored}\".");

        player.Game.RestartAndCompareSaves();
        // Won before, and to be played again, so it is no longer counted as won.
        (Outings.Wanted, _) = (SceneNames.Puzzle, Outings.Won.Remove(SceneNames.Puzzle));
        try
        {
            player.PlayUntil(() => Scenes.Current == SceneNames.Puzzle && !MySceneLoader.IsBusy, patience: 300);
        }
        finally
        {
            // Cleared even on failure, or the player would go on heading for the puzzle, also
            // after the tap that leaves it below.
            Outings.Wanted = null;
        }
        player.Shoot("the figure again");
        var found = Reach
            .Find("puzzle/pieces")
            .Children.Where(piece => piece.Active && piece.Get<PuzzleItem>() is not null)
            .Select(Describe)
            .ToList();
        // Zip stops at the shorter list, so the counts must agree first: 3 found against 2 stored
        // would compare only 2 pairs. Pieces are paired by position, so their order must match
        // too.
        DriveFailure.Unless(
            found.Count == expected.Count && found.Zip(expected).All(pair => Same(pair.First, pair.Second!.Value)),
            $"Expected {string.Join("; ", expected)}, but found {string.Join("; ", found)}."
        );
        player.Game.WaitUntil(() => Reach.CanTouch(Reach.TryFind("Display/town")));
        player.Game.Tap("Display/town");
        player.PlayUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy, patience: 60);
    }

    private static PuzzleItemData Describe(SceneObject piece) =>
        new(piece.Get<PuzzleItem>()?.key ?? piece.Name, piece.LocalPosition, piece.LocalAngles, piece.LocalScale);

    private static bool Same(PuzzleItemData found, PuzzleItemData stored) =>
        found.key == stored.key
        && found.position.DistanceTo(stored.position) < Tolerance
        && found.angle.DistanceTo(stored.angle) < Tolerance
        && found.scale.DistanceTo(stored.scale) < Tolerance;
}
