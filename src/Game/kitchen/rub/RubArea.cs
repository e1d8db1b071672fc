namespace SunnyLane.Game;

/// <summary>An area that is rubbed with a finger. Each stroke moves its bar, its pictures and its tool on.</summary>
public abstract class RubArea : StrokeCounter, IDragHandler
{
    protected const float EffectTime = 0.2f;
    protected const float SlideTime = 0.1f;
    protected const float StepTime = 0.05f;

    public bool isOnMouse;

    /// <summary>The progress bar: a slider, or a background with its fill as child 1.</summary>
    public SceneObject? jindutiao;

    /// <summary>Played at every stroke.</summary>
    public string SoundName = "";
    public float a_maxnum;

    /// <summary>The tool steps from waypoint to waypoint.</summary>
    public bool isAnimi;

    /// <summary>The tool slides across from <see cref="pos2"/> to <see cref="pos3"/>.</summary>
    public bool isAnimi2;

    /// <summary>The tool.</summary>
    public SceneObject? go;
    public SceneObject? pos0;
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? pos3;
    public int pos_num;

    /// <summary>Grows with the progress.</summary>
    public SceneObject? scale_go;
    public Image? fill_go;
    public Image? fill_go2;

    /// <summary>The tool is in the middle of a step.</summary>
    public bool isClick;

    // Declared for scenes; nothing reads them.
    public bool isPlay;
    public int num_test;
    public float Ynum0 = -105.5f;
    public float Ynum1 = -150.7f;
    public bool isplay;
    public int numm;

    protected float Progress => a_maxnum * num;
    protected virtual int WaypointCount => 4;
    protected abstract float BobTime { get; }

    public virtual void OnDragBegin(Finger finger) => isOnMouse = true;

    public void OnDrag(Finger finger)
    {
        if (!isOnMouse)
            return;
        if (IsComplete)
            Complete();
        else if (CountStroke(finger.WorldPosition))
            Stroke();
    }

    public void OnDragEnd(Finger finger) => StopRubbing();

    protected override void OnStart() => a_maxnum = 1 / maxNum;

    // A level switches the area off under the finger, and then no drag end comes.
    protected override void OnDisabled()
    {
        if (isOnMouse)
            StopRubbing();
    }

    protected virtual void StopRubbing() => isOnMouse = false;

    protected virtual void Complete() => finishEvent.Raise();

    protected virtual void Stroke()
    {
        MyPlaySound.Play(SoundName);
        scale_go?.ScaleTo(Progress, EffectTime).Linear();
        fill_go?.FillTo(Progress, EffectTime).Linear();
        fill_go2?.FillTo(Progress, EffectTime).Linear();
        if (jindutiao is not null)
            MoveBar(jindutiao).Linear();
        if (isAnimi && !isClick)
            StepTool();
        if (isAnimi2)
            SlideTool();
    }

    protected virtual Tween MoveBar(SceneObject bar) =>
        bar.Get<Slider>()?.SlideTo(Progress, EffectTime) ?? bar[1].Need<Image>().FillTo(Progress, EffectTime);

    protected virtual void MoveToWaypoint(int index) =>
        Step(
            go,
            index switch
            {
                0 => pos0,
                1 => pos1,
                2 => pos2,
                _ => pos3,
            }
        );

    protected static void Step(SceneObject? tool, SceneObject? waypoint)
    {
        if (waypoint is not null)
            tool?.MoveTo(waypoint.Position, StepTime).Linear();
    }

    protected void RestFor(float seconds)
    {
        isClick = true;
        MyVantrel.Run(seconds, () => isClick = false);
    }

    private void StepTool()
    {
        MoveToWaypoint(pos_num);
        pos_num = (pos_num + 1) % WaypointCount;
        RestFor(StepTime);
    }

    private void SlideTool()
    {
        go!.MoveXTo(Maths.Lerp(pos2!.Position.X, pos3!.Position.X, Progress), SlideTime).Linear();
        if (isClick)
            return;
        go!.MoveYTo(pos1!.Position.Y, BobTime).Linear();
        RestFor(BobTime);
    }
}
