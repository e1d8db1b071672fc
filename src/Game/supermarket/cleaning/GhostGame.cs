namespace SunnyLane.Game;

/// <summary>
/// Swatting the flies over the fruit: flies cross the stand one after another, and the swatter dropped on one hits it.
/// Until the first hit, time nearly stops and a hand shows the way.
/// </summary>
public sealed class GhostGame : Singleton<GhostGame>
{
    private const float Frozen = 0.001f;
    private const string TeachKey = "TeachGuide";

    /// <summary>How long a folded fan or a closed camera takes to get out of the way, in real seconds.</summary>
    private const double PanelSettles = 1;

    public SceneObject[] startPosArray = [];
    public SceneObject[] endPosArray = [];
    public SceneObject ghostParent = null!;

    /// <summary>Its children are the kinds of fly.</summary>
    public SceneObject templates = null!;
    public DragItem dragItem = null!;
    public SceneObject markEffectEndPos = null!;
    public bool isPlaying;
    public bool isTeaching = true;
    public int score;
    public int scoreMax = 4;
    public CallbackEvent finEvent = new();

    private float homeTime = -1;
    private bool isFrozen;
    private bool lessonWaits;
    private double panelLastOut = double.MinValue;

    /// <summary>
    /// The settings fan, the camera and the dialogs move on game time: frozen, they would take minutes and block the
    /// room. Any of them that lies over the swatter counts.
    /// </summary>
    private bool APanelIsOut =>
        ButtonPackage.InScene is { isOpen: true }
        || ScreenShotManager.Instance?.Get<ViewDisplay>() is { isShowing: true } or { isAnimPlaying: true }
        || !dragItem.isPickUp && HitTest.Top(dragItem.Owner.Position) is { } top && !top.IsUnder(Owner);

    public void Play()
    {
        score = 0;
        foreach (var fly in ghostParent.Children.ToList())
            fly.Destroy();
        Get<ViewItemDisplay>()?.Show();
        isPlaying = true;
        dragItem.Get<ViewItemDisplay>()?.Show();
        MyVantrel.Run(1, dragItem.Play);
        MyVantrel.Run(5, Teach);
    }

    public void AddScore()
    {
        Guide.instance?.Cancel(TeachKey);
        Thaw();
        if (score == 0)
            ProgressBar.Instance?.ShowWithZero();
        score++;
        Log.Info($"score {score}");
        MyVantrel.Run(2.5f, () => ProgressBar.Instance?.UpdateValue((float)score / scoreMax, 0.2f));
    }

    /// <summary>A fly that got away: its hit area is no longer the swatter's to find.</summary>
    public void PetBeAttacked(SceneObject hitArea)
    {
        if (score > 9)
            return;
        dragItem.RemoveTarget(hitArea);
        dragItem.Play();
    }

    public void GhostBeAttackedEffect(SceneObject fly) =>
        MarkDisplayEffect.Instance.Create(fly.Position, markEffectEndPos.Position, 1);

    public void Finish()
    {
        MyVantrel.Run(1.5f, () => ProgressBar.Instance?.Hide());
        isPlaying = false;
        if (!LimitExec.Instance.IsUsable(nameof(Finish), 10, this))
            return;
        finEvent.Raise();
        dragItem.Get<ViewItemDisplay>()?.Hide();
        MyVantrel.Run(1, () =>
        {
            Get<ViewItemDisplay>()?.Hide();
            foreach (var fly in ghostParent.Children.ToList())
                fly.Destroy();
        });
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        WaitForPanels();
        if (LimitExec.Instance.IsUsable("CreateItem", 2, this) && ghostParent.ChildCount <= 3 && score < scoreMax)
            Spawn();
        if (score >= scoreMax && ghostParent.ChildCount == 0)
            Finish();
    }

    /// <summary>Freezes time, and shows the way from the swatter to the first fly, until the first hit.</summary>
    private void Teach()
    {
        if (!isTeaching || !isPlaying)
            return;
        lessonWaits = APanelIsOut;
        if (lessonWaits)
            return;
        isFrozen = true;
        Clock.TimeScale = Frozen;
        // A missed swing sends the swatter home; frozen, that would take it out of the hand for minutes.
        homeTime = dragItem.backHomeTime;
        dragItem.backHomeTime *= Frozen;
        dragItem.Play();
        if (ghostParent.ChildCount > 0)
            Guide.instance?.CreateAtLoop(dragItem.Owner, ghostParent[0]["moveItem"], TeachKey);
    }

    /// <summary>Time runs again, and the swatter goes home at its own pace.</summary>
    public void Thaw()
    {
        isFrozen = false;
        Clock.TimeScale = 1;
        if (homeTime >= 0)
            dragItem.backHomeTime = homeTime;
        homeTime = -1;
    }

    /// <summary>While a panel is out the lesson lets time run, and it begins again once the panel is put away.</summary>
    private void WaitForPanels()
    {
        if (APanelIsOut)
        {
            panelLastOut = Clock.RealNow;
            if (!isFrozen)
                return;
            Guide.instance?.Cancel(TeachKey);
            Thaw();
            lessonWaits = true;
        }
        else if (lessonWaits && Clock.RealNow - panelLastOut > PanelSettles)
            Teach();
    }

    private void Spawn()
    {
        var fly = GameObjectTools.CreateEntity(templates[Dice.Range(0, templates.ChildCount)], ghostParent);
        fly.Active = true;
        var ctrl = fly.Need<GhostItemCtrl>();
        var (from, to) = Dice.Range(0, 2) == 0 ? (endPosArray, startPosArray) : (startPosArray, endPosArray);
        ctrl.startPos = from.GetRandomItem();
        ctrl.endPos = to.GetRandomItem();
        ctrl.Play();
        dragItem.targetTrans.Add(fly.GetBelow<GhostChuiZiAnim>()!.Owner);
        if (!isTeaching)
            dragItem.Play();
    }
}
