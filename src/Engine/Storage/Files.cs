namespace SunnyLane.Engine;

/// <summary>The game's folders, and reading and writing that neither throws nor leaves half a file.</summary>
public static class Files
{
    /// <summary>Where saves and painted pictures are kept.</summary>
    public static string DataFolder { get; internal set; } = "";

    /// <summary>Where files go that may be thrown away.</summary>
    public static string CacheFolder { get; internal set; } = "";

    /// <summary>Replaces a file atomically. On failure the old file stays, and the log says so once for its folder.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            Log.WarnOnce($"Cannot save in {folder}: it is not writable, or the disk is full.");
            TryDelete(draft);
            return false;
        }
    }

    /// <summary>The bytes of a file, or null if it is missing or unreadable.</summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            return null;
        }
    }

    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            return false;
        }
    }

    public static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException;
}
