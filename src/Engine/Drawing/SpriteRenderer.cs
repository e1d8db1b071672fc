/*
 * Draws one sprite in its owner's world space and reports the pixel box it fills through the same
 * transform, so drawing and bounds agree.
 */
using System.Numerics;
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>Draws a sprite outside any canvas: a hundred of its pixels to a world unit.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    protected internal override bool TellsItsChanges => true;

    internal override int Appearance => HashCode.Combine(Version, Sprite?.Version);

    /// <summary>
    /// The scale is applied first and the owner's matrix after it, so sprite pixel 100 becomes 1
    /// unit before the owner's own transform acts.
    /// </summary>
    private Matrix3x2 Space => Matrix3x2.CreateScale(0.01f) * Owner.WorldMatrix;

    protected internal override void Draw(Painter painter)
    {
        painter.Enter(Space);
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Colour);
    }

    protected internal override SKRect Reach(Painter painter)
    {
        if (Sprite is null)
            return SKRect.Empty;
        painter.Place(Space);
        return painter.ToPixels(Painter.NaturalBox(Sprite));
    }
}
