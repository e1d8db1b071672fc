namespace SunnyLane.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Trace,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. An error means a defect: tests and tours fail on one.</summary>
public static class Log
{
    private static readonly HashSet<string> said = [];

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Chatter that only a developer wants to see.</summary>
    public static void Trace(string line) => Written?.Invoke(LogLevel.Trace, line);

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    /// <summary>Something outside the game went wrong, and the game goes on.</summary>
    public static void Warn(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void WarnOnce(string line)
    {
        lock (said)
        {
            if (!said.Add(line))
                return;
        }
        Warn(line);
    }

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Error(object where, Exception exception) => Error($"{where}: {exception}");

    /// <summary>Runs a callback so that its failure does not take the frame with it.</summary>
    public static void Guard(Action? action, object where)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error(where, exception);
        }
    }

    internal static void Reset()
    {
        lock (said)
            said.Clear();
    }
}
