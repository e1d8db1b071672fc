namespace SunnyLane.Game;

/// <summary>The only road between the game and its host: calls by name go out, answers by name come in.</summary>
public static class HostBridge
{
    /// <summary>Without a host, calls go unanswered and the game plays on.</summary>
    public static IAdHost? Host { get; set; }

    public static void Call(string method, string? text = null)
    {
        Log.Trace($"ADS Java触发 {method}");
        Host?.Call(method, text);
    }

    /// <summary>Hands one of the host's answers to the ad manager. For the main thread.</summary>
    public static void Answer(string method, string text = "")
    {
        Log.Trace($"ADS {method} {text}");
        if (MyADManager.Instance?.TakeAnswer(method, text) == false)
            Log.Warn($"ADS Unknown answer \"{method}\" from the host.");
    }
}
