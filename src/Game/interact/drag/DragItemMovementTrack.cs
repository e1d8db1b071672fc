namespace SunnyLane.Game;

/// <summary>An item that only slides along a line of points, and tells which end it reached last.</summary>
public sealed class DragItemMovementTrack : Draggable
{
    public static bool oneItemDraging;

    public SceneObject? movePosParent;

    /// <summary>The points in order: the children of <see cref="movePosParent"/> unless the scene says otherwise.</summary>
    public SceneObject[] movePosArray = [];

    /// <summary>The segment that it is on.</summary>
    public int movePosIndex;

    /// <summary>How far from the track, in UI units, the finger still pulls it. Below 0 there is no limit.</summary>
    public float maxDistance = 50;

    /// <summary>0 if the first segment was reached last, 1 if the last was.</summary>
    public float value;

    protected override bool OneIsHeld
    {
        get => oneItemDraging;
        set => oneItemDraging = value;
    }

    protected override float MarkDelay => MarkFlightTime;

    private int LastSegment => movePosArray.Length - 2;

    protected override void OnStart()
    {
        if (movePosArray.Length == 0 && movePosParent.Exists())
            movePosArray = movePosParent.GetAllChild();
        base.OnStart();
    }

    protected override void Follow(Vec finger)
    {
        if (LastSegment < 0)
            return;
        var distance = MoveToNearestSegment(finger);
        if (maxDistance >= 0 && distance >= maxDistance * CoordinateConversion.UIDistance2World)
            return;
        PlaceAt(MathVector3.ProjectionOnLineSegment(finger, Point(movePosIndex), Point(movePosIndex + 1)));
        if (movePosIndex == 0)
            value = 0;
        else if (movePosIndex == LastSegment)
            value = 1;
    }

    /// <summary>Looks at neighbouring segments only, so that the item cannot jump across a bend.</summary>
    private float MoveToNearestSegment(Vec finger)
    {
        var best = float.MaxValue;
        for (var i = Math.Max(movePosIndex - 1, 0); i <= Math.Min(movePosIndex + 1, LastSegment); i++)
        {
            var distance = MathVector3.PointToLineDistanceSegment(finger, Point(i), Point(i + 1));
            if (distance < best)
                (best, movePosIndex) = (distance, i);
        }
        return best;
    }

    private Vec Point(int index) => movePosArray[index].Position;
}
