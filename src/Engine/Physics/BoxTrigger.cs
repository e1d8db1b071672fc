namespace SunnyLane.Engine;

/// <summary>A box around its object's pivot, in the object's own units.</summary>
public sealed class BoxTrigger : Trigger
{
    public Vec Size { get; set; } = (100, 100);

    private protected override Span<Vec> LocalCorners(Span<Vec> room)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        (room[0], room[1], room[2], room[3]) = ((-x, -y), (x, -y), (x, y), (-x, y));
        return room[..4];
    }
}
