namespace SunnyLane.Engine;

/// <summary>Draws a sprite outside any canvas: a hundred of its pixels to a world unit.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    protected internal override void Draw(Painter painter)
    {
        painter.Enter(System.Numerics.Matrix3x2.CreateScale(0.01f) * Owner.WorldMatrix);
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Colour);
    }
}
