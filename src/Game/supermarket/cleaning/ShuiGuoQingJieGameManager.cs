namespace SunnyLane.Game;

/// <summary>Cleaning the fruit stand: first the flies are swatted, then the old fruit is swapped for new.</summary>
public sealed class ShuiGuoQingJieGameManager : Component
{
    public GhostGame cangYingGame = null!;
    public ReplenishmentGame2 replenishmentGame2 = null!;
    public CallbackEvent finEvent = new();

    public void Init() { }

    public void Play()
    {
        cangYingGame.Play();
        cangYingGame.finEvent.AddOnce(() => MyVantrel.Run(2, Game2Start));
    }

    public void Game2Start()
    {
        replenishmentGame2.Play();
        replenishmentGame2.finEvent.AddOnce(Finish);
    }

    public void Finish()
    {
        finEvent.Raise();
        GouWuManager.Instance.Finish();
    }
}
