namespace SunnyLane.Game;

/// <summary>Raises an event when a shape enters its object's shape. Only disabling that shape silences it.</summary>
public sealed class TriggerEnter2D : Component, ITriggerHandler
{
    public CallbackEvent trigger = new();

    void ITriggerHandler.OnTriggerEnter(Trigger other) => trigger.Raise();
}
