namespace SunnyLane.Game;

/// <summary>A rubbed target that shows its filling on a progress bar.</summary>
public class DragItemContinuousAnim : DragItemContinuousAnimBase
{
    /// <summary>The scene's shared bar unless the scene says otherwise.</summary>
    public ProgressBar? progressBar;

    public override bool Action1Time(DragItem dragItem)
    {
        if (value == 0)
            progressBar?.ShowWithZero();
        var complete = base.Action1Time(dragItem);
        progressBar?.StepTo(value);
        if (complete)
            progressBar?.HideAfterStep();
        return complete;
    }

    protected override void OnStart() => progressBar ??= ProgressBar.Instance;
}
