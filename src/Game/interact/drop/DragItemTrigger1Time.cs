namespace SunnyLane.Game;

/// <summary>An item that is used on its target a number of times, and is back at home between uses.</summary>
public sealed class DragItemTrigger1Time : SnapUse
{
    private const float DestroyDelay = 0.1f;

    public bool IsHideWhenFinish;

    /// <summary>The uses left. An item that starts below 1 can be used without end.</summary>
    public int triggerTime = 1;

    protected override float EntranceTime => 0.5f;

    protected override void OnWake()
    {
        if (Get<DragItem>() is null)
            Log.Error("dragItem is null");
        else if (Item.GetItemActionTrigger() is { } trigger)
            trigger.triggerEvent.Add(_ => Action());
        else
            Log.Error("itemActionTrigger is null");
    }

    protected override void AfterUse()
    {
        triggerTime--;
        Item.BackHomeImmediate();
        if (triggerTime != 0)
        {
            // The drop trigger used the target up.
            Item.ChangeTarget(triggerPos);
            Owner.Group.Alpha = 1;
            return;
        }
        Item.PlayNext();
        if (IsDestoryWhenFinish)
            Owner.Destroy(DestroyDelay);
        else
            MyKorbex.DisplayTran(Owner, !IsHideWhenFinish);
    }
}
