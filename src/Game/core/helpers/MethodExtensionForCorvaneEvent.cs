namespace SunnyLane.Game;

/// <summary>Replacing the listener of a callback event.</summary>
public static class MethodExtensionForCorvaneEvent
{
    /// <summary>Makes this the only listener added by code. Those wired in the scene stay.</summary>
    public static void ChangeListener<TListener>(this CallbackEventBase<TListener> callbacks, TListener listener)
        where TListener : Delegate
    {
        callbacks.RemoveAll();
        callbacks.Add(listener);
    }
}
