/*
 * Builds the restocking side of a shelf's room and returns its ReplenishmentGame. Restocking lays
 * out the board, the page and card templates, the next button and the video offer, then hands them
 * all to the game in one go. Hints adds the rings over the goods. Build has to call Stock first,
 * because Hints reads the goods that Stock has laid out.
 */
namespace SunnyLane.Content;

// Restocking: a board of cards, four to a page, the next button, and the offer of a video when the gold runs short.
internal static partial class ShelfRoom
{
    private static ReplenishmentGame Restocking(SceneObject canvas, SceneObject room, SceneObject goods)
    {
        var layer = room.Child("ReplenishmentGame");
        var board = layer.Picture("board", Art.StoreRooms.TableBoard).At(470, 40).Scaled(0.9f);
        // The mask is 520 wide and the item width is 600, so a neighbouring page centred 600 away
        // begins at 340, past the mask's edge at 260.
        var viewport = board.Child("table").Sized(520, 520).With(new Mask());
        var pages = viewport.Child("content");
        var table = viewport.Add(
            new ScrollRectTable
            {
                content = pages,
                itemWidth = 600,
                canDragMove = true,
            }
        );
        var dots = board.Child("dots").At(0, -250);
        table.indexMarkParent = dots;
        table.indexPrefab = dots.Picture("dot", Art.Controls.DotOff).Inactive();
        (table.lightImg, table.darkImg) = (Art.Controls.DotOn, Art.Controls.DotOff);

        // The page and the card are inactive patterns kept on the layer, outside the table's
        // content, so neither counts as a page itself.
        var page = layer.Child("pageTemplate").Sized(520, 520).Inactive();
        var scroller = page.Add(new ScrollView { Content = page.Child("content").Sized(520, 520) });
        page.Add(new ScrollRectTableItem { scrollRectTable = table });
        // Two columns of 240 and a gap of 20 take 500 of the page's 520, and two rows take the
        // same, so four cards fit. Changing the cell size or the gap changes that count.
        scroller.Content.Add(
            new GridLayout
            {
                CellSize = (240, 240),
                Spacing = (20, 20),
                Columns = 2,
            }
        );

        var card = layer.Picture("cardTemplate", Art.StoreRooms.Card).Scaled(1.3f).Inactive();
        var slot = card.Child("imageSlot").At(0, 18).Scaled(0.85f);
        var price = card.Label("numTxt", "$1", 44, Ink.Brown).Sized(140, 50).At(0, -58);
        var mark = card.Picture("mark", Art.StoreRooms.Tick).At(52, -52);
        card.Add(
            new ReplenishmentDisplayItems
            {
                imageSlot = slot,
                numTxt = price.Need<Text>(),
                mark = mark,
            }
        );

        var next = layer.RoundButton("nextBtn", Art.Controls.RoundGreen, Art.Icons.Next, 170).At(470, -380).Pulsing();
        next.View(shown: true);

        // Hangs from the canvas, not from the room's layer, so hiding or moving the layer leaves
        // the offer alone.
        var offer = canvas.Child("guangGaoView");
        offer.Veil("mask").Group.Alpha = 0.6f;
        var box = offer.Panel("bj", 900, 620).At(0, 30);
        box.Picture("glow", Art.Controls.Glow).Scaled(1.2f).At(0, 110);
        box.Picture("picture", Art.Icons.Video).FittedTo(260, 220).At(0, 120);
        box.Words(
                "question",
                "Out of gold! Watch a video to fill the shelf?",
                "金币不够啦！看个视频补满货架？",
                56,
                Ink.Brown
            )
            .Sized(780, 150)
            .At(0, -90);
        var no = box.RoundButton("no", Art.Controls.RoundRed, Art.Icons.Close, 190).At(-190, -280);
        var yes = box.RoundButton("yes", Art.Controls.RoundGreen, Art.Icons.Video, 190).At(190, -280).Pulsing();
        var view = offer.View(DisplayAnimType.FadeFast);
        // Added last, as it needs all the pieces above. The goods are the same objects that the
        // shopping game works with.
        return layer.Add(
            new ReplenishmentGame
            {
                goodsParent = goods,
                cardTemplate = card,
                pageTemplate = page,
                tableSlotParent = pages,
                table = table,
                nextBtn = next.Need<Button>(),
                queHuoGuideList = Hints(layer, goods),
                guangGaoView = view,
                guangGaoCancelBtn = no.Need<Button>(),
                guangGaoCommitBtn = yes.Need<Button>(),
            }
        );
    }

    /// <summary>A ring at the first place of each good, shown while that good is missing.</summary>
    private static List<SceneObject> Hints(SceneObject layer, SceneObject goods)
    {
        var hints = layer.Child("queHuoGuide");
        // Empty places and lock covers are children of goods too, so only those with a
        // ShoppingDragItem count. The rings hang under the layer, not the shelf unit, so the
        // unit's offset is added: a good at (-168, 175) in a unit at (-380, -40) gets its ring at
        // (-548, 135). The offset of goods itself is not in the sum, so goods must stay unmoved
        // and unscaled.
        return
        [
            .. goods
                .Children.Where(good => good.Get<ShoppingDragItem>() is not null)
                .DistinctBy(good => good.Name)
                .Select(good =>
                    hints
                        .PulsingRing(good.Name, 150)
                        .At(good.Parent!.Parent!.LocalPosition.Flat + good.LocalPosition.Flat)
                ),
        ];
    }
}
