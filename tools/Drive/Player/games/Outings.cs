namespace SunnyLane.Drive;

/// <summary>Where the automatic player is heading beyond the restaurant, and what it has done there.</summary>
public static class Outings
{
    /// <summary>The games that have a door, in the order that a child might try them.</summary>
    public static readonly string[] Games =
    [
        SceneNames.Lock,
        SceneNames.Wires,
        SceneNames.Paint,
        SceneNames.Catch,
        SceneNames.Concert,
        SceneNames.Puzzle,
    ];

    /// <summary>The game that it heads for from wherever it is, if any.</summary>
    public static string? Wanted { get; set; }

    /// <summary>Games in which it first misses or loses on purpose, once.</summary>
    public static HashSet<string> LoseFirst { get; } = [];

    /// <summary>Games that it has lost or missed in, once each.</summary>
    public static HashSet<string> Lost { get; } = [];

    /// <summary>Games that it has won, by the victory view's button.</summary>
    public static HashSet<string> Won { get; } = [];

    /// <summary>Whether it means to lose in the game that is loaded, this time.</summary>
    public static bool MeansToLose => LoseFirst.Contains(Scenes.Current) && !Lost.Contains(Scenes.Current);

    /// <summary>Notes a win whenever a game shows its victory, whoever then takes the way on.</summary>
    public static IDisposable WatchingForWins(Session game)
    {
        game.Stepped += NoteWin;
        return new Unhook(() => game.Stepped -= NoteWin);
    }

    private static void NoteWin()
    {
        var scene = Scenes.Current;
        if (Array.IndexOf(Games, scene) < 0 || Won.Contains(scene))
            return;
        var shown = scene == SceneNames.Concert ? "shengli/ok" : "way on/next";
        if (Reach.CanSee(Reach.TryFind(shown)))
            Won.Add(scene);
    }

    private sealed class Unhook(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>Whether the game has been won and left: the concert for the restaurant, the funfair for the town.</summary>
    public static bool IsDone(string scene) =>
        Won.Contains(scene) && Scenes.Current == HomeOf(scene) && !MySceneLoader.IsBusy;

    /// <summary>Where a game leads once it is won: the concert to the restaurant, the funfair's games to the town.</summary>
    public static string HomeOf(string scene) => scene == SceneNames.Concert ? SceneNames.Restaurant : SceneNames.Town;

    /// <summary>Goes from wherever things stand to a game, wins it (losing first if asked), and is back where it leads.</summary>
    public static void Visit(this AutoPlayer player, string scene, bool loseFirst = false)
    {
        (Wanted, _) = (scene, Won.Remove(scene));
        if (loseFirst)
            LoseFirst.Add(scene);
        using var watch = WatchingForWins(player.Game);
        try
        {
            player.PlayUntil(() => IsDone(scene), patience: 900);
        }
        finally
        {
            Wanted = null;
        }
        DriveFailure.Unless(!loseFirst || Lost.Contains(scene), $"It never lost in \"{scene}\".");
    }
}
