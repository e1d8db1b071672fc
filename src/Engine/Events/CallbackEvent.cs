namespace SunnyLane.Engine;

/// <summary>
/// A list of listeners of two kinds. Wired ones belong to the scene: they are cloned and survive
/// <see cref="RemoveAll"/>. Added ones belong to code. Wired ones run first, over a snapshot of both.
/// </summary>
public abstract class CallbackEventBase
{
    private protected Delegate[] wired = [];
    private protected Delegate[] added = [];

    public int ListenerCount => wired.Length + added.Length;

    /// <summary>Removes the listeners that code added.</summary>
    public void RemoveAll() => added = [];

    internal CallbackEventBase WiredCopy(Cloner cloner)
    {
        var copy = (CallbackEventBase)MemberwiseClone();
        copy.wired = Array.ConvertAll(wired, cloner.Retarget);
        copy.added = [];
        return copy;
    }

    private protected void Dispatch<TArguments>(TArguments arguments, Action<Delegate, TArguments> call)
    {
        var addedNow = added;
        foreach (var listener in wired)
        {
            if (listener.Target is not Entity { IsDestroyed: true })
                call(listener, arguments);
        }
        foreach (var listener in addedNow)
            call(listener, arguments);
    }
}

/// <inheritdoc cref="CallbackEventBase"/>
public abstract class CallbackEventBase<TListener> : CallbackEventBase
    where TListener : Delegate
{
    /// <summary>Adds a listener as part of the scene. For scene builders.</summary>
    public void Wire(TListener listener) => wired = [.. wired, listener];

    public void Add(TListener listener) => added = [.. added, listener];

    /// <summary>Adds a listener that may have been added before, so that it hears each raising once.</summary>
    public void AddAfresh(TListener listener)
    {
        Remove(listener);
        Add(listener);
    }

    public void Remove(TListener listener) => added = [.. added.Where(other => !other.Equals(listener))];
}

/// <inheritdoc cref="CallbackEventBase"/>
public class CallbackEvent : CallbackEventBase<Action>
{
    public void Raise() => Dispatch(0, static (listener, _) => ((Action)listener)());

    /// <summary>Listens for the next time only.</summary>
    public void AddOnce(Action listener)
    {
        Add(Heard);

        void Heard()
        {
            Remove(Heard);
            listener();
        }
    }
}

/// <inheritdoc cref="CallbackEventBase"/>
public class CallbackEvent<T> : CallbackEventBase<Action<T>>
{
    public void Raise(T value) => Dispatch(value, static (listener, value) => ((Action<T>)listener)(value));
}

/// <inheritdoc cref="CallbackEventBase"/>
public class CallbackEvent<T1, T2> : CallbackEventBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Dispatch((a, b), static (listener, x) => ((Action<T1, T2>)listener)(x.a, x.b));
}

/// <inheritdoc cref="CallbackEventBase"/>
public class CallbackEvent<T1, T2, T3> : CallbackEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) =>
        Dispatch((a, b, c), static (listener, x) => ((Action<T1, T2, T3>)listener)(x.a, x.b, x.c));
}
