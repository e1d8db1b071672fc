namespace SunnyLane.Game;

/// <summary>One ingredient's turn: its container flies in, is brought to the bowl, is told to "Play", and flies out.</summary>
public sealed class ItemFlyInOut : Finishable
{
    private const float MoveTime = 0.5f;
    private const float ExitTime = 0.2f;

    /// <summary>The container.</summary>
    public SceneObject mainItem = null!;

    /// <summary>It is a drag item with a target. Otherwise it follows the finger to <see cref="standByPos"/>.</summary>
    public bool isUseDragItem;

    /// <summary>Carries the container from place to place.</summary>
    public SceneObject mainItemSlot = null!;
    public SceneObject startPos = null!,
        inPos = null!,
        standByPos = null!;
    public SceneObject? usePos,
        outPos;

    /// <summary>It is used without waiting for a press.</summary>
    public bool ItemAutoPlay = true;

    /// <summary>Seconds until it flies out. If negative, it stays until <see cref="MoveOutScreen"/>.</summary>
    public float PlayingTime = 5;
    public MyMessage finishMessage = new();

    public void Play()
    {
        MyKorbex.DisplayTran(Owner, true);
        (mainItemSlot.Position, mainItemSlot.Angles) = (startPos.Position, startPos.Angles);
        mainItemSlot.MoveTo(inPos.Position, MoveTime);
        MyPlaySound.Play(Globe.wupinruchangSound);
        if (isUseDragItem)
            OfferAsDragItem();
        else
            OfferAsFollower();
        CallLater(nameof(ShowGuide), MoveTime);
    }

    public void MoveOutScreen()
    {
        CancelCalls(nameof(MoveOutScreen));
        MyPlaySound.SmallSuccess();
        if (outPos is null)
        {
            Finish();
            return;
        }
        MyPlaySound.Play(Sfx.FlyOut);
        CarryTo(outPos, ExitTime).Then(Finish);
    }

    public override void Finish()
    {
        MyKorbex.DisplayTran(Owner, false);
        finishMessage.SendMessage();
        base.Finish();
    }

    protected override void OnWake() => MyKorbex.DisplayTran(Owner, false);

    private void OfferAsDragItem()
    {
        var use = mainItem.Get<DragItemTrigger1Time>()
            ?? mainItem.Add(new DragItemTrigger1Time { triggerPos = standByPos });
        use.triggerEvent.AddOnce(StandBy);
        CallLater(MoveTime, use.Play);
    }

    private void OfferAsFollower()
    {
        var follower = mainItem.Ensure<FollowMouse>();
        (follower.InteractiveItem, follower.targetPosGO) = (mainItem, standByPos);
        follower.followStartType = FollowStartType.ClickStart;
        follower.NotCancel = follower.positionResetWhenUntouch = follower.ShakeWhenWait = true;
        follower.actionMessage = new(Owner, nameof(StandBy), this);
        follower.Init();
        follower.Play();
    }

    private void ShowGuide()
    {
        Tishi.Play(mainItem);
        mainItem.Ensure<PointerDown>().trigger.AddOnce(Tishi.Stop);
    }

    private void StandBy()
    {
        CancelCalls(nameof(ShowGuide));
        // A reminding wobble or the flight in may still be under way.
        mainItem.KillTweens(complete: true);
        mainItemSlot.KillTweens();
        if (isUseDragItem)
            RetireDragItem(mainItem.Need<DragItem>());
        mainItem.Get<FollowMouse>()?.SetEnable(false);
        mainItem.Get<FollowMouse>()?.Destroy();
        MyKorbex.Ray(mainItem, false);
        mainItem.Get<Canvas>()?.OverridesOrder = false;
        mainItemSlot.MoveTo(standByPos.Position, MoveTime);
        CallLater(MoveTime, ItemAutoPlay ? Use : AwaitPress);
    }

    private void RetireDragItem(DragItem item)
    {
        item.UIIcon.SetActive(false);
        item.ShakeWhenDisable = false;
        // It is about to be put back on its carrier, which must not show as a jump.
        mainItemSlot.Position = mainItem.Position;
    }

    private void AwaitPress()
    {
        MyKorbex.Ray(mainItem, true);
        ShowGuide();
        mainItem.Need<PointerDown>().trigger.AddOnce(Use);
    }

    private void Use()
    {
        MyKorbex.Ray(mainItem, false);
        mainItem.Get<PointerDown>()?.Destroy();
        if (usePos is null)
            PlayContainer();
        else
            CarryTo(usePos, MoveTime).Then(PlayContainer);
    }

    private void PlayContainer()
    {
        mainItem.Send(nameof(Pouring.Play));
        if (PlayingTime >= 0)
            CallLater(nameof(MoveOutScreen), PlayingTime);
    }

    private Tween CarryTo(SceneObject place, float moveTime)
    {
        mainItemSlot.SetParent(place);
        mainItemSlot.MoveLocalTo(Vec.Zero, moveTime);
        return mainItemSlot.TurnLocalTo(Vec.Zero, MoveTime);
    }
}
