namespace SunnyLane.Engine;

/// <summary>
/// A shape that casts find and other shapes enter. It follows its object's turn and scale. Two shapes notice each other
/// only if at least one is carried by a <see cref="Body"/>, so fixed zones may overlap in peace.
/// </summary>
public abstract class Trigger : Component
{
    internal const int MostCorners = 16;

    public Vec Offset { get; set; }

    /// <summary>Where it was at the last step, if it was live then.</summary>
    internal Vec? LastPosition { get; set; }

    /// <summary>Whether a world point lies inside, or within a distance of, the shape.</summary>
    public bool Reaches(Vec world, float distance = 0) =>
        Polygons.Distance(Corners(stackalloc Vec[MostCorners]), world) <= distance;

    /// <summary>Its outline in world units.</summary>
    internal Span<Vec> Corners(Span<Vec> room, Vec shift = default)
    {
        var corners = LocalCorners(room);
        foreach (ref var corner in corners)
            corner = Owner.ToWorld(corner + Offset).Flat + shift;
        return corners;
    }

    private protected abstract Span<Vec> LocalCorners(Span<Vec> room);

    protected override void OnEnabled() => Triggers.Add(this);

    protected override void OnDisabled() => Triggers.Remove(this);
}
