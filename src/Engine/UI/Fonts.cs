using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>Finds a typeface for each character: the game's own choices first, then whatever the system has.</summary>
public static class Fonts
{
    private static readonly string[] Families = ["Quicksand", "WenQuanYi Micro Hei"];
    private static readonly Dictionary<int, SKTypeface> typefaceOf = [];
    private static readonly Lazy<SKFont[]> preferred = new(FindPreferred);

    /// <summary>Reads the system's font list and draws with the game's fonts once, for a host to call on a worker while its window opens.</summary>
    public static void WarmUp()
    {
        _ = preferred.Value;
        TextLayout.Rehearse();
    }

    /// <summary>The caller holds the layouts' lock.</summary>
    internal static SKTypeface For(int character)
    {
        if (typefaceOf.TryGetValue(character, out var typeface))
            return typeface;
        return typefaceOf[character] = preferred.Value.FirstOrDefault(font => font.ContainsGlyph(character))?.Typeface
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character)
            ?? SKTypeface.Default;
    }

    private static SKFont[] FindPreferred()
    {
        var found = Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).ToArray();
        if (found.Contains(null))
            Log.Warn($"The fonts {string.Join(" and ", Families)} are not both installed; using the system's.");
        return [.. found.OfType<SKTypeface>().Select(typeface => new SKFont(typeface))];
    }
}
