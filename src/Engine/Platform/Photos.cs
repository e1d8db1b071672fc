namespace SunnyLane.Engine;

/// <summary>The folder of pictures that the player chose to keep.</summary>
public static class Photos
{
    public static string Folder => Path.Combine(Files.DataFolder, "Photos");

    /// <summary>Writes a PNG under a new name made from the date. Gives its path, or null if that failed.</summary>
    public static string? Keep(byte[] png)
    {
        var stem = Path.Combine(Folder, $"{Clock.Calendar():yyyy-MM-dd HH.mm.ss}");
        var path = $"{stem}.png";
        for (var n = 2; File.Exists(path); n++)
            path = $"{stem} ({n}).png";
        return Files.TryWrite(path, png) ? path : null;
    }
}
