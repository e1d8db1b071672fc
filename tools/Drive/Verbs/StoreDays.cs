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
}
