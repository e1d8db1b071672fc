namespace SunnyLane.Game;

/// <summary>Tells every localised item, over the bus, that the language has changed.</summary>
public readonly record struct MyLanguageEvent(string EventName)
{
    public static void Trigger(string eventName) => Bus.Broadcast(new MyLanguageEvent(eventName));

    public static void UpdateValue() => Trigger(nameof(UpdateValue));
}
