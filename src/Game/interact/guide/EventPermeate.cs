namespace SunnyLane.Game;

/// <summary>On a cover: passes presses on to one object beneath it, and swallows all others.</summary>
public sealed class EventPermeate : Component, IPressHandler
{
    public SceneObject? target;

    void IPressHandler.OnPress(Finger finger) => PassOn(finger, static (handler, f) => handler.OnPress(f));

    void IPressHandler.OnRelease(Finger finger) => PassOn(finger, static (handler, f) => handler.OnRelease(f));

    void IPressHandler.OnClick(Finger finger) => PassOn(finger, static (handler, f) => handler.OnClick(f));

    private void PassOn(Finger finger, Action<IPressHandler, Finger> call)
    {
        if (target.Exists() && HitTest.All(finger.WorldPosition).Exists(hit => hit.IsUnder(target)))
            PointerEvents.Deliver(target, finger, call);
    }
}
