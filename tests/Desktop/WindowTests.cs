/*
 * Starts the built game as a separate process and judges it by its printed lines, its exit code
 * and its recorded sound. Each test adjusts the environment dictionary before it calls
 * BuiltGame.Start, and those that need a screen bring up a VirtualDisplay first.
 */
using System.Runtime.InteropServices;

namespace SunnyLane.Tests;

/// <summary>The built program, run as a player runs it.</summary>
public sealed class WindowTests : GameTest
{
    /// <summary>
    /// The defaults offer no display, which the last test relies on. Changes stay within one test,
    /// since xUnit makes a new instance for each.
    /// </summary>
    private readonly Dictionary<string, string?> environment = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };

    private string Folder => Game.Options.CacheFolder;

    [WindowFact]
    public void A_real_click_on_the_start_button_leaves_the_title_and_there_is_sound()
    {
        Game.Start();
        Game.WaitUntil(() => Offers("startBtn"));
        // The game inside the test tells where the button is. Its position is scaled by 2/3 for
        // the 1280x720 display and turned over, as xdotool counts y from the top: at a height of
        // 1080, y = 270 becomes 540.
        var button = Camera.ToScreen(((Spot)"startBtn").Position);
        using var display = new VirtualDisplay();
        var recording = Path.Combine(Folder, "sound.raw");
        (environment["DISPLAY"], environment["SDL_AUDIO_DRIVER"], environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = (
            display.Name,
            "disk",
            recording
        );

        // Emulated OpenGL is passed over unless asked for, and this is the one test of drawing through it.
        environment["SUNNYLANE_OPENGL"] = "1";

        // The block ends the program before the recording is read below.
        using (var program = BuiltGame.Start(Folder, environment))
        {
            // The window must be there before xdotool searches for it.
            program.WaitForLine(BuiltGame.FirstPicture);
            var window = display.Do("search", "--name", $"^{Launch.Title}$");
            display.Do(
                "mousemove",
                "--window",
                window,
                $"{(int)(button.X * 2 / 3)}",
                $"{(int)((Screen.Height - button.Y) * 2 / 3)}"
            );
            // Again and again, since the title fades in first.
            display.Do("click", "--repeat", "8", "--delay", "400", "1");
            program.WaitForLine("Scene Map.");
        }

        // Read as 32-bit floats, 0 and int.MinValue are the bit patterns of 0 and -0, so any other
        // value means that something was heard.
        Assert.True(
            MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(recording).AsSpan()).ContainsAnyExcept(0, int.MinValue)
        );
    }

    [WindowFact]
    public void It_runs_without_opengl_or_sound_turns_a_second_copy_away_and_starts_again_after_being_killed()
    {
        using var display = new VirtualDisplay();
        (environment["DISPLAY"], environment["SDL_OPENGL_LIBRARY"], environment["SDL_AUDIO_DRIVER"]) = (
            display.Name,
            "none",
            "none"
        );

        // The second round uses the same folder, so whatever the first program left there must not
        // pass for a running copy.
        for (var run = 0; run < 2; run++)
        {
            using var first = BuiltGame.Start(Folder, environment);
            first.WaitForLine("drawing on the CPU");
            first.WaitForLine("without sound");

            using var second = BuiltGame.Start(Folder, environment);
            var (code, lines) = second.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains("already running", Assert.Single(lines));
        }
    }

    [WindowFact]
    public void Bad_arguments_and_a_missing_display_end_with_one_clear_line()
    {
        // Trace lines would break the demand for exactly one line of output.
        environment["SUNNYLANE_TRACE"] = null;
        (string[] Arguments, string Says)[] cases =
        [
            ([], "no display"),
            (["--frobnicate"], "--frobnicate"),
            (["--edition", "Nowhere"], "Kalmor"),
            (["--seed", "x"], "whole number"),
            (["--promo-server", "file:///etc"], "http"),
        ];
        // No case has a display, yet a bad argument must be the one thing reported, so arguments
        // have to be judged before the display is looked for.
        foreach (var (arguments, says) in cases)
        {
            using var program = BuiltGame.Start(Folder, environment, arguments);
            var (code, lines) = program.WaitForExit();
            Assert.NotEqual(0, code);
            Assert.Contains(says, Assert.Single(lines));
        }
    }
}
