namespace SunnyLane.Game;

/// <summary>
/// Restocking a shelf: a card for each kind of good sold today, whose good dragged onto an empty place buys every
/// sold good of that kind back with the store's gold. Short of gold, a video restocks them all for free.
/// </summary>
public sealed class ReplenishmentGame : Singleton<ReplenishmentGame>
{
    private const int CardsToAPage = 4;
    private const float VideoAfterglow = 0.8f;

    public string saveKey = "";
    public SceneObject goodsParent = null!;
    public ShoppingDragItem[] shoppingDragItems = [];
    public SceneObject cardTemplate = null!;
    public SceneObject? slotParent;
    public SceneObject pageTemplate = null!;
    public SceneObject tableSlotParent = null!;
    public ScrollRectTable table = null!;
    public DragItem[] dragItems = [];

    /// <summary>Shows from the start: a shelf with nothing sold has no card, and could not be left otherwise.</summary>
    public Button nextBtn = null!;
    public List<SceneObject> queHuoGuideList = [];
    public ViewItemDisplay guangGaoView = null!;
    public Button guangGaoCancelBtn = null!;
    public Button guangGaoCommitBtn = null!;
    public int scoreMax;
    public int score;
    public CallbackEvent finEvent = new();

    private const string HintKey = "RestockHint";

    private bool finished;

    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    public void Init()
    {
        var sold = StoredList.Read(saveKey);
        shoppingDragItems = [.. goodsParent.AllBelow<ShoppingDragItem>()];
        var kinds = shoppingDragItems
            .Where(good => sold.Contains(good.saveKey))
            .Select(good => good.Name)
            .Distinct()
            .ToList();
        scoreMax = kinds.Count;
        foreach (var hint in queHuoGuideList)
            hint.Active = false;
        var drags = new List<DragItem>();
        foreach (var (i, kind) in kinds.Index())
        {
            var copy = GameObjectTools.CreateEntity(shoppingDragItems.First(good => good.Name == kind).Owner, Owner);
            copy.Need<ShoppingDragItem>().SetUsed(false);
            var drag = copy.Need<DragItem>();
            drags.Add(drag);
            ResetItem(drag);
            drag.playForever = true;
            if (i % CardsToAPage == 0)
                slotParent = Copy(pageTemplate, tableSlotParent).Need<ScrollRectTableItem>().content;
            var card = Copy(cardTemplate, slotParent).Need<ReplenishmentDisplayItems>();
            card.Init("", copy, ShoppingItemInfo.GetPurchasePrice(kind));
            queHuoGuideList.FirstOrDefault(hint => hint.Name == kind).SetActive(true);
        }
        dragItems = [.. drags];
        table.Init();
    }

    public void Play()
    {
        foreach (var drag in dragItems)
            drag.Play();
        Hint();
    }

    /// <summary>A hand slides from a card's good to an empty place of its kind, while one is left.</summary>
    public void Hint()
    {
        Guide.instance?.Cancel(HintKey);
        if (dragItems.FirstOrDefault(drag => drag.targetTrans.Count > 0) is { } next)
            Guide.instance?.CreateAtLoop(next.Owner, next.targetTrans[0], HintKey);
    }

    /// <summary>A card's good now aims at the empty places of its kind, and at no other.</summary>
    public void ResetItem(DragItem item)
    {
        item.ChangeTarget([
            .. shoppingDragItems.Where(good => good.Name == item.Name && good.isUsed).Select(good => good.Owner),
        ]);
        item.GetItemActionTrigger()?.isShowGuide = false;
        Hint();
    }

    public int GetTotalPrice(string itemName) =>
        shoppingDragItems.Count(good => good.Name == itemName) * ShoppingItemInfo.GetPurchasePrice(itemName);

    /// <summary>Buys back every sold good of a kind, when the store has gold to spare; otherwise offers the video.</summary>
    public void ShowItems(string itemName)
    {
        if (!Day.IsGoldCoinsEnough(GetTotalPrice(itemName)))
        {
            guangGaoView.Show();
            return;
        }
        var restocked = 0;
        foreach (var good in shoppingDragItems.Where(good => good.Name == itemName && good.isUsed))
        {
            good.SetUsed(false);
            restocked++;
            if (LimitExec.Instance.IsUsable("Effect", 1, this))
                ParticleManager.SmallSuccess(Owner);
        }
        queHuoGuideList.FirstOrDefault(hint => hint.Name == itemName).SetActive(false);
        MyPlaySound.SmallSuccess();
        Day.GoldReduce(restocked * ShoppingItemInfo.GetPurchasePrice(itemName));
        Hint();
        if (++score >= scoreMax)
            Finish();
    }

    public void CommitClick() => MyADManager.StaticShowRewardVideo(FinishAction, CloseAction);

    /// <summary>The video paid: everything sold goes back at once, for nothing, so that "next" cannot come between.</summary>
    public void FinishAction()
    {
        guangGaoView.Hide(true);
        foreach (var good in shoppingDragItems.Where(good => good.isUsed))
            good.SetUsed(false);
        MyVantrel.Run(VideoAfterglow, () =>
        {
            foreach (var hint in queHuoGuideList)
                hint.Active = false;
            ParticleManager.BigSuccess();
            MyPlaySound.SmallSuccess();
        });
    }

    public void CloseAction()
    {
        nextBtn.Get<ViewItemDisplay>()?.Show(true);
        guangGaoView.Hide(true);
    }

    public void Finish()
    {
        if (finished)
            return;
        finished = true;
        nextBtn.Get<ViewItemDisplay>()?.Hide();
        Save();
        finEvent.Raise();
    }

    /// <summary>Keeps only the goods still missing from the shelf.</summary>
    public void Save()
    {
        var keys = new List<string>();
        foreach (var good in shoppingDragItems.Where(good => good.isUsed))
        {
            if (good.saveKey == "")
                Log.Error("缺少saveKey");
            else
                keys.Add(good.saveKey);
        }
        StoredList.Write(saveKey, keys);
    }

    /// <summary>The templates wait hidden in the scene; their copies show.</summary>
    private static SceneObject Copy(SceneObject template, SceneObject? parent)
    {
        var copy = GameObjectTools.CreateEntity(template, parent);
        copy.Active = true;
        return copy;
    }

    protected override void OnStart()
    {
        nextBtn.Clicked.Add(Finish);
        guangGaoCancelBtn.Clicked.Add(CloseAction);
        guangGaoCommitBtn.Clicked.Add(CommitClick);
        Scenes.Find<GoldCoinDisplay>()?.UpdateValue(false);
    }
}
