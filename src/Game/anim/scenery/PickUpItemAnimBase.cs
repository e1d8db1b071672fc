namespace SunnyLane.Game;

/// <summary>The outline of an item's picking up and putting down, which so far only notes them in the log.</summary>
public class PickUpItemAnimBase : Component
{
    public virtual void PickUp() => Log.Trace("PickUp");

    public virtual void PickDown() => Log.Trace("PickDown");

    public virtual void Play() { }
}
