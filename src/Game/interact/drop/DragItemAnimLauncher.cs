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
        MyVantrel.Run(ReactionTime, () => Release(targetGO));
    }

    public virtual void DragItemActionStart(SceneObject targetGO) => targetGO.Get<DragItem>()?.ActionStart();

    /// <summary>The target's own hint, for the drop triggers that ask for one.</summary>
    public virtual void ShowGuide() { }

    /// <summary>Lets fingers land on the item again, and hands it back.</summary>
    protected static void Release(SceneObject? item)
    {
        MyKorbex.Ray(item, true);
        item.OrNull()?.Get<DragItem>()?.ContinueCtrl();
    }

    /// <summary>Takes the item out of the drag, and out of the finger's reach.</summary>
    protected void Detain(SceneObject item)
    {
        Guide.instance?.End();
        MyKorbex.Ray(item, false);
        DragItemActionStart(item);
    }
}
