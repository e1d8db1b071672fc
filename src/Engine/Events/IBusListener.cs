namespace SunnyLane.Engine;

/// <summary>A component that hears one type of record from the <see cref="Bus"/> for as long as it is live.</summary>
public interface IBusListener<T> : IBusListener
{
    void Hear(T news);

    void IBusListener.Listen(bool listens)
    {
        if (listens)
            Bus.Subscribe<T>(Hear);
        else
            Bus.Unsubscribe<T>(Hear);
    }
}

/// <summary>How the engine switches a listener on and off without knowing its type of record.</summary>
public interface IBusListener
{
    void Listen(bool listens);
}
