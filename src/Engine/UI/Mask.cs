/*
 * Begin clips the canvas to the rectangle, rounded if there is a radius, and for an image's shape
 * also opens a layer. End cuts that layer to the sprite's alpha and undoes the saves. The two must
 * enclose the descendants' drawing as a pair.
 */
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>Shows an object's descendants only inside its rectangle or, at more cost, inside its image's shape.</summary>
public sealed class Mask : Component
{
    private static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.DstIn };
    private static readonly SKRoundRect rounded = new();

    public float CornerRadius
    {
        get;
        set
        {
            field = value;
            Picture.Changed();
        }
    }

    public bool UsesImageShape
    {
        get;
        set
        {
            field = value;
            Picture.Changed();
        }
    }

    public bool ShowsOwnGraphic
    {
        get;
        set
        {
            field = value;
            Picture.Changed();
        }
    } = true;

    /// <summary>
    /// Begin and End both ask this, and the answer must not change between them, or saves and
    /// restores would no longer match.
    /// </summary>
    internal Image? Shape => UsesImageShape && Owner.OwnGraphic is Image { Sprite: not null } image ? image : null;

    internal void Begin(Painter painter)
    {
        var rect = Painter.ToSkia(Owner.Rect);
        painter.Canvas.Save();
        if (CornerRadius > 0)
        {
            rounded.SetRect(rect, CornerRadius, CornerRadius);
            painter.Canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
            painter.Canvas.ClipRect(rect);
        if (Shape is not null)
            painter.Canvas.SaveLayer();
    }

    internal void End(Painter painter)
    {
        if (Shape is { } image)
        {
            painter.Alpha = 1;
            // The blend applies to this layer as a whole when it is restored, so descendants are
            // also wiped where the sprite draws nothing.
            painter.Canvas.SaveLayer(KeepInside);
            painter.DrawSprite(image.Sprite!, image.Drawn, Colour.White);
            painter.Canvas.Restore();
            painter.Canvas.Restore();
        }
        painter.Canvas.Restore();
    }
}
