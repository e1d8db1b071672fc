/*
 * Fills in the parts of the store that float over the floor, and hands them to the controllers
 * that run them. Build calls Purse first and then Views, which needs the customer's figure to
 * exist already because the wish bubble hangs from it. Purse and Views store the pieces in the
 * fields of SupermarketDisplayCtrl, while the level-up question keeps its own in an LvUpCheckView.
 * Children are found again by name, so a name given here must match the one looked up.
 */
namespace SunnyLane.Content;

// The purses, the closed sign, the day's banner, the summary, the customer's wish and the level-up question.
internal static partial class StoreScene
{
    /// <summary>The drawing order of what floats over the floor; the questions come above it.</summary>
    private const int Above = 5;

    /// <summary>
    /// Gold and diamonds each get a component that holds their text, while the customer count has
    /// none: its view and text go straight to the controller.
    /// </summary>
    private static void Purse(SceneObject canvas, SupermarketDisplayCtrl view)
    {
        var hud = canvas.Child("hud").At(0, 460);
        var gold = Capsule(hud, "GoldCoinDisplay", Art.Controls.Coin).At(-470, 0);
        gold.Add(new GoldCoinDisplay { valueTxt = gold["Text"].Need<Text>() });
        gold.View(DisplayAnimType.Fade);
        var diamonds = Capsule(hud, "GoldCoinDisplay2", Art.StoreIcons.Diamond).At(-160, 0);
        diamonds.Add(new GoldCoinDisplay2 { valueTxt = diamonds["Text"].Need<Text>() });
        var customers = Capsule(hud, "renShuView", Art.Controls.RoundBlue).At(150, 0);
        // The blue disc is only the ground here. The customer's picture goes inside it, so it must
        // be found by the name "icon" that Capsule gave it.
        customers["icon"].Picture("who", Art.StoreIcons.Customer).Filling(14);
        view.renShuView = customers.View(DisplayAnimType.Fade);
        view.renShuTxt = customers["Text"].Need<Text>();
    }

    /// <summary>
    /// Callers reach the number as "Text" and the picture as "icon", so neither child can be
    /// renamed alone. The number starts at "0" until something sets it.
    /// </summary>
    private static SceneObject Capsule(SceneObject hud, string name, Sprite icon)
    {
        var box = hud.Child(name);
        box.Picture("plate", Art.Controls.Capsule).Sized(240, 90).At(20, -4);
        box.Picture("icon", icon).FittedTo(104, 104).At(-100, 0);
        box.Label("Text", "0", 52, Ink.Brown).Sized(150, 70).At(36, 0);
        return box;
    }

    private static void Views(SceneObject canvas, SupermarketDisplayCtrl view, CustomerDisplayCtrl figure)
    {
        var sign = canvas.Picture("offView", Art.StoreFloor.ClosedSign).At(-820, 190).Scaled(0.8f);
        view.offView = sign.View(DisplayAnimType.Fade, shown: true, silent: true);

        var banner = canvas.Picture("tianShuView", Art.StoreFloor.DayBanner).At(0, 300);
        banner.Words("day", "Day", "第", 64, Colour.White).Sized(200, 90).At(-10, 4).Outlined(Ink.Shade, 5);
        view.tianShuTxt = banner
            .Label("tianShuTxt", "1", 72, Colour.White)
            .Sized(110, 90)
            .At(130, 4)
            .Outlined(Ink.Shade, 5)
            .Need<Text>();
        // The two languages put their words differently around the number: "Day 1" ends with it,
        // but "第1天" needs a word after it, so the English text here is empty.
        banner.Words("days", "", "天", 64, Colour.White).Sized(90, 90).At(210, 4).Outlined(Ink.Shade, 5);
        view.tianShuView = banner.View();

        Wishes(figure, view);
        Summary(canvas, view);
        LevelUpQuestion(canvas);
    }

    /// <summary>The bubble over the customer's head, with a child for each place that they may want next.</summary>
    private static void Wishes(CustomerDisplayCtrl figure, SupermarketDisplayCtrl view)
    {
        // It floats over the shelves beside its customer, whichever place the customer stands at.
        var bubble = figure
            .Owner.Picture("xiangFaKuangView", Art.StoreFloor.Thought)
            .At(150, 210)
            .Scaled(0.62f)
            .Ordered(Above);
        // Every key in this array must have an entry in Goods, since Goods.Of throws on an unknown
        // one. Each child bears the shelf's key as its name and starts inactive, so an untouched
        // bubble is empty.
        foreach (var shelf in MyConst.allShangPinTypeNameArray)
        {
            var wish = bubble.Child(shelf).Inactive();
            // Three goods stand 80 apart, at -80, 0 and 80, with the middle one raised to 14
            // against -6 for its neighbours. They are the first three in catalogue order.
            foreach (var (i, name) in Goods.Of(shelf).Take(3).Index())
                wish.Picture(name, Goods.Picture(shelf, name)).Scaled(0.8f).At(-80 + i * 80, i == 1 ? 14 : -6);
        }
        // The scale and the desk are no shelves and have no goods, so each is added by hand with
        // one picture, under its own key like the rest.
        bubble.Picture(MyConst.chengZhongTaiKey, Art.StoreFloor.WishScale).Scaled(1.3f).Inactive();
        bubble.Picture(MyConst.shouYinTaiKey, Art.StoreFloor.WishPay).Scaled(1.3f).Inactive();
        view.xiangFaKuangView = bubble.View(DisplayAnimType.Scale, silent: true);
    }

    private static void Summary(SceneObject canvas, SupermarketDisplayCtrl view)
    {
        // One step above the bubble's order, so 6 against 5, which keeps a customer's wish from
        // covering the board.
        var layer = canvas.Child("zongJie").Ordered(Above + 1);
        var board = layer.Picture("zongJieView", Art.StoreFloor.SummaryBoard).At(0, -20).Touchable();
        board.Ribbon("Day done!", "今天的营业结束啦！", 700);
        // Puts an icon and an empty label at the same height and returns the label's text for the
        // controller. The icon's name is the row's name plus " icon".
        Text Row(string name, Sprite icon, float y)
        {
            board.Picture($"{name} icon", icon).FittedTo(110, 110).At(-170, y);
            return board.Label(name, "", 72, Ink.Brown).Sized(300, 100).At(60, y).Need<Text>();
        }
        view.zongJieRenShuTxt = Row("zongJieRenShuTxt", Art.StoreIcons.Customer, 140);
        // Tints the customer icon to match the brown figures. It has to follow the Row call that
        // creates the icon, and the name must keep its space.
        board["zongJieRenShuTxt icon"].Need<Image>().Colour = Ink.Brown;
        view.zongJieHuaFeiTxt = Row("zongJieHuaFeiTxt", Art.Controls.Coin, 0);
        view.zongJieZhuanQianTxt = Row("zongJieZhuanQianTxt", Art.Controls.Coin, -140);
        board
            .RoundButton("home", Art.Controls.RoundGreen, Art.Icons.Tick, 150)
            .At(0, -300)
            .Pulsing()
            .OnClick(MapFaces.GoHome)
            .TapHint()
            .At(30, -30);
        view.zongJieView = board.View();
    }

    /// <summary>
    /// The LvUpCheckView sits on the root together with the veil, while only the panel is its
    /// contentView, so the two can appear by different animations.
    /// </summary>
    private static void LevelUpQuestion(SceneObject canvas)
    {
        var root = canvas.Child("LvUpCheckView").Ordered(Above + 1);
        root.Veil("mask").Group.Alpha = 0.6f;
        var panel = root.Panel("contentView", 900, 640).At(0, -10);
        panel.Ribbon("A finer shelf!", "升级货架！", 620);
        panel.Picture("glow", Art.Controls.Glow).Scaled(1.1f).At(0, 80);
        var pictures = MyConst
            .allShangPinTypeNameArray.Select(shelf =>
            {
                // One hidden group for each shelf, named by its key and kept in the array's order.
                // ToArray below makes the groups at once and once only; a lazy query would add new
                // children each time it was read.
                var item = panel.Child(shelf).At(0, 90).Inactive();
                // The same three goods as in the wish bubble, but larger and 150 apart: x is -150,
                // 0 and 150, with the middle one 20 higher.
                foreach (var (i, name) in Goods.Of(shelf).Take(3).Index())
                    item.Picture(name, Goods.Picture(shelf, name)).Scaled(1.2f).At(-150 + i * 150, i == 1 ? 20 : 0);
                return item;
            })
            .ToArray();
        var tag = panel.Picture("price", Art.Controls.Capsule).Sized(260, 96).At(0, -110);
        tag.Picture("diamond", Art.StoreIcons.Diamond).FittedTo(80, 80).At(-80, 0);
        var price = tag.Label("priceTxt", "10", 56, Ink.Brown).Sized(130, 80).At(30, 0);
        var commit = panel.RoundButton("commitBtn", Art.Controls.RoundGreen, Art.Icons.Tick, 170).At(0, -250);
        var close = panel.CloseButton("closeBtn");
        root.Add(
            new LvUpCheckView
            {
                contentView = panel.View(),
                lvUpItemArray = pictures,
                priceTxt = price.Need<Text>(),
                commitBtn = commit.Need<Button>(),
                closeBtn = close.Need<Button>(),
            }
        );
        root.View(DisplayAnimType.FadeFast);
    }
}
