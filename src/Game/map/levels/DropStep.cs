namespace SunnyLane.Game;

/// <summary>
/// A target of the map levels that takes a dropped item into its slot and then plays its own animation: the guide
/// goes, the item leaves the finger, settles into the slot and stays drawn above the scene.
/// </summary>
public abstract class DropStep : DragItemAnimLauncher
{
    protected const float SettleTime = 0.2f;

    /// <summary>Where the dropped item is held.</summary>
    public SceneObject slot = null!;

    public override void AnimPlay(SceneObject targetGO)
    {
        Detain(targetGO);
        targetGO.Ensure<Canvas>().OverridesOrder = true;
        targetGO.SetParent(slot);
        targetGO.MoveLocalTo(Vec.Zero, SettleTime);
        targetGO.TurnLocalTo(Vec.Zero, SettleTime);
        MyVantrel.Run(SettleTime, () => Perform(targetGO));
    }

    public void Play() { }

    /// <summary>The step's own animation, once the item has settled.</summary>
    protected abstract void Perform(SceneObject item);
}
