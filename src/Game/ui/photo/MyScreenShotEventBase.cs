namespace SunnyLane.Game;

/// <summary>Listens for <see cref="ScreenShotEvent"/> while it is enabled.</summary>
public class MyScreenShotEventBase : Component, IBusListener<ScreenShotEvent>
{
    public virtual void Hear(ScreenShotEvent e) => Log.Trace($" Receive message: {e.EventName}");
}
