namespace SunnyLane.Game;

/// <summary>Facing in the plane of the screen.</summary>
public static class Transform2D
{
    /// <summary>Turns an object so that its x axis points at another.</summary>
    public static void LookAt(SceneObject item, SceneObject target) =>
        item.Angles = (0, 0, (target.Position - item.Position).Heading);
}
