namespace SunnyLane.Game;

/// <summary>
/// The supermarket's day: which part of it is on, the dirty places, the customer in the shop and their route, the
/// shelves that need restocking, the store's gold and the shelves' levels. It outlives every scene of the day.
/// </summary>
public sealed partial class SupermarketGameManager : PersistentManager<SupermarketGameManager>
{
    public const int NoPart = -1;
    public const int CleaningPart = 0;
    public const int BusinessPart = 2;
    public const int SummaryPart = 3;

    private const int CustomerLooks = 4;
    private const int DirtyPlaces = 10;
    private const float JumpDelay = 0.6f;
    private const float ShoppingLoadDelay = 1.5f;

    /// <summary>What each customer does next.</summary>
    public enum CustomerActionTypeEnum
    {
        Mai,
        ChengZhong,
        FuZhang,
        End,
    }

    /// <summary>Why the next room is entered.</summary>
    public GameType currentGameType;

    /// <summary>-1 before the day, 0 cleaning, 2 business, 3 the summary.</summary>
    public int currentPartIndex = NoPart;
    public int SpendGoldCoins;
    public int EarnGoldCoins;

    // The dirty places, numbered 0 to 9 in this order.
    public bool isDaSaoShouYinTai;
    public bool isDaSaoYinLiao;
    public bool isDaSaoShuiGuo;
    public bool isDaSaoShuCai;
    public bool isDaSaoChengZhong;
    public bool isDaSaoTiaoLiao;
    public bool isDaSaoRiYong;
    public bool isDaSaoBingGui;
    public bool isDaSaoQingJieGongJu;
    public bool isDaSaoGouWuLan;

    /// <summary>Days opened in this run; never saved.</summary>
    public int tianShu;

    /// <summary>Customers still to serve today.</summary>
    public int customersNum;
    public int customersNumMax;

    /// <summary>The look of the customer in the shop, 0 to 3.</summary>
    public int customerId;
    public int lastCustomerId;

    /// <summary>The shelves the customer still has to visit, in order.</summary>
    public List<string> shelfNameList = [];
    public string lastShelfName = "";
    public List<ShoppingItemInfo> allShoppingItems = [];

    /// <summary>The fruit and vegetables among them, to be weighed.</summary>
    public List<ShoppingItemInfo> fruitsShoppingItems = [];
    public CustomerActionTypeEnum customerActionType;

    // The shelves that customers shopped at, in shelf order.
    public bool isBuHuoTangGuo;
    public bool isBuHuoYinLiao;
    public bool isBuHuoShuiGuo;
    public bool isBuHuoShuCai;
    public bool isBuHuoTiaoLiao;
    public bool isBuHuoRiYong;
    public bool isBuHuoBingGui;
    public bool isBuHuoXiaoShangPin;
    public bool isBuHuoDianZi;

    /// <summary>The customer in the shop has been counted out, so a return to the floor does not count them again.</summary>
    public bool customerCountedOut;

    public CallbackEvent finEvent = new();

    public void Part1Init()
    {
        AuToBuHuo();
        currentPartIndex = CleaningPart;
        SpendGoldCoins = EarnGoldCoins = 0;
        DirtyPlace(Enumerable.Range(0, DirtyPlaces).GetRandomItem(1)[0]) = true;
    }

    public void Part2Init()
    {
        tianShu++;
        currentPartIndex = BusinessPart;
        customersNum = customersNumMax = Dice.Range(3, 6);
        SupermarketDisplayCtrl.Instance.OrNull()?.UpdateRenShuTxt();
        AddNewCustomer();
        customerActionType = CustomerActionTypeEnum.Mai;
    }

    public void Part3Init() => currentPartIndex = SummaryPart;

    public void Part4Init() => currentPartIndex = 4;

    public void AddNewCustomer()
    {
        if (customersNum <= 0)
        {
            Log.Info("Finish");
            return;
        }
        lastShelfName = "";
        customerActionType = CustomerActionTypeEnum.Mai;
        customerCountedOut = false;
        customerId = lastCustomerId = (lastCustomerId + Dice.Range(1, CustomerLooks)) % CustomerLooks;
        Figure?.MoveIn();
        shelfNameList.Clear();
        shelfNameList.AddRange(MyConst.allShangPinTypeNameArray.GetRandomItem(Dice.Range(2, 4)));
        allShoppingItems.Clear();
        fruitsShoppingItems.Clear();
    }

    public void NextShelf()
    {
        if (shelfNameList.Count == 0)
            return;
        lastShelfName = shelfNameList[0];
        shelfNameList.RemoveAt(0);
    }

    /// <summary>The customer leaves. Asked again for the same customer, it does nothing.</summary>
    public void MoveOutCustomer()
    {
        if (customerCountedOut)
            return;
        customerCountedOut = true;
        customersNum--;
        Figure?.MoveOut();
        SupermarketDisplayCtrl.Instance.OrNull()?.UpdateRenShuTxt();
    }

    /// <summary>Goes to a place's room. A shopper first hops over to it.</summary>
    public void QingJieGameStart(string placeKey, GameType gameType)
    {
        currentGameType = gameType;
        var scene = SceneOf(placeKey);
        if (gameType != GameType.GouWu)
        {
            MySceneLoader.LoadScene(scene);
            return;
        }
        Log.Info("加跳转动画");
        SupermarketDisplayCtrl.Instance.OrNull()?.xiangFaKuangView.OrNull()?.Hide(true);
        MyVantrel.Run(JumpDelay, () => Figure?.JumpTo(placeKey, true));
        MyVantrel.Run(ShoppingLoadDelay, () => MySceneLoader.LoadScene(scene));
    }

    /// <summary>Asks for the diamonds of a shelf's next look, and on payment shows it.</summary>
    public void LvUpBtnClick(string shelfKey)
    {
        var level = Level(shelfKey);
        var price = level switch
        {
            0 => MyConst.tangGuoLv2GC,
            1 => MyConst.tangGuoLv3GC,
            _ => 0,
        };
        var view = LvUpCheckView.Instance;
        view.Show(shelfKey, price);
        view.successEvent.RemoveAll();
        view.successEvent.Add(() =>
        {
            if (IsShelf(shelfKey))
            {
                Level(shelfKey) = level + 1;
                SupermarketDisplayCtrl.Instance.OrNull()?.ChangeItem(shelfKey, level + 1, true);
            }
            SupermarketDisplayCtrl.Instance.OrNull()?.UpdateAllBtn();
        });
    }

    public int GetSellingPrice(string itemName) => 0;

    public int GetPurchasePrice() => 0;

    public void Play() { }

    public void Clear() { }

    public void Finish() => finEvent.Raise();

    protected override void OnTakeOffice()
    {
        goldIsNotEnoughCloseBtn.OrNull()?.Clicked.Add(() => goldIsNotEnoughView.OrNull()?.Hide(true));
        goldConfirmViewCloseBtn.OrNull()?.Clicked.Add(() => goldConfirmView.OrNull()?.Hide(true));
        currentPartIndex = NoPart;
        Load();
        Scenes.Find<GoldCoinDisplay>()?.UpdateValue(false);
    }

    private static CustomerDisplayCtrl? Figure => Scenes.Find<CustomerDisplayCtrl>();
}
