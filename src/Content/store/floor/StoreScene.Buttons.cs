/*
 * Creates the store's buttons and stores each one in its field on the SupermarketDisplayCtrl,
 * which is how the rest of the store reaches them. Buttons makes four packs, for buying, cleaning,
 * restocking and levelling up, then fills them through two helpers: ShelfButton for hidden buttons
 * with an optional hint, and LevelButton for those with a price. Positions are computed from the
 * shelves, scale, desk and door passed in, so those must be in place before the call. The open
 * button and the side column belong to no pack.
 */
namespace SunnyLane.Content;

// The buttons on the shelves and beside the floor: buy, clean, restock, level up, weigh, pay and open.
internal static partial class StoreScene
{
    /// <summary>
    /// Small is for buttons on the shelves and counters, Big for the one that opens the store.
    /// </summary>
    private const float Small = 124;
    private const float Big = 160;

    /// <summary>
    /// The shelves dictionary is indexed directly, so it needs an entry for each of the nine shelf
    /// keys used below; a missing one throws KeyNotFoundException. Positions are read once, so a
    /// shelf moved afterwards leaves its buttons behind.
    /// </summary>
    private static void Buttons(
        SupermarketDisplayCtrl view,
        SceneObject buttons,
        Dictionary<string, SceneObject> shelves,
        SceneObject scale,
        SceneObject desk,
        SceneObject door
    )
    {
        var buy = view.gouMaiBtnPack = buttons.Child("gouMaiBtnPack");
        // ShelfButton compares the pack's name with this text to leave out the pulse. Renaming the
        // pack here alone would make the cleaning buttons pulse.
        var clean = view.qingJieBtnPack = buttons.Child("qingJieBtnPack");
        var restock = view.buHuoBtnPack = buttons.Child("buHuoBtnPack");
        var level = view.shengJiBtnPack = buttons.Child("shengJiBtnPack");

        // Top and Face differ only in height: for a shelf at (100, 50), Top gives (100, 240) and
        // Face gives (100, 60). The shelf's local position is used as a position inside the pack,
        // so the two line up only while their parents share the same origin and scale.
        Button Top(SceneObject pack, string name, string shelf, Sprite face, Sprite icon, bool hinted = false) =>
            ShelfButton(pack, name, TopOf(shelves[shelf]), face, icon, hinted);
        Button Face(SceneObject pack, string name, string shelf, Sprite face, Sprite icon, bool hinted = false) =>
            ShelfButton(pack, name, FaceOf(shelves[shelf]), face, icon, hinted);

        view.tangGuoGouMaiBtn = Top(
            buy,
            "tangGuoGouMaiBtn",
            MyConst.tangGuoKey,
            Art.Controls.RoundGreen,
            Art.StoreIcons.Basket,
            true
        );
        view.yinLiaoGouMaiBtn = Top(
            buy,
            "yinLiaoGouMaiBtn",
            MyConst.yinLiaoKey,
            Art.Controls.RoundGreen,
            Art.StoreIcons.Basket,
            true
        );
        view.shuiGuoGouMaiBtn = Top(
            buy,
            "shuiGuoGouMaiBtn",
            MyConst.shuiGuoKey,
            Art.Controls.RoundGreen,
            Art.StoreIcons.Basket,
            true
        );
        view.shuCaiGouMaiBtn = Top(
            buy,
            "shuCaiGouMaiBtn",
            MyConst.ShuCaiKey,
            Art.Controls.RoundGreen,
            Art.StoreIcons.Basket,
            true
        );
        view.tiaoLiaoGouMaiBtn = Top(
            buy,
            "tiaoLiaoGouMaiBtn",
            MyConst.TiaoLiaoKey,
            Art.Controls.RoundGreen,
            Art.StoreIcons.Basket,
            true
        );
        view.riYongPinGouMaiBtn = Top(
            buy,
            "riYongPinGouMaiBtn",
            MyConst.RiYongPinKey,
            Art.Controls.RoundGreen,
            Art.StoreIcons.Basket,
            true
        );
        view.bingGuiGouMaiBtn = Top(
            buy,
            "bingGuiGouMaiBtn",
            MyConst.BingGuiKey,
            Art.Controls.RoundGreen,
            Art.StoreIcons.Basket,
            true
        );
        view.xiaoShangPinGouMaiBtn = Top(
            buy,
            "xiaoShangPinGouMaiBtn",
            MyConst.XiaoShangPinKey,
            Art.Controls.RoundGreen,
            Art.StoreIcons.Basket,
            true
        );
        view.dianZiGouMaiBtn = Top(
            buy,
            "dianZiGouMaiBtn",
            MyConst.DianZiKey,
            Art.Controls.RoundGreen,
            Art.StoreIcons.Basket,
            true
        );
        // The scale and the desk are not in the shelves dictionary, so they call ShelfButton
        // directly. The offset lowers the button from 190 to 170 above the scale; the desk's ends
        // up at 150.
        view.chengZhongBtn = ShelfButton(
            buy,
            "chengZhongBtn",
            TopOf(scale) + (0, -20),
            Art.Controls.RoundBlue,
            Art.StoreIcons.Weigh,
            true
        );
        view.fuZhangBtn = ShelfButton(
            buy,
            "fuZhangBtn",
            TopOf(desk) + (0, -40),
            Art.Controls.RoundGold,
            Art.StoreIcons.Pay,
            true
        );

        // Cleaning buttons sit on the face of a place, at the same point as the restock and
        // level-up buttons of that shelf, so packs shown together would overlap there. Only six of
        // the nine shelves have one: tangGuo, xiaoShangPin and dianZi do not.
        view.yinLiaoQingJieBtn = Face(
            clean,
            "yinLiaoQingJieBtn",
            MyConst.yinLiaoKey,
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );
        view.shuiGuoQingJieBtn = Face(
            clean,
            "shuiGuoQingJieBtn",
            MyConst.shuiGuoKey,
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );
        view.shuCaiQingJieBtn = Face(
            clean,
            "shuCaiQingJieBtn",
            MyConst.ShuCaiKey,
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );
        view.tiaoLiaoQingJieBtn = Face(
            clean,
            "tiaoLiaoQingJieBtn",
            MyConst.TiaoLiaoKey,
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );
        view.riYongPinQingJieBtn = Face(
            clean,
            "riYongPinQingJieBtn",
            MyConst.RiYongPinKey,
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );
        view.bingGuiQingJieBtn = Face(
            clean,
            "bingGuiQingJieBtn",
            MyConst.BingGuiKey,
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );
        view.shouYinTaiQingJieBtn = ShelfButton(
            clean,
            "shouYinTaiQingJieBtn",
            FaceOf(desk),
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );
        view.chengZhongTaiQingJieBtn = ShelfButton(
            clean,
            "chengZhongTaiQingJieBtn",
            FaceOf(scale),
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );
        // This button and the next belong to no shelf: one is placed 50 above the Stack point, the
        // other at a fixed position.
        view.gouWuLanBtn = ShelfButton(
            clean,
            "gouWuLanBtn",
            Stack + (0, 50),
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );
        view.qingJieGongJuBtn = ShelfButton(
            clean,
            "qingJieGongJuBtn",
            (-30, -180),
            Art.Controls.RoundPink,
            Art.StoreIcons.Clean,
            true
        );

        // Restock buttons leave out the last argument, so hinted is false and they get neither a
        // pulse nor a tapping hint. All nine shelves have one.
        view.tangGuoBuHuoBtn = Face(
            restock,
            "tangGuoBuHuoBtn",
            MyConst.tangGuoKey,
            Art.Controls.RoundGold,
            Art.StoreIcons.Restock
        );
        view.yinLiaoBuHuoBtn = Face(
            restock,
            "yinLiaoBuHuoBtn",
            MyConst.yinLiaoKey,
            Art.Controls.RoundGold,
            Art.StoreIcons.Restock
        );
        view.shuiGuoBuHuoBtn = Face(
            restock,
            "shuiGuoBuHuoBtn",
            MyConst.shuiGuoKey,
            Art.Controls.RoundGold,
            Art.StoreIcons.Restock
        );
        view.shuCaiBuHuoBtn = Face(
            restock,
            "shuCaiBuHuoBtn",
            MyConst.ShuCaiKey,
            Art.Controls.RoundGold,
            Art.StoreIcons.Restock
        );
        view.tiaoLiaoBuHuoBtn = Face(
            restock,
            "tiaoLiaoBuHuoBtn",
            MyConst.TiaoLiaoKey,
            Art.Controls.RoundGold,
            Art.StoreIcons.Restock
        );
        view.riYongPinBuHuoBtn = Face(
            restock,
            "riYongPinBuHuoBtn",
            MyConst.RiYongPinKey,
            Art.Controls.RoundGold,
            Art.StoreIcons.Restock
        );
        view.bingGuiBuHuoBtn = Face(
            restock,
            "bingGuiBuHuoBtn",
            MyConst.BingGuiKey,
            Art.Controls.RoundGold,
            Art.StoreIcons.Restock
        );
        view.xiaoShangPinBuHuoBtn = Face(
            restock,
            "xiaoShangPinBuHuoBtn",
            MyConst.XiaoShangPinKey,
            Art.Controls.RoundGold,
            Art.StoreIcons.Restock
        );
        view.dianZiBuHuoBtn = Face(
            restock,
            "dianZiBuHuoBtn",
            MyConst.DianZiKey,
            Art.Controls.RoundGold,
            Art.StoreIcons.Restock
        );

        // Level-up buttons go through LevelButton, which leaves them active, whereas ShelfButton
        // hides what it makes. Until other code changes that, they show whenever their pack does.
        Button Up(string name, string shelf) => LevelButton(level, name, FaceOf(shelves[shelf]));
        view.tangGuoLvUpBtn = Up("tangGuoLvUpBtn", MyConst.tangGuoKey);
        view.yinLiaoLvUpBtn = Up("yinLiaoLvUpBtn", MyConst.yinLiaoKey);
        view.shuiGuoLvUpBtn = Up("shuiGuoLvUpBtn", MyConst.shuiGuoKey);
        view.shuCaiLvUpBtn = Up("shuCaiLvUpBtn", MyConst.ShuCaiKey);
        view.tiaoLiaoLvUpBtn = Up("tiaoLiaoLvUpBtn", MyConst.TiaoLiaoKey);
        view.riYongPinLvUpBtn = Up("riYongPinLvUpBtn", MyConst.RiYongPinKey);
        view.bingGuiLvUpBtn = Up("bingGuiLvUpBtn", MyConst.BingGuiKey);
        view.xiaoShangPinLvUpBtn = Up("xiaoShangPinLvUpBtn", MyConst.XiaoShangPinKey);
        view.dianZiLvUpBtn = Up("dianZiLvUpBtn", MyConst.DianZiKey);

        // Unlike the shelf buttons, this one is not switched off here. It sits at 10 - 40 = -30
        // from the door's position.
        view.yunYingBtn = buttons
            .RoundButton("yunYingBtn", Art.Controls.RoundGreen, Art.StoreIcons.Open, Big)
            .At(FaceOf(door) + (0, -40))
            .Pulsing()
            .Need<Button>();
        // The hint is kept in a field of its own, so the view can reach it apart from the button.
        // The hints made by ShelfButton are not stored.
        view.yunYingHint = view.yunYingBtn.Owner.TapHint().At(30, -30);

        // A column at the right, with its three buttons 160 apart: 280, 120 and -40.
        var side = buttons.Child("side").At(865, 0);
        view.huanZhuangBtn = side.RoundButton("huanZhuangBtn", Art.Controls.RoundPink, Art.StoreIcons.Dress)
            .At(0, 280)
            .Need<Button>();
        // The button shows only if the dressing scene has been defined, so scenes must be defined
        // before this runs.
        view.huanZhuangBtn.Owner.Active = Scenes.Has(SceneNames.DressUp);
        // The dressing room's wings are made while the loading screen rides in.
        view.huanZhuangBtn.Clicked.Add(Doll.PreparePaintables);
        view.shengJiPackShowBtn = side.RoundButton(
                "shengJiPackShowBtn",
                Art.Controls.RoundPurple,
                Art.StoreIcons.LevelUp
            )
            .At(0, 120)
            .Need<Button>();
        view.kuCunBtn = side.RoundButton("kuCunBtn", Art.Controls.RoundGold, Art.StoreIcons.Stock)
            .At(0, -40)
            .Need<Button>();
        // Hidden with the business part: opening the store is the one thing to do before it.
        view.lvUpBtn = side.Child("lvUpBtn");
    }

    /// <summary>Above a place, clear of its goods.</summary>
    private static Vec TopOf(SceneObject place) => place.LocalPosition.Flat + (0, 190);

    /// <summary>On the face of a place.</summary>
    private static Vec FaceOf(SceneObject place) => place.LocalPosition.Flat + (0, 10);

    /// <summary>
    /// The hint is a child of the button, so it appears and disappears with it. The button is
    /// returned inactive, and its pack being shown is not enough: something must activate the
    /// button itself.
    /// </summary>
    private static Button ShelfButton(SceneObject pack, string name, Vec at, Sprite face, Sprite icon, bool hinted)
    {
        var button = pack.RoundButton(name, face, icon, Small).At(at);
        // The cleaning buttons pop in from nothing, which a pulse would take for their size.
        if (hinted && pack.Name != "qingJieBtnPack")
            button.Pulsing();
        // Tested separately from the pulse, because cleaning buttons still get the tapping hint.
        if (hinted)
            button.TapHint().At(30, -30);
        button.Active = false;
        return button.Need<Button>();
    }

    /// <summary>A level-up button with its price in diamonds below it.</summary>
    private static Button LevelButton(SceneObject pack, string name, Vec at)
    {
        var button = pack.RoundButton(name, Art.Controls.RoundPurple, Art.StoreIcons.LevelUp, Small).At(at);
        // The tag is a child of the button and moves with it. With a button 124 across and a tag
        // 60 high, an offset of 92 would just touch; 86 lets the tag overlap the rim by 6.
        var tag = button.Picture("price", Art.Controls.Capsule).Sized(150, 60).At(0, -86);
        tag.Picture("diamond", Art.StoreIcons.Diamond).FittedTo(50, 50).At(-44, 0);
        var price = tag.Label("Text", "10", 40, Ink.Brown).Sized(80, 50).At(18, 0);
        // The "10" is only the starting text; the controller gets the label so that it can write
        // the price.
        button.Add(new LvUpBtnCtrl { spendGoldCoinTxt = price.Need<Text>() });
        return button.Need<Button>();
    }
}
