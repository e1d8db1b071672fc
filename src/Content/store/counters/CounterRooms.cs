namespace SunnyLane.Content;

/// <summary>
/// "称重" and "收银台": the scale and the cash desk, close up. A customer's goods wait on a tray to be weighed or
/// scanned; a dirty counter is wiped with a rag.
/// </summary>
internal static class CounterRooms
{
    /// <summary>The length of the tray that goods may stand on, clear of its rounded ends.</summary>
    private const float TrayRow = 760;

    private static readonly string[] Produce = [.. Goods.Of(MyConst.shuiGuoKey), .. Goods.Of(MyConst.ShuCaiKey)];

    public static void Define()
    {
        Scenes.Define(SceneNames.Weighing, Weighing);
        Scenes.Define(SceneNames.CashDesk, CashDesk);
    }

    private static void Weighing(SceneObject canvas)
    {
        var room = Room(canvas, MyConst.chengZhongTaiKey, out var manager);
        var scale = room.Child("scale").At(-40, 40).Scaled(2.1f);
        scale.Picture(Art.StoreRooms.WeighingScale);
        var needle = scale.Picture("needle", Art.StoreRooms.Needle).At(-46, 0).Scaled(0.28f);
        var weight = scale.Label("weightTxt", "0g", 20, Colour.White).Sized(62, 24).At(37, 0).Need<Text>();
        // A good stands on the plate rather than sinking into it.
        var plate = scale.Child("plate").At(0, 79);
        var counter = Counter(room, plate, Produce);
        var weighing = plate.Add(new ChengZhongGame { needle = needle, weightTxt = weight });
        Fill(manager, weighing, counter);
        manager.qingJieGO = Rag(room, [(-190, 135), (110, 135), (40, 40)]);
    }

    private static void CashDesk(SceneObject canvas)
    {
        var room = Room(canvas, MyConst.shouYinTaiKey, out var manager);
        var desk = room.Child("desk").At(-60, -40).Scaled(2f);
        desk.Picture(Art.StoreFloor.CashDesk);
        desk.Picture("scanner", Art.StoreRooms.Scanner).At(-90, 20).Scaled(0.8f);
        var scanner = desk.Child("scan").At(-90, 20);
        var total = desk.Label("totalTxt", "0", 22, Ink.Brown).Sized(60, 26).At(110, 102).Need<Text>();
        var purse = canvas.Child("hud").At(-690, 450);
        purse.Picture("diamond", Art.StoreIcons.Diamond).FittedTo(104, 104);
        var shown = purse.Label("Text", "0", 52, Ink.Brown).Sized(150, 70).At(110, 0);
        purse.Add(new GoldCoinDisplay2 { valueTxt = shown.Need<Text>() });
        var counter = Counter(room, scanner, [.. MyConst.allShangPinTypeNameArray.SelectMany(Goods.Of)]);
        var paying = scanner.Add(new FuZhangGame { totalTxt = total, purse = purse });
        Fill(manager, paying, counter);
        manager.qingJieGO = Rag(room, [(-300, 20), (100, 40), (-100, -110)]);
    }

    private static SceneObject Room(SceneObject canvas, string place, out GouWuManager manager)
    {
        canvas.AddMusicAndEffects(Tunes.Shop);
        canvas.Picture(Art.StoreRooms.Room);
        var room = canvas.Child("room");
        manager = room.Add(new GouWuManager { saveKey = place });
        manager.shoppingDisplayGOs = [ShelfRoom.Customer(room, (760, -120))];
        ShelfRoom.Furnish(canvas, room);
        return room;
    }

    /// <summary>The tray of goods and the bag they go into, with a hidden picture of every good that may come.</summary>
    private static (SceneObject Owner, SceneObject Catalogue, SceneObject Tray, SceneObject Bag) Counter(
        SceneObject room,
        SceneObject target,
        IEnumerable<string> names
    )
    {
        var layer = room.Child("counter");
        layer.Picture("trayPicture", Art.StoreRooms.Tray).At(-60, -420);
        var tray = layer.Child("tray").At(-60, -390);
        var bag = layer.Picture("bag", Art.StoreRooms.Bag).At(560, -330);
        var catalogue = layer.Child("catalogue").Inactive();
        foreach (var name in names)
        {
            var good = catalogue.TouchArea(name, 128, 128);
            good.Picture("picture", Goods.Picture(name));
            good.DropsOn([target], reach: 160);
        }
        return (layer, catalogue, tray, bag);
    }

    /// <summary>The manager starts the game on its target; the tray shows with the customer.</summary>
    private static void Fill(
        GouWuManager manager,
        CounterGame game,
        (SceneObject Owner, SceneObject Catalogue, SceneObject Tray, SceneObject Bag) counter
    )
    {
        (game.catalogue, game.tray, game.bag) = (counter.Catalogue, counter.Tray, counter.Bag);
        game.rowWidth = TrayRow;
        manager.counterGO = game.Owner;
        manager.shoppingDisplayGOs = [.. manager.shoppingDisplayGOs, counter.Owner];
    }

    /// <summary>A dirty counter: a rag rubbed over each smudge until it shines.</summary>
    private static SceneObject Rag(SceneObject room, Vec[] smudges)
    {
        var cleaning = room.Child("qingJie");
        var spots = new List<SceneObject>();
        foreach (var (i, at) in smudges.Index())
        {
            var spot = cleaning.TouchArea($"spot{i}", 240, 170).At(at);
            var dirt = spot.Picture("dirt", Art.StoreFloor.Smudge).Scaled(1.4f);
            var pad = spot.Add(new MyTouchPad());
            spot.Add(
                new MaBuCaAnim2
                {
                    slot = spot.Child("slot"),
                    display = dirt,
                    touchPad = pad,
                    durationTime = 1.5f,
                }
            );
            spots.Add(spot);
        }
        var rag = cleaning.Picture("rag", Art.StoreFloor.Rag).At(560, -380).Scaled(1.3f);
        var game = cleaning.Add(new MaBuGame { maBu = rag.DropsOn([.. spots], reach: 140) });
        game.finEvent.Wire(() => GouWuManager.Instance.Finish());
        return cleaning;
    }
}
