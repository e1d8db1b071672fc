/*
 * Runs the screw from docking to completion, with subclasses choosing the direction and whether
 * the view is hidden afterwards. OnStart hides the turning control; once a wrench has docked,
 * Perform fades it in, and its value events then drive Turned. Values below 1 rock the wrench, and
 * the first to reach 1 completes the job and hands the wrench back.
 */
namespace SunnyLane.Game;

/// <summary>A wrench docks on a screw, and the child turns it until the work is done.</summary>
public abstract class WrenchLauncher : DockingLauncher
{
    protected const float FadeTime = 0.5f;

    private const float TurnTime = 0.5f;
    private const float RockAngle = 25;

    /// <summary>The screw from above, and from the side.</summary>
    public SceneObject luoSiFuShi = null!,
        luoSiCeShi = null!;
    public RotatingTouchControl rotatingTouchControl = null!;

    /// <summary>What rocks the wrench, and where it docks.</summary>
    public SceneObject dragItemRotateSlot = null!,
        dragItemSlot = null!;

    /// <summary>The docked wrench.</summary>
    private SceneObject? target;

    protected abstract bool Tightens { get; }
    protected abstract bool HidesWhenDone { get; }

    protected override void OnStart()
    {
        SceneObject[] views = [luoSiFuShi, luoSiCeShi];
        // Tightening starts with the view from above and ends on the side view; loosening starts
        // from the side and changes to the view from above in Perform.
        views.RevealOnly(Tightens ? 0 : 1);
        MyKorbex.DisplayTran(rotatingTouchControl.Owner, false);
        rotatingTouchControl.ValueChangeEvent.Add(Turned);
    }

    protected override void Dock(SceneObject item)
    {
        DragItemActionStart(target = item);
        item.Ensure<Canvas>().OverridesOrder = true;
        SlideInto(dragItemSlot, item);
    }

    protected override void Perform(SceneObject item)
    {
        MyKorbex.FadeWithRay(rotatingTouchControl, 1, FadeTime);
        if (!Tightens)
            Pictures.CrossFade(luoSiCeShi, luoSiFuShi, FadeTime);
    }

    private void Turned(float value)
    {
        if (value >= 1)
            Complete();
        else if (LimitExec.Instance.IsUsable("HandleCorvaneAction", TurnTime, this))
            Rock();
    }

    private void Rock()
    {
        // The legs take 0.125, 0.25 and 0.125 seconds for 25, 50 and 25 degrees, so one swing
        // fills TurnTime exactly.
        new Sequence(dragItemRotateSlot)
            .Append(dragItemRotateSlot.TurnLocalTo(RockAngle, TurnTime / 4))
            .Append(dragItemRotateSlot.TurnLocalTo(-RockAngle, TurnTime / 2))
            .Append(dragItemRotateSlot.TurnLocalTo(0, TurnTime / 4));
        MyKorbex.RotateAdd(luoSiFuShi, (0, 0, Tightens ? 180 : -180), TurnTime);
        MyPlaySound.Play(Sfx.Screw);
    }

    private void Complete()
    {
        // Clearing target makes completion happen once per docking, however many values of 1 or
        // more follow.
        if (target is not { } wrench)
            return;
        target = null;
        wrench.Group.Alpha = 1;
        if (Tightens)
            Pictures.CrossFade(luoSiFuShi, luoSiCeShi, FadeTime);
        ParticleManager.Praise(Owner);
        After(0.1f, () =>
        {
            HandBack(wrench);
            MyPlaySound.Play(Sfx.Appear);
            if (HidesWhenDone)
                Get<ViewItemDisplay>()?.Hide();
        });
    }
}
