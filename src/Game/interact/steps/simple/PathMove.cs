namespace SunnyLane.Game;

/// <summary>A step that runs its object's <see cref="PathAnimation"/>. The path's end or its own time ends it, whichever is first.</summary>
public sealed class PathMove : UIInteractiveItem
{
    /// <summary>Below 0, the path's own.</summary>
    public float duration = -1;

    public override void Init()
    {
        var path = This.Need<PathAnimation>();
        path.Completed.Add(NextStep);
        if (duration < 0)
            duration = path.Duration;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (!value)
            return;
        This.Need<PathAnimation>().Restart();
        CallLater(duration, ReportOfThisTurn());
    }
}
