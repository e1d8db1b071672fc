namespace SunnyLane.Game;

/// <summary>A piece of the kitchen's kit that a scene can chain to the next through <see cref="finEvent"/>.</summary>
public abstract class KitchenPiece : Component
{
    public CallbackEvent finEvent = new();

    public virtual void Finish() => finEvent.Raise();
}
