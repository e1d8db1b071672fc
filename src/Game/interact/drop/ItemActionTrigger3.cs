namespace SunnyLane.Game;

/// <summary>A drop trigger that tells, in every frame, whether the item is inside a trigger area. Brushes use it.</summary>
public sealed class ItemActionTrigger3 : ItemActionTrigger
{
    public int castLayerMask;
    public Vector3GOEvent InTriggerEvent = new();
    public CallbackEvent OutTriggerEvent = new();

    public override void SetActive() => ArmWithTargetsOwnGuides();

    public void TriggerCheck() => TriggerCheck(CheckPosition);

    public void TriggerCheck(Vec position)
    {
        var inside = false;
        foreach (var area in TriggerActivation.AreasAt(position, targetTrans, castLayerMask))
        {
            if (area.Get<TriggerActivation>() is null)
                continue;
            inside = true;
            InTriggerEvent.Raise(position, area);
        }
        if (!inside)
            OutTriggerEvent.Raise();
    }

    protected override void TestTargets() => TriggerCheck();
}
