using System.Reflection;

namespace SunnyLane.Engine;

/// <summary>The files packed with the game (art sheets, tables, texts), by file name.</summary>
public static class Assets
{
    private static Func<string, Stream?> open = _ => null;

    public static void ReadFrom(Assembly assembly) => ReadFrom(assembly.GetManifestResourceStream);

    public static void ReadFrom(Func<string, Stream?> source) => open = source;

    /// <summary>The text of a packed file such as "prices.json", or null if there is none.</summary>
    public static string? Text(string fileName)
    {
        using var stream = open(fileName);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
