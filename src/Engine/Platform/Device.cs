namespace SunnyLane.Engine;

/// <summary>What the game asks of the machine it runs on. The host fills these in.</summary>
public static class Device
{
    /// <summary>The system's language tag, such as "en" or "zh-CN".</summary>
    public static string Language { get; set; } = "en";

    /// <summary>Opens a checked web address in the system's browser.</summary>
    public static Action<Uri>? Browser { get; set; }

    public static bool WantsToQuit { get; private set; }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Opens an absolute http or https address, and refuses anything else.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Log.Warn($"Not opening \"{address}\": it is not a web address.");
            return false;
        }
        Browser?.Invoke(link);
        return true;
    }

    internal static void Reset() => WantsToQuit = false;
}
