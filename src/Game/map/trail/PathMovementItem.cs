namespace SunnyLane.Game;

/// <summary>Walks the level map's marker from one level to another, through every stretch of path between them.</summary>
public sealed class PathMovementItem : Component
{
    /// <summary>The level at which the marker stands.</summary>
    public int currentPathIndex;

    /// <summary>The children of entry k are the waypoints from level k to level k + 1.</summary>
    public SceneObject[] pathPackArray = [];
    public UIMovePath movePath = null!;
    public int testPosIndex;

    public void MoveTo(int posIndex)
    {
        if (posIndex == currentPathIndex)
            return;
        var waypoints = pathPackArray
            .Take(Math.Min(posIndex, currentPathIndex)..Math.Max(posIndex, currentPathIndex))
            .SelectMany(pack => pack.Children)
            .ToList();
        if (posIndex < currentPathIndex)
            waypoints.Reverse();
        currentPathIndex = posIndex;
        movePath.posArray = waypoints;
        movePath.Move();
    }

    public void MoveTest() => MoveTo(testPosIndex);

    /// <summary>Kept for scenes that ask for it: the marker only ever walks.</summary>
    public void MoveToImmediate(int posIndex) { }

    public void Play() { }
}
