namespace SunnyLane.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it if the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that someone else holds the file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Holds nothing.</summary>
    public static FolderLock None => new(null);

    /// <summary>Null if another process has the folder. A folder that cannot be written has nothing to protect.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var lockFile = Path.Combine(folder, "running.lock");
            // Something made a folder of that name. The lock goes inside it, so that copies still keep each other out.
            if (Directory.Exists(lockFile))
                lockFile = Path.Combine(lockFile, "running.lock");
            return new(new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception e) when (Files.IsDiskTrouble(e))
        {
            return HeldElsewhere.Contains(e.HResult) ? null : None;
        }
    }

    public void Dispose() => file?.Dispose();
}
