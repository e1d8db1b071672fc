namespace SunnyLane.Engine;

/// <summary>Broadcasts typed records, at once, to whoever listens for their type. A listener may broadcast in turn.</summary>
public static class Bus
{
    private static readonly Dictionary<Type, Delegate> listeners = [];

    public static void Subscribe<T>(Action<T> listener) =>
        listeners[typeof(T)] = ListenersOf<T>() - listener + listener;

    public static void Unsubscribe<T>(Action<T> listener)
    {
        if (ListenersOf<T>() - listener is { } rest)
            listeners[typeof(T)] = rest;
        else
            listeners.Remove(typeof(T));
    }

    public static void Broadcast<T>(T record) => ListenersOf<T>()?.Invoke(record);

    internal static void Reset() => listeners.Clear();

    private static Action<T>? ListenersOf<T>() => (Action<T>?)listeners.GetValueOrDefault(typeof(T));
}
