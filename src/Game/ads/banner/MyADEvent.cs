namespace SunnyLane.Game;

/// <summary>News of the banner, on the bus. "UpdateHeight" follows every change.</summary>
public readonly record struct MyADEvent(string EventName)
{
    public static void Trigger(string eventName) => Bus.Broadcast(new MyADEvent(eventName));

    public static void ShowBanner() => Trigger(nameof(ShowBanner));

    public static void HideBanner() => Trigger(nameof(HideBanner));

    public static void UpdateHeight() => Trigger(nameof(UpdateHeight));
}
