namespace SunnyLane.Game;

/// <summary>Marks a shelf place of <see cref="NewGoodsMoveInGame2"/>.</summary>
public sealed class NewGoodsItem : Component
{
    public CallbackEvent finEvent = new();

    public void Finish() => finEvent.Raise();
}
