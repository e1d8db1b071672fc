namespace SunnyLane.Game;

/// <summary>The platform's side of the ads: it shows them and runs the store's services.</summary>
public interface IAdHost
{
    /// <summary>
    /// Takes a request by name, with at most one text. Nothing is returned: the host replies, on a later frame and on
    /// the main thread, through <see cref="HostBridge.Answer"/>.
    /// </summary>
    void Call(string method, string? text);
}
