namespace SunnyLane.Game;

/// <summary>Beside a drag item: makes it a brush, which colours an <see cref="ImageChange3"/> while it is over it.</summary>
public sealed class BrushDragItem : Finishable
{
    public ImageChange3 imageChange = null!;

    /// <summary>A second canvas that gets the same strokes.</summary>
    public ImageChange3? imageChange2;

    /// <summary>The tip: its pivot unless the scene says otherwise.</summary>
    public SceneObject? checkPoint;
    public bool inTrigger = true;
    public bool isDraging;
    public double lastCheckTime;

    /// <summary>The time between strokes that are heard and reported. The paint itself follows in every frame.</summary>
    public float checkInterval = 0.1f;
    public Vec lastPos;

    private bool owesReport;

    private Vec Tip => (checkPoint ??= Owner).Position;

    public void ChangeImage(SceneObject imageGO)
    {
        imageChange = imageGO.Need<ImageChange3>();
        Need<ItemActionTrigger3>().targetTrans = [imageGO];
    }

    protected override void OnStart()
    {
        var (trigger, item) = (Need<ItemActionTrigger3>(), Need<DragItem>());
        trigger.InTriggerEvent.Add((_, _) => inTrigger = true);
        trigger.OutTriggerEvent.Add(Leave);
        item.ChildActionStartEvent.Add(() => (isDraging, lastPos) = (true, Tip));
        item.ChildActionStopEvent.Add(PutDown);
    }

    protected override void OnLateFrame()
    {
        if (isDraging && inTrigger && Clock.Now > lastCheckTime + checkInterval)
            Stroke();
        else if (isDraging && inTrigger && Tip != lastPos)
        {
            imageChange.Paint(lastPos, Tip);
            imageChange2.OrNull()?.Paint(lastPos, Tip);
            owesReport = true;
        }
        lastPos = Tip;
    }

    private void Leave()
    {
        if (!inTrigger)
            return;
        inTrigger = false;
        Stroke();
    }

    private void PutDown()
    {
        isDraging = false;
        if (owesReport)
            Stroke();
    }

    private void Stroke()
    {
        // A listener may put the brush down, or away.
        (var from, var to, lastPos, lastCheckTime, owesReport) = (lastPos, Tip, Tip, Clock.Now, false);
        imageChange.DisplayOriginColor(from, to);
        imageChange2.OrNull()?.DisplayOriginColor(from, to);
    }
}
