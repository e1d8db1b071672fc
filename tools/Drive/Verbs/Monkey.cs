using System.Diagnostics;

namespace SunnyLane.Drive;

/// <summary>The monkey verb: breaks into the automatic player's game with random input, and sees that it can carry on.</summary>
internal sealed class Monkey(Session game, int seed)
{
    private const int OrdersToServe = 3;
    private const int Bursts = 25;
    private const float LongestCalm = 25;

    private readonly Random random = new(seed);
    private double nextBurst = double.MaxValue;
    private int dishesFinished;
    private bool dishWasWaiting;

    /// <summary>One seed is played here; several are each handed to a process of their own, since each needs its own world.</summary>
    public static void Run(Session game, int seeds, string? shotFolder, string[] arguments)
    {
        var (card, first) = (new Scorecard(), game.Options.Seed ?? 1);
        if (seeds == 1)
            card.Check($"seed {first}", () => new Monkey(game, first).Play(shotFolder));
        else
            Parallel.For(first, first + seeds, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
                PlayElsewhere(seed, arguments, card)
            );
        card.Close();
    }

    private static void PlayElsewhere(int seed, string[] arguments, Scorecard card)
    {
        string[] perRun = ["--seed", "--seeds", "--data", "--shots"];
        var shared = arguments.Where(
            (word, i) => !perRun.Contains(word.Split('=')[0]) && !(i > 0 && perRun.Contains(arguments[i - 1]))
        );
        var start = new ProcessStartInfo("dotnet", [typeof(Monkey).Assembly.Location, .. shared, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        child.WaitForExit();
        card.Record(
            child.ExitCode == 0,
            lines.Length > 1 ? string.Join('\n', lines[..^1]) : $"FAILED  seed {seed}: crashed."
        );
    }

    private void Play(string? shotFolder)
    {
        var player = new AutoPlayer(game) { ShotFolder = shotFolder };
        game.Stepped += Watch;
        game.Start();
        for (var burst = 0; burst < Bursts; burst++)
        {
            nextBurst = game.Seconds + random.NextDouble() * LongestCalm;
            try
            {
                player.PlayUntil(() => false);
            }
            catch (Interruption)
            {
                new Mischief(game, random).Burst();
            }
        }

        do player.ServeOne();
        while (Orders.Served < OrdersToServe);
        game.Wait(10);
        DriveFailure.Unless(Clock.TimeScale == 1, "The clock was left paused.");
        DriveFailure.Unless(
            Sounds.PlayingLoops.Count == 0,
            $"A sound never stopped: {string.Join(", ", Sounds.PlayingLoops)}."
        );
    }

    private void Watch()
    {
        if (Globe.isWanCheng && !dishWasWaiting)
            dishesFinished++;
        dishWasWaiting = Globe.isWanCheng;
        DriveFailure.Unless(Orders.Served <= dishesFinished, "A dish was paid for twice.");
        DriveFailure.Unless(Prefs.GetInt(Globe.jinbi) >= 0, "The coins went below zero.");
        if (game.Seconds < nextBurst)
            return;
        nextBurst = double.MaxValue;
        throw new Interruption();
    }

    /// <summary>Takes the finger away from the automatic player, in mid-gesture if that is where it is.</summary>
    private sealed class Interruption : Exception;
}
