using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>A picture with a natural size in UI units and a pivot.</summary>
public abstract class Sprite : ISharedAsset
{
    public string Name { get; set; } = "";
    public Vec Size { get; private protected init; }

    /// <summary>As shares of its size, from the bottom left.</summary>
    public Vec Pivot { get; private protected init; } = (0.5f, 0.5f);

    /// <summary>Its pixels, one to a unit. Those of a drawing are shared, so paint on a <see cref="Texture.Copy"/>.</summary>
    public abstract Texture Texture { get; }

    /// <summary>Shows a texture, or a rectangle of one, and follows whatever is painted on it later.</summary>
    public static Sprite From(Texture texture, Box? area = null, Vec? pivot = null) =>
        new TextureSprite(texture, area ?? new Box(0, 0, texture.Width, texture.Height), pivot ?? (0.5f, 0.5f));

    /// <summary>Its pixels at a fraction of its size, for a quick look such as where it is clear; a drawing makes a fresh copy.</summary>
    public virtual Texture Sketch(float scale) => Texture;

    /// <summary>The alpha at a point given as shares of its size.</summary>
    public abstract float AlphaAt(Vec share);

    public override string ToString() => Name;

    /// <summary>Counts the changes to its pixels.</summary>
    internal virtual int Version => 0;

    /// <summary>Whether it would be drawn here pixel on pixel, which a clip may cut anywhere without changing a pixel.</summary>
    internal virtual bool IsCopied(Painter painter, SKRect where) => false;

    /// <summary>Whether it is sure to hide everything under it, if drawn now.</summary>
    internal virtual bool IsOpaque(Painter painter) => false;

    internal abstract void Draw(Painter painter, SKRect where, SKPaint paint);
}
