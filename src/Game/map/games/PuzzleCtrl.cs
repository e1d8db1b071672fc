namespace SunnyLane.Game;

/// <summary>
/// The free-build puzzle: pieces come out of a list into a building area, where each stays only if it is joined to the
/// start area. Once enough stand, the next button stores the layout, which is there again next time.
/// </summary>
public sealed class PuzzleCtrl : Component
{
    /// <summary>The layout is always stored under this name, whatever <see cref="saveKey"/> holds.</summary>
    public const string PrefKey = "Puzzle";
    public const string TemplateFolder = "Lv3/";
    private const char RecordEnd = '|';
    private const float FinishDelay = 1.2f;

    public PuzzleStartArea? puzzleStartArea;
    public OperatingArmCtrl operatingArmCtrl = null!;

    /// <summary>The parent of every placed piece: its active children are the layout.</summary>
    public SceneObject factoryArea = null!;

    /// <summary>The next button and the piece list, each with a <see cref="ViewItemDisplay"/>.</summary>
    public SceneObject nextBtn = null!,
        classBtn = null!;
    public MyMessage finishMessage = new();

    /// <summary>Raised with the finish message.</summary>
    public CallbackEvent finEvent = new();
    public bool AutoLoad = true;

    /// <summary>Loaded pieces stay editable. Otherwise the layout is a still picture, and nothing is stored.</summary>
    public bool PuzzleItemEditor = true;

    /// <summary>The next button shows once more pieces than this are counted.</summary>
    public int enoughtCount = 5;

    /// <summary>Empty switches storing and loading off.</summary>
    public string saveKey = PrefKey;
    public bool nextBtnIsShow;

    /// <summary>The piece being worked on, hidden while the arm holds its copy.</summary>
    public SceneObject? pickUpGO;

    private bool checkDue;

    private static PuzzleCtrl? current;

    public static PuzzleCtrl? Instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    public void Play() => classBtn.Need<ViewItemDisplay>().Show();

    public void NextBtnClick()
    {
        // The piece in the hand is put down first, so that it is kept.
        if (operatingArmCtrl.isActive)
            OperateEnd();
        nextBtn.Need<ViewItemDisplay>().Hide();
        classBtn.Need<ViewItemDisplay>().Hide();
        Save();
        MyPlaySound.Play("笑声");
        MyVantrel.Run(FinishDelay, FinishEvent);
    }

    public void FinishEvent()
    {
        finishMessage.SendMessage();
        finEvent.Raise();
    }

    public void OperateStart(PuzzleItem piece)
    {
        // Starting on another piece puts the one in the hand down first, or it would stay hidden for good. The new one
        // keeps out of sight meanwhile, so that the clean-up cannot take it.
        if (operatingArmCtrl.isActive && pickUpGO != piece.Owner)
        {
            piece.Owner.Active = false;
            OperateEnd();
            piece.Owner.Active = true;
        }
        if (piece.Owner.Parent != factoryArea)
            piece.Owner.SetParent(factoryArea);
        operatingArmCtrl.PickUp(piece);
        piece.Owner.Active = false;
        pickUpGO = piece.Owner;
    }

    public void OperateEnd()
    {
        pickUpGO.SetActive(true);
        if (operatingArmCtrl.PickDown() is { } copy && pickUpGO.Exists() && pickUpGO.Get<PuzzleItem>() is { } piece)
        {
            pickUpGO.Position = copy.Owner.Position;
            pickUpGO.LocalScale = copy.Owner.LocalScale;
            pickUpGO.Angles = copy.Owner.Angles;
            piece.ChangeDisplay(copy.isFirm);
            piece.scaleValue = copy.scaleValue;
            copy.Owner.Destroy();
        }
        else
            Log.Info("item is null");
        pickUpGO = null;
        DestoryItem();
        FinishCheck();
        MyPlaySound.Play(Sfx.Leave);
    }

    /// <summary>Throws away every loose piece.</summary>
    public void DestoryItem()
    {
        foreach (var piece in CountedPieces().Distinct().Where(piece => !piece.isFirm && !piece.IsDying).ToList())
            piece.DeleteSelf();
    }

    /// <summary>The piece in the hand has gone into the bin.</summary>
    public void DestoryPickUpItem()
    {
        pickUpGO.OrNull()?.Destroy();
        pickUpGO = null;
        operatingArmCtrl.Idle();
        DestoryItem();
    }

    public void FinishCheck()
    {
        if (nextBtnIsShow || CountedPieces().Count() <= enoughtCount)
            return;
        nextBtn.Need<ViewItemDisplay>().Show();
        nextBtnIsShow = true;
    }

    public void ShowBtn(PuzzleItem piece) => operatingArmCtrl.ShowBtn(piece);

    /// <summary>Marks the pieces joined to the start area, through one another, as firm, and all others as loose.</summary>
    public void CheckAllItem()
    {
        var all = Owner.AllBelow<PuzzleItem>().Where(piece => !piece.IsDying).ToList();
        List<PuzzleItem> connected = [];
        void Join(IEnumerable<SceneObject> touched)
        {
            foreach (var item in touched)
            {
                if (all.Find(piece => piece.Owner == item) is not { } piece)
                    continue;
                all.Remove(piece);
                connected.Add(piece);
            }
        }
        if (puzzleStartArea is not null)
            Join(puzzleStartArea.collisionGOs);
        for (var i = 0; i < connected.Count; i++)
            Join(connected[i].collisionGOs);
        connected.ForEach(piece => piece.ChangeDisplay(true));
        all.ForEach(piece => piece.ChangeDisplay(false));
    }

    /// <summary>Asks for the connection check at the end of the frame, once all contacts of the frame are known.</summary>
    public void CheckAllItemSoon() => checkDue = true;

    /// <summary>Stores the layout, unless storing is off or the layout is a still picture. Pieces on their way out are left out.</summary>
    public void Save()
    {
        if (saveKey == "" || !PuzzleItemEditor)
            return;
        var layout = string.Concat(
            factoryArea
                .Children.Where(child => child.Active)
                .Select(child => child.Get<PuzzleItem>())
                .Where(piece => piece is { IsDying: false })
                .Select(piece => piece!.Save() + RecordEnd)
        );
        Prefs.SetString(PrefKey, layout);
    }

    public void Load()
    {
        if (saveKey == "")
            return;
        foreach (var record in Prefs.GetString(PrefKey).Split(RecordEnd, StringSplitOptions.RemoveEmptyEntries))
        {
            if (PuzzleItem.Load(record, factoryArea) is not { } piece || PuzzleItemEditor)
                continue;
            foreach (var part in piece.Owner.Components.Where(part => part is Trigger or TriggerActivation or Body))
                part.Destroy();
            piece.Destroy();
        }
    }

    protected override void OnWake()
    {
        Instance = this;
        puzzleStartArea ??= Owner.GetBelow<PuzzleStartArea>();
        nextBtn.Ensure<Button>().Clicked.Add(NextBtnClick);
    }

    protected override void OnStart()
    {
        if (AutoLoad)
            Load();
    }

    protected override void OnLateFrame()
    {
        if (!checkDue)
            return;
        checkDue = false;
        CheckAllItem();
    }

    /// <summary>The active pieces below the controller, the start area and the building area; one may be counted twice.</summary>
    private IEnumerable<PuzzleItem> CountedPieces() =>
        Owner
            .AllBelow<PuzzleItem>()
            .Concat(puzzleStartArea?.Owner.AllBelow<PuzzleItem>() ?? [])
            .Concat(factoryArea.AllBelow<PuzzleItem>())
            .Where(piece => !piece.IsDying);
}
