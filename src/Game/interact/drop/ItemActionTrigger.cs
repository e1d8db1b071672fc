namespace SunnyLane.Game;

/// <summary>The standard drop trigger: it hands the item to the launcher of the target that it reaches, or rubs targets.</summary>
public class ItemActionTrigger : DropTrigger
{
    /// <summary>Inactive targets count too.</summary>
    public bool checkDisableGO = true;

    /// <summary>Sent when the last target is used up.</summary>
    public MyMessage finMsg = new();

    /// <summary>Drops, on any target, until they begin to use targets up. Below 0 they never do.</summary>
    public int triggerTime = 1;

    protected override void TestTargets()
    {
        for (var i = 0; i < targetTrans.Count; i++)
        {
            var target = targetTrans[i];
            if (!target.Exists() || !(checkDisableGO || target.ActiveInTree))
                continue;
            if (is1Time1Target)
            {
                if (Reaches(target, DropAllowance))
                    Drop(i);
                if (IsTriggerInOrder)
                    return;
            }
            else if (Rub(target))
            {
                ReportIfDone();
                GoHomeIfAllRubbed();
            }
        }
    }

    protected void ActionStart(int index)
    {
        var target = targetTrans[index];
        triggerEvent.Raise(target);
        target.Get<DragItemAnimLauncher>()?.AnimPlay(parentDragItem.Owner);
    }

    protected void ReportIfDone()
    {
        if (targetTrans.Count == 0)
            finMsg.SendMessage();
    }

    /// <summary>Arms it, and leaves it to each target what hint to show.</summary>
    protected void ArmWithTargetsOwnGuides()
    {
        isActive = true;
        if (isShowGuide)
            targetTrans.ToList().ForEach(target => target.OrNull()?.Send(nameof(DragItemAnimLauncher.ShowGuide)));
    }

    private void Drop(int index)
    {
        // The launcher may change the list, so the target is remembered rather than its place.
        var target = targetTrans[index];
        ActionStart(index);
        if (triggerTime > 0)
            triggerTime--;
        if (triggerTime == 0)
            targetTrans.Remove(target);
        ReportIfDone();
    }
}
