namespace SunnyLane.Engine;

/// <summary>Moves its object at an even pace through waypoints, given as local offsets from wherever it starts.</summary>
public sealed class PathAnimation : Component
{
    private Tween? tween;

    public Vec[] Waypoints { get; set; } = [];
    public float Duration { get; set; } = 1;
    public Ease Ease { get; set; } = Ease.Linear;
    public CallbackEvent Completed { get; set; } = new();

    /// <summary>Runs the path from where the object stands.</summary>
    public void Restart()
    {
        tween?.Kill();
        tween = Tweens
            .Custom(Owner, Duration, () => Owner.LocalPosition, (from, t) => Owner.LocalPosition = from + OffsetAt(t))
            .Eased(Ease)
            .Then(() => Completed.Raise());
    }

    private Vec OffsetAt(float share)
    {
        var (length, at) = (0f, Vec.Zero);
        foreach (var waypoint in Waypoints)
            (length, at) = (length + at.DistanceTo(waypoint), waypoint);
        if (share >= 1)
            return at;

        (var left, at) = (length * Math.Max(share, 0), Vec.Zero);
        foreach (var waypoint in Waypoints)
        {
            if (left < at.DistanceTo(waypoint))
                return at.MovedTowards(waypoint, left);
            (left, at) = (left - at.DistanceTo(waypoint), waypoint);
        }
        return at;
    }
}
