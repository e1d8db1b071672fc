namespace SunnyLane.Engine;

/// <summary>Broadcast on the bus when a shared picture has been kept, so that the game can show the player where.</summary>
public readonly record struct PictureShared(string Path, string Subject, string Text);

/// <summary>Sharing, as far as a desktop has it: the picture is kept where the player can find it.</summary>
public static class ShareSheet
{
    /// <summary>Copies a PNG file to the pictures folder. False if that failed.</summary>
    public static bool Share(string pngFile, string subject, string text)
    {
        if (Files.TryRead(pngFile) is not { } png || Photos.Keep(png) is not { } path)
            return false;
        Bus.Broadcast(new PictureShared(path, subject, text));
        return true;
    }
}
