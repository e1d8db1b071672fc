namespace SunnyLane.Game;

/// <summary>Decides, while its drag item is held, whether the item has reached one of its targets.</summary>
public abstract class DropTrigger : Component
{
    /// <summary>A drop is judged more kindly than a rub.</summary>
    protected const float DropAllowance = 1.5f;

    private const float ShortestRub = 0.01f;

    public List<SceneObject> targetTrans = [];

    /// <summary>Only the first target counts.</summary>
    public bool IsTriggerInOrder;

    /// <summary>The reach, in UI units.</summary>
    public float distance = 50;

    /// <summary>The point of the item that must reach a target: its pivot unless the scene says otherwise.</summary>
    public SceneObject? checkPoint;
    public bool isShowGuide = true;
    public bool guideTypeIsHand;
    public DragItem parentDragItem = null!;
    public bool isActive;

    /// <summary>Reaching a target is enough. Otherwise targets are rubbed until they are complete.</summary>
    public bool is1Time1Target = true;

    /// <summary>Raised with the target by every drop.</summary>
    public GameObjectEvent triggerEvent = new();

    /// <summary>The item goes home when its last target is rubbed complete.</summary>
    public bool isBackHomeWhenFinish = true;

    private Vec lastPos;

    protected Vec CheckPosition => (checkPoint.OrNull() ?? Owner).Position.Flat;

    /// <summary>Arms it.</summary>
    public virtual void SetActive()
    {
        isActive = true;
        targetTrans.RemoveAll(target => !target.Exists());
        if (isShowGuide)
            ShowGuide();
    }

    public void Setdeactive() => isActive = false;

    public void ShowGuide()
    {
        var next = IsTriggerInOrder ? targetTrans.FirstOrDefault() : Owner.GetClosestChild(targetTrans);
        if (guideTypeIsHand)
            Guide.instance?.CreateAt(next);
        else
            Guide.instance?.CreateArrowAt(next);
    }

    /// <summary>After a target's animation: on to the next target, or home.</summary>
    public void ContinueCtrl()
    {
        if (targetTrans.Count > 0)
            SetActive();
        else
            parentDragItem.BackHome();
    }

    public void AddPoint() => checkPoint ??= Owner.AddChildRect("CheckPoint");

    protected override void OnStart()
    {
        parentDragItem ??= Owner.GetAbove<DragItem>()
            ?? throw new InvalidOperationException("A drop trigger needs a drag item.");
        parentDragItem.ChildActionStartEvent.Add(SetActive);
        parentDragItem.ChildActionStopEvent.Add(Setdeactive);
        checkPoint ??= parentDragItem.Owner;
    }

    protected sealed override void OnFrame()
    {
        if (!isActive)
            return;
        var position = CheckPosition;
        TestTargets();
        lastPos = position;
    }

    /// <summary>The test of each frame while it is armed.</summary>
    protected abstract void TestTargets();

    protected bool Reaches(SceneObject target, float allowance = 1) =>
        CheckPosition.DistanceTo(target.Position.Flat) < distance * CoordinateConversion.UIDistance2World * allowance;

    /// <summary>Rubs a target if the item is moving over it, and tells whether that completed and removed it.</summary>
    protected bool Rub(SceneObject target)
    {
        if (!Reaches(target) || lastPos.DistanceTo(CheckPosition) <= ShortestRub)
            return false;
        if (target.Get<DragItemContinuousAnimBase>() is not { } rubbed)
        {
            Log.Error("不存在 DragItemContinuousAnim");
            return false;
        }
        if (!rubbed.Action1Time(parentDragItem))
            return false;
        targetTrans.Remove(target);
        return true;
    }

    protected void GoHomeIfAllRubbed()
    {
        if (targetTrans.Count == 0 && isBackHomeWhenFinish)
            parentDragItem.BackHome();
    }
}
