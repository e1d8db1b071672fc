namespace SunnyLane.Game;

/// <summary>A pen is led from point to point, and scissors cut along each stretch as soon as it is drawn.</summary>
public abstract class DrawAndCutPath : PenWork
{
    protected const float SnipInterval = 0.5f;

    private const float FirstPointTime = 0.1f;

    public SceneObject[] pointArray = [];

    /// <summary>The picture of each stretch, shown once it is cut.</summary>
    public SceneObject[] displayArray = [];

    /// <summary>The rubber line from the last point to the pen.</summary>
    public DrawLineManager drawLineManager = null!;

    /// <summary>Carries the scissors along a stretch.</summary>
    public SceneObject jianDaoMoveSlot = null!;

    /// <summary>The tool panel, which is hidden at the end.</summary>
    public ViewItemDisplay? gongJuView;

    /// <summary>How long a point keeps the pen, the scissors travel, and the whole cut lasts.</summary>
    protected abstract (float Hold, float Travel, float Cut) Times { get; }

    public void Play()
    {
        index = 0;
        dragItem.ChangeTarget(pointArray);
        ListenToPen(dragItem.finEvent);
        dragItem.Play();
        (drawLineManager.startPos, drawLineManager.Owner.Group.Alpha) = (pointArray[0], 0);
    }

    /// <summary>The pen reached the next point.</summary>
    public void AddScore()
    {
        if (pointArray.ElementAtOrDefault(index) is not { } point)
            return;
        if (index > 0)
            Cut(index - 1);
        index++;
        dragItem.ChangeParent(point);
        (drawLineManager.startPos, drawLineManager.Owner.Group.Alpha) = (point, 1);
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var (place, point) in Owner.AllBelow<DragDrawLineItemAnim>().Index())
            point.animTime = place == 0 ? FirstPointTime : Times.Hold;
        (jianDaoMoveSlot.Active, drawLineManager.Owner.Group.Alpha) = (false, 0);
        Array.ForEach(displayArray, picture => MyKorbex.FadeImmediate(picture, 0));
    }

    protected abstract void Snip();

    protected virtual void ShowPen(bool shown) => dragItem.Owner.Group.Alpha = shown ? 1 : 0;

    protected virtual void ListenToPen(CallbackEvent finished) => finished.AddAfresh(EndPath);

    protected void EndPath()
    {
        drawLineManager.Owner.Group.Alpha = 0;
        PutPenAway();
        gongJuView?.Hide();
        Finish();
    }

    private void Cut(int stretch)
    {
        ShowCutting(true);
        jianDaoMoveSlot.Position = pointArray[stretch].Position;
        jianDaoMoveSlot.MoveTo(pointArray[stretch + 1].Position, Times.Travel).Linear();
        Snip();
        MyVantrel.Run(Times.Cut, () =>
        {
            ShowCutting(false);
            ParticleManager.SmallSuccess(displayArray[stretch], withSound: true, withDisplay: true);
        });
    }

    private void ShowCutting(bool cutting)
    {
        ShowPen(!cutting);
        (jianDaoMoveSlot.Active, drawLineManager.Owner.Active) = (cutting, !cutting);
    }
}
