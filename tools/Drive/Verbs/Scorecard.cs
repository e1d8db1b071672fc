namespace SunnyLane.Drive;

/// <summary>Counts checks, printing a line for each and the totals at the end.</summary>
internal sealed class Scorecard
{
    private const string Passed = "ok      ";
    private const string Failed = "FAILED  ";

    private int passed;
    private int failed;

    /// <summary>Runs a check, which fails by throwing <see cref="DriveFailure"/>.</summary>
    public bool Check(string what, Action check) => Check(what, () =>
        {
            check();
            return null;
        });

    /// <summary>The same for a check that has something to remark when it passes.</summary>
    public bool Check(string what, Func<string?> check)
    {
        try
        {
            return Record(true, check() is { } remark ? $"{Passed}{what}: {remark}" : Passed + what);
        }
        catch (DriveFailure failure)
        {
            return Record(false, $"{Failed}{what}: {failure.Message}");
        }
    }

    /// <summary>Prints a line that is no check.</summary>
    public static void Note(string line) => Console.WriteLine($"        {line}");

    public bool Record(bool good, string line)
    {
        Console.WriteLine(line);
        Interlocked.Increment(ref good ? ref passed : ref failed);
        return good;
    }

    /// <summary>Takes over a line from another process's card, and tells whether it began a check.</summary>
    public bool Copy(string line)
    {
        var isCheck = line.StartsWith(Passed) || line.StartsWith(Failed);
        if (isCheck)
            Record(line.StartsWith(Passed), line);
        else
            Console.WriteLine(line);
        return isCheck;
    }

    public void Close()
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        if (failed > 0)
            Environment.ExitCode = 1;
    }
}
