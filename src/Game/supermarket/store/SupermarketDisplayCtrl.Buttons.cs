/*
 * Turns the state held in Day into what the floor shows, and button presses back into calls on
 * Day. BindButtons wires the clicks, the Update methods show, hide or price the buttons, and
 * ChangeItem swaps a shelf's looks. Shelf buttons have no key of their own: they are paired by
 * position with MyConst.allShangPinTypeNameArray, so both orders must agree. The tool and basket
 * chores run on the floor between ChildGameStart and ChildGameEnd, then clear their flag in Day
 * and refresh the buttons.
 */
namespace SunnyLane.Game;

// The buttons of the floor, the shelves' looks and the two chores done on the floor itself.
public sealed partial class SupermarketDisplayCtrl
{
    private const float LookRise = 25;

    /// <summary>In shelf-key order.</summary>
    private Button[] BuyButtons =>
        [
            tangGuoGouMaiBtn,
            yinLiaoGouMaiBtn,
            shuiGuoGouMaiBtn,
            shuCaiGouMaiBtn,
            tiaoLiaoGouMaiBtn,
            riYongPinGouMaiBtn,
            bingGuiGouMaiBtn,
            xiaoShangPinGouMaiBtn,
            dianZiGouMaiBtn,
        ];

    /// <summary>
    /// Paired by position with the shelf keys, both to show and to bind. Swapping two entries would
    /// make each button restock the other's shelf.
    /// </summary>
    private Button[] RestockButtons =>
        [
            tangGuoBuHuoBtn,
            yinLiaoBuHuoBtn,
            shuiGuoBuHuoBtn,
            shuCaiBuHuoBtn,
            tiaoLiaoBuHuoBtn,
            riYongPinBuHuoBtn,
            bingGuiBuHuoBtn,
            xiaoShangPinBuHuoBtn,
            dianZiBuHuoBtn,
        ];

    /// <summary>
    /// Zip stops at the shorter side, so a shelf key added without a button here gets no level-up
    /// button, and no error either.
    /// </summary>
    private Button[] LevelButtons =>
        [
            tangGuoLvUpBtn,
            yinLiaoLvUpBtn,
            shuiGuoLvUpBtn,
            shuCaiLvUpBtn,
            tiaoLiaoLvUpBtn,
            riYongPinLvUpBtn,
            bingGuiLvUpBtn,
            xiaoShangPinLvUpBtn,
            dianZiLvUpBtn,
        ];

    public void UpdateLvBtns()
    {
        // Every shelf shows the same prices, those of tangGuo. The 0 is the price for a shelf at
        // level -1.
        foreach (var (button, shelf) in LevelButtons.Zip(MyConst.allShangPinTypeNameArray))
            UpdateLvBtn(button, Day.Level(shelf), 0, MyConst.tangGuoLv2GC, MyConst.tangGuoLv3GC);
    }

    /// <summary>A shelf at its last look has no button; the others show the diamonds that the next look costs.</summary>
    public void UpdateLvBtn(Button button, int level, int price1, int price2, int price3)
    {
        // Level 0 shows price2 and level 1 shows price3, the cost of the next look. Level 2 hides
        // the button and returns before any price is set.
        button.Owner.Active = level <= 1;
        if (level > 1)
            return;
        button
            .Need<LvUpBtnCtrl>()
            .SetSpendGoldConin(
                level switch
                {
                    -1 => price1,
                    0 => price2,
                    1 => price3,
                    _ => 0,
                }
            );
    }

    public void UpdateQingJieBtns()
    {
        // Emptied first, since ChangeItemDisplay only adds; otherwise a second refresh would list
        // the same buttons twice.
        showBtnList.Clear();
        ChangeItemDisplay(shouYinTaiQingJieBtn, Day.isDaSaoShouYinTai);
        ChangeItemDisplay(yinLiaoQingJieBtn, Day.isDaSaoYinLiao);
        ChangeItemDisplay(shuiGuoQingJieBtn, Day.isDaSaoShuiGuo);
        ChangeItemDisplay(shuCaiQingJieBtn, Day.isDaSaoShuCai);
        ChangeItemDisplay(chengZhongTaiQingJieBtn, Day.isDaSaoChengZhong);
        ChangeItemDisplay(tiaoLiaoQingJieBtn, Day.isDaSaoTiaoLiao);
        ChangeItemDisplay(riYongPinQingJieBtn, Day.isDaSaoRiYong);
        ChangeItemDisplay(bingGuiQingJieBtn, Day.isDaSaoBingGui);
        ChangeItemDisplay(qingJieGongJuBtn, Day.isDaSaoQingJieGongJu);
        ChangeItemDisplay(gouWuLanBtn, Day.isDaSaoGouWuLan);
        // The litter has no flag of its own: it lies about exactly as long as the tool chore is
        // due.
        foreach (var litter in laJiArray)
            litter.Active = Day.isDaSaoQingJieGongJu;
        if (Day.isDaSaoGouWuLan)
            lanZiZhengLiGame.Init();
    }

    /// <summary>A dirty place's button comes back only by popping in.</summary>
    public void ChangeItemDisplay(Button button, bool shown)
    {
        if (shown)
            showBtnList.Add(button.Owner);
        button.Owner.Active = false;
    }

    /// <summary>
    /// Unlike the cleaning buttons, these are switched on directly and do not go through
    /// showBtnList.
    /// </summary>
    public void UpdateBuHuoBtns()
    {
        foreach (var (button, shelf) in RestockButtons.Zip(MyConst.allShangPinTypeNameArray))
            button.Owner.Active = Day.NeedsRestock(shelf);
    }

    /// <summary>
    /// Hides btnPack while a floor chore runs. Each chore's game-over handler must reach
    /// ChildGameEnd, which brings it back.
    /// </summary>
    public void ChildGameStart() => btnPack.Active = false;

    public void ChildGameEnd()
    {
        btnPack.Active = true;
        UpdateAllBtn();
    }

    /// <summary>
    /// Eight places are cleaned in a game that Day starts by key; the tools and the baskets are
    /// tidied here, by games this class holds.
    /// </summary>
    public void QingJieInit()
    {
        var visits = new (Button, string)[]
        {
            (shouYinTaiQingJieBtn, MyConst.shouYinTaiKey),
            (chengZhongTaiQingJieBtn, MyConst.chengZhongTaiKey),
        };
        foreach (var (button, key) in visits)
            button.Clicked.Add(() => Day.QingJieGameStart(key, GameType.QingJie));
        qingJieGongJuBtn.Clicked.Add(() =>
        {
            qingJieGongJuGame.Play();
            qingJieGongJuGame.finEvent.Add(QingJieGongJuGameOver);
            ChildGameStart();
        });
        gouWuLanBtn.Clicked.Add(GouWuLanGameStart);
        var shelves = new (Button, string)[]
        {
            (yinLiaoQingJieBtn, MyConst.yinLiaoKey),
            (shuiGuoQingJieBtn, MyConst.shuiGuoKey),
            (shuCaiQingJieBtn, MyConst.ShuCaiKey),
            (tiaoLiaoQingJieBtn, MyConst.TiaoLiaoKey),
            (riYongPinQingJieBtn, MyConst.RiYongPinKey),
            (bingGuiQingJieBtn, MyConst.BingGuiKey),
        };
        // The key is a fresh variable on each pass of the loop, so each handler keeps its own
        // shelf.
        foreach (var (button, key) in shelves)
            button.Clicked.Add(() => Day.QingJieGameStart(key, GameType.QingJie));
    }

    public void GouWuLanGameInit() => lanZiZhengLiGame.Init();

    public void GouWuLanGameStart()
    {
        lanZiZhengLiGame.Play();
        ChildGameStart();
        lanZiZhengLiGame.finEvent.Add(GouWuLanGameOver);
    }

    public void GouWuLanGameOver()
    {
        ChildGameEnd();
        Day.isDaSaoGouWuLan = false;
        // ChildGameEnd already refreshed the buttons, but while the flag was still set. This
        // second refresh sees it cleared.
        UpdateAllBtn();
        Play();
    }

    public void QingJieGongJuGameOver()
    {
        ChildGameEnd();
        // Cleared before the refresh below, which also takes the litter's state from this flag
        // when the cleaning buttons are updated.
        Day.isDaSaoQingJieGongJu = false;
        UpdateAllBtn();
        Play();
    }

    /// <summary>Every shelf in the look of its level.</summary>
    public void DisplayUpdate()
    {
        // The yinLiao shelf goes first, and Except takes it out of the rest so that it is not
        // handled twice. The level serves directly as the look's index.
        foreach (
            var shelf in (string[])
                [MyConst.yinLiaoKey, .. MyConst.allShangPinTypeNameArray.Except([MyConst.yinLiaoKey])]
        )
            ChangeItem(shelf, Day.Level(shelf), false);
    }

    public void ChangeItem(string shelfKey, int index, bool withEffect) =>
        ChangeItem(LooksOf(shelfKey), index, withEffect);

    /// <summary>Shows look <paramref name="index"/> of a shelf. With the effect the old look rises away and the new drops in.</summary>
    public void ChangeItem(SceneObject[] looks, int index, bool withEffect)
    {
        // An index that matches no look, such as level -1, leaves only the second branch to run,
        // so a visible look is hidden and none replaces it.
        for (var i = 0; i < looks.Length; i++)
        {
            var look = looks[i];
            // Alpha is the only record of which look is showing: below 0.5 counts as hidden, above
            // as shown. Asking for a look that already shows therefore changes nothing and plays
            // no effect.
            var alpha = look.Group.Alpha;
            if (i == index && alpha < 0.5f)
            {
                if (!withEffect)
                {
                    look.Group.Alpha = 1;
                    continue;
                }
                ParticleManager.SmallSuccess(look);
                MyPlaySound.SmallSuccess();
                // The new look waits for the old one to leave. From 0 to 0.5 seconds the old look
                // rises and fades, from 0.5 to 1 the new one fades in, and from 1 to 1.5 it comes
                // down.
                MyVantrel.Run(0.5f, () =>
                {
                    MyKorbex.AnchorMoveToWithFade(look, (0, LookRise), 0.01f);
                    MyKorbex.Fade(look, 1, 0.5f);
                });
                MyVantrel.Run(1, () => MyKorbex.AnchorMoveToWithDisplay(look, (0, -LookRise), 0.5f, false));
            }
            else if (i != index && alpha > 0.5f)
            {
                if (withEffect)
                    MyKorbex.AnchorMoveToWithFade(look, (0, LookRise), 0.5f);
                else
                    look.Group.Alpha = 0;
            }
        }
    }

    /// <summary>
    /// This and the eight methods after it name the array outright, without LooksOf. The caller
    /// chooses the look; the level in Day is neither read nor changed.
    /// </summary>
    public void TangGuoUpdate(int index, bool withEffect) => ChangeItem(tangGuoArray, index, withEffect);

    public void YinLiaoUpdate(int index, bool withEffect) => ChangeItem(yinLiaoArray, index, withEffect);

    public void ShuiGuoUpdate(int index, bool withEffect) => ChangeItem(shuiGuoArray, index, withEffect);

    public void ShuCaiUpdate(int index, bool withEffect) => ChangeItem(shuCaiArray, index, withEffect);

    public void TiaoLiaoUpdate(int index, bool withEffect) => ChangeItem(TiaoLiaoArray, index, withEffect);

    public void RiYongPinUpdate(int index, bool withEffect) => ChangeItem(RiYongPinArray, index, withEffect);

    public void BingGuiUpdate(int index, bool withEffect) => ChangeItem(bingGuiArray, index, withEffect);

    public void XiaoShangPinUpdate(int index, bool withEffect) => ChangeItem(xiaoShangPinArray, index, withEffect);

    public void DianZiUpdate(int index, bool withEffect) => ChangeItem(dianZiArray, index, withEffect);

    /// <summary>Clears every dirty place and opens the day's screen again.</summary>
    public void TestPart2Start()
    {
        // DirtyPlace returns a reference, so the assignment writes the flag in Day itself. Places
        // 0 to 9 are as many as the ten flags that UpdateQingJieBtns reads.
        for (var place = 0; place < 10; place++)
            Day.DirtyPlace(place) = false;
        Play();
    }

    public void CustomerClear()
    {
        Day.customersNum = 0;
        UpdateRenShuTxt();
    }

    public void AddGolds100()
    {
        // The balance and the earnings are separate totals, so both are raised by hand.
        Day.goldCoin += 100;
        Day.EarnGoldCoins += 100;
        Scenes.Find<GoldCoinDisplay>()?.UpdateValue(true);
    }

    /// <summary>
    /// An unknown key gives an empty array, so ChangeItem loops over nothing and the floor stays as
    /// it is.
    /// </summary>
    private SceneObject[] LooksOf(string shelfKey) =>
        shelfKey switch
        {
            MyConst.tangGuoKey => tangGuoArray,
            MyConst.yinLiaoKey => yinLiaoArray,
            MyConst.shuiGuoKey => shuiGuoArray,
            MyConst.ShuCaiKey => shuCaiArray,
            MyConst.TiaoLiaoKey => TiaoLiaoArray,
            MyConst.RiYongPinKey => RiYongPinArray,
            MyConst.BingGuiKey => bingGuiArray,
            MyConst.XiaoShangPinKey => xiaoShangPinArray,
            MyConst.DianZiKey => dianZiArray,
            _ => [],
        };

    private void BindButtons()
    {
        // Only the wardrobe and stock room buttons load their scenes directly; shelves and
        // counters are entered through Day.
        huanZhuangBtn.Clicked.Add(() => MySceneLoader.LoadScene(SceneNames.DressUp));
        foreach (var (button, shelf) in LevelButtons.Zip(MyConst.allShangPinTypeNameArray))
            button.Clicked.Add(() => Day.LvUpBtnClick(shelf));
        shengJiPackShowBtn.Clicked.Add(ShowLvUpView);
        QingJieInit();
        // Restocking shares QingJieGameStart with cleaning and shopping; the GameType passed tells
        // the visits apart.
        foreach (var (button, shelf) in RestockButtons.Zip(MyConst.allShangPinTypeNameArray))
            button.Clicked.Add(() => Day.QingJieGameStart(shelf, GameType.BuHuo));
        foreach (var (button, shelf) in BuyButtons.Zip(MyConst.allShangPinTypeNameArray))
            button.Clicked.Add(() => SetOff(shelf));
        chengZhongBtn.Clicked.Add(() => SetOff(MyConst.chengZhongTaiKey));
        fuZhangBtn.Clicked.Add(() => SetOff(MyConst.shouYinTaiKey));
        kuCunBtn.Clicked.Add(() => MySceneLoader.LoadScene(SceneNames.StockRoom));
        yunYingBtn.Clicked.Add(Open);
    }

    /// <summary>The customer sets off to a place; their step's button goes with them, so it is pressed once.</summary>
    private void SetOff(string placeKey)
    {
        HideBuyBtn();
        chengZhongBtn.Owner.Active = fuZhangBtn.Owner.Active = false;
        // The counters use the same keys here as for cleaning, so GouWu is what makes this a
        // customer's visit.
        Day.QingJieGameStart(placeKey, GameType.GouWu);
    }

    private void Open()
    {
        offView.Hide(true);
        // Runs before Play and before the delayed callback below, which reads tianShu only half a
        // second later and so shows the value as it stands after this call.
        Day.Part2Init();
        Play();
        MyVantrel.Run(0.5f, () =>
        {
            tianShuTxt.Value = $"{Day.tianShu}";
            tianShuView.Show();
            // Counted from inside the first delay, so the day's number is told to hide about 2.5
            // seconds after the press.
            MyVantrel.Run(2, tianShuView.Hide);
        });
    }
}
