/*
 * Reads a script line by line and drives one game session with it. Run starts the game, then hands
 * each line to Do, which matches its words against the known commands and carries out the one that
 * fits before the next line is read. Answers to scene, pref and tree go to the output writer,
 * while a line that fails ends the script.
 */
using System.Globalization;

namespace SunnyLane.Drive;

/// <summary>The script verb: commands from a reader, one a line.</summary>
public sealed class Script(Session game, TextWriter output)
{
    public const string Help =
        "Run commands from standard input, one a line: wait SECONDS, tap TARGET, down TARGET, move TARGET SECONDS, up, "
        + "key NAME, load SCENE, host METHOD [TEXT], shot FILE, scene, pref KEY, tree. "
        + "TARGET is x,y from the top left, or the end of an object's path.";

    public void Run(TextReader input)
    {
        game.Start();
        // Blank lines and # lines count too, so the number in a failure matches the line in the
        // script.
        for (var number = 1; input.ReadLine() is { } line; number++)
        {
            try
            {
                Do(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (DriveFailure failure)
            {
                throw new DriveFailure($"Line {number}: {failure.Message}");
            }
        }
    }

    private void Do(string[] words)
    {
        // The first matching pattern wins, so the guarded load must stand before the one that
        // throws. In move the last word is the time and all between is the target: "move Shelf Top
        // 0.5" heads for "Shelf Top".
        Action command = words switch
        {
            [] or [['#', ..], ..] => () => { },
            ["wait", var seconds] => () => game.Wait(Seconds(seconds)),
            ["tap", .. var target] => () => game.Tap(Target(target)),
            ["down", .. var target] => () => game.Down(Target(target)),
            ["move", .. var target, var seconds] => () => game.Move(Target(target), Seconds(seconds)),
            ["up"] => game.Up,
            ["key", var name] => () => game.Key(name),
            ["load", var scene] when Scenes.Has(scene) => () => game.Load(scene),
            ["load", var scene] => throw new DriveFailure($"There is no scene \"{scene}\"."),
            ["host", var method, .. var text] => () => AnswerAsHost(method, string.Join(' ', text)),
            ["shot", _, ..] => () => game.Shot(string.Join(' ', words[1..])),
            ["scene"] => () => output.WriteLine(Scenes.Current),
            ["pref", _, ..] => () =>
                output.WriteLine(Prefs.All.GetValueOrDefault(string.Join(' ', words[1..])) ?? "none"),
            ["tree"] => PrintTree,
            _ => throw new DriveFailure($"Cannot understand \"{string.Join(' ', words)}\"."),
        };
        command();
    }

    private void AnswerAsHost(string method, string text)
    {
        HostBridge.Answer(method, text);
        // One frame runs before the next command is read.
        game.Step();
    }

    private void PrintTree()
    {
        foreach (
            var item in Scenes.Objects().Where(item => item.Get<Graphic>() is { Enabled: true } && Reach.CanSee(item))
        )
        {
            var box = Box.Between(
                Camera.ToScreen(item.WorldRect.At((0, 0))),
                Camera.ToScreen(item.WorldRect.At((1, 1)))
            );
            var touchable = item.Need<Graphic>().TakesHits && Reach.CanTouch(item) ? " touchable" : "";
            var words = item.Get<Text>() is { } text ? $" \"{text.Value.ReplaceLineEndings(" ")}\"" : "";
            // The height is turned over to count from the top, as Target expects: on a screen 600
            // high, a top edge at 500 prints as 100, which Target turns back into 500.
            output.WriteLine(
                $"{item.Path} {Maths.Round(box.Left)},{Maths.Round(Screen.Height - box.Top)} {box.Width:F0}x{box.Height:F0}{touchable}{words}"
            );
        }
    }

    private static Spot Target(string[] words)
    {
        var target = string.Join(' ', words);
        // Only two finite numbers around a single comma make a point; anything else is looked up
        // whole as an object's path.
        return target.Split(',') is [var x, var y] && Number(x) is { } left && Number(y) is { } top
            ? Spot.World(Camera.ToWorld((left, Screen.Height - top)))
            : Reach.Find(target);
    }

    /// <summary>
    /// Zero passes; a negative number, or a word for which Number gives null, fails.
    /// </summary>
    private static float Seconds(string word) =>
        Number(word) is >= 0 and var seconds
            ? seconds
            : throw new DriveFailure($"\"{word}\" is not a number of seconds.");

    private static float? Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
