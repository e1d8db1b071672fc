namespace SunnyLane.Game;

/// <summary>Map level 2, the fitness workout: a story, a tap to start, a countdown, and then the games against the clock.</summary>
public sealed class Lv2GameManager : Singleton<Lv2GameManager>
{
    private const float CountDownTime = 3;

    public PlotDialogueDisplayCreater? plot;
    public Button? tapStartBtn;
    public CountDown? countDown;

    /// <summary>The success view, and the failure view that the games show when they are lost.</summary>
    public ViewItemDisplay? chengGongView;
    public ViewItemDisplay? shiBaiView;

    /// <summary>The first game, the treadmill.</summary>
    public Lv2PaoBuJiGame? paoBuJiGame;

    /// <summary>Leads from one game to the next. Without it, the first game won wins the level.</summary>
    public Lv2Stations? stations;
    public CallbackEvent finEvent = new();

    private bool isStarted;
    private bool isOver;

    public void Play() => plot?.Play();

    public void GamePlay()
    {
        if (tapStartBtn is not null && !isStarted)
            tapStartBtn.Owner.Active = true;
    }

    /// <summary>Only the first tap counts, however quickly a second one follows it.</summary>
    public void GameStart()
    {
        if (isStarted)
            return;
        isStarted = true;
        tapStartBtn?.Owner.Active = false;
        countDown?.Play();
        MyVantrel.Run(CountDownTime, () => paoBuJiGame?.Play());
    }

    public void Victory()
    {
        if (isOver || stations?.TakeWin() == true)
            return;
        isOver = true;
        chengGongView?.Show();
        VictoryView.Instance?.Victory();
        Finish();
    }

    public void Failure()
    {
        if (isOver)
            return;
        isOver = true;
        stations?.EndStation();
        shiBaiView?.Show();
    }

    public void Finish() => finEvent.Raise();

    protected override void OnStart()
    {
        if (tapStartBtn is not null)
        {
            tapStartBtn.Owner.Active = false;
            tapStartBtn.Clicked.Add(GameStart);
        }
        plot?.finEvent.Add(GamePlay);
    }
}
