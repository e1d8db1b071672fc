namespace SunnyLane.Drive;

/// <summary>Counts checks, printing a line for each and the totals at the end.</summary>
internal sealed class Scorecard
{
    private int passed;
    private int failed;

    /// <summary>Runs a check, which fails by throwing <see cref="DriveFailure"/>.</summary>
    public bool Check(string what, Action check)
    {
        try
        {
            check();
            return Record(true, $"ok      {what}");
        }
        catch (DriveFailure failure)
        {
            return Record(false, $"FAILED  {what}: {failure.Message}");
        }
    }

    public bool Record(bool good, string line)
    {
        Console.WriteLine(line);
        Interlocked.Increment(ref good ? ref passed : ref failed);
        return good;
    }

    public void Close()
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        if (failed > 0)
            Environment.ExitCode = 1;
    }
}
