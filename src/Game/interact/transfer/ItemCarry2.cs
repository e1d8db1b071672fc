namespace SunnyLane.Game;

/// <summary>A hand that fetches items from source containers and puts them into target containers, one to a trip.</summary>
public sealed class ItemCarry2 : Component
{
    private const int ToSource = 1;
    private const int ToTarget = 2;
    private const float PickUpTime = 0.2f;

    public bool isActive;

    /// <summary>The hand is picking an item up, and following pauses.</summary>
    public bool isAction;
    public int currentStep;

    /// <summary>Whether, once let go, it needs a press on itself or jumps to the next touch anywhere.</summary>
    public FollowStartType followStartType;

    /// <summary>Its targets are the source containers.</summary>
    public MyTriggerCheck StartingPoint = new();

    /// <summary>Its targets are the target containers.</summary>
    public MyTriggerCheck EndPoint = new();

    /// <summary>Is sent "AnimPlay", "AnimStop", "ShowItem" and "HideItem".</summary>
    public SceneObject Hand = null!;
    public string pickUpSound = Globe.shuaSound;
    public string pickDownSound = Globe.shuaSound;
    public bool resetPosWhenCancel = true;

    /// <summary>Where the item in the hand came from.</summary>
    private ItemInventory? fromInv;

    public bool isHaveGoods => fromInv is not null;

    public void Init()
    {
        StartingPoint.InitWithGO(Owner);
        EndPoint.InitWithGO(Owner);
        StartingPoint.InTriggerEvent.Add(InTrigger);
        EndPoint.InTriggerEvent.Add(InTrigger2);
    }

    /// <summary>The hand was pressed.</summary>
    public void HandleCorvaneAction() => StartNewRound();

    public void StartNewRound()
    {
        Cancel();
        (isActive, isAction) = (true, false);
        ToStep1();
    }

    public void ToStep1()
    {
        GuideFullInv();
        HandAnimPlay(false);
        currentStep = ToSource;
    }

    public void ToStep2()
    {
        Guide.instance?.End();
        MyPlaySound.Play(pickUpSound);
        HandAnimPlay(true);
        ActionStart();
        CallLater(PickUpTime, ActionEnd);
        currentStep = ToTarget;
        GuideEmptyInv();
    }

    public void ToStep3()
    {
        MyPlaySound.Play(pickDownSound);
        ToStep1();
    }

    /// <summary>The hand reached a source. An empty one gives nothing, and the search goes on.</summary>
    public void InTrigger(Vec position, SceneObject source)
    {
        if (source.Get<ItemInventory>() is not { } inventory || !inventory.HaveItem())
            return;
        ToStep2();
        inventory.RemoveItem();
        fromInv = inventory;
        Hand.Send(nameof(ItemCarryHand.ShowItem));
    }

    /// <summary>The hand reached a target.</summary>
    public void InTrigger2(Vec position, SceneObject target)
    {
        if (!isHaveGoods || target.Get<ItemInventory>() is not { } inventory || !inventory.HaveSpace())
            return;
        PutInto(inventory);
        ToStep3();
    }

    /// <summary>The finger was lifted: what is in the hand goes back to where it came from.</summary>
    public void Cancel()
    {
        if (fromInv is not null)
            PutInto(fromInv);
        currentStep = ToSource;
    }

    public void ActionStart() => isAction = true;

    public void ActionEnd() => isAction = false;

    public void HandAnimPlay(bool plays) => Hand.Send(plays ? "AnimPlay" : "AnimStop");

    public void GuideFullInv() => PointAtNearest(StartingPoint, inventory => inventory.HaveItem());

    public void GuideEmptyInv() => PointAtNearest(EndPoint, inventory => inventory.HaveSpace());

    protected override void OnStart()
    {
        Init();
        PointerDown.Listen(Hand, HandleCorvaneAction);
    }

    protected override void OnFrame()
    {
        if (!isActive || isAction)
            return;
        if (Input.Held)
        {
            Hand.Position = Input.WorldPosition;
            (currentStep == ToTarget ? EndPoint : StartingPoint).Check();
            return;
        }
        isActive = followStartType == FollowStartType.AutoStart;
        if (!isActive && resetPosWhenCancel)
            Hand.LocalPosition = Vec.Zero;
        Cancel();
    }

    private void PutInto(ItemInventory inventory)
    {
        fromInv = null;
        Hand.Send(nameof(ItemCarryHand.HideItem));
        inventory.AddItem();
    }

    private void PointAtNearest(MyTriggerCheck containers, Func<ItemInventory, bool> wanted) =>
        Guide.instance?.CreateArrowAt(
            VectorTools.GetClosestTran(
                Hand,
                containers.Targets.Where(item => item.Get<ItemInventory>() is { } inventory && wanted(inventory))
            )
        );
}
