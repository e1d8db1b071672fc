/*
 * Takes a screw from drop to finish. AnimPlay docks the tool in the slot, then Begin starts the
 * circling control, whose values reach OnTurned and turn the screw until one of them is 1 or more.
 * Complete then ends the work and, after a short delay, gives the tool back and raises finEvent.
 * Subclasses supply the angle of a turn, the finished look and whether the object leaves.
 */
namespace SunnyLane.Game;

/// <summary>A screw: the screwdriver is dropped on it, and circling then turns it all the way.</summary>
public abstract class ScrewLauncher : DragItemAnimLauncher
{
    protected const float TurnTime = 0.5f;
    protected const float ReleaseDelay = 0.1f;

    private const float DockTime = 0.2f;

    /// <summary>Where the tool sits meanwhile.</summary>
    public SceneObject slot = null!;

    /// <summary>The screw from above.</summary>
    public SceneObject luoSiFuShi = null!;

    /// <summary>The screwdriver at work, shown in place of the tool.</summary>
    public SceneObject luoSiDao = null!;
    public UIFrameAnim? luoSiDaoAnim;
    public RotatingTouchControl rotatingTouchControl = null!;

    /// <summary>The tool.</summary>
    public SceneObject? target;

    /// <summary>
    /// Set by Complete and never cleared, so a screw completes once and ignores later values.
    /// </summary>
    private bool isDone;

    protected abstract float DegreesPerTurn { get; }

    protected virtual bool LeavesWhenDone => true;

    public override void AnimPlay(SceneObject? targetGO)
    {
        target = targetGO;
        if (targetGO is not null)
        {
            DragItemActionStart(targetGO);
            targetGO.Ensure<Canvas>().OverridesOrder = true;
            targetGO.SetParent(slot);
            targetGO.MoveLocalTo(Vec.Zero, DockTime);
        }
        // Waits for the tool to arrive in the slot, and runs without a tool too, so that a null
        // target still starts the work.
        MyVantrel.Run(DockTime, Begin);
    }

    protected override void OnStart()
    {
        (luoSiFuShi.Group.Alpha, luoSiDao.Group.Alpha) = (1, 0);
        MyKorbex.DisplayTran(rotatingTouchControl.Owner, false);
        rotatingTouchControl.ValueChangeEvent.Add(OnTurned);
    }

    protected abstract void ShowDone();

    protected void StopWorking()
    {
        luoSiDaoAnim?.Stop();
        ShowAtWork(false);
        ShowDone();
    }

    protected void ReleaseTool()
    {
        // A tool that is switched off belongs to a row of screws, which hands it back after the last.
        if (target is { Active: false })
            target.SetParent(Owner.Root);
        else
            Release(target);
        if (!LeavesWhenDone)
            return;
        MyPlaySound.Play(Sfx.Appear);
        Get<ViewItemDisplay>()?.Hide();
    }

    private void Begin()
    {
        rotatingTouchControl.Play();
        MyKorbex.ToTop(rotatingTouchControl.Owner);
        MyKorbex.ToTop(luoSiDaoAnim?.Owner);
        ShowAtWork(true);
    }

    private void ShowAtWork(bool atWork)
    {
        MyKorbex.FadeImmediate(target, atWork ? 0 : 1);
        MyKorbex.FadeImmediate(luoSiDao, atWork ? 1 : 0);
    }

    private void OnTurned(float value)
    {
        if (isDone)
            return;
        // Completion is tested before the limiter, so it cannot be held back by it. Smaller values
        // give at most one turn in 0.5 seconds, the length of a turn, so the number of turns
        // depends on time spent circling and not on the value.
        if (value >= 1)
            Complete();
        else if (LimitExec.Instance.IsUsable("HandleCorvaneAction", TurnTime, this))
            TurnOnce();
    }

    private void TurnOnce()
    {
        luoSiDaoAnim?.Play();
        MyKorbex.RotateAdd(luoSiFuShi, (0, 0, DegreesPerTurn), TurnTime);
        MyPlaySound.Play(Sfx.Screw);
        MyVantrel.Run(TurnTime, () => luoSiDaoAnim?.Stop());
    }

    private void Complete()
    {
        isDone = true;
        StopWorking();
        ParticleManager.Praise(Owner);
        MyVantrel.Run(ReleaseDelay, () =>
        {
            // Must come before finEvent: in a row of screws, that event leads to the next one
            // taking the tool.
            ReleaseTool();
            finEvent.Raise();
        });
    }
}
