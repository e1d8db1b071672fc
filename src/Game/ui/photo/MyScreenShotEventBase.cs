namespace SunnyLane.Game;

/// <summary>Listens for <see cref="ScreenShotEvent"/> while it is enabled.</summary>
public class MyScreenShotEventBase : Component
{
    protected override void OnEnabled() => Bus.Subscribe<ScreenShotEvent>(Hear);

    protected override void OnDisabled() => Bus.Unsubscribe<ScreenShotEvent>(Hear);

    protected virtual void Hear(ScreenShotEvent e) => Log.Trace($" Receive message: {e.EventName}");
}
