using SkiaSharp;

namespace SunnyLane.Engine;

public enum Align
{
    Start,
    Middle,
    End,
}

/// <summary>Plain text in its object's rectangle. It wraps, and shrinks until it fits.</summary>
public sealed class Text : Graphic
{
    private const float SmallestSize = 12;

    private Look placed;
    private SKTextBlob? glyphs;
    private float shownSize;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 48;
    public Align Across { get; set; } = Align.Middle;

    /// <summary>Start is the top.</summary>
    public Align Down { get; set; } = Align.Middle;
    public bool Wraps { get; set; } = true;
    public bool Shrinks { get; set; } = true;
    public Colour OutlineColour { get; set; } = Colour.White;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; set; }

    /// <summary>The room that the words take at full size, wrapped to the rectangle's width.</summary>
    public Vec PreferredSize => Lay(FontSize).Size;

    protected internal override void Draw(Painter painter)
    {
        var look = new Look(Value, FontSize, Owner.Rect, Across, Down, Wraps, Shrinks);
        if (look != placed)
            Place(placed = look);
        if (glyphs is null)
            return;
        if (Outline > 0)
        {
            var colour = OutlineColour with { A = OutlineColour.A * Colour.A };
            painter.Canvas.DrawText(glyphs, 0, 0, painter.Stroke(colour, 2 * Outline * shownSize / FontSize));
        }
        painter.Canvas.DrawText(glyphs, 0, 0, painter.Fill(Colour));
    }

    protected override void OnDestroyed() => glyphs?.Dispose();

    private TextLayout Lay(float size) => new(Value, size, Wraps ? Owner.Size.X : float.PositiveInfinity);

    private void Place(Look look)
    {
        var layout = Lay(shownSize = FontSize);
        while (
            Shrinks
            && shownSize > SmallestSize
            && (
                layout.CutsAWord
                || layout.Size.X > look.Box.Width + 1
                || layout.Size.Y > look.Box.Height + shownSize / 4
            )
        )
            layout = Lay(shownSize *= 0.94f);
        glyphs?.Dispose();
        glyphs = layout.Place(Painter.ToSkia(look.Box), ((int)Across / 2f, (int)Down / 2f));
    }

    private readonly record struct Look(
        string Value,
        float Size,
        Box Box,
        Align Across,
        Align Down,
        bool Wraps,
        bool Shrinks
    );
}
