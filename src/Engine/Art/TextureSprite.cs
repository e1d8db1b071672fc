/*
 * Cuts a sprite out of a texture: the area gives its size, while name, version and pixels come
 * from the texture.
 */
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>A rectangle of a texture, as a sprite.</summary>
internal sealed class TextureSprite : Sprite
{
    private readonly Box area;

    public TextureSprite(Texture texture, Box area, Vec pivot) =>
        (Texture, this.area, Size, Pivot, Name) = (texture, area, area.Size, pivot, texture.Name);

    public override Texture Texture { get; }

    internal override int Version => Texture.Version;

    /// <summary>
    /// Truncates to a whole pixel without blending neighbours, then scales its alpha: 51 gives 0.2.
    /// </summary>
    public override float AlphaAt(Vec share) => Texture[(int)area.At(share).X, (int)area.At(share).Y].A / 255f;

    internal override void Draw(Painter painter, SKRect where, SKPaint paint) =>
        Texture.Draw(painter.Canvas, area, where, paint);
}
