namespace SunnyLane.Game;

/// <summary>A drop trigger that calls no launcher: it stops the item itself, and the scene's listener hands it back.</summary>
public sealed class ItemActionTrigger4 : DropTrigger
{
    // A second set of targets that scenes may fill; nothing reads it.
    public List<SceneObject> targetTrans2 = [];
    public bool IsTriggerInOrder2;
    public float distance2 = 50;
    public SceneObject? checkPoint2;
    public bool is1Time1Target2 = true;
    public bool isBackHomeWhenFinish2 = true;

    protected override void TestTargets()
    {
        for (var i = 0; i < targetTrans.Count; i++)
        {
            var target = targetTrans[i];
            if (!target.Exists())
                continue;
            if (is1Time1Target && Reaches(target, DropAllowance))
            {
                ActionStart(target);
                targetTrans.Remove(target);
                return;
            }
            if (!is1Time1Target && Rub(target))
            {
                GoHomeIfAllRubbed();
                return;
            }
            if (is1Time1Target && IsTriggerInOrder)
                return;
        }
    }

    private void ActionStart(SceneObject target)
    {
        isActive = false;
        parentDragItem.ActionStart();
        triggerEvent.Raise(target);
    }
}
