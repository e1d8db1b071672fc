namespace SunnyLane.Content;

/// <summary>
/// The room of one shelf, close up: its goods on the left, and on the right what the visit needs: the shopping list
/// and the basket, or the restocking cards. Its cleaning, where it has one, is added by the shelf's own builder.
/// </summary>
internal static partial class ShelfRoom
{
    private const float Near = 2.2f;
    private const float Spacing = 140;

    /// <summary>Within the side walls of a shelf unit and a fridge, glows and all.</summary>
    private const float Narrow = 112;

    /// <summary>How a kind of furniture holds its goods: the heights of its rows, at the room's scale, and the gap between their goods.</summary>
    private sealed record Furniture(Sprite Picture, float[] Rows, Sprite? Front = null, float Gap = Spacing);

    private static readonly Furniture Shelf = new(Art.StoreFloor.ShelfUnit, [175, -18, -230], Gap: Narrow);
    private static readonly Furniture Fridge = new(
        Art.StoreFloor.Fridge,
        [153, -36, -225],
        Art.StoreFloor.FridgeGlass,
        Narrow
    );
    private static readonly Furniture Freezer = new(Art.StoreFloor.Freezer, [150, 20], Art.StoreFloor.FreezerLid);

    private static Furniture FurnitureOf(string shelf) =>
        shelf switch
        {
            MyConst.yinLiaoKey => Fridge,
            MyConst.shuiGuoKey => new(Art.StoreFloor.FruitStand, [74, -102]),
            MyConst.ShuCaiKey => new(Art.StoreFloor.VegetableStand, [74, -102]),
            MyConst.BingGuiKey => Freezer,
            _ => Shelf,
        };

    /// <summary>Builds the room of a shelf, and gives its manager for the shelf's own cleaning to hook onto.</summary>
    public static GouWuManager Build(SceneObject canvas, string shelf)
    {
        canvas.AddMusicAndEffects(Tunes.Shop);
        canvas.Picture(Art.StoreRooms.Room);
        var room = canvas.Child("room");
        var furniture = FurnitureOf(shelf);
        var unit = room.Child("shelf").At(-380, -40);
        unit.Picture("furniture", furniture.Picture).Scaled(Near);
        var goods = unit.Child("goods");
        var locks = Stock(goods, shelf, furniture);
        if (furniture.Front is { } front)
            unit.Picture("front", front).Scaled(Near).Passable();

        var manager = room.Add(new GouWuManager { saveKey = shelf });
        room.Add(locks);
        var shopping = Shopping(room, goods, shelf);
        manager.shoppingGame = shopping;
        manager.shoppingDisplayGOs = [Customer(room, (790, -150))];
        manager.replenishmentGame = Restocking(canvas, room, goods);

        Furnish(canvas, room);
        return manager;
    }

    /// <summary>
    /// Lays the shelf's goods along its rows, each named as in the catalogue and keyed by its place. The first row is
    /// always stocked; the others open with the shelf's levels, and are covered until then.
    /// </summary>
    private static GoodsLockDisplayCtrl Stock(SceneObject goods, string shelf, Furniture furniture)
    {
        var names = Goods.Of(shelf);
        List<SceneObject> second = [],
            third = [],
            secondLocks = [],
            thirdLocks = [];
        var place = 0;
        foreach (var (row, y) in furniture.Rows.Index())
        {
            for (var column = 0; column < 4; column++, place++)
            {
                var at = new Vec((column - 1.5f) * furniture.Gap, y);
                var name = names[place % names.Length];
                goods.Picture($"empty{place}", Art.StoreRooms.EmptyPlace).At(at);
                var good = Good(goods, shelf, name, $"{shelf}{place}").At(at);
                var tier =
                    furniture.Rows.Length == 3 ? row
                    : row == 0 ? 0
                    : 1 + column / 2;
                if (tier == 0)
                    continue;
                var cover = goods.Picture($"lock{place}", Art.StoreRooms.LockCover).At(at);
                (tier == 1 ? second : third).Add(good);
                (tier == 1 ? secondLocks : thirdLocks).Add(cover);
            }
        }
        return new GoodsLockDisplayCtrl
        {
            lv2GOs = [.. second],
            lv3GOs = [.. third],
            lock2s = [.. secondLocks],
            lock3s = [.. thirdLocks],
        };
    }

    /// <summary>A good that can be taken: its glow, its picture and its place in the sold list.</summary>
    private static SceneObject Good(SceneObject goods, string shelf, string name, string key)
    {
        var good = goods.TouchArea(name, 128, 128);
        good.Picture(ShoppingDragItem.Halo, Art.StoreRooms.Halo);
        var fresh = good.Picture("picture", Goods.Picture(shelf, name));
        // The old look of the good, for the swap of old goods for new: faded, and dusty.
        var old = good.Child("old").Inactive();
        old.Picture("picture", Goods.Picture(shelf, name)).Tinted(Stale);
        old.Picture("dust", Art.StoreRooms.Dust);
        good.Add(new ReplenishmentGoodsItem { imageOld = old, imageNew = fresh });
        good.Add(new DragItem { oneTimeOneDrag = true, backHomeTime = 0.25f });
        good.Add(new ItemActionTrigger { distance = 130 });
        good.Add(new ShoppingDragItem { saveKey = key });
        return good;
    }

    private static ShoppingGame Shopping(SceneObject room, SceneObject goods, string shelf)
    {
        var layer = room.Child("ShoppingGame");
        var board = layer.Picture("list", Art.StoreRooms.ListBoard).At(430, 250).Scaled(0.9f);
        var cards = new List<RequirementDisplayItem>();
        for (var i = 0; i < 4; i++)
        {
            var card = board.Picture($"card{i}", Art.StoreRooms.Card).At(-105 + i % 2 * 210, 95 - i / 2 * 195);
            var slot = card.Child("imageSlot").At(0, 18).Scaled(0.85f);
            var count = card.Label("numTxt", "X1", 44, Ink.Brown).Sized(140, 50).At(0, -58);
            var mark = card.Picture("mark", Art.StoreRooms.Tick).At(52, -52);
            cards.Add(
                card.Add(
                    new RequirementDisplayItem
                    {
                        imageSlot = slot,
                        numTxt = count.Need<Text>(),
                        mark = mark,
                    }
                )
            );
        }

        var basket = layer.Child("gouWuLan").At(470, -300);
        basket.Picture("handle", Art.StoreRooms.BigBasket);
        var content = basket.Child("content");
        var slotInBasket = content.Child("slot");
        basket.Picture("front", Art.StoreRooms.BigBasketFront).Passable();
        var launcher = basket.Add(
            new ShoppingBasketCtrl
            {
                slot = slotInBasket,
                startPos = basket.Child("startPos").At(0, 120),
                endPos = basket.Child("endPos").At(0, 10),
            }
        );
        var game = layer.Add(
            new ShoppingGame
            {
                shoppingItemParent = goods,
                gouWuLan = launcher,
                gouWuLanContent = content,
                requirementDisplayItems = [.. cards],
                saveKey = shelf,
            }
        );
        launcher.shoppingGame = game;
        return game;
    }

    /// <summary>What every room of the store has round its work: the guide, the bar, the victory and the way back to the floor.</summary>
    internal static void Furnish(SceneObject canvas, SceneObject room)
    {
        canvas.AddGuide();
        canvas.SliderBar();
        // The guide's own hand would show dimmed under the victory's veil.
        canvas.VictoryPanel(SceneNames.Town).nextBtn.Owner.TapHint().At(20, -20);
        canvas
            .RoundButton("back", Art.Controls.RoundBlue, Art.Icons.Back)
            .At(-865, 450)
            .OnClick(() => MySceneLoader.LoadScene(SceneNames.Town));
        canvas.SettingsFan(room);
    }

    /// <summary>The customer who waits in a room, in whichever of their looks the day has.</summary>
    internal static SceneObject Customer(SceneObject room, Vec place)
    {
        var customer = room.Child("customer").At(place);
        var looks = customer.Child("looks").Scaled(0.5f);
        foreach (var look in StoreCustomers.All)
            looks.Shopper(look).Inactive();
        customer.Add(new CustomerDisplayCtrl2 { displayParent = looks });
        return customer;
    }
}
