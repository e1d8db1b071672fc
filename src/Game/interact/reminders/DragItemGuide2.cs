namespace SunnyLane.Game;

/// <summary>Keeps the guide's hand on a drag item that waits and still has somewhere to go.</summary>
public sealed class DragItemGuide2 : Watcher<DragItem>
{
    public ItemActionTrigger? itemActionTrigger;

    /// <summary>Its target is hinted at while it is held.</summary>
    public bool ShowGuide = true;
    public bool ShowGuideSelf = true;
    public bool guideTypeIsHand = true;

    protected override bool IsHintDue => ShowGuideSelf;

    public override void Play()
    {
        if (itemActionTrigger is { targetTrans.Count: > 0 })
            PointAt(Owner);
    }

    protected override bool IsWaiting(DragItem watched) => watched.isActive && !watched.isInAction;

    protected override void OnStart()
    {
        base.OnStart();
        itemActionTrigger = dragItem?.GetItemActionTrigger() ?? itemActionTrigger;
        itemActionTrigger?.isShowGuide = ShowGuide;
        itemActionTrigger?.guideTypeIsHand = guideTypeIsHand;
    }
}
