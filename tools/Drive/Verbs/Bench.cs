using System.Diagnostics;

namespace SunnyLane.Drive;

/// <summary>The bench verb: plays in a real window, and holds what it measures against the budgets.</summary>
internal sealed class Bench(Session game)
{
    private const double Megabyte = 1024 * 1024;

    private readonly Scorecard card = new();

    public void Run()
    {
        Row(
            "start to first picture",
            Enumerable.Range(0, 3).Select(_ => SecondsToFirstPicture()).Order().ElementAt(1),
            0.8,
            "s"
        );

        Launch.WarmUp();
        using var window = GameWindow.TryOpen(fullscreen: false, out var trouble)
            ?? throw new DriveFailure($"No window: {trouble}");
        foreach (var (kind, milliseconds) in new StrokeMeter(game, window).Measure())
            Row($"a stroke on a 1024 px {kind}, added to a frame", milliseconds, 2, "ms");

        // As in the built program, the first scene is there before the first picture, and is timed with that.
        game.Start();
        var meter = new FrameMeter(game, window);
        var player = new AutoPlayer(game);
        player.ServeOne();
        player.ServeOne();
        // Every other place once, for rows of its own.
        foreach (var place in Places.All)
            new Visit(player, place).Play();
        foreach (var (door, room) in ClothingHouseVisit.Rooms)
            new ClothingHouseVisit(player).Browse(door, room);
        var afterTwo = SettledMemory();
        meter.DrawsEveryFrame = false;
        while (Orders.Served < 20)
            player.ServeOne();
        var afterTwenty = SettledMemory();
        // The games beyond the restaurant are played once each, for their own rows.
        foreach (var outing in Outings.Games)
            player.Visit(outing);
        // The nail salon's painting, for its row.
        new Visit(player, Places.Salon).Play();
        var (afterCustomer, afterDay) = KeepShop(player);

        foreach (var (scene, frames) in meter.ByScene)
        {
            Row($"{scene}: busiest frames, median", frames.BusiestMedian, 8, "ms");
            Row($"{scene}: busiest frames, 99th percentile", frames.BusiestPercentile99, 16.7, "ms");
            Row($"{scene}: logic alone, median", frames.LogicMedian, 0.3, "ms");
            Row($"{scene}: allocation in an idle frame", frames.IdleBytes, 1024, "B");
            Row($"{scene}: building it and its art", frames.BuildSeconds, 1, "s");
            Row($"{scene}: longest frame meanwhile", frames.LongestWhileBuilding, 50, "ms");
        }
        Row("memory after 20 orders against after 2", (afterTwenty / afterTwo - 1) * 100, 10, "%");
        Row("memory after a store day against after its first customer", (afterDay / afterCustomer - 1) * 100, 10, "%");
        Row("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 280, "MB");
        card.Close();
    }

    /// <summary>A day in the store, which gives its floor and each kind of shelf a row, and its memory after the first customer and at the end.</summary>
    private (double AfterCustomer, double AfterDay) KeepShop(AutoPlayer player)
    {
        const float LongestDay = 2400;
        var store = SupermarketGameManager.Instance;
        GoToStore.IsWanted = true;
        try
        {
            player.PlayUntil(
                () =>
                    store.currentPartIndex == SupermarketGameManager.BusinessPart
                    && store.customersNum < store.customersNumMax
                    && SupermarketDisplayCtrl.Instance.Exists(),
                LongestDay
            );
            var afterCustomer = SettledMemory();
            player.PlayUntil(
                () => SupermarketDisplayCtrl.Instance.Exists() && Reach.CanTouch(Reach.TryFind("zongJieView/home")),
                LongestDay
            );
            return (afterCustomer, SettledMemory());
        }
        finally
        {
            GoToStore.IsWanted = false;
        }
    }

    /// <summary>The memory in use once the restaurant has calmed down after an order.</summary>
    private double SettledMemory()
    {
        game.Wait(30);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet;
    }

    private double SecondsToFirstPicture()
    {
        var watch = Stopwatch.StartNew();
        using var program = BuiltGame.Start(Path.Combine(game.Options.CacheFolder, "start"));
        program.WaitForLine(BuiltGame.FirstPicture);
        return watch.Elapsed.TotalSeconds;
    }

    private void Row(string figure, double measured, double budget, string unit) =>
        card.Record(
            measured <= budget,
            $"{(measured <= budget ? "ok" : "OVER"), -5} {measured, 9:F2} {unit, -2} of {budget, 6} {unit, -2}  {figure}"
        );
}
