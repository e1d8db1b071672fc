namespace SunnyLane.Game;

/// <summary>
/// The kitchen's drop zone. It reports the drop as soon as the drag picture comes near, while the finger is still
/// down. Given a bar, it also fills that while the picture moves about inside it.
/// </summary>
public sealed class DropImage_1 : DropZone
{
    private const float ReachFactor = 1.5f;
    private const float ProgressPerFrame = 0.005f;
    private const float SmallestMove = 0.00001f;

    /// <summary>Raised when the bar is full, with the same arguments as <see cref="dropEvent2"/>.</summary>
    public MyEvent dropEvent_jindu = new();

    /// <summary>Raised at the drop with the name of the zone's parent, the zone and the drag slot.</summary>
    public MyEvent dropEvent2 = new();
    public DragImage_1? parentDragItem;
    public float distance = 20;
    public SceneObject? checkPoint;
    public SceneObject? tragGo;

    /// <summary>The bar, whose first child is its fill.</summary>
    public SceneObject? jindutiao;

    /// <summary>Fades out as the bar fills.</summary>
    public AlphaGroup? canvasgroup_hide;
    public string soundName = Globe.shuaSound;
    public bool isActive;
    public bool isJindu;
    public Vec oldVector2;

    /// <summary>How full the bar is.</summary>
    public float time_num;

    /// <summary>In world units.</summary>
    public float Reach => distance * CoordinateConversion.UIDistance2World * ReachFactor;

    // A picture that has been put away drops nowhere, even if its finger is still down.
    private bool IsInReach =>
        checkPoint is { ActiveInTree: true } && checkPoint.Position.Flat.DistanceTo(Owner.Position.Flat) < Reach;

    /// <summary>From now on a drag of this slot arms the zone.</summary>
    public void Watch(DragImage_1 drag, SceneObject point)
    {
        (parentDragItem, tragGo, checkPoint) = (drag, drag.Owner, point);
        Init_AddListener();
    }

    public void Init_AddListener()
    {
        if (parentDragItem is null)
            return;
        parentDragItem.ChildActionStartEvent.AddAfresh(SetActive);
        parentDragItem.ChildActionStopEvent.AddAfresh(Setdeactive);
    }

    public void SetActive() => isActive = isJindu = true;

    public void Setdeactive() => isActive = isJindu = false;

    protected override void OnStart() => Init_AddListener();

    protected override void OnFrame()
    {
        if (isActive && IsInReach)
        {
            isActive = false;
            dropEvent.Raise();
            Report(dropEvent2);
        }
        if (isJindu && jindutiao is not null && IsInReach)
            Progress(jindutiao, checkPoint!.Position.Flat);
    }

    private void Progress(SceneObject bar, Vec at)
    {
        if (time_num >= 1)
        {
            canvasgroup_hide?.Alpha = 0;
            isJindu = false;
            Report(dropEvent_jindu);
        }
        else if (at.DistanceTo(oldVector2) >= SmallestMove)
        {
            MyPlaySound.Play(soundName);
            oldVector2 = at;
            time_num += ProgressPerFrame;
            bar[0].Need<Image>().FillAmount = time_num;
            canvasgroup_hide?.Alpha = 1 - time_num;
        }
    }

    private void Report(MyEvent to) => to.Raise(Owner.Parent?.Name ?? "", Owner, tragGo!);
}
