namespace SunnyLane.Game;

/// <summary>
/// A repetition exercise: the handle is dragged to the far end of its track for a point, and back to the start before
/// the next. Fewer than its points at the time-out lose it.
/// </summary>
public abstract class Lv2RepetitionGame : Lv2Game
{
    private const float Seconds = 20;
    private const float Near = 0.1f;

    /// <summary>The two poses, switched by their alpha.</summary>
    public SceneObject display1 = null!;
    public SceneObject display2 = null!;
    public DragItemMovementTrack dragItem = null!;

    /// <summary>Hints towards the far end, and back to the start.</summary>
    public SceneObject dragItemGuide1 = null!;
    public SceneObject dragItemGuide2 = null!;

    /// <summary>The next goal is the start.</summary>
    public bool toLeft;

    public override void Play()
    {
        progressBar?.ShowWithZero();
        dragItem.Play();
        StartClock(Seconds, Check);
        (toLeft, isPlaying) = (false, true);
        dragItemGuide1.Group.Alpha = 1;
    }

    public void RightBtnClick()
    {
        Reach(atFarEnd: true);
        AddScore();
    }

    public void LeftBtnClick() => Reach(atFarEnd: false);

    public void Check()
    {
        if (score < scoreMax)
            Failure();
    }

    /// <summary>A hand still sliding beside the failure view would ask for strokes that no longer count.</summary>
    public override void EndStation()
    {
        base.EndStation();
        dragItemGuide1.Group.Alpha = dragItemGuide2.Group.Alpha = 0;
    }

    protected override void OnStart()
    {
        (display1.Group.Alpha, display2.Group.Alpha) = (0, 1);
        dragItemGuide1.Group.Alpha = dragItemGuide2.Group.Alpha = 0;
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        if (toLeft && Math.Abs(dragItem.value) <= Near)
            LeftBtnClick();
        else if (!toLeft && Math.Abs(dragItem.value - 1) <= Near)
            RightBtnClick();
    }

    private void Reach(bool atFarEnd)
    {
        (display1.Group.Alpha, display2.Group.Alpha) = atFarEnd ? (1, 0) : (0, 1);
        toLeft = atFarEnd;
        (dragItemGuide1.Group.Alpha, dragItemGuide2.Group.Alpha) = atFarEnd ? (0, 1) : (1, 0);
    }
}
