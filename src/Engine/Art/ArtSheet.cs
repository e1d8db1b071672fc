namespace SunnyLane.Engine;

/// <summary>The pictures of one SVG sheet.</summary>
public class ArtSheet(string name)
{
    public Sprite this[string id] => throw new KeyNotFoundException(name + id);
}
