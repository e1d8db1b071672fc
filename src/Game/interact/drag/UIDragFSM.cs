namespace SunnyLane.Game;

/// <summary>A light drag: its object follows the finger, and at chosen moments activates the area under it.</summary>
public sealed class UIDragFSM : Component, IDragHandler
{
    public bool isDraging;
    public bool isTriggerWithDraging;
    public bool isTriggerWithDragEnd;
    public bool isTriggerWithHover;

    /// <summary>The check point: its pivot unless the scene says otherwise.</summary>
    public SceneObject? Point;

    /// <summary>What the area is told has arrived: its own object unless the scene says otherwise.</summary>
    public SceneObject? mainGO;
    public bool TopLayerWhenDrag;
    public bool ResetPosWhenDragEnd;

    /// <summary>It is reset to where it started, rather than to its anchor.</summary>
    public bool UseStartPos;

    /// <summary>It follows the finger without having been dragged, until the finger is lifted.</summary>
    public bool followMouse;
    public int castLayerMask;

    private SceneObject? parentTran;
    private Vec defaultPos;

    public void FollowMouseStart() => followMouse = true;

    public void FollowMouseEnd() => followMouse = false;

    public void TriggerCheck() => TriggerCheck((Point.OrNull() ?? Owner).Position);

    public void TriggerCheck(Vec position) =>
        TriggerActivation
            .AreasAt(position, [], castLayerMask)
            .FirstOrDefault()
            ?.Need<TriggerActivation>()
            .Activation(position, mainGO ?? Owner);

    void IDragHandler.OnDragBegin(Finger finger)
    {
        if (TopLayerWhenDrag)
            Owner.SetParent(parentTran?.GetAbove<Canvas>()?.Owner);
    }

    void IDragHandler.OnDrag(Finger finger)
    {
        isDraging = true;
        Owner.Position = finger.WorldPosition;
        if (isTriggerWithDraging)
            TriggerCheck();
    }

    void IDragHandler.OnDragEnd(Finger finger)
    {
        isDraging = false;
        var releasePoint = Owner.Position;
        if (TopLayerWhenDrag)
            Owner.SetParent(parentTran);
        if (ResetPosWhenDragEnd)
            Owner.AnchoredPosition = defaultPos;
        if (isTriggerWithDragEnd)
            TriggerCheck(releasePoint);
    }

    protected override void OnStart() =>
        (parentTran, defaultPos) = (Owner.Parent, UseStartPos ? Owner.AnchoredPosition : Vec.Zero);

    protected override void OnFrame()
    {
        if (isTriggerWithHover && isDraging)
            TriggerCheck();
        followMouse &= Input.Held;
        if (!followMouse)
            return;
        Owner.Position = Input.WorldPosition;
        TriggerCheck();
    }

    // It will not hear of the end of a drag that is cut short.
    protected override void OnDisabled() => isDraging = false;
}
