/*
 * Decides overlap by looking for an edge whose perpendicular keeps the two outlines' shadows
 * apart; convex outlines with no such edge overlap. Distance uses the same test, with the point as
 * a one-corner outline, before it measures to the edges.
 */
namespace SunnyLane.Engine;

/// <summary>Tests on convex outlines, whichever way round they run.</summary>
internal static class Polygons
{
    public static bool Overlap(ReadOnlySpan<Vec> a, ReadOnlySpan<Vec> b) =>
        !AnEdgeSeparates(a, b) && !AnEdgeSeparates(b, a);

    /// <summary>The distance from an outline to a point; 0 inside.</summary>
    public static float Distance(ReadOnlySpan<Vec> outline, Vec point)
    {
        point = point.Flat;
        // Needs three corners or more. An outline shrunk to a point has no edge that could
        // separate anything, so without the first check every point would count as inside.
        if (outline[0] != outline[2] && !AnEdgeSeparates(outline, [point]))
            return 0;
        var nearest = float.MaxValue;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, edge) = (outline[i], outline[(i + 1) % outline.Length] - outline[i]);
            var along = Maths.ShareOf((point - from).Dot(edge), 0, edge.Dot(edge));
            nearest = Math.Min(nearest, point.DistanceTo(from + edge * along));
        }
        return nearest;
    }

    private static bool AnEdgeSeparates(ReadOnlySpan<Vec> a, ReadOnlySpan<Vec> b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var edge = a[(i + 1) % a.Length] - a[i];
            // Left unnormalised, because both shadows scale alike.
            Vec across = (-edge.Y, edge.X);
            var (first, second) = (Shadow(a, across), Shadow(b, across));
            // Strict comparisons, so outlines that merely touch overlap.
            if (first.Max < second.Min || second.Max < first.Min)
                return true;
        }
        return false;
    }

    private static (float Min, float Max) Shadow(ReadOnlySpan<Vec> outline, Vec axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in outline)
            (min, max) = (Math.Min(min, corner.Dot(axis)), Math.Max(max, corner.Dot(axis)));
        return (min, max);
    }
}
