using System.Diagnostics;

namespace SunnyLane.Drive;

/// <summary>The monkey verb: plays a run of seeds, in several processes if asked, since a process holds one world at a time.</summary>
internal static class MonkeyTroop
{
    private static readonly MyADManager.ADType[] Editions =
    [
        .. Enum.GetValues<MyADManager.ADType>().Where(edition => edition != MyADManager.ADType.All),
    ];

    /// <summary>A seed's edition, unless the command line names one.</summary>
    public static MyADManager.ADType EditionOf(int seed) => Editions[Math.Abs(seed % Editions.Length)];

    public static void Play(Session game, Scorecard card, string? shotFolder) =>
        card.Check($"seed {game.Options.Seed} ({game.Options.Edition})", () =>
        {
            try
            {
                return new Monkey(game, shotFolder).Play();
            }
            catch (DriveFailure failure)
            {
                var picture = Path.Combine(Path.GetTempPath(), "sunny-lane-monkey", $"{game.Options.Seed}.png");
                game.Shot(picture);
                throw new DriveFailure($"{failure.Message}\nThe screen: {picture}");
            }
        });

    /// <summary>Shares the seeds out among copies of this program, and takes their lines onto the card.</summary>
    public static void PlayElsewhere(IEnumerable<int> seeds, int jobs, string[] arguments, Scorecard card)
    {
        var shares = seeds.Chunk((seeds.Count() + jobs - 1) / jobs);
        Task.WaitAll(
            shares.Select(share =>
                Task.Factory.StartNew(() => PlayShare(share, arguments, card), TaskCreationOptions.LongRunning)
            )
        );
    }

    private static void PlayShare(int[] seeds, string[] arguments, Scorecard card)
    {
        string[] own = ["--seed", $"{seeds[0]}", "--seeds", $"{seeds.Length}", "--jobs", "1"];
        var shared = arguments.Where((word, i) => !IsOwn(word.Split('=')[0]) && !(i > 0 && IsOwn(arguments[i - 1])));
        using var child = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Monkey).Assembly.Location, .. shared, .. own])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var unplayed = seeds.Length;
        while (unplayed > 0 && child.StandardOutput.ReadLine() is { } line)
        {
            if (card.Copy(line))
                unplayed--;
        }
        // The last seed's line may go on, and the totals follow it.
        foreach (var line in child.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[..^1])
            card.Copy(line);
        child.WaitForExit();
        foreach (var seed in seeds[^unplayed..])
            card.Check($"seed {seed}", () => throw new DriveFailure("Its process crashed."));

        bool IsOwn(string word) => word.StartsWith("--") && own.Contains(word);
    }
}
