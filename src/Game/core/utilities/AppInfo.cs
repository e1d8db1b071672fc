/*
 * Gives the app's package identifier, a fixed string, and writes a trace line at each read.
 */
namespace SunnyLane.Game;

/// <summary>Who this app is.</summary>
public static class AppInfo
{
    private const string Identifier = "com.sunnylane.game";

    public static string PackName
    {
        get
        {
            Log.Trace("Application.identifier:" + Identifier);
            return Identifier;
        }
    }
}
