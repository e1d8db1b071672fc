namespace SunnyLane.Game;

/// <summary>A stricter drop trigger, which leaves removing targets and showing hints to the targets themselves.</summary>
public sealed class ItemActionTrigger2 : ItemActionTrigger
{
    public override void SetActive() => ArmWithTargetsOwnGuides();

    protected override void TestTargets()
    {
        for (var i = 0; i < targetTrans.Count; i++)
        {
            if (!targetTrans[i].Exists())
                continue;
            if (Reaches(targetTrans[i]))
            {
                ActionStart(i);
                ReportIfDone();
                return;
            }
            if (IsTriggerInOrder)
                return;
        }
    }
}
