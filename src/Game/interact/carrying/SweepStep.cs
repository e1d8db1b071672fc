namespace SunnyLane.Game;

/// <summary>A step in which a hand is swept over goods, one after another, until the finger is lifted.</summary>
public abstract class SweepStep : UIInteractiveItem
{
    protected const int Seeking = 1;
    protected const int Handling = 2;
    protected const int Handled = 3;

    public bool isActive;

    /// <summary>The hand's animation runs, and following pauses.</summary>
    public bool isAction;
    public int currentStep;

    /// <summary>A hand that starts by a press goes back to its parent's pivot when it is let go.</summary>
    public FollowStartType followStartType;

    /// <summary>Its targets are the goods.</summary>
    public MyTriggerCheck myTriggerCheck = new();

    /// <summary>The goods that call for attention while they wait.</summary>
    public List<SceneObject> goodsList = [];

    /// <summary>Is sent "AnimPlay" and "AnimStop".</summary>
    public SceneObject? Hand;
    public SceneObject? HandContent;

    /// <summary>The goods in hand.</summary>
    public SceneObject? goods;

    public override void Init()
    {
        myTriggerCheck.InitWithGO(Owner);
        myTriggerCheck.InTriggerEvent.Add(InTrigger);
        HandContent ??= This;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        CancelCalls();
        if (value)
            StartNewRound();
        isActive = value;
    }

    public void StartNewRound()
    {
        ToStep1();
        (goods, isAction) = (null, false);
    }

    public virtual void ToStep1()
    {
        Guide.instance?.CreateArrowAt(VectorTools.GetClosestTran(This, myTriggerCheck.Targets));
        HandAnimPlay(false);
        currentStep = Seeking;
    }

    public void HandAnimPlay(bool plays, SceneObject? argument = null) =>
        Hand.OrNull()?.Send(plays ? "AnimPlay" : "AnimStop", argument);

    public void ActionStart() => isAction = true;

    public void ActionEnd() => isAction = false;

    /// <summary>The hand touched goods.</summary>
    public abstract void InTrigger(Vec position, SceneObject touched);

    /// <summary>The finger was lifted: it tidies up and reports.</summary>
    public abstract void Cancel();

    protected void BeginHandling(float time, SceneObject? argumentForHand = null)
    {
        Guide.instance?.End();
        HandAnimPlay(true, argumentForHand);
        ActionStart();
        CallLater(time, ActionEnd);
        currentStep = Handling;
    }

    protected virtual void Check()
    {
        if (currentStep <= Seeking)
            myTriggerCheck.Check();
    }

    protected override void OnFrame()
    {
        if (!isActive || isAction)
            return;
        if (Input.Held)
        {
            This.Position = Input.WorldPosition;
            Check();
            return;
        }
        if (followStartType == FollowStartType.ClickStart)
            This.LocalPosition = Vec.Zero;
        // Off first, since the report may lead to this step being played again.
        SetEnable(false);
        Cancel();
    }
}
