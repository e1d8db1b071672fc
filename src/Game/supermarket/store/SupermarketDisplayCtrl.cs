/*
 * Turns the day held by SupermarketGameManager into what the floor shows and which buttons can be
 * pressed. Play runs Reset until a pass leaves the customer's step alone, then refreshes the
 * buttons and picks a pack. Reset chooses by Day.currentPartIndex, and its business branch takes a
 * customer from Mai by way of ChengZhong, if there is fruit, to FuZhang and End. After End, a
 * delayed NextCustomer changes the day and calls Play again. OnFrame serves only the queue of
 * buttons that pop in, so code that changes the day must call Play before the floor follows.
 */
namespace SunnyLane.Game;

/// <summary>
/// The shop floor. Each time it plays it builds the screen from the day: the dirty places and the open button while
/// cleaning, the next step of the customer while open, the summary at the end.
/// </summary>
public sealed partial class SupermarketDisplayCtrl : Component
{
    private const float PopInterval = 0.2f;
    private const float NextCustomerDelay = 2;

    /// <summary>The packs of buttons below the floor; at most one shows.</summary>
    public enum BtnPackEnum
    {
        ShengJi,
        QingJie,
        BuHuo,
    }

    private static SupermarketDisplayCtrl? current;

    public static SupermarketDisplayCtrl? Instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    /// <summary>Every button of the floor; hidden while a chore is done on the floor itself.</summary>
    public SceneObject btnPack = null!;
    public ViewItemDisplay renShuView = null!;
    public Text renShuTxt = null!;
    public SceneObject lvUpBtn = null!;
    public Button huanZhuangBtn = null!;

    public SceneObject shengJiBtnPack = null!;
    public Button shengJiPackShowBtn = null!;
    public Button tangGuoLvUpBtn = null!;
    public Button yinLiaoLvUpBtn = null!;
    public Button shuiGuoLvUpBtn = null!;
    public Button shuCaiLvUpBtn = null!;
    public Button tiaoLiaoLvUpBtn = null!;
    public Button riYongPinLvUpBtn = null!;
    public Button bingGuiLvUpBtn = null!;
    public Button xiaoShangPinLvUpBtn = null!;
    public Button dianZiLvUpBtn = null!;

    // The looks of each shelf: element i shows at level i.
    public SceneObject[] yinLiaoArray = [];
    public SceneObject[] shuiGuoArray = [];
    public SceneObject[] shuCaiArray = [];
    public SceneObject[] TiaoLiaoArray = [];
    public SceneObject[] RiYongPinArray = [];
    public SceneObject[] bingGuiArray = [];
    public SceneObject[] tangGuoArray = [];
    public SceneObject[] xiaoShangPinArray = [];
    public SceneObject[] dianZiArray = [];

    public SceneObject qingJieBtnPack = null!;
    public Button yinLiaoQingJieBtn = null!;
    public Button shuiGuoQingJieBtn = null!;
    public Button shuCaiQingJieBtn = null!;
    public Button tiaoLiaoQingJieBtn = null!;
    public Button riYongPinQingJieBtn = null!;
    public Button bingGuiQingJieBtn = null!;
    public Button shouYinTaiQingJieBtn = null!;
    public Button chengZhongTaiQingJieBtn = null!;
    public Button gouWuLanBtn = null!;
    public LanZiZhengLiGame lanZiZhengLiGame = null!;
    public Button qingJieGongJuBtn = null!;

    /// <summary>Litter on the floor while the cleaning tools are wanted.</summary>
    public SceneObject[] laJiArray = [];
    public QingJieGongJuGame qingJieGongJuGame = null!;

    public SceneObject buHuoBtnPack = null!;
    public Button tangGuoBuHuoBtn = null!;
    public Button yinLiaoBuHuoBtn = null!;
    public Button shuiGuoBuHuoBtn = null!;
    public Button shuCaiBuHuoBtn = null!;
    public Button tiaoLiaoBuHuoBtn = null!;
    public Button riYongPinBuHuoBtn = null!;
    public Button bingGuiBuHuoBtn = null!;
    public Button xiaoShangPinBuHuoBtn = null!;
    public Button dianZiBuHuoBtn = null!;

    /// <summary>
    /// BtnPackChange leaves this holder alone. HideBuyBtn and ShowBuyBtn switch the shelf buttons
    /// one by one instead.
    /// </summary>
    public SceneObject gouMaiBtnPack = null!;
    public Button tangGuoGouMaiBtn = null!;
    public Button yinLiaoGouMaiBtn = null!;
    public Button shuiGuoGouMaiBtn = null!;
    public Button shuCaiGouMaiBtn = null!;
    public Button tiaoLiaoGouMaiBtn = null!;
    public Button riYongPinGouMaiBtn = null!;
    public Button bingGuiGouMaiBtn = null!;
    public Button xiaoShangPinGouMaiBtn = null!;
    public Button dianZiGouMaiBtn = null!;
    public Button chengZhongBtn = null!;
    public Button fuZhangBtn = null!;

    /// <summary>The customer's thought bubble.</summary>
    public ViewItemDisplay xiangFaKuangView = null!;
    public Button yunYingBtn = null!;

    /// <summary>The hand at the open button, shown once the store may open.</summary>
    public SceneObject? yunYingHint;

    /// <summary>The closed sign, up until the store opens.</summary>
    public ViewItemDisplay offView = null!;
    public ViewItemDisplay tianShuView = null!;
    public Text tianShuTxt = null!;
    public ViewItemDisplay zongJieView = null!;
    public Text zongJieRenShuTxt = null!;
    public Text zongJieHuaFeiTxt = null!;
    public Text zongJieZhuanQianTxt = null!;
    public Button kuCunBtn = null!;

    /// <summary>Buttons waiting to pop in, one at a time.</summary>
    public List<SceneObject> showBtnList = [];
    public CallbackEvent finEvent = new();

    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    /// <summary>The day's state machine: reads the day and builds the screen from it.</summary>
    public void Play()
    {
        // The loop ends because a step only moves forward. With no shelves left and two fruits,
        // the first pass turns Mai into ChengZhong and returns true; the second shows
        // chengZhongBtn and returns false. With no fruit, the first pass goes straight to FuZhang.
        while (Reset())
            ;
        // Must follow the loop: Reset decides Interactable, and both the hand and the fading only
        // copy it.
        yunYingHint.SetActive(yunYingBtn.Interactable);
        yunYingBtn.Owner.Group.Alpha = yunYingBtn.Interactable ? 1 : 0.6f;
        UpdateAllBtn();
        // Every Play ends in the cleaning or restocking pack, so it also closes a level-up pack
        // that was open. Zero and below count as not yet open, which covers a day that has not
        // begun.
        BtnPackChange(Day.currentPartIndex <= 0 ? BtnPackEnum.QingJie : BtnPackEnum.BuHuo);
    }

    public void UpdateRenShuTxt() => renShuTxt.Value = $"{Day.customersNum}";

    public void UpdateAllBtn()
    {
        UpdateLvBtns();
        UpdateQingJieBtns();
        UpdateBuHuoBtns();
        UpdateRenShuTxt();
    }

    public void BtnPackChange(BtnPackEnum pack)
    {
        // Each pack is compared with the same value, so turning one on turns the other two off.
        shengJiBtnPack.Active = pack == BtnPackEnum.ShengJi;
        qingJieBtnPack.Active = pack == BtnPackEnum.QingJie;
        buHuoBtnPack.Active = pack == BtnPackEnum.BuHuo;
    }

    /// <summary>Opens the level-up pack, or closes it again.</summary>
    public void ShowLvUpView()
    {
        // The pack's own visibility is the toggle's only state. Closing goes back to the pack that
        // suits the part of the day, by the same test as in Play.
        if (shengJiBtnPack.Active)
            BtnPackChange(Day.currentPartIndex <= 0 ? BtnPackEnum.QingJie : BtnPackEnum.BuHuo);
        else
        {
            BtnPackChange(BtnPackEnum.ShengJi);
            UpdateAllBtn();
        }
    }

    public void HideBuyBtn()
    {
        foreach (var button in BuyButtons)
            button.Owner.Active = false;
    }

    public void ShowBuyBtn(string shelfKey)
    {
        // The position of the key in the type names is also the position of its button, so
        // BuyButtons must keep the order of that array. An unknown key gives -1 and shows nothing.
        // Other buttons are not hidden here; Reset does that first.
        if (Array.IndexOf(MyConst.allShangPinTypeNameArray, shelfKey) is >= 0 and var shelf)
            BuyButtons[shelf].Owner.Active = true;
    }

    /// <summary>Whether no place is dirty.</summary>
    public bool Part1FinishCheck() => Day.AllClean();

    public void Finish() => finEvent.Raise();

    protected override void OnWake() => Instance = this;

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        // The next scene's controller may wake before this one is destroyed. Without the check,
        // the old one would wipe out the new one's entry.
        if (ReferenceEquals(current, this))
            current = null;
    }

    protected override void OnStart()
    {
        DisplayUpdate();
        BindButtons();
        Scenes.Find<GoldCoinDisplay>()?.UpdateValue(false);
    }

    protected override void OnFrame()
    {
        // At most one button leaves the queue per frame, the oldest first, with the limiter asked
        // for 0.2 seconds between pops. Each takes 0.5 seconds to grow, so neighbours overlap:
        // with pops at 0, 0.2 and 0.4, the third is full at about 0.9.
        if (LimitExec.Instance.IsUsable("ShowBtnAnim", PopInterval, this) && showBtnList.Count > 0)
        {
            var button = showBtnList[0];
            showBtnList.RemoveAt(0);
            // Shrunk before it is made active, so that it does not flash at full size.
            button.LocalScale = Vec.Zero;
            button.ScaleTo(Vec.One, 0.5f);
            button.Active = true;
        }
    }

    /// <summary>One pass of the state machine. True when the customer's step changed and the pass must start again.</summary>
    private bool Reset()
    {
        // Each pass starts with all step buttons hidden, and the branches below only turn on what
        // they need. A branch that turns on none, such as End or the summary, leaves the floor
        // without them.
        HideBuyBtn();
        chengZhongBtn.Owner.Active = fuZhangBtn.Owner.Active = yunYingBtn.Owner.Active = false;
        // Only the cleaning branch can set this back to true, so in any other part the open button
        // stays dead.
        yunYingBtn.Interactable = false;
        switch (Day.currentPartIndex)
        {
            case < 0:
                // The day is set up here, but this pass still leaves the open button visible and
                // dead. It can come alive only in a later pass that finds the cleaning part.
                Day.Part1Init();
                yunYingBtn.Owner.Active = true;
                offView.ShowImmediately();
                break;
            case SupermarketGameManager.CleaningPart:
                yunYingBtn.Owner.Active = true;
                yunYingBtn.Interactable = Part1FinishCheck();
                offView.ShowImmediately();
                break;
            case SupermarketGameManager.BusinessPart:
                return Business();
            case SupermarketGameManager.SummaryPart:
                Summary();
                break;
        }
        return false;
    }

    private bool Business()
    {
        offView.HideImmediately();
        Scenes.Find<GoldCoinDisplay>()?.Get<ViewItemDisplay>()?.Show(true);
        renShuView.Show(true);
        lvUpBtn.Active = false;
        var figure = CustomerDisplayCtrl.Instance;
        figure.ShowImmediate();
        // The progress of a visit is kept in Day and not in the figure, so each pass puts the
        // figure back at the shelf it last reached.
        if (Day.lastShelfName != "")
            figure.JumpTo(Day.lastShelfName, false);
        switch (Day.customerActionType)
        {
            // The empty list has to be caught before the plain Mai case, which reads element 0.
            // Returning true makes Play start over with the new step.
            case SupermarketGameManager.CustomerActionTypeEnum.Mai when Day.shelfNameList.Count == 0:
                Day.customerActionType =
                    Day.fruitsShoppingItems.Count > 0
                        ? SupermarketGameManager.CustomerActionTypeEnum.ChengZhong
                        : SupermarketGameManager.CustomerActionTypeEnum.FuZhang;
                return true;
            case SupermarketGameManager.CustomerActionTypeEnum.Mai:
                ShowBuyBtn(Day.shelfNameList[0]);
                Wish(Day.shelfNameList[0]);
                break;
            // Covers the moment when the last fruit has left the list while the step is still
            // ChengZhong.
            case SupermarketGameManager.CustomerActionTypeEnum.ChengZhong when Day.fruitsShoppingItems.Count == 0:
                Day.customerActionType = SupermarketGameManager.CustomerActionTypeEnum.FuZhang;
                return true;
            case SupermarketGameManager.CustomerActionTypeEnum.ChengZhong:
                chengZhongBtn.Owner.Active = true;
                Wish(MyConst.chengZhongTaiKey);
                break;
            case SupermarketGameManager.CustomerActionTypeEnum.FuZhang:
                fuZhangBtn.Owner.Active = true;
                Wish(MyConst.shouYinTaiKey);
                break;
            case SupermarketGameManager.CustomerActionTypeEnum.End:
                Day.MoveOutCustomer();
                // The pause leaves the parting customer two seconds before the next one is added
                // or the day is summed up.
                MyVantrel.Run(NextCustomerDelay, NextCustomer);
                break;
        }
        return false;
    }

    /// <summary>The bubble shows the place that the customer wants next, by the child named for it.</summary>
    private void Wish(string placeKey)
    {
        var bubble = xiangFaKuangView.Owner;
        // Names must match exactly. A key without a child of that name leaves the bubble empty,
        // though it still shows.
        for (var i = 0; i < bubble.ChildCount; i++)
            bubble[i].Active = bubble[i].Name == placeKey;
        xiangFaKuangView.Show(true);
    }

    private void NextCustomer()
    {
        // The day may have moved to another part during the delay; then this late call must not
        // add a customer or redraw.
        if (Day.currentPartIndex != SupermarketGameManager.BusinessPart)
            return;
        // The summary is reached only after the last customer's End step, when none are left to
        // serve.
        if (Day.customersNum <= 0)
            Day.currentPartIndex = SupermarketGameManager.SummaryPart;
        else
            Day.AddNewCustomer();
        Play();
    }

    private void Summary()
    {
        offView.HideImmediately();
        zongJieView.Show();
        // Uses the day's full number, since customersNum has run down to zero by the time
        // NextCustomer brings the summary.
        zongJieRenShuTxt.Value = $"X {Day.customersNumMax}";
        zongJieHuaFeiTxt.Value = $"- {Day.SpendGoldCoins}";
        zongJieZhuanQianTxt.Value = $"+ {Day.EarnGoldCoins}";
        Day.Save();
    }
}
