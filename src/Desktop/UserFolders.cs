/*
 * Builds the default data and cache folders from each system's conventions, without creating them.
 */
namespace SunnyLane.Desktop;

/// <summary>Where each system expects a game to keep its files.</summary>
internal static class UserFolders
{
    private const string Name = "SunnyLane";

    public static LaunchOptions Defaults =>
        new() { DataFolder = Path.Combine(DataHome, Name), CacheFolder = Path.Combine(CacheHome, Name) };

    private static string DataHome => Special(Environment.SpecialFolder.LocalApplicationData);

    /// <summary>
    /// Outside Windows and macOS, an empty XDG_CACHE_HOME counts as unset and gives .cache in the
    /// home folder.
    /// </summary>
    private static string CacheHome =>
        OperatingSystem.IsWindows() ? Path.GetTempPath()
        : OperatingSystem.IsMacOS() ? Path.Combine(Special(Environment.SpecialFolder.UserProfile), "Library", "Caches")
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
        : Path.Combine(Special(Environment.SpecialFolder.UserProfile), ".cache");

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet, where the default would
    /// return an empty string.
    /// </summary>
    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
