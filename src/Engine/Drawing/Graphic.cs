using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>What an object draws. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>Its colour, or the tint of its picture.</summary>
    public Colour Colour
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Colour.White;

    /// <summary>Whether fingers land on it. Off unless asked for, so that decoration never gets in the way.</summary>
    public bool TakesHits { get; set; }

    /// <summary>A drawing order for this graphic alone, in place of that of the canvas above it.</summary>
    public int? Order
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>Counts the changes to its look.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// Whether every change to its look goes through <see cref="Changed"/>. A graphic that draws from anything else is
    /// painted again whenever anything on the screen changes.
    /// </summary>
    protected internal virtual bool TellsItsChanges => false;

    /// <summary>Stands for all that it draws with, so that a change of any of it shows.</summary>
    internal virtual int Appearance => Version;

    /// <summary>Marks it to be painted again. A setter that changes how it looks calls this.</summary>
    protected internal void Changed()
    {
        Version++;
        Picture.Changed();
    }

    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Whether painting a part of it gives the same pixels there as painting all of it, with the painter placed in its
    /// object's space. Smoothed and turned pictures do not: they are painted whole wherever they are touched.
    /// </summary>
    internal virtual bool PaintsInParts(Painter painter) => false;

    /// <summary>
    /// Whether, upright, painting some of its rows whole gives the same pixels there as painting all of it: a picture
    /// that is smoothed along each row from where the row begins. It is then painted in whole rows where it is touched.
    /// </summary>
    internal virtual bool PaintsInRows(Painter painter) => false;

    /// <summary>Where it paints, in output pixels, with the painter placed in its object's space.</summary>
    protected internal virtual SKRect Reach(Painter painter) => painter.ToPixels(Owner.Rect);

    /// <summary>
    /// Adds, in output pixels, the pieces it draws that lie apart and are each drawn whole, such as particles, so that
    /// a change repaints where they were and are rather than the whole rectangle around them. Adds none if it draws
    /// one piece. The painter is placed as for <see cref="Reach"/>.
    /// </summary>
    internal virtual void AddPieces(Painter painter, List<SKRect> pieces) { }

    protected internal virtual bool Covers(Vec world) => Owner.Contains(world);
}
