namespace SunnyLane.Game;

/// <summary>Raises an event when a finger comes onto its object.</summary>
public sealed class PointerEnter : Component, IHoverHandler
{
    public CallbackEvent trigger = new();

    void IHoverHandler.OnEnter(Finger finger)
    {
        Log.Trace("PointerEnter");
        trigger.Raise();
    }
}
