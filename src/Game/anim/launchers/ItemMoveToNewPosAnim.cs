namespace SunnyLane.Game;

/// <summary>Gives the item a new home.</summary>
public sealed class ItemMoveToNewPosAnim : DockingLauncher
{
    /// <summary>The new home: its own object, unless the scene names another.</summary>
    public SceneObject? slot;
    public string soundName = "";
    public CallbackEvent itemMoveToEvent = new();

    private SceneObject? target;

    public void DragItemUnlock() => MyKorbex.Ray(target, true);

    protected override void Dock(SceneObject item)
    {
        Seize(target = item, onTop: false);
        SlideInto(slot ?? Owner, item);
        item.ScaleTo(1, DockTime);
        MyPlaySound.Play(soundName);
    }

    protected override void Perform(SceneObject item)
    {
        itemMoveToEvent.Raise();
        MoveIn(item, slot ?? Owner);
    }
}
