using System.Diagnostics;
using System.Runtime;

namespace SunnyLane.Drive;

/// <summary>The bench verb: plays in a real window, and holds what it measures against the budgets.</summary>
/// <param name="only">The parts to measure, by name or by a scene in them; all of them when null.</param>
internal sealed class Bench(Session game, IReadOnlySet<string>? only = null)
{
    /// <summary>The parts of the run that <c>--only</c> can pick.</summary>
    public static readonly string[] Parts = ["start", "road", "places", "clothes", "games", "salon", "levels", "store"];

    private const double Megabyte = 1024 * 1024;
    private const int IdleSeconds = 20;

    /// <summary>Long enough for the window to doze, as it does once nobody has touched it for a while.</summary>
    private const int LeadInSeconds = 6;

    /// <summary>
    /// Chance that, from the shop floor's first build on, takes the day into every kind of room; found with
    /// <c>./drive days --as-bench</c>, which tells the rooms that a chance's day misses.
    /// </summary>
    private const int EveryKindOfRoomDay = 17;

    private readonly Scorecard card = new();

    public void Run()
    {
        if (Wants("start"))
            Row(
                "start to first picture",
                Enumerable.Range(0, 3).Select(_ => SecondsToFirstPicture()).Order().ElementAt(1),
                0.8,
                "s"
            );

        var warmingUp = Launch.WarmUp();
        using var window = GameWindow.TryOpen(fullscreen: false, out var trouble)
            ?? throw new DriveFailure($"No window: {trouble}");
        // What a launch does once, on workers, is no cost of painting or of sitting still.
        warmingUp.Wait();
        if (Wants("start"))
            foreach (var (kind, milliseconds) in new StrokeMeter(game, window).Measure())
                Row($"a frame that paints a stroke on a 1024 px {kind}", milliseconds, 8, "ms");

        // As in the built program, the first scene is there before the first picture, and is timed with that.
        game.Start();
        var meter = new FrameMeter(game, window);
        var player = new AutoPlayer(game);
        if (Wants("road", SceneNames.Town, SceneNames.Restaurant))
            Part("the road", () => MeasureRoad(window, meter, player));
        // Every other place once, for rows of its own.
        foreach (var place in Places.All.Where(place => Wants("places", place.Scene)))
            Part(place.Name, () => new Visit(player, place).Play());
        if (Wants("clothes", [.. ClothingHouseVisit.Rooms.Select(room => room.Scene)]))
            Part("the clothing house", () => BrowseClothes(player));
        // What the places keep is in place before the orders are counted, which measure what grows with play.
        Part("an order after the places", () => player.ServeOne());
        if (Wants("road"))
            Part("a hundred orders", () => MeasureOrders(meter, player));
        // The games beyond the restaurant are played once each, for their own rows.
        foreach (var outing in Outings.Games.Where(outing => Wants("games", outing)))
            Part(outing, () => player.Visit(outing));
        // The nail salon's painting, for its row.
        if (Wants("salon", SceneNames.NailSalon))
            Part(Places.Salon.Name, () => new Visit(player, Places.Salon).Play());
        // The trail and each of its levels, for theirs.
        if (
            Wants(
                "levels",
                SceneNames.Level1,
                SceneNames.Level2,
                SceneNames.Level3,
                SceneNames.Level4,
                SceneNames.Level5
            )
        )
            Part("the trail", () => player.PlayEveryLevel());
        (double AfterCustomer, double AfterDay)? shop = null;
        if (Wants("store"))
            Part("a store day", () => shop = KeepShop(player));

        foreach (var (scene, frames) in meter.ByScene)
        {
            Row($"{scene}: busiest frames, median", frames.BusiestMedian, 8, "ms");
            Row($"{scene}: busiest frames, 99th percentile", frames.BusiestPercentile99, 16.7, "ms");
            if (frames.BusiestPercentile99 > 16.7)
                Scorecard.Note(
                    $"{scene}: the busiest moment's frames over 16.7 ms: "
                        + string.Join(
                            "; ",
                            frames
                                .SlowInBusiest(16.7)
                                .Select(frame =>
                                    $"{frame.Whole:F1} ms ({frame.Logic:F1} logic, {frame.Collecting:F1} collecting, painted {frame.Painted:P0})"
                                )
                        )
                );
            Row($"{scene}: logic alone, median", frames.LogicMedian, 0.3, "ms");
            Row($"{scene}: allocation in an idle frame", frames.IdleBytes, 1024, "B");
            Row($"{scene}: building it and its art", frames.BuildSeconds, 1, "s");
            Row($"{scene}: longest frame meanwhile", frames.LongestWhileBuilding, 16.7, "ms");
            // Explained above a margin under the budget too, so that a frame that nears it can be taken apart.
            if (frames.LongestWhileBuilding > 13 && frames.LongestWhileBuildingParts is { } parts)
                Scorecard.Note(
                    $"{scene}: that frame spent {parts.Logic:F1} ms on logic (a builder, wakes, starts; "
                        + $"{parts.CollectingInLogic:F1} ms of it collecting), {parts.Collecting:F1} ms collecting "
                        + $"garbage in all, {parts.Drawing.Planning:F1} ms taking in art and working out what changed, "
                        + $"{parts.Drawing.Drawing:F1} ms drawing, {parts.Drawing.Rasterising:F1} ms rasterising and "
                        + $"{parts.Drawing.Showing:F1} ms showing it, and painted {parts.Painted:P0} of the window"
                        + (parts.Stages is "" ? "" : $"; its arrival went through {parts.Stages}")
                );
            Scorecard.Note(
                $"{scene}: {frames.UnpaintedShare:P0} of frames painted nothing; the others {frames.MeanPaintedShare:P0} of the window on average"
            );
        }
        if (shop is (var afterCustomer, var afterDay))
            Row(
                "memory after a store day against after its first customer",
                (afterDay / afterCustomer - 1) * 100,
                10,
                "%"
            );
        Row("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 280, "MB");
        card.Close();
    }

    /// <summary>
    /// Plays a part of the bench. A dead end fails it, and the game is launched again from its save, so that the parts
    /// after it still get their rows.
    /// </summary>
    private void Part(string name, Action play)
    {
        if (!card.Check(name, play))
            game.Restart();
        // The peak is one row for the whole run; this says which part raised it.
        using var process = Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo(GCKind.Any);
        Scorecard.Note(
            $"after {name}: peak {process.PeakWorkingSet64 / Megabyte:F0} MB, working set "
                + $"{process.WorkingSet64 / Megabyte:F0} MB, managed heap {heap.HeapSizeBytes / Megabyte:F0} MB, "
                + $"committed {heap.TotalCommittedBytes / Megabyte:F0} MB{PartNativeNote()}; collections so far "
                + $"{GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} by generation, "
                + $"{GC.GetTotalPauseDuration().TotalSeconds:F2} s in all"
        );
    }

    private void BrowseClothes(AutoPlayer player)
    {
        foreach (var (door, room) in ClothingHouseVisit.Rooms)
            new ClothingHouseVisit(player).Browse(door, room);
        var (cells, bytes) = new ClothingHouseVisit(player).FillWardrobe(100);
        Row("Wardrobe: cells more after filling its grids 100 times", cells, 0, "");
        Row("Wardrobe: memory more after filling its grids 100 times", bytes * 100, 2, "%");
    }

    private bool Wants(string part, params string[] scenes) =>
        only is null || only.Contains(part) || scenes.Any(only.Contains);

    /// <summary>Sitting still where a child is most often left: the title, the town and the restaurant; then cooking.</summary>
    private void MeasureRoad(GameWindow window, FrameMeter meter, AutoPlayer player)
    {
        List<(string Scene, double Share)> idle = [(Scenes.Current, IdleShare(window))];
        foreach (var scene in (ReadOnlySpan<string>)[SceneNames.Town, SceneNames.Restaurant])
        {
            player.PlayUntil(() => Scenes.Current == scene && !MySceneLoader.IsBusy, patience: 120);
            idle.Add((scene, IdleShare(window)));
        }
        foreach (var (scene, share) in idle)
            Row(
                $"{scene}: CPU sitting still for {IdleSeconds} s, from {LeadInSeconds} s after the last touch",
                share,
                10,
                "%"
            );
        Row("CPU while the automatic player cooks an order", CookingShare(meter, player), 35, "%");
    }

    /// <summary>Whether memory stays flat over many orders. It begins in the restaurant, just after an order.</summary>
    private void MeasureOrders(FrameMeter meter, AutoPlayer player)
    {
        var afterTwo = SettledMemory($"after {Orders.Served} orders");
        meter.DrawsEveryFrame = false;
        double afterTwenty,
            afterHundred;
        try
        {
            while (Orders.Served < 20)
                player.ServeOne();
            afterTwenty = SettledMemory($"after {Orders.Served} orders");
            while (Orders.Served < 100)
                player.ServeOne();
            afterHundred = SettledMemory($"after {Orders.Served} orders");
        }
        finally
        {
            // The places after the orders have rows of their own.
            meter.DrawsEveryFrame = true;
        }
        Row("memory after 20 orders against after 2", (afterTwenty / afterTwo - 1) * 100, 3, "%");
        Row("memory after 100 orders against after 20", (afterHundred / afterTwenty - 1) * 100, 2, "%");
    }

    private static TimeSpan ProcessorTime => Process.GetCurrentProcess().TotalProcessorTime;

    /// <summary>The share of one core that the whole process takes while the window plays on with no input.</summary>
    private double IdleShare(GameWindow window)
    {
        while (ArtCache.IsBusy)
            game.Step();
        var loop = new GameLoop(window, new WindowEvents(window, passTestKeys: false));
        loop.RunFor(LeadInSeconds);
        var (began, used) = (Stopwatch.StartNew(), ProcessorTime);
        loop.RunFor(IdleSeconds);
        return (ProcessorTime - used) / began.Elapsed * 100;
    }

    /// <summary>
    /// The share of one core taken while an order is played in real time, every frame drawn; with a note of the
    /// scenes that it took, each with its time and share.
    /// </summary>
    private double CookingShare(FrameMeter meter, AutoPlayer player)
    {
        var profile = meter.Profile = new CookingProfile();
        var (began, used, frames) = (Stopwatch.StartNew(), ProcessorTime, 0L);
        Dictionary<string, (TimeSpan Wall, TimeSpan Processor)> scenes = [];
        var (lastWall, lastProcessor) = (TimeSpan.Zero, Environment.CpuUsage.TotalTime);
        void KeepTime()
        {
            var (wall, processor) = (began.Elapsed, Environment.CpuUsage.TotalTime);
            var (sceneWall, sceneProcessor) = scenes.GetValueOrDefault(Scenes.Arriving ?? Scenes.Current);
            scenes[Scenes.Arriving ?? Scenes.Current] = (
                sceneWall + wall - lastWall,
                sceneProcessor + processor - lastProcessor
            );
            (lastWall, lastProcessor) = (wall, processor);
            var early = ++frames / (double)Clock.FramesPerSecond - wall.TotalSeconds;
            profile.Enter(CookingProfile.Keeping);
            if (early > 0)
                Thread.Sleep(TimeSpan.FromSeconds(early));
            profile.Enter(CookingProfile.Player);
        }
        void BeginLogic() => profile.Enter(CookingProfile.Logic);
        game.Stepping += BeginLogic;
        game.Stepped += KeepTime;
        try
        {
            player.ServeOne();
        }
        finally
        {
            game.Stepping -= BeginLogic;
            game.Stepped -= KeepTime;
            meter.Profile = null;
        }
        var share = (ProcessorTime - used) / began.Elapsed * 100;
        Scorecard.Note(profile.Summary(began.Elapsed));
        Scorecard.Note(
            "cooking, by scene: "
                + string.Join(
                    ", ",
                    scenes.Select(scene =>
                        $"{scene.Key} {scene.Value.Wall.TotalSeconds:F0} s at {scene.Value.Processor / scene.Value.Wall:P0}"
                    )
                )
        );
        return share;
    }

    /// <summary>A day in the store, which gives its floor and each kind of room a row, and its memory after the first customer and at the end.</summary>
    private (double AfterCustomer, double AfterDay) KeepShop(AutoPlayer player)
    {
        var day = new BenchStoreDay(game, player);
        var afterCustomer = 0.0;
        day.Keep(EveryKindOfRoomDay, () => afterCustomer = SettledMemory("after the first customer"));
        // A change to the day's chance or to the player can lead the day past a room, which then has no row.
        card.Record(
            day.Missed.Count == 0,
            day.Missed.Count == 0
                ? "ok    the store day went into every kind of room"
                : $"OVER  the store day missed {string.Join(", ", day.Missed)}, so they have no rows"
        );
        return (afterCustomer, SettledMemory("after the store day"));
    }

    /// <summary>
    /// The memory in use once the game has calmed down, with a note of where it lies: the managed
    /// heap, and code compiled so far, which grows as play makes methods hot enough to be compiled again.
    /// </summary>
    private double SettledMemory(string moment)
    {
        game.Wait(30);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        GC.WaitForPendingFinalizers();
        var heap = GC.GetGCMemoryInfo(GCKind.Any);
        Scorecard.Note(
            $"{moment}: working set {Environment.WorkingSet / Megabyte:F1} MB, managed heap "
                + $"{heap.HeapSizeBytes / Megabyte:F1} MB ({heap.FragmentedBytes / Megabyte:F1} free), committed "
                + $"{heap.TotalCommittedBytes / Megabyte:F1} MB, {JitInfo.GetCompiledMethodCount()} methods compiled "
                + $"({JitInfo.GetCompiledILBytes() / 1024} KB of IL), drawing caches "
                + $"{SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte:F1} MB of images and "
                + $"{SkiaSharp.SKGraphics.GetFontCacheUsed() / Megabyte:F1} MB of glyphs{NativeHeapNote()}{Resident()}"
        );
        return Environment.WorkingSet;
    }

    // The rest of a part's working set, most of it pixels: what a part leaves in native memory shows here.
    private static string PartNativeNote() =>
        NativeHeap.Figures() is var (inUse, free, _)
            ? $", native heap {inUse / Megabyte:F0} MB ({free / Megabyte:F0} free)"
            : "";

    /// <summary>What the C allocator hands out and keeps free, where the drawing library's pixels lie.</summary>
    private static string NativeHeapNote() =>
        NativeHeap.Figures() is var (inUse, free, mapped)
            ? $", native heap {inUse / Megabyte:F1} MB in use ({mapped / Megabyte:F1} in blocks of their own), {free / Megabyte:F1} MB free"
            : "";

    /// <summary>The working set by kind, where the system tells it: anonymous, mapped files and shared memory.</summary>
    private static string Resident()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return "";
        var kinds = File.ReadLines(status)
            .Where(line => line.StartsWith("Rss", StringComparison.Ordinal))
            .Select(line => line.Split(':', 2))
            .Select(parts =>
                $"{parts[0][3..].ToLowerInvariant()} {long.Parse(parts[1].Trim().Split(' ')[0]) / 1024.0:F1} MB"
            );
        using var process = Process.GetCurrentProcess();
        return $"; resident {string.Join(", ", kinds)}; {process.Threads.Count} threads";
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
