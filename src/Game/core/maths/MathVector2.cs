namespace SunnyLane.Game;

/// <summary>Distances in the plane.</summary>
public static class MathVector2
{
    public static float lineSpace(float x1, float y1, float x2, float y2) => new Vec(x1, y1).DistanceTo((x2, y2));

    /// <summary>The distance from (x0, y0) to the segment from (x1, y1) to (x2, y2).</summary>
    public static float pointToLine(float x1, float y1, float x2, float y2, float x0, float y0) =>
        PointToLineDistanceSegment(new Vec(x0, y0), new Vec(x1, y1), new Vec(x2, y2));

    public static float PointToLineDistanceSegment(Vec pointPos, Vec lineStartPos, Vec lineEndPos) =>
        MathVector3
            .ProjectionOnLineSegment(pointPos.Flat, lineStartPos.Flat, lineEndPos.Flat)
            .DistanceTo(pointPos.Flat);

    public static float PointToLineDistanceSegment(Point pointPos, Point lineStartPos, Point lineEndPos) =>
        pointToLine(lineStartPos.x, lineStartPos.y, lineEndPos.x, lineEndPos.y, pointPos.x, pointPos.y);
}
