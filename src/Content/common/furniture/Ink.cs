namespace SunnyLane.Content;

/// <summary>The colours of words and veils.</summary>
public static class Ink
{
    public static readonly Colour Brown = Colour.Hex(0x8A4B22);
    public static readonly Colour Pink = Colour.Hex(0xCF4A6F);

    /// <summary>The outline of white words on any colour.</summary>
    public static readonly Colour Shade = Colour.Hex(0x5A2E12, 0.4f);

    /// <summary>What a scene is dimmed with behind a pop-up.</summary>
    public static readonly Colour Veil = Colour.Hex(0x3B2140, 0.6f);
}
