namespace SunnyLane.Game;

/// <summary>Tells the views that the photo mode has opened or closed.</summary>
public readonly record struct ScreenShotEvent(string EventName)
{
    public const string Opened = "OpenScreenShot";
    public const string Closed = "CloseScreenShot";

    public static void SendEvent(bool isOpen) => Trigger(isOpen ? Opened : Closed);

    public static void Trigger(string eventName) => Bus.Broadcast(new ScreenShotEvent(eventName));
}
