namespace SunnyLane.Game;

/// <summary>Joins the single positions that a brush reports into a line, for as long as the finger stays down.</summary>
internal sealed class BrushTrail
{
    /// <summary>A brush that creeps reports only every so often. In world units.</summary>
    private const float LongestCreep = 0.25f;

    private SceneObject? brush;
    private Vec tipOffset;
    private Vec start;

    /// <summary>Where the stroke that ends at this position began.</summary>
    public Vec StartOfStrokeTo(Vec position, SceneObject? from)
    {
        var began = Input.Held && from is not null && from == brush ? start : position;
        (brush, start, tipOffset) = (from, position, position - (from?.Position ?? default));
        return began;
    }

    /// <summary>After each frame. A brush that leaves the picture comes back from where it really is.</summary>
    public void Follow()
    {
        if (!Input.Held || !brush.Exists())
            brush = null;
        else if ((brush.Position + tipOffset).DistanceTo(start) > LongestCreep)
            start = brush.Position + tipOffset;
    }
}
