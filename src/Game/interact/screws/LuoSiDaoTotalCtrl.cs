/*
 * Passes one dropped tool through four screw launchers: Work starts the first, and its end event
 * calls Work again with the rest after a pause. When none remain, the tool is shown, released and
 * the end reported.
 */
namespace SunnyLane.Game;

/// <summary>"Screwdriver, all in one": one drop of the tool serves four screws in a row.</summary>
public sealed class LuoSiDaoTotalCtrl : DragItemAnimLauncher
{
    private const float Pause = 1.5f;

    public ScrewLauncher anim1 = null!,
        anim2 = null!,
        anim3 = null!,
        anim4 = null!;

    /// <summary>The tool.</summary>
    public SceneObject? target;

    public override void AnimPlay(SceneObject? targetGO)
    {
        // Being inactive also tells ScrewLauncher.ReleaseTool to reparent the tool without
        // releasing it between screws.
        if (targetGO is not null)
        {
            (target, targetGO.Active) = (targetGO, false);
            DragItemActionStart(targetGO);
        }
        Work([anim1, anim2, anim3, anim4]);
    }

    public void Finish() => finEvent.Raise();

    private void Work(ScrewLauncher[] screws)
    {
        if (screws is [var screw, .. var rest])
        {
            screw.finEvent.AddOnce(() => MyVantrel.Run(Pause, () => Work(rest)));
            screw.AnimPlay(target);
            return;
        }
        target.SetActive(true);
        Release(target);
        Finish();
    }
}
