namespace SunnyLane.Game;

/// <summary>Notes which item goes to which target, with what effect. Nothing plays it.</summary>
public sealed class DragItemToTarget : Component
{
    public SceneObject? dragItemGO;
    public SceneObject? targetGO;
    public SceneObject[] targetTrans = [];

    /// <summary>The effect to copy where the item lands.</summary>
    public SceneObject? effectPrafab;
}
