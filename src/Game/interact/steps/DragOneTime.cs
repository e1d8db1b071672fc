namespace SunnyLane.Game;

/// <summary>A step in which its object pops up and is dragged to a target. It completes once in a scene.</summary>
public sealed class DragOneTime : UIInteractiveItem
{
    private const float PopTime = 0.5f;
    private const float SnapTime = 0.5f;

    public SceneObject? targetPosGO;

    /// <summary>The reach in world units: the target's width unless the scene says otherwise.</summary>
    public float targetDistance;
    public bool CanUsed = true;

    private UIDragFSM dragFSM = null!;
    private Tween? tweener;

    public override void Init()
    {
        dragFSM = This.Get<UIDragFSM>() ?? This.Add(new UIDragFSM { ResetPosWhenDragEnd = true, UseStartPos = true });
        dragFSM.Enabled = false;
        if (!targetPosGO.Exists())
            Log.Warn("trigger is null");
        else if (targetDistance <= 0)
            targetDistance = targetPosGO.SizeDelta.X * CoordinateConversion.UIDistance2World;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        dragFSM.Enabled = value;
        if (!value)
            return;
        // A tap step on the same object leaves it untouchable.
        This.Group.Blocks = true;
        tweener?.Kill();
        This.LocalScale = Vec.Zero;
        tweener = This.ScaleTo(1, PopTime);
    }

    protected override void OnFrame()
    {
        if (!CanUsed || !dragFSM.isDraging || !targetPosGO.Exists())
            return;
        if (This.Position.DistanceTo(targetPosGO.Position) >= targetDistance)
            return;
        dragFSM.Enabled = CanUsed = false;
        This.MoveTo(targetPosGO.Position, SnapTime).Then(ReportOfThisTurn());
    }
}
