namespace SunnyLane.Drive;

/// <summary>The days verb: the automatic player keeps shop for one day a seed, each from a first launch, to its summary.</summary>
internal static class StoreDays
{
    private const float LongestDay = 2400;

    public static void Play(Session game, Scorecard card, string? shotFolder) =>
        card.Check($"store day, seed {game.Options.Seed}", () =>
        {
            var player = new AutoPlayer(game) { ShotFolder = shotFolder };
            game.Start();
            Dice.Seed(game.Options.Seed);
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
                GoToStore.IsWanted = false;
            }
            game.Wait(1);
            player.Shoot("the day's summary");
            var day = SupermarketGameManager.Instance;
            DriveFailure.Unless(game.Errors.Count == 0, "The game logged an error.");
            return $"{day.customersNumMax} customers in {game.Seconds:0} s of play";
        });

    /// <summary>
    /// The bench's store day, played as the bench comes to it (an order served first) but without a window, with the seed
    /// as the day's chance: a search for a chance whose day goes into every kind of room.
    /// </summary>
    public static void PlayAsBench(Session game, Scorecard card) =>
        card.Check($"the bench's store day, chance {game.Options.Seed}", () =>
        {
            var player = new AutoPlayer(game);
            game.Start();
            game.Step();
            player.ServeOne();
            var day = new BenchStoreDay(game, player);
            // The bench lets the game settle for half a minute before it weighs the memory; the customers who come
            // after do not hang on how long.
            day.Keep(game.Options.Seed ?? 1, () => game.Wait(30));
            DriveFailure.Unless(game.Errors.Count == 0, "The game logged an error.");
            return day.Missed.Count == 0 ? "every kind of room" : $"missed {string.Join(", ", day.Missed)}";
        });
}
