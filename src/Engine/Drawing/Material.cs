namespace SunnyLane.Engine;

/// <summary>A custom way to draw an image, steered by named parameters.</summary>
public class Material
{
    private readonly Dictionary<string, Vec> parameters = [];

    public Colour Colour
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Colour.White;

    /// <summary>Counts the changes to its colour and parameters.</summary>
    internal int Version { get; private set; }

    public float GetNumber(string name) => GetVector(name).X;

    public Vec GetVector(string name) => parameters.GetValueOrDefault(name);

    public void Set(string name, float value) => Set(name, (value, 0));

    public void Set(string name, Vec value)
    {
        parameters[name] = value;
        Changed();
    }

    private void Changed()
    {
        Version++;
        Picture.Changed();
    }

    /// <summary>Unless overridden, fills the image's rectangle with the material's colour.</summary>
    public virtual void Draw(Painter painter, Image image) =>
        painter.Canvas.DrawRect(Painter.ToSkia(image.Owner.Rect), painter.Fill(Colour * image.Colour));
}
