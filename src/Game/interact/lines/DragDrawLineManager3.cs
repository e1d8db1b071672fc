namespace SunnyLane.Game;

/// <summary>A draw-and-cut path with a slow tool of any kind.</summary>
public sealed class DragDrawLineManager3 : DrawAndCutPath
{
    /// <summary>Is sent "AnimPlay" for each stroke of the tool.</summary>
    public SceneObject dragItemAnimCtrl = null!;

    protected override (float Hold, float Travel, float Cut) Times => (2, 1.5f, 2);

    protected override void Snip() =>
        StepTiming.Repeat(4, SnipInterval, () => dragItemAnimCtrl.Send(nameof(JianDaoCtrl.AnimPlay)));
}
