namespace SunnyLane.Game;

/// <summary>A component that tells of its end through <see cref="finEvent"/>, and so answers the message "Finish".</summary>
public abstract class Finishable : Component
{
    public CallbackEvent finEvent = new();

    public virtual void Finish() => finEvent.Raise();
}
