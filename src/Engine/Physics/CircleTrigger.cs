namespace SunnyLane.Engine;

/// <summary>A circle around its object's pivot, in the object's own units.</summary>
public sealed class CircleTrigger : Trigger
{
    public float Radius { get; set; } = 50;

    private protected override Span<Vec> LocalCorners(Span<Vec> room)
    {
        for (var i = 0; i < MostCorners; i++)
            room[i] = Vec.Towards(360f * i / MostCorners) * Radius;
        return room;
    }
}
