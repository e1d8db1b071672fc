/*
 * Builds a command line with one subcommand per way of driving the game, and turns how the play
 * went into the process's exit code. Each verb's action reads its options and ends in InSession,
 * which takes the data folder, launches a Session, runs the verb's delegate on it and hands the
 * findings to Report; monkey can instead pass its seeds to MonkeyTroop. Verbs that play several
 * seeds launch one session per seed, share a single Scorecard among them and close it after the
 * last. Failures gather in Environment.ExitCode, which Report also reads, so a failed seed is not
 * forgotten by those that follow.
 */
using System.CommandLine;

namespace SunnyLane.Drive;

/// <summary>Reads the command line and runs one of the verbs.</summary>
internal static class Program
{
    private static readonly GameArguments game = new();
    /// <summary>
    /// A field because InSession reads it for whichever verb runs. The default and the closed list
    /// together mean that a successful parse never leaves it null.
    /// </summary>
    private static readonly Option<string> language = new Option<string>("--language")
    {
        Description = "The system language that the game finds.",
        DefaultValueFactory = _ => "en",
        Recursive = true,
    }.AcceptOnlyFromAmong("en", "zh");
    private static readonly Option<string> shots = new("--shots")
    {
        Description = "Save a picture at each step.",
        HelpName = "DIR",
        Recursive = true,
    };

    private static int Main(string[] args)
    {
        var command = new RootCommand("Runs Sunny Lane without a window, as fast as it can.")
        {
            language,
            shots,
            Verb("script", Script.Help, (session, _) => new Script(session, Console.Out).Run(Console.In)),
            Verb("tour", "Play everything there is, from a first launch.", (session, given) =>
                new Tour(session, given.GetValue(shots)).Run()
            ),
            MonkeyVerb(args),
            DaysVerb(),
            BenchVerb(),
        };
        game.AddTo(command);
        return GameArguments.Run(command, args);
    }

    /// <summary>
    /// The int that InSession returns becomes the action's result, and so the verb's exit code.
    /// </summary>
    private static Command Verb(string name, string description, Action<Session, ParseResult> run)
    {
        var verb = new Command(name, description);
        verb.SetAction(given =>
            InSession(given, defaults => game.Apply(given, defaults), session => run(session, given))
        );
        return verb;
    }

    /// <summary>
    /// Takes the raw arguments as well as the parsed ones, because PlayElsewhere is given them when
    /// the seeds are played elsewhere.
    /// </summary>
    private static Command MonkeyVerb(string[] args)
    {
        var seeds = new Option<ushort>("--seeds")
        {
            Description = "How many seeds, from --seed on. A seed also picks the edition and the save to begin from.",
            DefaultValueFactory = _ => 1,
        };
        var jobs = new Option<ushort>("--jobs")
        {
            Description = "How many seeds to play side by side.",
            DefaultValueFactory = _ => (ushort)Environment.ProcessorCount,
        };
        var outing = new Option<string>("--outing")
        {
            Description = "Where every seed goes besides its orders, instead of a place drawn by the seed.",
            HelpName = "PLACE",
        }.AcceptOnlyFromAmong([.. Monkey.OutingNames]);
        var verb = new Command("monkey", "Play, with bursts of random input thrown in.") { seeds, jobs, outing };
        verb.SetAction(given =>
        {
            // Static state, set before any seed is played; null when --outing is not given.
            Monkey.Chosen = given.GetValue(outing);
            // These options serve only to find the first seed and the data folder; PlaySeed has
            // them worked out again for each session.
            var options = game.Apply(given, new() { CacheFolder = "" });
            // Counts up from --seed, or from 1 without it: --seed 5 --seeds 3 gives 5, 6 and 7.
            // With --seeds 0 the list is empty and nothing is played.
            var (card, all) = (new Scorecard(), Enumerable.Range(options.Seed ?? 1, given.GetValue(seeds)).ToList());
            // One data folder serves one game at a time.
            if (all.Count > 1 && given.GetValue(jobs) > 1 && options.DataFolder is null)
                MonkeyTroop.PlayElsewhere(all, given.GetValue(jobs), args, card);
            else
                all.ForEach(seed => PlaySeed(given, seed, card));
            card.Close();
            return Environment.ExitCode;
        });
        return verb;
    }

    private static Command BenchVerb()
    {
        // Both spaces and commas separate names, so "--only road,games salon" gives road, games
        // and salon.
        var only = new Option<string[]>("--only")
        {
            Description =
                $"Measure only these parts ({string.Join(", ", Bench.Parts)}) or the parts holding these scenes.",
            HelpName = "PART",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = given => [.. given.Tokens.SelectMany(token => token.Value.Split(','))],
        };
        var verb = new Command("bench", "Measure the game against its budgets.") { only };
        // An absent or empty --only becomes null, which Bench takes as every part; an empty set
        // would match none.
        verb.SetAction(given =>
            InSession(
                given,
                defaults => game.Apply(given, defaults),
                session =>
                    new Bench(session, given.GetValue(only) is { Length: > 0 } parts ? parts.ToHashSet() : null).Run()
            )
        );
        return verb;
    }

    private static Command DaysVerb()
    {
        var seeds = new Option<ushort>("--seeds")
        {
            Description = "How many days, each with its own seed from --seed on.",
            DefaultValueFactory = _ => 1,
        };
        var asBench = new Option<bool>("--as-bench")
        {
            Description =
                "Keep the bench's day instead, the seed as its chance from the shop floor on, and tell the rooms that it misses.",
        };
        var verb = new Command("days", "Keep shop for a day a seed, each from a first launch.") { seeds, asBench };
        verb.SetAction(given =>
        {
            var first = game.Apply(given, new() { CacheFolder = "" }).Seed ?? 1;
            var card = new Scorecard();
            // The days run one after another, each in a session of its own. Seed is set on what
            // Apply returns, since otherwise a --seed on the command line would give every day the
            // same number.
            foreach (var seed in Enumerable.Range(first, given.GetValue(seeds)))
                Environment.ExitCode |= InSession(
                    given,
                    defaults => game.Apply(given, defaults) with { Seed = seed },
                    session =>
                    {
                        if (given.GetValue(asBench))
                            StoreDays.PlayAsBench(session, card);
                        else
                            StoreDays.Play(session, card, ShotsOf(given, seed));
                    }
                );
            card.Close();
            return Environment.ExitCode;
        });
        return verb;
    }

    /// <summary>
    /// Keeps the pictures of different seeds apart: --shots out with seed 7 gives out/seed-7. Null
    /// when no pictures are wanted.
    /// </summary>
    private static string? ShotsOf(ParseResult given, int seed) =>
        given.GetValue(shots) is { } parent ? Path.Combine(parent, $"seed-{seed}") : null;

    private static void PlaySeed(ParseResult given, int seed, Scorecard card)
    {
        var folder = ShotsOf(given, seed);
        // The edition goes in before Apply, as a default, and the seed after it, as the last word.
        // The compound assignment reads Environment.ExitCode before the session runs, so a code
        // set during play is kept only because Report looks at it and returns 1.
        Environment.ExitCode |= InSession(
            given,
            defaults => game.Apply(given, defaults with { Edition = MonkeyTroop.EditionOf(seed) }) with { Seed = seed },
            session => MonkeyTroop.Play(session, card, folder)
        );
    }

    /// <summary>Runs something in a fresh world, prints what the game complained of, and gives the exit code.</summary>
    private static int InSession(ParseResult given, Func<LaunchOptions, LaunchOptions> adjust, Action<Session> run)
    {
        // Adjust is called here just to learn the folder and is then handed to Session too, so it
        // must give the same answer each time. Declared before the session, the lock is released
        // after the session is disposed.
        using var folder = adjust(new() { CacheFolder = "" }).DataFolder is { } data
            ? FolderLock.TryTake(data)
            : FolderLock.None;
        if (folder is null)
            return Report(["Sunny Lane is already running on that data folder."], []);

        using var session = new Session(adjust);
        Device.Language = given.GetValue(language)!;
        try
        {
            run(session);
        }
        catch (DriveFailure failure)
        {
            // A DriveFailure ends only this session, and is logged before the errors are read
            // below. Exceptions of other types pass on to the caller.
            Log.Error(failure.Message);
        }
        return Report(session.Errors, session.Logged(LogLevel.Warning));
    }

    /// <summary>
    /// Warnings are printed but do not fail a run by themselves. A line that is both a warning and
    /// an error is printed once.
    /// </summary>
    private static int Report(IReadOnlyList<string> errors, IEnumerable<string> warnings)
    {
        foreach (var line in warnings.Concat(errors).Distinct())
            Console.Error.WriteLine(line);
        return errors.Count > 0 || Environment.ExitCode != 0 ? 1 : 0;
    }
}
