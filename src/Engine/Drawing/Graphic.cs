namespace SunnyLane.Engine;

/// <summary>What an object draws. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>Its colour, or the tint of its picture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether fingers land on it. Off unless asked for, so that decoration never gets in the way.</summary>
    public bool TakesHits { get; set; }

    /// <summary>A drawing order for this graphic alone, in place of that of the canvas above it.</summary>
    public int? Order { get; set; }

    protected internal abstract void Draw(Painter painter);

    protected internal virtual bool Covers(Vec world) => Owner.Contains(world);
}
