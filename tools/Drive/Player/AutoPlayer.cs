namespace SunnyLane.Drive;

/// <summary>Plays the game as a willing child would, by asking its tactics what can be done and doing it.</summary>
public sealed class AutoPlayer(Session game)
{
    private const float Glance = 0.25f;

    private readonly List<Tactic> tactics =
    [
        .. typeof(Tactic)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tactic)) && !type.IsAbstract)
            .Select(type => (Tactic)Activator.CreateInstance(type)!)
            .OrderBy(tactic => tactic.Urgency)
            .ThenBy(tactic => tactic.GetType().Name, StringComparer.Ordinal),
    ];
    private readonly Dictionary<string, int> timesPlayed = [];
    private int shots;

    public Session Game => game;

    /// <summary>The moves played so far, each as "scene: name".</summary>
    public List<string> History { get; } = [];

    /// <summary>Among moves on offer together, those that this likes are taken first.</summary>
    public Func<PlayerMove, bool> Prefers { get; set; } = _ => false;

    /// <summary>Where to save a picture before each move, if anywhere.</summary>
    public string? ShotFolder { get; set; }

    /// <summary>Coins that it will not spend on decorations.</summary>
    public int Savings { get; set; }

    /// <summary>Whether there is anything to do that is at least this urgent.</summary>
    public bool HasMoves(Urgency least) =>
        tactics.Exists(tactic => tactic.Urgency <= least && tactic.Moves(this).Any());

    public int TimesPlayed(string moveName) => timesPlayed.GetValueOrDefault($"{Scenes.Current}: {moveName}");

    /// <summary>Plays until a goal is reached. Fails on a logged error, or when it takes too many seconds of play.</summary>
    public void PlayUntil(Func<bool> goal, float patience = 600)
    {
        var deadline = game.Seconds + patience;
        while (!goal())
        {
            if (game.Errors is [var error, ..])
                throw Failure($"The game logged an error: {error}");
            if (game.Seconds > deadline)
                throw Failure($"Dead end in \"{Scenes.Current}\".");
            PlayOneMove();
            game.TryWaitUntil(goal, Glance);
        }
    }

    /// <summary>Does the most urgent thing that can be done just now, if there is one.</summary>
    public void PlayOneMove()
    {
        if (Choose() is { } move)
            Play(move);
    }

    /// <summary>Saves a numbered picture if pictures are wanted. A tactic may call it in mid-gesture.</summary>
    public void Shoot(string caption)
    {
        if (ShotFolder is null)
            return;
        var name = string.Concat(
            $"{Scenes.Current} {caption}".Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')
        );
        game.Shot(Path.Combine(ShotFolder, $"{++shots:D4}-{name}.png"));
    }

    /// <summary>A failure to throw, which tells what led up to it.</summary>
    public DriveFailure Failure(string what)
    {
        Shoot("failed");
        return new DriveFailure($"{what}\nLast moves: {string.Join("; ", History.TakeLast(8))}");
    }

    private PlayerMove? Choose()
    {
        // Behind a loading screen, only what lies over it can be seen.
        foreach (var tactic in tactics.Where(tactic => tactic.Urgency == Urgency.Overlay || !MySceneLoader.IsBusy))
        {
            if (tactic.Moves(this).MinBy(move => (!Prefers(move), TimesPlayed(move.Name))) is { } move)
                return move;
        }
        return null;
    }

    private void Play(PlayerMove move)
    {
        Shoot(move.Name);
        var played = $"{Scenes.Current}: {move.Name}";
        History.Add(played);
        timesPlayed[played] = TimesPlayed(move.Name) + 1;
        try
        {
            using var _ = Spot.PressingOnlyWhatIsReached();
            move.Play(game);
        }
        catch (OutOfReach gone)
        {
            // What the move was for has moved on or been covered meanwhile; the next choice will see that.
            History.Add($"{Scenes.Current}: gave up, as {gone.Message}");
        }
        catch (Unanswered)
        {
            // Not yet its turn: it was not played, so it stays as fresh a choice as it was.
            timesPlayed[played]--;
            History.Add($"{Scenes.Current}: nothing came of it");
        }
        if (game.IsFingerDown)
            game.Up();
    }
}

/// <summary>What a move pressed did not answer the finger, as a thing whose turn has not come does not.</summary>
public sealed class Unanswered : Exception;
