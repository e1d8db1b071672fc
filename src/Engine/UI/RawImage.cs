namespace SunnyLane.Engine;

/// <summary>Draws a texture, or a part of it, over its object's rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>The part to show, as shares of the texture's size.</summary>
    public Box Area
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = new(0, 0, 1, 1);

    protected internal override bool TellsItsChanges => true;

    internal override int Appearance => HashCode.Combine(Version, Texture?.Version);

    protected internal override void Draw(Painter painter)
    {
        if (Texture is null)
            return;
        Vec size = (Texture.Width, Texture.Height);
        var pixels = Box.Between(Area.At((0, 0)) * size, Area.At((1, 1)) * size);
        Texture.Draw(painter.Canvas, pixels, Painter.ToSkia(Owner.Rect), painter.Tinted(Colour));
    }
}
