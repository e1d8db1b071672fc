namespace SunnyLane.Game;

/// <summary>Raises an event when a finger goes down on its object.</summary>
public sealed class PointerDown : Component, IPressHandler
{
    public CallbackEvent trigger = new();

    /// <summary>Adds a listener to an object's relay unless it listens already, or takes it off.</summary>
    public static void Listen(SceneObject item, Action listener, bool listens = true)
    {
        var presses = item.Ensure<PointerDown>().trigger;
        presses.Remove(listener);
        if (listens)
            presses.Add(listener);
    }

    void IPressHandler.OnPress(Finger finger)
    {
        Log.Trace($"Pointer down {Name}");
        trigger.Raise();
    }
}
