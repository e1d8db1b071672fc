namespace SunnyLane.Game;

/// <summary>A step that runs a tween and reports when it ends.</summary>
public abstract class MotionStep : UIInteractiveItem
{
    private Tween? tweener;

    /// <summary>Cut short, it jumps to its end instead of stopping where it is.</summary>
    protected virtual bool AlwaysArrives => true;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        tweener?.Kill(complete: AlwaysArrives);
        tweener = value ? Begin().Then(ReportOfThisTurn()) : null;
    }

    protected abstract Tween Begin();
}
