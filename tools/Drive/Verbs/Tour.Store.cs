/*
 * Plays three seeded store days and then checks what they left behind. StoreDays yields the legs
 * in an order that matters: each StoreDay restarts the game and appends to levelsAfterDays, and
 * the later legs read its last entry or the player's history. The lambdas look these up only when
 * their leg is played.
 */
namespace SunnyLane.Drive;

// Three days in the supermarket, each from a new launch, since the store opens once a run.
internal sealed partial class Tour
{
    private const float LongestDay = 2400;
    private static readonly int[] DaySeeds = [11, 23, 37];

    /// <summary>
    /// The sum of all shelf levels at the end of each day, in the order played; a day that fails
    /// adds nothing.
    /// </summary>
    private readonly List<int> levelsAfterDays = [];

    private IEnumerable<(string Name, Action Play)> StoreDays()
    {
        foreach (var (day, seed) in DaySeeds.Index())
        {
            yield return ($"a store day, seed {seed}", () => StoreDay(day, seed));
        }
        yield return ("the store keeps its levels, gold and diamonds after quitting", StoreAfterQuitting);
        yield return ("the store's shelves, finer for diamonds", () =>
            Expect("a shelf level bought", levelsAfterDays[^1] > 0)
        );
        yield return ("a restock by video", () =>
            Expect("the video restocked", player.History.Exists(move => move.EndsWith("restock by video")))
        );
    }

    private void StoreDay(int day, int seed)
    {
        // The last day's store is short of gold, so that its restocking offers the video.
        if (day == DaySeeds.Length - 1)
            game.Restart(() => Prefs.SetInt("goldCoin", 0));
        else
            game.RestartAndCompareSaves();
        Dice.Seed(seed);
        GoToStore.IsWanted = true;
        try
        {
            player.PlayUntil(
                () => SupermarketDisplayCtrl.Instance.Exists() && Reach.CanTouch(Reach.TryFind("zongJieView/home")),
                LongestDay
            );
        }
        finally
        {
            // Reset even when the day fails, so that the wish for the store does not steer later
            // play.
            GoToStore.IsWanted = false;
        }
        player.Shoot("the day's summary");
        var store = SupermarketGameManager.Instance;
        levelsAfterDays.Add(MyConst.allShangPinTypeNameArray.Sum(shelf => store.Level(shelf)));
    }

    private void StoreAfterQuitting()
    {
        var store = SupermarketGameManager.Instance;
        // The levels come from the end of the last day, gold and diamonds from this moment. All
        // three are read before the restart and compared as one tuple, so a change in any of them
        // fails.
        var before = (Levels: levelsAfterDays[^1], store.goldCoin, SaveDataManager.Instance.diamondNum);
        game.RestartAndCompareSaves();
        var after = (
            Levels: MyConst.allShangPinTypeNameArray.Sum(shelf => SupermarketGameManager.Instance.Level(shelf)),
            SupermarketGameManager.Instance.goldCoin,
            SaveDataManager.Instance.diamondNum
        );
        DriveFailure.Unless(before == after, $"{before} became {after}.");
    }
}
