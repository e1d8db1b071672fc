namespace SunnyLane.Game;

/// <summary>Neighbouring pixels of one row, both ends included.</summary>
internal readonly record struct PixelRun(int Y, int First, int Last)
{
    public int Length => Math.Max(Last - First + 1, 0);

    /// <summary>The part that lies on a texture.</summary>
    public PixelRun Within(Texture texture) =>
        Y < 0 || Y >= texture.Height ? new(0, 0, -1) : new(Y, Math.Max(First, 0), Math.Min(Last, texture.Width - 1));

    /// <summary>Its pixels on a texture that it lies within, for writing.</summary>
    public Span<Pixel> Edit(Texture texture) =>
        Length == 0 ? [] : texture.Edit(First, Y, Length, 1).Slice(Y * texture.Width + First, Length);
}
