/*
 * Finds a point's share along a line, 0 at the start and 1 at the end, and interpolates by it.
 */
namespace SunnyLane.Game;

/// <summary>Projections of a point onto a line.</summary>
public static class MathVector3
{
    /// <summary>Depth is ignored.</summary>
    public static float PointToLineDistanceSegment(Vec pointPos, Vec lineStartPos, Vec lineEndPos) =>
        MathVector2.PointToLineDistanceSegment(pointPos, lineStartPos, lineEndPos);

    public static Vec ProjectionOnStraightLine(Vec point, Vec lineP1, Vec lineP2) =>
        Vec.Lerp(lineP1, lineP2, ShareAlong(point, lineP1, lineP2));

    /// <summary>
    /// For (15, 3) against (0, 0) to (10, 0), the share 150 / 100 is clamped to 1, which gives the
    /// end.
    /// </summary>
    public static Vec ProjectionOnLineSegment(Vec point, Vec lineP1, Vec lineP2) =>
        Vec.Lerp(lineP1, lineP2, Maths.Clamp01(ShareAlong(point, lineP1, lineP2)));

    private static float ShareAlong(Vec point, Vec start, Vec end)
    {
        var line = end - start;
        var lengthSquared = line.Dot(line);
        // Coinciding ends give share 0, and so the start point, instead of a division by zero.
        return lengthSquared > 0 ? (point - start).Dot(line) / lengthSquared : 0;
    }
}
