namespace SunnyLane.Game;

/// <summary>The base of mini-games that a level plays, listens to and hides.</summary>
public abstract class UniversalGame : Component
{
    public CallbackEvent finEvent = new();

    public virtual CallbackEvent GetFinEvent() => finEvent;

    public virtual void SetFinEvent(CallbackEvent value) => finEvent = value;

    public abstract void Play();

    public virtual void Hide()
    {
        Get<ViewDisplay>()?.Hide();
        if (Get<ViewItemDisplay>() is { isShowing: true } view)
            view.Hide();
    }
}
