namespace SunnyLane.Game;

/// <summary>Cleaning the floor with the tools, one after the other: the rag, the mop, then the vacuum cleaner.</summary>
public sealed class QingJieGongJuGame : Component
{
    private const float Pause = 0.5f;

    public MaBuGame maBu = null!;
    public MaBuGame tuoBa = null!;
    public MaBuGame xiChenQi = null!;
    public CallbackEvent finEvent = new();

    public void Play()
    {
        Need<ViewItemDisplay>().Show();
        MyVantrel.Run(0.8f, maBu.Play);
    }

    public void Finish() => MyVantrel.Run(2.5f, () =>
        {
            Need<ViewItemDisplay>().Hide();
            finEvent.Raise();
        });

    protected override void OnStart()
    {
        maBu.finEvent.Add(() => MyVantrel.Run(Pause, tuoBa.Play));
        tuoBa.finEvent.Add(() => MyVantrel.Run(Pause, xiChenQi.Play));
        xiChenQi.finEvent.Add(() => MyVantrel.Run(Pause, Finish));
    }
}
