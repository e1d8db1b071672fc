using System.Text;
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>Words broken into lines of a given width. Latin breaks at spaces, Chinese between any two characters.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.25f;
    private const string NeverStartsALine = "，。！？、；：”’）》…";

    private static readonly Dictionary<int, Glyph> glyphs = [];

    private readonly List<List<Glyph>> lines = [];
    private readonly float size;

    public TextLayout(string words, float size, float width)
    {
        this.size = size;
        foreach (var paragraph in words.Split('\n'))
            Break([.. paragraph.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Select(GlyphOf)], width / size);
        Size = (lines.Max(WidthOf), lines.Count * size * LineSpacing);
    }

    public Vec Size { get; }
    public float FontSize => size;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>The glyphs placed in a box; the alignment is a share of the spare room, from the top left.</summary>
    public SKTextBlob? Place(SKRect box, Vec alignment, out SKRect block)
    {
        block = SKRect.Create(
            box.Left + (box.Width - Size.X) * alignment.X,
            box.Top + (box.Height - Size.Y) * alignment.Y,
            Size.X,
            Size.Y
        );
        using var blob = new SKTextBlobBuilder();
        var baseline = block.Top + size * (LineSpacing / 2 + 0.35f);
        foreach (var line in lines)
        {
            var x = box.Left + (box.Width - WidthOf(line)) * alignment.X;
            foreach (var glyph in line)
            {
                using var font = NewFont(glyph.Typeface, size);
                blob.AddRun([glyph.Id], font, new SKPoint(x, baseline));
                x += glyph.Advance * size;
            }
            baseline += size * LineSpacing;
        }
        return blob.Build();
    }

    /// <summary>
    /// Lays out and draws a few words once, outlined and filled as words are drawn. The first words cost many
    /// milliseconds, on reading the fonts and on code compiled at its first call, which a worker at launch spares the
    /// first scene's first picture.
    /// </summary>
    internal static void Rehearse()
    {
        const float Size = 100;
        var layout = new TextLayout("Sunny Lane 0123456789 阳光小街", Size, 8 * Size);
        using var glyphs = layout.Place(SKRect.Create(8 * Size, 4 * Size), (0.5f, 0.5f), out var block);
        if (glyphs is null)
            return;
        using var surface = SKSurface.Create(new SKImageInfo((int)block.Width + 1, (int)block.Height + 1));
        surface.Canvas.Translate(-block.Left, -block.Top);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 8,
            StrokeJoin = SKStrokeJoin.Round,
        };
        surface.Canvas.DrawText(glyphs, 0, 0, paint);
        paint.IsStroke = false;
        surface.Canvas.DrawText(glyphs, 0, 0, paint);
        using var _ = surface.Snapshot();
    }

    private static SKFont NewFont(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            BaselineSnap = false,
            Embolden = !typeface.IsBold,
        };

    /// <summary>Locked, for the rehearsal at launch may lay out words while the first scene is built.</summary>
    private static Glyph GlyphOf(Rune rune)
    {
        lock (glyphs)
        {
            if (glyphs.TryGetValue(rune.Value, out var glyph))
                return glyph;
            const float Measured = 100;
            var typeface = Fonts.For(rune.Value);
            using var font = NewFont(typeface, Measured);
            var id = font.GetGlyph(rune.Value);
            return glyphs[rune.Value] = new(rune.Value, typeface, id, font.MeasureText([id]) / Measured);
        }
    }

    private float WidthOf(List<Glyph> line) => line.Sum(glyph => glyph.Advance) * size;

    private void Break(List<Glyph> text, float ems)
    {
        var (start, lastBreak, used) = (0, 0, 0f);
        for (var i = 0; i < text.Count; i++)
        {
            if (i > start && MayBreakBetween(text[i - 1].Character, text[i].Character))
                lastBreak = i;
            used += text[i].Advance;
            if (used <= ems + 1e-3f || i == start || text[i].Character == ' ')
                continue;
            CutsAWord |= lastBreak <= start;
            var end = lastBreak > start ? lastBreak : i;
            lines.Add(text[start..(text[end - 1].Character == ' ' ? end - 1 : end)]);
            (start, i, used) = (end, end - 1, 0);
        }
        lines.Add(text[start..]);
    }

    private static bool MayBreakBetween(int before, int after) =>
        after != ' '
        && !NeverStartsALine.Contains((char)after)
        && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(int character) => character >= 0x2E80;

    private readonly record struct Glyph(int Character, SKTypeface Typeface, ushort Id, float Advance);
}
