namespace SunnyLane.Drive;

/// <summary>One seed of the monkey: breaks into the automatic player's game with random input, and sees that it can carry on.</summary>
internal sealed class Monkey
{
    private const int OrdersToServe = 2;
    private const int BurstsPerScene = 30;
    private const int Frenzy = 4;
    private const int MostWalkOuts = 2;
    private const float LongestCalm = 10;

    /// <summary>How long the player may take over one scene once it is left in peace.</summary>
    private const float Patience = 300;

    private readonly Session game;
    private readonly Random random;
    private readonly AutoPlayer player;
    private readonly Mischief mischief;
    private readonly Dictionary<string, bool> likings = [];
    private string? burstScene;
    private int burstsInScene;
    private double nextBurst = double.MaxValue;
    private int bursts;
    private int walkOuts;

    /// <summary>The outing that every seed makes, by name, instead of one drawn by the seed.</summary>
    public static string? Chosen { get; set; }

    /// <summary>The places a seed may break into: a scene's name, "store" or "levels".</summary>
    public static IEnumerable<string> OutingNames =>
        [
            "store",
            .. Places.All.Select(place => place.Scene),
            .. ClothingHouseVisit.Rooms.Select(room => room.Scene),
            .. Outings.Games,
            "levels",
        ];

    private sealed record Outing(string Name, Action Play);

    public Monkey(Session game, string? shotFolder)
    {
        (this.game, random) = (game, new(game.Options.Seed ?? 1));
        player = new(game) { ShotFolder = shotFolder, Prefers = Likes };
        mischief = new(player, random);
    }

    /// <summary>Plays the seed, and sums the run up in a few figures that a replay must repeat.</summary>
    public string Play()
    {
        PretendEarlierPlay();
        var goal = Orders.Served + OrdersToServe;
        game.Start();
        game.Stepped += new Watchdog(game).Check;
        game.Stepped += InterruptWhenDue;
        // Besides two orders, each seed breaks into one other place: over many seeds, every one of them.
        List<Outing> before =
        [
            new("store", KeepShop),
            .. Places.All.Select(place => new Outing(place.Scene, () => VisitPlace(place))),
        ];
        List<Outing> after =
        [
            .. ClothingHouseVisit.Rooms.Select(room => new Outing(room.Scene, () => VisitRoom(room.Door, room.Scene))),
            .. Outings.Games.Select(outing => new Outing(outing, () => PlayOuting(outing))),
            new("levels", () => player.PlayEveryLevel(playScene: PlayScene)),
        ];
        // Drawn even when the outing is chosen on the command line, so that the rest of the seed plays the same.
        var chosen = random.Next(before.Count + after.Count);
        if (Chosen is { } wanted)
            chosen = before.Concat(after).ToList().FindIndex(outing => outing.Name == wanted);
        if (chosen < before.Count)
            before[chosen].Play();
        // The last dish's prizes and panels get their share too.
        while (Orders.Served < goal || Scenes.Current == SceneNames.Restaurant)
            PlayScene();
        if (chosen >= before.Count)
            after[chosen - before.Count].Play();
        game.RestartAndCompareSaves();
        DriveFailure.Unless(game.Errors.Count == 0, "The game logged an error.");
        return $"{bursts} bursts in {game.Seconds:0} s of play";
    }

    private void VisitPlace(Place place) => new Visit(player, place).Play(PlayScene);

    private void VisitRoom(string door, string room)
    {
        new ClothingHouseVisit(player).OpenPanelAndGo(door, room);
        PlayScene();
    }

    /// <summary>A whole day in the store, to its summary and out into the town again.</summary>
    private void KeepShop()
    {
        GoToStore.IsWanted = true;
        try
        {
            while (
                SupermarketGameManager.Instance.currentPartIndex != SupermarketGameManager.SummaryPart
                || SupermarketDisplayCtrl.Instance.Exists()
            )
                PlayScene();
        }
        finally
        {
            GoToStore.IsWanted = false;
        }
    }

    /// <summary>Most seeds begin from a save, so that the later foods and the drinks are met without the orders before them.</summary>
    private void PretendEarlierPlay()
    {
        Device.Language = random.Next(3) == 0 ? "zh" : Device.Language;
        var served = Math.Min(random.Next(-1, 8), PlayerLevel.dingdanall[^1]);
        if (served <= 0 || Prefs.Has(Globe.dingdan_allnum))
            return;
        Prefs.SetInt(Globe.dingdan_allnum, served);
        Prefs.SetInt(Globe.Player_level, PlayerLevel.First + served);
        Prefs.SetInt(Globe.jinbi, random.Next(200));
        // Whoever quits before the guide's end meets it again, with more on the shelves than it expects.
        if (random.Next(5) > 0)
            Prefs.SetInt(DiTu.GuideDoneKey, 1);
        if (random.Next(2) == 0)
            Prefs.SetInt(LV5.DrinkGuideKey, 1);
        if (random.Next(2) == 0)
            SignIn.SetSignData(Clock.Calendar());
    }

    private void PlayScene() => PlayScene(until: null);

    /// <param name="until">Ends the play early once it holds, as when an outing's game has been won and left.</param>
    private void PlayScene(Func<bool>? until)
    {
        var scene = Scenes.Canvas;
        bool IsOver() => !scene.Exists() || until?.Invoke() == true;
        // Leaving would hide a dead end, so most scenes must be played to their end.
        var isHub = Scenes.Current == SceneNames.Restaurant;
        mischief.MayLeave = isHub ? random.Next(4) == 0 : random.Next(12) == 0 && walkOuts++ < MostWalkOuts;
        // Now and then a scene gets a frenzy: more bursts, with hardly a pause.
        var frenzy = random.Next(isHub ? 2 : 5) == 0 ? Frenzy : 1;
        // A scene loaded again straight away (a timed level restarted after a loss) goes on from the bursts it has
        // had, or its clock would never be beaten.
        if (Scenes.Current != burstScene)
            (burstScene, burstsInScene) = (Scenes.Current, 0);
        var left = BurstsPerScene * frenzy - (isHub ? 0 : burstsInScene);
        for (; !IsOver(); left--)
        {
            if (left > 0)
                nextBurst = game.Seconds + random.NextDouble() * random.NextDouble() * LongestCalm / frenzy;
            try
            {
                player.PlayUntil(IsOver, Patience);
                nextBurst = double.MaxValue;
            }
            catch (Interruption)
            {
                Burst();
            }
        }
    }

    /// <summary>Heads for a game at the funfair or on the stage, and plays it to its end in spite of the bursts.</summary>
    private void PlayOuting(string scene)
    {
        (Outings.Wanted, _) = (scene, Outings.Won.Remove(scene));
        using var watch = Outings.WatchingForWins(game);
        // Checked between moves too: the way back from a won game leads through scenes that it would go on playing.
        while (!Outings.IsDone(scene))
            PlayScene(until: () => Outings.IsDone(scene));
        Outings.Wanted = null;
    }

    private void Burst()
    {
        burstsInScene++;
        player.History.Add($"burst {++bursts}");
        mischief.Burst();
        if (random.Next(3) == 0)
            Aftermath.Check(player);
    }

    private bool Likes(PlayerMove move) =>
        likings.TryGetValue(move.Name, out var liked) ? liked : likings[move.Name] = random.Next(3) == 0;

    private void InterruptWhenDue()
    {
        if (game.Seconds < nextBurst)
            return;
        nextBurst = double.MaxValue;
        throw new Interruption();
    }

    /// <summary>Takes the finger away from the automatic player, in mid-gesture if that is where it is.</summary>
    private sealed class Interruption : Exception;
}
