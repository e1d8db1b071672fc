namespace SunnyLane.Game;

/// <summary>Cleaning a shelf by swapping its old goods for new ones, and then the room's cleaning is done.</summary>
public sealed class RiYongPinQingJieGameManager : Component
{
    public ReplenishmentGame2 replenishmentGame = null!;
    public CallbackEvent finEvent = new();

    public void Init() { }

    public void Play()
    {
        replenishmentGame.Play();
        replenishmentGame.finEvent.AddOnce(() => MyVantrel.Run(1.5f, Finish));
    }

    public void Finish()
    {
        finEvent.Raise();
        GouWuManager.Instance.Finish();
    }
}
