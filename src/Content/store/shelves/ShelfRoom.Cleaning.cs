/*
 * Builds the cleaning visit of a shelf room in four variants, one for each public method. Each
 * takes the room's GouWuManager, makes a "qingJie" child and hands it back through qingJieGO. The
 * first two put it in the room under a game manager and share Swap. The fridge and the freezer put
 * it inside the shelf unit and chain two games by their events: the old goods' end starts the new
 * goods after a pause, and the new goods' end finishes the visit. All four share the bin and the
 * placing constants, which are in room coordinates.
 */
namespace SunnyLane.Content;

// Cleaning a shelf: its old goods go into the bin and new ones come out of a crate; at the fruit, the flies go first.
internal static partial class ShelfRoom
{
    /// <summary>The swap of old goods for new, started by the room's manager.</summary>
    public static void Swapping(GouWuManager manager)
    {
        // The room must already hold "shelf/goods", since the swap works on those very goods and
        // not on copies.
        var room = manager.Owner;
        var cleaning = room.Child("qingJie");
        var swap = Swap(cleaning, room["shelf/goods"]);
        cleaning.Add(new RiYongPinQingJieGameManager { replenishmentGame = swap });
        manager.qingJieGO = cleaning;
    }

    /// <summary>The flies, then the swap.</summary>
    public static void SwattingThenSwapping(GouWuManager manager)
    {
        var room = manager.Owner;
        var cleaning = room.Child("qingJie");
        // Built before the flies, so that the flies and the swatter are drawn over the bin and the
        // crate.
        var swap = Swap(cleaning, room["shelf/goods"]);
        cleaning.Add(
            new ShuiGuoQingJieGameManager { cangYingGame = Flies(cleaning, room.Root), replenishmentGame2 = swap }
        );
        manager.qingJieGO = cleaning;
    }

    /// <summary>
    /// At the fridge: the front row's stale drinks go into the bin one by one, then fresh ones from the crate onto their
    /// places. The cleaning lies behind the glass, with the goods.
    /// </summary>
    public static void ClearingTheFrontRow(GouWuManager manager)
    {
        var unit = manager.Owner["shelf"];
        var cleaning = unit.Child("qingJie");
        // Takes the place of the front among its siblings, which moves the front one further and
        // leaves the cleaning just behind it.
        cleaning.SiblingIndex = unit["front"].SiblingIndex;
        // Up to four drinks, fixed in an array here, because the bin's score, the stale copies and
        // the fresh drinks must all agree on the same row.
        var row = HiddenWhileCleaning(manager, [.. FrontRow(unit["goods"])]);

        // BinAt is measured from the room, but this bin is a child of the unit, so the unit's
        // position is taken off. With a unit at (-100, 20), the bin goes to (660, -270) and still
        // appears at (560, -250).
        var bin = Bin(cleaning.Child("laJiTong").At(BinAt - unit.LocalPosition.Flat));
        var can = bin.Owner.Add(
            new LaJiTongAnim
            {
                slot = bin.Slot,
                startPos = bin.Start,
                endPos = bin.End,
                scoreMax = row.Length,
            }
        );
        var olds = cleaning.Child("old");
        var moveOut = cleaning.Add(
            new OldGoodsMoveOutGame
            {
                dragItems = [.. row.Select(good => OldGood(olds, good).DropsOn([can.Owner], reach: 130))],
                moveTarget = can.Owner,
                laJiTongView = bin.View,
            }
        );

        // Holds one empty target for each drink, at the spot where the drink stood.
        var places = cleaning.Child("places");
        var crate = cleaning.Child("lanZi").At(CrateAt - unit.LocalPosition.Flat);
        crate.Picture("crate", Art.StoreRooms.Crate).Scaled(0.8f);
        var content = crate.Child("content");
        var fresh = row.Select(
                (good, i) =>
                {
                    // Place and fresh drink share the good's name, which is how each drink finds
                    // its own target below. Names in the row must therefore differ. ToList runs
                    // this once, before the places are read; a lazy query would add them again.
                    places.Child(good.Name).At(good.LocalPosition);
                    // Spreads the drinks over the crate at x -150, -50, 50 and 150, with y
                    // alternating between -10 and 20.
                    return FreshGood(content, good).At(-150 + i * 100, i % 2 * 30 - 10);
                }
            )
            .ToList();
        // Apart from the move-out, which alone hears the manager's "Play".
        var moveIn = crate.Add(
            new NewGoodsMoveInGame
            {
                dragItems = [.. fresh.Select(good => good.DropsOn([places[good.Name]], reach: 110))],
                targets = [.. places.Children],
                lanZiView = crate.View(),
                content = content,
            }
        );
        // The pause of 0.8 seconds separates the two games; the second one has no other start than
        // this.
        moveOut.finEvent.Wire(() => MyVantrel.Run(0.8f, moveIn.Play));
        moveIn.finEvent.Wire(() => GouWuManager.Instance.Finish());
        manager.qingJieGO = cleaning;
    }

    /// <summary>
    /// At the freezer: its old goods are frozen into one frosty crate, which goes into the bin whole; then eight fresh
    /// goods from the basket fill both of its rows.
    /// </summary>
    public static void DefrostingTheFreezer(GouWuManager manager)
    {
        var unit = manager.Owner["shelf"];
        var goods = unit["goods"];
        var cleaning = unit.Child("qingJie");
        cleaning.SiblingIndex = unit["front"].SiblingIndex;
        // The whole goods layer is hidden this time, not just a row. The call returns the same
        // array, so [0] is that layer, and its goods are listed before anything is built from
        // them.
        var stocked = HiddenWhileCleaning(manager, [goods])[0].Children.Where(IsAGood).ToList();

        var bin = Bin(cleaning.Child("laJiTong").At(BinAt - unit.LocalPosition.Flat));
        var can = bin.Owner.Add(
            new LaJiTongAnim2
            {
                slot = bin.Slot,
                startPos = bin.Start,
                endPos = bin.End,
            }
        );
        var block = cleaning.Child("oldCrate").At(0, 85);
        block.Picture("crate", Art.StoreRooms.IceCrate).Scaled(1.2f, 0.95f);
        // Four goods are drawn together to fit the crate: x shrinks to 0.8, so 150 becomes 120,
        // and all stand at height 10. ToList creates them now, ahead of the frost, which must lie
        // over them.
        var olds = stocked.Take(4).Select(good => OldGood(block, good).At(good.LocalPosition.X * 0.8f, 10)).ToList();
        block.Picture("frost", Art.StoreRooms.Frost).Scaled(1.2f, 0.95f);
        var whole = block.Add<OldGoodsItem2>();
        var moveOut = cleaning.Add(
            new OldGoodsMoveOutGame2
            {
                oldGoodsItems = [whole, .. olds.Select(old => old.Need<OldGoodsItem>())],
                moveTarget = can.Owner,
                laJiTongView = bin.View,
            }
        );
        // The crate goes in as one piece, so the bin's first score already ends the move-out, with
        // no count to reach.
        can.AddScoreEvent.Wire(moveOut.Finish);
        block.Touchable().Add(new ItemActionTrigger { distance = 160 });

        var places = cleaning.Child("places");
        // Takes fewer if the freezer holds fewer goods. Each place keeps the look of its good, and
        // no drag items are made here, unlike at the fridge.
        foreach (var good in stocked.Take(NewGoodsMoveInGame2.Places))
        {
            var place = places.Child(good.Name).At(good.LocalPosition).Sized(128, 128);
            place.Picture("picture", LookOf(good));
            place.Add<NewGoodsItem>();
        }
        // Its two rows make the basket taller: a little lower, it stays clear of the window.
        var basket = cleaning.Child("lanZi").At(CrateAt + TallCrateDrop - unit.LocalPosition.Flat);
        basket.Picture("crate", Art.StoreRooms.Crate).Scaled(0.95f, 1.4f);
        // Tall enough for two rows: 2 × 116 and a gap of 8 make 240.
        var content = basket.Child("content").Sized(500, 240).At(0, 8);
        content.Add(
            new GridLayout
            {
                CellSize = (120, 116),
                Spacing = (7, 8),
                Columns = 4,
            }
        );
        var moveIn = basket.Add(
            new NewGoodsMoveInGame2
            {
                targetParent = places,
                lanZiView = basket.View(),
                content = content,
            }
        );
        // The same chain as at the fridge: without the first link the basket's game would not
        // start, without the second the visit would not end.
        moveOut.finEvent.Wire(() => MyVantrel.Run(0.8f, moveIn.Play));
        moveIn.finEvent.Wire(() => GouWuManager.Instance.Finish());
        manager.qingJieGO = cleaning;
    }

    /// <summary>
    /// Measured from the room's middle, like CrateAt. A parent inside the shelf unit has to
    /// subtract the unit's position first.
    /// </summary>
    private static readonly Vec BinAt = (560, -250);
    private static readonly Vec CrateAt = (430, 150);
    /// <summary>
    /// Added to CrateAt, it puts the freezer's basket at (430, 85).
    /// </summary>
    private static readonly Vec TallCrateDrop = (0, -65);
    /// <summary>
    /// Darkens every channel, blue the most, so a good looks dull and a little yellow.
    /// </summary>
    private static readonly Colour Stale = new(0.78f, 0.74f, 0.66f);

    /// <summary>
    /// Needs a child named "picture" with an image that has its sprite set. The copies made here
    /// use the same name.
    /// </summary>
    private static Sprite LookOf(SceneObject good) => good["picture"].Need<Image>().Sprite!;

    /// <summary>
    /// Tells goods from the other children of the layer by their drag component. The stale and
    /// fresh copies do not get one, so they would not count.
    /// </summary>
    private static bool IsAGood(SceneObject item) => item.Get<ShoppingDragItem>() is not null;

    /// <summary>The goods of the first row, the one that every level has.</summary>
    private static IEnumerable<SceneObject> FrontRow(SceneObject goods) => goods.Children.Where(IsAGood).Take(4);

    /// <summary>Shown in the shopping and restocking visits only: the cleaning has its own in their place.</summary>
    private static SceneObject[] HiddenWhileCleaning(GouWuManager manager, SceneObject[] items)
    {
        // Both lists are replaced by longer ones, so what they held stays. Calling this twice for
        // one item would list it twice.
        manager.shoppingDisplayGOs = [.. manager.shoppingDisplayGOs, .. items];
        manager.replenishmentGOs = [.. manager.replenishmentGOs, .. items];
        return items;
    }

    /// <summary>A stale, dusty copy of a good, where the good stands.</summary>
    private static SceneObject OldGood(SceneObject parent, SceneObject good)
    {
        // The position is copied as it is, which fits only a parent with the same origin as the
        // goods. The freezer's crate is shifted, so its caller sets the position again.
        var old = parent.TouchArea(good.Name, 128, 128).At(good.LocalPosition);
        // Halo, picture and dust are stacked in this order, so the dust covers the good and the
        // halo stays behind it.
        old.Picture(ShoppingDragItem.Halo, Art.StoreRooms.Halo);
        old.Picture("picture", LookOf(good)).Tinted(Stale);
        old.Picture("dust", Art.StoreRooms.Dust);
        old.Add<OldGoodsItem>();
        return old;
    }

    /// <summary>
    /// Left without a position, since the caller lays it out in the crate. It keeps the good's name
    /// so that the matching place can be found.
    /// </summary>
    private static SceneObject FreshGood(SceneObject parent, SceneObject good)
    {
        var fresh = parent.TouchArea(good.Name, 128, 128);
        fresh.Picture("picture", LookOf(good));
        return fresh;
    }

    private sealed record BinParts(
        SceneObject Owner,
        SceneObject Slot,
        SceneObject Start,
        SceneObject End,
        ViewItemDisplay View
    );

    /// <summary>
    /// Makes what all bins have in common and leaves the animation to the caller, as the fridge's
    /// bin counts to a maximum and the others do not. The start lies 220 above the bin's middle and
    /// the end 20 below it.
    /// </summary>
    private static BinParts Bin(SceneObject bin)
    {
        bin.Picture("bin", Art.StoreRooms.Bin);
        return new(
            bin,
            bin.Child("slot"),
            bin.Child("startPos").At(0, 220),
            bin.Child("endPos").At(0, -20),
            bin.View()
        );
    }

    private static ReplenishmentGame2 Swap(SceneObject cleaning, SceneObject goods)
    {
        var layer = cleaning.Child("ReplenishmentGame2");
        // The layer hangs from the room and not from the shelf unit, so the constants apply
        // without a correction.
        var bin = Bin(layer.Child("laJiTong").At(BinAt));
        var binTarget = bin.Owner.Add(
            new LaJiTongAnim2
            {
                slot = bin.Slot,
                startPos = bin.Start,
                endPos = bin.End,
            }
        );
        var binView = bin.View;

        var crate = layer.Child("lanZi").At(CrateAt);
        crate.Picture("crate", Art.StoreRooms.Crate).Scaled(0.8f);
        // Room for one row of three slots: 3 × 150 and two gaps of 6 make 462 of the 480.
        var content = crate.Child("content").Sized(480, 150);
        content.Add(
            new GridLayout
            {
                CellSize = (150, 150),
                Spacing = (6, 6),
                Columns = 3,
            }
        );
        // A pattern for the slots, kept inactive so that it is not seen itself. It lies beside the
        // content, so the grid does not lay it out.
        var template = crate.Child("slotTemplate").Sized(150, 150).Inactive();
        // Half faded and made before the drag slot, so that whatever is put there lies behind the
        // part that is dragged.
        var image = template.Child("imageSlot").Faded(0.5f);
        var drag = template.Child("dragSlot");
        var count = template.Label("numTxt", "X1", 40, Ink.Brown).Sized(100, 46).At(30, -60).Outlined(Colour.White, 5);
        var mark = template.Picture("mark", Art.StoreRooms.Tick).At(50, -50);
        template.Add(
            new RequirementDisplayItem2
            {
                imageSlot = image,
                dragSlot = drag,
                numTxt = count.Need<Text>(),
                mark = mark,
            }
        );
        var crateView = crate.View();

        return layer.Add(
            new ReplenishmentGame2
            {
                targetParent = goods,
                laJiTongTarget = binTarget.Owner,
                laJiTongView = binView,
                lanZiView = crateView,
                content = content,
                slotTemplate = template,
            }
        );
    }

    /// <summary>Flies that cross the stand from either side, and the swatter that waits below.</summary>
    private static GhostGame Flies(SceneObject cleaning, SceneObject canvas)
    {
        var layer = cleaning.Child("GhostGame");
        Vec[] left = [(-900, 250), (-900, 0)];
        Vec[] right = [(100, 300), (100, 50)];
        // Two points beyond the left and two on the right, each pair 250 apart in height. The ends
        // lie 50 higher than the starts of the same index.
        var starts = left.Select((at, i) => layer.Child($"start{i}").At(at)).ToArray();
        var ends = right.Select((at, i) => layer.Child($"end{i}").At(at)).ToArray();
        var flies = layer.Child("ghostParent");
        // The patterns of the flies stay inactive in here; the empty "ghostParent" is kept apart
        // for the flies of the game.
        var kinds = layer.Child("templates").Inactive();
        foreach (var (i, look) in ((Sprite[])[Art.StoreRooms.Fly, Art.StoreRooms.FlyGreen]).Index())
        {
            var fly = kinds.Child($"fly{i}");
            var moving = fly.Child("moveItem");
            var display = moving.Child("display");
            display.Picture("look", look).With(new UIMoveAnim { OffsetY = 18 });
            var hit = moving.TouchArea("hit", 170, 150);
            // The area gives the fly a size but takes no touches itself, so it does not come
            // between the finger and the swatter.
            hit.Need<Image>().TakesHits = false;
            var swing = hit.Child("slot");
            hit.Add(new GhostChuiZiAnim { slot = swing });
            fly.Add(
                new GhostItemCtrl
                {
                    moveItem = moving,
                    display = display,
                    moveTime = 8,
                }
            );
        }
        var swatter = layer.Picture("swatter", Art.StoreRooms.Swatter).At(560, -320).Scaled(0.9f);
        // Moves the reference point from the middle to the upper half of the picture, so the
        // swatter's position and turning refer to that point.
        swatter.Pivot = (0.5f, 0.75f);
        var drag = swatter.Touchable().Add(new DragItem { oneTimeOneDrag = true });
        swatter.Add(new ItemActionTrigger { distance = 110, triggerTime = -1 });
        swatter.View();
        layer.View(DisplayAnimType.Fade);
        return layer.Add(
            new GhostGame
            {
                startPosArray = starts,
                endPosArray = ends,
                ghostParent = flies,
                templates = kinds,
                dragItem = drag,
                markEffectEndPos = canvas.Child("markEnd").At(0, 450),
            }
        );
    }
}
