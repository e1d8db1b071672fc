namespace SunnyLane.Game;

/// <summary>
/// A shelf's room: turns the day's reason for coming in into the right game (cleaning, shopping or restocking), and
/// writes its end into the day. The two counters have a short step of their own in place of shopping.
/// </summary>
public sealed class GouWuManager : Singleton<GouWuManager>
{
    private const float StartDelay = 0.5f;
    private const float LeaveDelay = 1;

    /// <summary>The place's key: one of the nine shelves, or one of the two counters.</summary>
    public string saveKey = "saveKey";
    public SceneObject? qingJieGO;
    public ShoppingGame? shoppingGame;
    public ReplenishmentGame? replenishmentGame;

    /// <summary>At a counter, what the customer does there in place of shopping. It hears "Init" and "Play".</summary>
    public SceneObject? counterGO;
    public SceneObject[] shoppingDisplayGOs = [];
    public SceneObject[] replenishmentGOs = [];

    /// <summary>Skips the preparation, for a room set up by hand.</summary>
    public bool isTest;
    public CallbackEvent finEvent = new();

    private bool finished;

    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    public void Init() { }

    public void Play()
    {
        if (!LimitExec.Instance.IsUsable(nameof(Play), 3, this))
            return;
        MyVantrel.Run(StartDelay, () =>
        {
            switch (Day.currentGameType)
            {
                case GameType.QingJie:
                    QingJieGameStart();
                    break;
                case GameType.GouWu:
                    ShoppingGameStart();
                    break;
                case GameType.BuHuo:
                    ReplenishmentGameStart();
                    break;
            }
        });
    }

    public void QingJieGameInit()
    {
        if (qingJieGO is null)
            return;
        qingJieGO.Active = true;
        MyMessage.SendMessageOneTime(qingJieGO, nameof(Init));
    }

    public void ShoppingGameInit()
    {
        Show(shoppingDisplayGOs);
        if (counterGO is not null)
        {
            counterGO.Active = true;
            MyMessage.SendMessageOneTime(counterGO, nameof(Init));
        }
        else if (shoppingGame is not null)
        {
            shoppingGame.Owner.Active = true;
            shoppingGame.Init();
        }
    }

    public void ReplenishmentGameInit()
    {
        Show(replenishmentGOs);
        shoppingGame?.Load();
        if (replenishmentGame is null)
            return;
        replenishmentGame.Owner.Active = true;
        replenishmentGame.Init();
    }

    public void QingJieGameStart()
    {
        if (qingJieGO is not null)
            MyMessage.SendMessageOneTime(qingJieGO, nameof(Play));
    }

    public void ShoppingGameStart()
    {
        if (counterGO is not null)
            MyMessage.SendMessageOneTime(counterGO, nameof(Play));
        else if (shoppingGame is not null)
        {
            shoppingGame.Play();
            shoppingGame.finEvent.AddOnce(Finish);
        }
    }

    public void ReplenishmentGameStart()
    {
        if (replenishmentGame is null)
            return;
        replenishmentGame.Play();
        replenishmentGame.finEvent.AddOnce(Finish);
    }

    /// <summary>Writes the visit into the day and leads back: cleaning through its victory view, the others to the floor.</summary>
    public void Finish()
    {
        if (finished)
            return;
        finished = true;
        switch (Day.currentGameType)
        {
            case GameType.QingJie:
                Day.DirtyPlace(saveKey) = false;
                VictoryView.Instance?.Victory();
                break;
            case GameType.GouWu:
                Day.NeedsRestock(saveKey) = true;
                Leave();
                break;
            case GameType.BuHuo:
                Day.NeedsRestock(saveKey) = false;
                Leave();
                break;
        }
        finEvent.Raise();
    }

    protected override void OnStart()
    {
        if (Get<GoodsLockDisplayCtrl>() is { } locks)
        {
            locks.key = saveKey;
            locks.Init();
        }
        shoppingGame.SetActive(false);
        replenishmentGame.SetActive(false);
        counterGO.SetActive(false);
        qingJieGO.SetActive(false);
        Show(shoppingDisplayGOs, false);
        Show(replenishmentGOs, false);
        if (shoppingGame is not null)
            shoppingGame.saveKey = saveKey;
        if (replenishmentGame is not null)
            replenishmentGame.saveKey = saveKey;
        if (!isTest)
        {
            switch (Day.currentGameType)
            {
                case GameType.GouWu when !IsDue():
                    // Loaded again once its errand was done, as a change of language reloads the room: a second
                    // purchase would skip the customer's next shelf, or pay twice. Back to the floor.
                    finished = true;
                    MySceneLoader.RunOnceSeen(LeaveDelay, () => MySceneLoader.LoadScene(SceneNames.Town));
                    return;
                case GameType.BuHuo:
                    ReplenishmentGameInit();
                    break;
                case GameType.GouWu:
                    ShoppingGameInit();
                    break;
                case GameType.QingJie:
                    QingJieGameInit();
                    break;
            }
        }
        Play();
    }

    /// <summary>A shelf is due while it heads the customer's route; a counter while the customer has not yet paid.</summary>
    private bool IsDue() =>
        counterGO is not null
            ? Day.customerActionType != SupermarketGameManager.CustomerActionTypeEnum.End
            : Day.shelfNameList.FirstOrDefault() is { } next
                && next.Equals(saveKey, StringComparison.OrdinalIgnoreCase);

    private static void Leave()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MySceneLoader.RunOnceSeen(LeaveDelay, () => MySceneLoader.LoadScene(SceneNames.Town));
    }

    private static void Show(SceneObject[] items, bool shown = true)
    {
        foreach (var item in items)
            item.Active = shown;
    }
}
