using System.CommandLine;

namespace SunnyLane.Drive;

internal static class Program
{
    private static readonly GameArguments game = new();
    private static readonly Option<string> language = new Option<string>("--language")
    {
        Description = "The system language that the game finds.",
        DefaultValueFactory = _ => "en",
        Recursive = true,
    }.AcceptOnlyFromAmong("en", "zh");

    private static int Main(string[] args)
    {
        var shots = new Option<string>("--shots")
        {
            Description = "Save a picture at each step.",
            HelpName = "DIR",
            Recursive = true,
        };
        var seeds = new Option<uint>("--seeds")
        {
            Description = "How many seeds, from --seed on.",
            DefaultValueFactory = _ => 1,
        };
        var monkey = Verb("monkey", "Play, with bursts of random input thrown in.", (session, given) =>
            Monkey.Run(session, (int)given.GetValue(seeds), given.GetValue(shots), args)
        );
        monkey.Add(seeds);
        var command = new RootCommand("Runs Sunny Lane without a window, as fast as it can.")
        {
            language,
            shots,
            Verb("script", Script.Help, (session, _) => new Script(session, Console.Out).Run(Console.In)),
            Verb("tour", "Play everything there is, from a first launch.", (session, given) =>
                new Tour(session, given.GetValue(shots)).Run()
            ),
            monkey,
            Verb("bench", "Measure the game against its budgets.", (session, _) => new Bench(session).Run()),
        };
        game.AddTo(command);
        return GameArguments.Run(command, args);
    }

    private static Command Verb(string name, string description, Action<Session, ParseResult> run)
    {
        var verb = new Command(name, description);
        verb.SetAction(given =>
        {
            using var folder = game.Apply(given, new() { CacheFolder = "" }).DataFolder is { } data
                ? FolderLock.TryTake(data)
                : FolderLock.None;
            if (folder is null)
                return Report(["Sunny Lane is already running on that data folder."], []);

            using var session = new Session(defaults => game.Apply(given, defaults));
            Device.Language = given.GetValue(language)!;
            try
            {
                run(session, given);
            }
            catch (DriveFailure failure)
            {
                Log.Error(failure.Message);
            }
            return Report(session.Errors, session.Logged(LogLevel.Warning));
        });
        return verb;
    }

    private static int Report(IReadOnlyList<string> errors, IEnumerable<string> warnings)
    {
        foreach (var line in warnings.Concat(errors).Distinct())
            Console.Error.WriteLine(line);
        return errors.Count > 0 || Environment.ExitCode != 0 ? 1 : 0;
    }
}
