/*
 * Builds the root command, and when its action runs, takes the data folder's lock, opens the
 * window and hands over to the game loop. The first scene is prepared on a pool thread meanwhile,
 * and both must be done before the loop starts. The exit code is 0 after a normal run, 1 when Play
 * refuses and 2 when the arguments are wrong.
 */
using System.CommandLine;

namespace SunnyLane.Desktop;

/// <summary>Reads the command line and runs the game in its window.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var game = new GameArguments();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display." };
        var testKeys = new Option<bool>("--test-keys")
        {
            Description = "Pass the test keys to the game. They can overwrite progress.",
        };
        var command = new RootCommand("Sunny Lane, a touch game for children of four to eight.")
        {
            fullscreen,
            testKeys,
        };
        game.AddTo(command);
        command.SetAction(given =>
            Play(game.Apply(given, UserFolders.Defaults), given.GetValue(fullscreen), given.GetValue(testKeys))
        );
        return GameArguments.Run(command, args);
    }

    private static int Play(LaunchOptions options, bool fullscreen, bool testKeys)
    {
        Log.Written += Print;
        // Held until Play returns, and released last, after the window, because it is declared
        // first.
        using var folder = FolderLock.TryTake(options.DataFolder!);
        if (folder is null)
            return Refuse(
                $"Sunny Lane is already running on {options.DataFolder}. Close it, or give another folder with --data."
            );

        // The first scene is built while the window opens, which takes about as long.
        var firstScene = Task.Run(() => Prepare(options));
        using var window = GameWindow.TryOpen(fullscreen, out var trouble);
        // Waited for even when no window opened, so that World.End never runs while the scene is
        // still being built.
        firstScene.Wait();
        try
        {
            if (window is null)
                return Refuse($"Sunny Lane cannot open a window: {trouble}");
            new GameLoop(window, new WindowEvents(window, testKeys)).Run();
            return 0;
        }
        finally
        {
            // This runs before the window and the folder lock are disposed, as both belong to the
            // enclosing method.
            World.End();
        }
    }

    private static void Prepare(LaunchOptions options)
    {
        Launch.WarmUp();
        Launch.Prepare(options);
        Device.Language = SystemServices.Language();
        Device.Browser = SystemServices.OpenInBrowser;
        // The scale, language and browser are set before the scene loads, so that building it
        // already sees them.
        ArtCache.PixelScale = GameWindow.FirstSize.Y / Screen.Height;
        Scenes.Load(Launch.FirstScene);
        World.Step();
    }

    private static int Refuse(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }

    /// <summary>A line may quote a server, which must not get to send the terminal commands.</summary>
    private static bool IsPrintable(char letter) => letter is '\n' or '\t' || !char.IsControl(letter);

    private static void Print(LogLevel level, string line)
    {
        // Lines below Warning appear only if SUNNYLANE_TRACE is set, to any value. Control
        // characters are dropped, other than newline and tab.
        if (level >= LogLevel.Warning || Environment.GetEnvironmentVariable("SUNNYLANE_TRACE") is not null)
            Console.Error.WriteLine(string.Concat(line.Where(IsPrintable)));
    }
}
