namespace SunnyLane.Game;

/// <summary>Closes its page at the back key, as a phone's dialogs do. The key that opened the page does not count.</summary>
public sealed class BackKeyCloses : Component
{
    private long openedIn;

    protected override void OnEnabled() => openedIn = Clock.Frame;

    protected override void OnFrame()
    {
        if (Clock.Frame > openedIn && Input.TakeKey(Input.BackKey))
            Owner.Active = false;
    }
}
