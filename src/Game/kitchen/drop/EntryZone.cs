namespace SunnyLane.Game;

/// <summary>A zone that takes its own kind of carried picture as soon as the finger that carries it comes in.</summary>
public abstract class EntryZone<T> : DropZone, IHoverHandler
    where T : CarriedImage
{
    public void OnEnter(Finger finger)
    {
        Log.Trace("jinru ");
        if (GetSprite(finger)?.Get<T>() is not { IsHeld: true } item || !Admits())
            return;
        item.Enabled = false;
        Globe.drag = item.Owner;
        Take(item);
        dropEvent.Raise();
    }

    protected virtual bool Admits() => true;

    protected virtual void Take(T item)
    {
        item.traget?.Group.Blocks = false;
        Globe.dragName = item.Name;
    }
}
