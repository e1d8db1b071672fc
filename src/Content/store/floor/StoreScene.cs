/*
 * Builds the shop floor from a table of places and connects it to the controllers that run the
 * day. Build goes from back to front: backdrop, door, shelves, counters, customer, chores, then
 * the buttons and views over the floor. Along the way it fills the fields of one
 * SupermarketDisplayCtrl, and only at the end schedules its Play. Shelves, door and counters each
 * carry a child named "spot", which is where Customer gets the points that the customer can stand
 * at.
 */
namespace SunnyLane.Content;

/// <summary>
/// The Store face of "Map": the shop floor, with six shelves along the wall, three stands on the floor, the scale and
/// the cash desk. Each shelf carries its buttons; only those of the day's step show.
/// </summary>
internal static partial class StoreScene
{
    private const float CustomerScale = 0.42f;
    /// <summary>
    /// Applied to the whole shelf, so everything inside it shrinks too; Shelf divides by it where a
    /// distance must stay as given.
    /// </summary>
    private const float ShelfScale = 0.82f;

    /// <summary>Where a place stands, where its customer waits, and how its goods lie on it.</summary>
    private sealed record Place(
        string Key,
        Vec At,
        Vec Spot,
        Sprite Furniture,
        int Boards,
        float Width,
        Vec GoodsTop,
        float Rise
    );

    /// <summary>
    /// The order is also the order of creation, so the stands in front come after the wall shelves
    /// and are drawn over them. Keys must be unique, or ToDictionary in Build throws. The freezer's
    /// Rise of 0 lays both of its boards at one height.
    /// </summary>
    private static readonly Place[] Places =
    [
        new(MyConst.tangGuoKey, (-560, 40), (60, -150), Art.StoreFloor.ShelfUnit, 3, 200, (0, 88), 88),
        new(MyConst.yinLiaoKey, (-310, 56), (40, -170), Art.StoreFloor.Fridge, 3, 200, (0, 72), 86),
        new(MyConst.RiYongPinKey, (-60, 40), (50, -150), Art.StoreFloor.ShelfUnit, 3, 200, (0, 88), 88),
        new(MyConst.TiaoLiaoKey, (190, 40), (50, -150), Art.StoreFloor.ShelfUnit, 3, 200, (0, 88), 88),
        new(MyConst.XiaoShangPinKey, (440, 40), (50, -150), Art.StoreFloor.ShelfUnit, 3, 200, (0, 88), 88),
        new(MyConst.DianZiKey, (690, 40), (-40, -150), Art.StoreFloor.ShelfUnit, 3, 200, (0, 88), 88),
        new(MyConst.shuiGuoKey, (-520, -330), (150, 20), Art.StoreFloor.FruitStand, 2, 240, (0, 32), 78),
        new(MyConst.ShuCaiKey, (-200, -330), (150, 20), Art.StoreFloor.VegetableStand, 2, 240, (0, 32), 78),
        new(MyConst.BingGuiKey, (130, -370), (150, 60), Art.StoreFloor.Freezer, 2, 260, (0, 50), 0),
    ];

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Shop);
        var floor = canvas.Child("floor");
        floor.Picture(Art.StoreFloor.Backdrop);
        // Made before the door and the shelves, so that those are drawn over the decorations.
        Decorations(floor);
        // Added while still empty, because Chores, Buttons, Purse and Views all write into it as
        // the scene grows.
        var view = floor.Add<SupermarketDisplayCtrl>();
        var door = Door(floor);
        var shelves = Places.ToDictionary(place => place.Key, place => Shelf(floor, place));
        // Collects a shelf's "look0", "look1" and "look2" in that order, so the index in each
        // array below is the level. Shelf must go on making three looks under these names.
        SceneObject[] Looks(string shelf) =>
            [.. Enumerable.Range(0, 3).Select(level => shelves[shelf][$"look{level}"])];
        view.tangGuoArray = Looks(MyConst.tangGuoKey);
        view.yinLiaoArray = Looks(MyConst.yinLiaoKey);
        view.shuiGuoArray = Looks(MyConst.shuiGuoKey);
        view.shuCaiArray = Looks(MyConst.ShuCaiKey);
        view.TiaoLiaoArray = Looks(MyConst.TiaoLiaoKey);
        view.RiYongPinArray = Looks(MyConst.RiYongPinKey);
        view.bingGuiArray = Looks(MyConst.BingGuiKey);
        view.xiaoShangPinArray = Looks(MyConst.XiaoShangPinKey);
        view.dianZiArray = Looks(MyConst.DianZiKey);
        var (scale, desk) = Counters(floor);
        // Comes after the door, shelves and counters, since it reads the "spot" child of each.
        var figure = Customer(floor, door, shelves, scale, desk);
        Chores(floor, view);

        // A sibling made after the floor, so the buttons lie over everything on it, the customer
        // included.
        var buttons = canvas.Child("btnPack");
        view.btnPack = buttons;
        Buttons(view, buttons, shelves, scale, desk, door);
        Purse(canvas, view);
        Views(canvas, view, figure);
        canvas.TownButton();
        canvas.AddGuide();
        canvas.SettingsFan(floor);
        // Its buttons pop in, which the child must see.
        MySceneLoader.RunOnceSeen(0.1f, view.Play);
    }

    /// <summary>The shelf's furniture and its three looks, the fuller the higher its level.</summary>
    private static SceneObject Shelf(SceneObject floor, Place place)
    {
        var shelf = floor.Child(place.Key).At(place.At).Scaled(ShelfScale);
        shelf.Picture("furniture", place.Furniture);
        // Never empty, as each entry in Goods counts at least nine; the remainder taken below
        // relies on that.
        var names = Goods.Of(place.Key);
        var looks = new SceneObject[3];
        for (var level = 0; level < looks.Length; level++)
        {
            var look = looks[level] = shelf.Child($"look{level}");
            // The number of full boards: one at level 0, two at level 1, and so on up to what the
            // furniture has. A shelf of three boards thus shows 6, 9 and 12 goods; a stand of two
            // shows 5, 8 and 8.
            var filled = Math.Min(place.Boards, level + 1);
            foreach (var board in Enumerable.Range(0, place.Boards))
            {
                // A low level leaves the lower boards with a good or two.
                var count = board < filled ? 4 : 1;
                for (var i = 0; i < count; i++)
                {
                    // Runs on from board to board and starts one good later at each level, so the
                    // looks differ even when equally full. With nine names, board 2, good 3 at
                    // level 2 gives (8 + 3 + 2) % 9 = 4. Names can therefore repeat within one
                    // look.
                    var name = names[(board * 4 + i + level) % names.Length];
                    // The middle of each quarter of the board: for a width of 200, x is -75, -25,
                    // 25 and 75. A lone good stands at the far left.
                    var x = -place.Width / 2 + place.Width / 4 * (i + 0.5f);
                    look.Picture(name, Goods.Picture(place.Key, name))
                        .Scaled(0.5f)
                        .At(place.GoodsTop + (x, -board * place.Rise));
                }
            }
            if (level == 2)
                look.Picture("star", Art.Controls.Star).Scaled(0.5f).At(place.Width / 2 + 4, place.GoodsTop.Y + 60);
            // All three looks start transparent but active, and nothing in this method shows one.
            look.Group.Alpha = 0;
        }
        // The glass, like the lid below, is added after the looks so that the goods lie behind it.
        if (place.Furniture == Art.StoreFloor.Fridge)
            shelf.Picture("glass", Art.StoreFloor.FridgeGlass);
        if (place.Furniture == Art.StoreFloor.Freezer)
            shelf.Picture("lid", Art.StoreFloor.FreezerLid);
        // The shelf's scale would shrink this offset, so it is divided out first: (60, -150)
        // becomes about (73, -183) inside the shelf and measures (60, -150) on the floor again.
        shelf.Child("spot").At(place.Spot / ShelfScale);
        return shelf;
    }

    /// <summary>What hangs on the wall and stands about, between the shelves.</summary>
    private static void Decorations(SceneObject floor)
    {
        floor.Picture(Art.StoreFloor.WallClock).At(-190, 330).Scaled(0.9f);
        floor.Picture(Art.StoreFloor.PosterFruit).At(-690, 330).Scaled(0.62f);
        floor.Picture(Art.StoreFloor.PosterStar).At(320, 330).Scaled(0.62f);
        floor.Picture(Art.StoreFloor.SaleFlag).At(565, 330).Scaled(0.8f);
        floor.Picture(Art.StoreFloor.Plant).At(-935, -270).Scaled(0.8f);
        floor.Picture(Art.StoreFloor.DoorMat).At(-820, -128);
    }

    private static SceneObject Door(SceneObject floor)
    {
        var door = floor.Child("door").At(-820, 80).Scaled(0.82f);
        door.Picture(Art.StoreFloor.Door);
        // Lies inside the scaled door and is not corrected as a shelf's spot is, so on the floor
        // the offset is about (16, -82).
        door.Child("spot").At(20, -100);
        return door;
    }

    /// <summary>
    /// Each counter is named by the key that the wish bubble uses for it. Both spots are scaled
    /// along with their counter.
    /// </summary>
    private static (SceneObject Scale, SceneObject Desk) Counters(SceneObject floor)
    {
        var scale = floor.Child(MyConst.chengZhongTaiKey).At(450, -300).Scaled(0.85f);
        scale.Picture(Art.StoreFloor.Scale);
        scale.Child("spot").At(-150, 60);
        var desk = floor.Child(MyConst.shouYinTaiKey).At(740, -330).Scaled(0.82f);
        desk.Picture(Art.StoreFloor.CashDesk);
        desk.Child("spot").At(-30, 200);
        return (scale, desk);
    }

    /// <summary>The four customers, of whom one shows at a time. Each stands at a place as a child of it.</summary>
    private static CustomerDisplayCtrl Customer(
        SceneObject floor,
        SceneObject door,
        Dictionary<string, SceneObject> shelves,
        SceneObject scale,
        SceneObject desk
    )
    {
        var figure = floor.Child("customer").At(door["spot"].LocalPosition);
        // The scale sits on this inner child and not on the figure, so the wish bubble, which
        // hangs from the figure, keeps its own size.
        var looks = figure.Child("looks").Scaled(CustomerScale);
        foreach (var look in StoreCustomers.All)
            looks.Shopper(look).Inactive();
        figure.View(DisplayAnimType.Fade);
        // Throws if a key is missing from Places, so a place dropped from the table shows up as
        // soon as the scene is built.
        var spot = (string key) => shelves[key]["spot"];
        return figure.Add(
            new CustomerDisplayCtrl
            {
                startPos = door["spot"],
                shouYinTai = desk["spot"],
                chengZhongTai = scale["spot"],
                tangGuo = spot(MyConst.tangGuoKey),
                yinLiao = spot(MyConst.yinLiaoKey),
                shuiGuo = spot(MyConst.shuiGuoKey),
                ShuCai = spot(MyConst.ShuCaiKey),
                TiaoLiao = spot(MyConst.TiaoLiaoKey),
                RiYongPin = spot(MyConst.RiYongPinKey),
                BingGui = spot(MyConst.BingGuiKey),
                XiaoShangPin = spot(MyConst.XiaoShangPinKey),
                DianZi = spot(MyConst.DianZiKey),
                displayParent = looks,
            }
        );
    }
}
