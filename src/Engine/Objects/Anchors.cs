namespace SunnyLane.Engine;

/// <summary>Two points of a parent's rectangle, as shares from its bottom left, that a child's rectangle hangs on.</summary>
public readonly record struct Anchors(Vec Min, Vec Max)
{
    public static readonly Anchors Fill = new((0, 0), (1, 1));

    public static Anchors At(float x, float y) => new((x, y), (x, y));
}
