namespace SunnyLane.Content;

/// <summary>The line that an arrow track follows, in the track's own units.</summary>
/// <param name="PointAt">The point at a share of the way, from 0 to 1.</param>
public sealed record TrackPath(Func<float, Vec> PointAt)
{
    private const int Samples = 96;

    public static TrackPath Straight(Vec from, Vec to) => new(share => Vec.Lerp(from, to, share));

    /// <summary>A bow that passes through a point half-way.</summary>
    public static TrackPath Curved(Vec from, Vec through, Vec to)
    {
        var pull = 2 * through - (from + to) / 2;
        return new(share => Vec.Lerp(Vec.Lerp(from, pull, share), Vec.Lerp(pull, to, share), share));
    }

    /// <summary>Round the track's origin: clockwise from the top unless told otherwise, with a gap before the start.</summary>
    /// <param name="squash">Height over width, for a bowl that is seen at a slant.</param>
    public static TrackPath Round(float radius, float squash = 1, float fromDegrees = 90, float turn = -325) =>
        new(share => Vec.Towards(fromDegrees + turn * share) * radius * new Vec(1, squash));

    /// <summary>Evenly spaced places from end to end, about a spacing apart, each with the heading there.</summary>
    public List<(Vec Position, float Heading)> Stops(float spacing, int fewest)
    {
        var points = Enumerable.Range(0, Samples + 1).Select(i => PointAt((float)i / Samples)).ToArray();
        var travelled = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            travelled[i] = travelled[i - 1] + points[i].DistanceTo(points[i - 1]);

        var gaps = Math.Max(Maths.Round(travelled[^1] / spacing), fewest - 1);
        return [.. Enumerable.Range(0, gaps + 1).Select(stop => StopAt(travelled[^1] * ((float)stop / gaps)))];

        (Vec, float) StopAt(float distance)
        {
            var next = Array.FindIndex(travelled, 1, sum => sum >= distance);
            var (from, to) = (points[next - 1], points[next]);
            return (from.MovedTowards(to, distance - travelled[next - 1]), (to - from).Heading);
        }
    }
}
