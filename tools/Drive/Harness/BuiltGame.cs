using System.Collections.Concurrent;
using System.Diagnostics;

namespace SunnyLane.Drive;

/// <summary>The built program in a process of its own, with its whole log at hand.</summary>
public sealed class BuiltGame : IDisposable
{
    public const string FirstPicture = "First picture shown.";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];

    private BuiltGame(ProcessStartInfo start)
    {
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        process.BeginErrorReadLine();
    }

    /// <summary>Starts artifacts/play/SunnyLane, which the scripts build. A null value removes an environment variable.</summary>
    public static BuiltGame Start(
        string dataFolder,
        Dictionary<string, string?>? environment = null,
        params string[] arguments
    )
    {
        var artifacts = new DirectoryInfo(AppContext.BaseDirectory);
        while (artifacts.Name != "artifacts")
            artifacts = artifacts.Parent ?? throw new DriveFailure("The built game was not found.");
        var start = new ProcessStartInfo(
            Path.Combine(artifacts.FullName, "play", "SunnyLane"),
            ["--data", dataFolder, .. arguments]
        )
        {
            RedirectStandardError = true,
            Environment = { ["SUNNYLANE_TRACE"] = "1" },
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        return new BuiltGame(start);
    }

    /// <summary>Reads the log up to the next line that holds a text.</summary>
    public void WaitForLine(string text)
    {
        List<string> passed = [];
        while (lines.TryTake(out var line, Patience))
        {
            if (line.Contains(text))
                return;
            passed.Add(line);
        }
        throw new DriveFailure($"The game never said \"{text}\", but:\n{string.Join('\n', passed)}");
    }

    /// <summary>Waits for it to end by itself, and gives its exit code and the rest of its log.</summary>
    public (int Code, List<string> Lines) WaitForExit()
    {
        DriveFailure.Unless(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, [.. lines.GetConsumingEnumerable()]);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        lines.Dispose();
    }
}
