namespace SunnyLane.Game;

/// <summary>A step whose object sticks to the finger: to be carried to a target or, as a tool, rubbed over areas.</summary>
public sealed partial class FollowMouse : UIInteractiveItem
{
    private const int HeldOrder = 80;
    private const float GuideDelay = 0.1f;
    private const float LowerDelay = 0.2f;
    private const float FlightTime = 0.5f;

    public SceneObject? targetPosGO;

    /// <summary>Targets of which any will do.</summary>
    public SceneObject[] targetPosGOArray = [];

    /// <summary>The reach in world units: the target's width unless the scene says otherwise.</summary>
    public float targetDistance = -1;
    public FollowStartType followStartType;
    public bool isDraging;

    /// <summary>It is flying to its target or pausing in an area, and does not follow meanwhile.</summary>
    public bool inAction;
    public MyMessage actionMessage = new();
    public float actionWaitTime;

    /// <summary>On reaching the target it vanishes, and reports without waiting for the flight.</summary>
    public bool actionOneTimeDestory;

    /// <summary>Sent when the finger is lifted. The chain then waits for whatever this starts.</summary>
    public MyMessage cancelMessage = new();
    public bool NotCancel;
    public bool positionResetWhenUntouch;
    public bool ShakeWhenWait;
    public SceneObject? dragEffect;
    public CallbackEvent dragStartEvent = new();
    public CallbackEvent dragEndEvent = new();
    public MyMessage dragStartMsg = new();
    public MyMessage dragEndMsg = new();
    public bool isShowGuide = true;

    /// <summary>How far it moves between two checks, in UI units.</summary>
    public float checkDistance = 20;

    private Tween? tweener;
    private Vec lastPos;
    private double lastClickTime;

    /// <summary>It has followed the finger since it was last let go, and so draws above the scene.</summary>
    private bool isOnTop;

    public override void Init()
    {
        if (targetDistance <= 0 && (targetPosGO ?? targetPosGOArray.FirstOrDefault()) is { } target)
            targetDistance = target.SizeDelta.X * CoordinateConversion.UIDistance2World;
        triggerExportPoint ??= Owner;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        (inAction, This.Group.Blocks, lastClickTime) = (false, value, Clock.Now);
        if (followStartType == FollowStartType.ClickStart)
            PointerDown.Listen(This, OnPointerDown, value);
        if (!value)
        {
            DragEnd();
            StopTriggerSound();
            return;
        }
        tweener?.Kill();
        if (followStartType == FollowStartType.AutoStart)
        {
            This.Position = Input.WorldPosition;
            OnPointerDown();
        }
    }

    public void OnPointerDown()
    {
        DragStart();
        MyPlaySound.Play(Sfx.Grab);
        if (followStartType == FollowStartType.AutoStart || targetPosGO.Exists())
            CallLater(nameof(ShowGuide), GuideDelay);
    }

    public void DragStart()
    {
        dragStartEvent.Raise();
        dragStartMsg.SendMessage();
        isDraging = true;
        dragEffect.SetActive(true);
        dragEffect.OrNull()?.Get<Particles>()?.Play();
    }

    public void DragEnd()
    {
        dragEndEvent.Raise();
        dragEndMsg.SendMessage();
        isDraging = false;
        dragEffect.SetActive(false);
    }

    public void ShowGuide()
    {
        if (isShowGuide)
            Guide.instance?.CreateAt(isTriggerCheck ? VectorTools.GetClosestTran(This, targetTriggers) : targetPosGO);
    }

    public void ActionStart()
    {
        inAction = true;
        var report = ReportOfThisTurn();
        actionMessage.SendMessage();
        tweener = This.MoveTo(targetPosGO!.Position, FlightTime).Then(() => CallLater(actionWaitTime, report));
        if (!actionOneTimeDestory)
            return;
        MyKorbex.FadeImmediate(This, 0);
        report();
    }

    public void ActionEnd() => inAction = false;

    public void Cancel() => cancelMessage.SendMessage();

    protected override void OnFrame()
    {
        if (ShakeWhenWait && Clock.Now >= lastClickTime + GuideInfo.Patience)
        {
            lastClickTime = Clock.Now;
            MyKorbex.PunchRotation(This);
        }
        if (!isDraging || inAction)
            return;
        if (Input.Held)
            Follow();
        else
            LetGo();
    }

    private void Follow()
    {
        Raise();
        (lastClickTime, This.Position) = (Clock.Now, Input.WorldPosition);
        if (This.Position.DistanceTo(lastPos) <= checkDistance * CoordinateConversion.UIDistance2World)
            return;
        lastPos = This.Position;
        if (isTriggerCheck)
        {
            TriggerCheck();
            return;
        }
        if (targetPosGOArray.Length > 0)
            targetPosGO = Array.Find(targetPosGOArray, IsInReach) ?? targetPosGOArray[^1];
        if (IsInReach(targetPosGO))
            ActionStart();
    }

    private bool IsInReach(SceneObject? target) =>
        target.Exists() && This.Position.Flat.DistanceTo(target.Position.Flat) < targetDistance;

    private void LetGo()
    {
        if (followStartType == FollowStartType.ClickStart)
            DragEnd();
        if (positionResetWhenUntouch)
            This.LocalPosition = Vec.Zero;
        if (isOnTop)
        {
            CallLater(nameof(Lower), LowerDelay);
            StopTriggerSound();
        }
        isOnTop = false;
        if (NotCancel)
            return;
        // Off first: the message usually starts this very chain again, which must not be undone.
        SetEnable(false);
        Cancel();
    }

    private void Raise()
    {
        if (isOnTop)
            return;
        isOnTop = true;
        CancelCalls(nameof(Lower));
        if (This.Get<Canvas>() is not null)
            This.Ordered(HeldOrder);
    }

    private void Lower() => This.Get<Canvas>()?.OverridesOrder = false;
}
