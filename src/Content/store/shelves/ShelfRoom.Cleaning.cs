namespace SunnyLane.Content;

// Cleaning a shelf: its old goods go into the bin and new ones come out of a crate; at the fruit, the flies go first.
internal static partial class ShelfRoom
{
    /// <summary>The swap of old goods for new, started by the room's manager.</summary>
    public static void Swapping(GouWuManager manager)
    {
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
        var swap = Swap(cleaning, room["shelf/goods"]);
        cleaning.Add(
            new ShuiGuoQingJieGameManager { cangYingGame = Flies(cleaning, room.Root), replenishmentGame2 = swap }
        );
        manager.qingJieGO = cleaning;
    }

    private static ReplenishmentGame2 Swap(SceneObject cleaning, SceneObject goods)
    {
        var layer = cleaning.Child("ReplenishmentGame2");
        var bin = layer.Child("laJiTong").At(560, -250);
        bin.Picture("bin", Art.StoreRooms.Bin);
        var slot = bin.Child("slot");
        var binTarget = bin.Add(
            new LaJiTongAnim2
            {
                slot = slot,
                startPos = bin.Child("startPos").At(0, 220),
                endPos = bin.Child("endPos").At(0, -20),
            }
        );
        var binView = bin.View();

        var crate = layer.Child("lanZi").At(430, 150);
        crate.Picture("crate", Art.StoreRooms.Crate).Scaled(0.8f);
        var content = crate.Child("content").Sized(480, 150);
        content.Add(
            new GridLayout
            {
                CellSize = (150, 150),
                Spacing = (6, 6),
                Columns = 3,
            }
        );
        var template = crate.Child("slotTemplate").Sized(150, 150).Inactive();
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
        var starts = left.Select((at, i) => layer.Child($"start{i}").At(at)).ToArray();
        var ends = right.Select((at, i) => layer.Child($"end{i}").At(at)).ToArray();
        var flies = layer.Child("ghostParent");
        var kinds = layer.Child("templates").Inactive();
        foreach (var (i, look) in ((Sprite[])[Art.StoreRooms.Fly, Art.StoreRooms.FlyGreen]).Index())
        {
            var fly = kinds.Child($"fly{i}");
            var moving = fly.Child("moveItem");
            var display = moving.Child("display");
            display.Picture("look", look).With(new UIMoveAnim { OffsetY = 18 });
            var hit = moving.TouchArea("hit", 170, 150);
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
