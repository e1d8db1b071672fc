namespace SunnyLane.Game;

/// <summary>A cut-down trigger check of <see cref="UIDragFSM"/>: it follows its check point, and its test activates nothing.</summary>
public sealed class DragToTrigger : Component
{
    /// <summary>The check point: its pivot unless the scene says otherwise.</summary>
    public SceneObject? Point;
    public bool isDraging;
    public int castLayerMask;

    protected override void OnFrame()
    {
        if (isDraging)
            TriggerCheck((Point.OrNull() ?? Owner).Position);
    }

    private static void TriggerCheck(Vec position) { }
}
