namespace SunnyLane.Engine;

/// <summary>A custom way to draw an image, steered by named parameters.</summary>
public class Material
{
    private readonly Dictionary<string, Vec> parameters = [];

    public Colour Colour { get; set; } = Colour.White;

    public float GetNumber(string name) => GetVector(name).X;

    public Vec GetVector(string name) => parameters.GetValueOrDefault(name);

    public void Set(string name, float value) => parameters[name] = (value, 0);

    public void Set(string name, Vec value) => parameters[name] = value;

    /// <summary>Unless overridden, fills the image's rectangle with the material's colour.</summary>
    public virtual void Draw(Painter painter, Image image) =>
        painter.Canvas.DrawRect(Painter.ToSkia(image.Owner.Rect), painter.Fill(Colour * image.Colour));
}
