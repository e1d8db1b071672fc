namespace SunnyLane.Game;

/// <summary>What the scripted drop reactions share: dock the item, play a timetable, hand the item back.</summary>
public abstract class DockingLauncher : DragItemAnimLauncher
{
    protected const float DockTime = 0.2f;

    public sealed override void AnimPlay(SceneObject targetGO)
    {
        Dock(targetGO);
        After(DockTime, () => Perform(targetGO));
    }

    protected static void HandBack(SceneObject item) => item.OrNull()?.Get<DragItem>()?.ContinueCtrl();

    /// <summary>Makes the object that it hangs in the item's home, then hands it back.</summary>
    protected static void MoveIn(SceneObject item, SceneObject home)
    {
        item.OrNull()?.Get<DragItem>()?.ChangeParent(home);
        HandBack(item);
    }

    protected static void SlideInto(SceneObject slot, SceneObject item)
    {
        item.SetParent(slot);
        item.MoveLocalTo(Vec.Zero, DockTime);
    }

    protected static void After(float seconds, Action action) => MyVantrel.Run(seconds, action);

    protected abstract void Dock(SceneObject item);

    /// <summary>The launcher's own timetable, counted from the end of the docking.</summary>
    protected abstract void Perform(SceneObject item);

    /// <summary>Takes the item out of the child's hand.</summary>
    protected void Seize(SceneObject item, bool onTop)
    {
        Detain(item);
        item.Ensure<Canvas>().OverridesOrder = onTop;
    }
}
