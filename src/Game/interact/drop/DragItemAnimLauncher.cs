namespace SunnyLane.Game;

/// <summary>
/// A target's reaction to a drop. It takes the item out of the drag, and must hand it back when it is over: by
/// <see cref="Draggable.ContinueCtrl"/>, by sending it home or finishing it, or by keeping it for good.
/// </summary>
public class DragItemAnimLauncher : Component
{
    private const float ReactionTime = 1;

    public CallbackEvent finEvent = new();

    /// <param name="targetGO">The dragged item.</param>
    public virtual void AnimPlay(SceneObject targetGO)
    {
        targetGO.Group.Blocks = false;
        DragItemActionStart(targetGO);
        MyVantrel.Run(ReactionTime, () =>
        {
            MyKorbex.Ray(targetGO, true);
            targetGO.Get<DragItem>().OrNull()?.ContinueCtrl();
        });
    }

    public virtual void DragItemActionStart(SceneObject targetGO) => targetGO.Get<DragItem>()?.ActionStart();

    /// <summary>The target's own hint, for the drop triggers that ask for one.</summary>
    public virtual void ShowGuide() { }
}
