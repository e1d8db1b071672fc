using System.Diagnostics;

namespace SunnyLane.Tests;

/// <summary>An X server of the test's own, with a mouse to work it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }
    )!;

    public VirtualDisplay() => Name = $":{server.StandardOutput.ReadLine()}";

    public string Name { get; }

    /// <summary>Runs xdotool on this display and gives what it printed.</summary>
    public string Do(params string[] words)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", words)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        // Asked to end rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
