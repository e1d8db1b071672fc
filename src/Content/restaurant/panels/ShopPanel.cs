/*
 * Builds the decoration catalogue, an open book with two columns, and its dialogs for buying and
 * for too few coins. Card is a separate template for one decoration: it stacks every state an item
 * can have in one place and gives the parts to Zhuangxiu_item. The dialogs share one frame from
 * Dialog, which also makes their dim background and their way out.
 */
namespace SunnyLane.Content;

/// <summary>"zhuangshigoumai": the decoration catalogue with its two dialogs, and the template of its cards.</summary>
internal static class ShopPanel
{
    /// <summary>
    /// How far the catalogue sits below the centre. The points beside it use the same height, and
    /// the dialogs' dim backgrounds take it back out.
    /// </summary>
    private const float Drop = -50;
    private const float OffScreen = 1800;
    /// <summary>
    /// The centre of a card's right side. The three buttons, the "in use" mark and the lock are all
    /// placed from it, so they move together.
    /// </summary>
    private static readonly Vec OfferPlace = (172, 2);

    public static void Build(DiTu hub, Mask_Animi mask)
    {
        var shop = hub.tanchukuang.Child("zhuangshigoumai").At(0, Drop).Appears();
        var pages = shop.Child("shu").Picture("di", Art.PanelParts.Catalogue).Touchable();
        // Each column is 640 wide, as a card is, which leaves 84 between them for the book's
        // spine. Three cards take 3 × 236 + 2 × 12 = 732 of the height of 760.
        foreach (var (side, x) in new[] { ("zuo", -362), ("you", 362) })
            pages.Child(side).Sized(640, 760).At(x, 0).Add(new ListLayout { Centred = true, Spacing = (0, 12) });
        // These points hang from the hub's "GameObject", not from the shop, so they stay put when
        // the shop itself moves. That child must exist already.
        hub.Owner["GameObject"].Child("shu_left").At(-OffScreen, Drop);
        hub.Owner["GameObject"].Child("shu_right").At(OffScreen, Drop);

        // Only the way forward is offered at first, as the book opens with nothing before it.
        shop.RoundButton("zuo", Art.Controls.RoundBlue, Art.Icons.Back, 160).At(-850, 0).Inactive();
        shop.RoundButton("you", Art.Controls.RoundBlue, Art.Icons.Next, 160).At(850, 0);
        shop.RoundButton("guan", Art.Controls.RoundRed, Art.Icons.Close, 136)
            .At(750, 430)
            .Add(new GuanBtn { panle = shop, mask = mask });
        Confirmation(shop);
        TooFewCoins(shop);
    }

    /// <summary>"zhuangxiu_item".</summary>
    public static void Card(SceneObject card)
    {
        card.Showing(Art.Controls.Card).Sized(640, 236);
        var inUse = card.Picture("yishiyong", Art.Controls.SlotSelected).Sized(640, 232).At(0, 3);
        inUse.Picture(Art.Controls.TickBadge).Sized(124, 124).At(OfferPlace + (0, 24));
        inUse.Words("Text", "In use", "使用中", 40, Ink.Brown).Sized(240, 56).At(OfferPlace + (0, -66));
        var preview = DecorationArt.Preview(card).At(-138, 4);

        var use = Offer(card, "shiyong", Art.Controls.PillGreen, Art.Goals.Decorate);
        use.Words("Text", "Use", "使用", 50, Colour.White).Also(Caption);
        var buy = Offer(card, "jinbi", Art.Controls.PillBlue, Art.Controls.Coin);
        var price = buy.Label("price_text", "", 62, Colour.White).Also(Caption);
        // This button goes into the field buyBtn below, although it is the one with the video
        // icon. The button that costs coins goes into jinbiBtn.
        var video = Offer(card, "shipin", Art.Controls.PillPurple, Art.Icons.Video);
        video.Picture(Art.Icons.Gift).FittedTo(84, 84).At(50, 6);
        // Added after the buttons, so that the cover is drawn over them.
        LevelLock(card);

        card.Add(
            new Zhuangxiu_item
            {
                shiyongBtn = use.Need<Button>(),
                yishiyong = inUse,
                jinbiBtn = buy.Need<Button>(),
                price_text = price.Need<Text>(),
                zhuangshishengji = preview,
                buyBtn = video.Need<Button>(),
            }
        );
    }

    private static SceneObject Offer(SceneObject card, string name, Sprite face, Sprite icon)
    {
        var button = card.Picture(name, face).Sized(264, 132).At(OfferPlace).Pressable();
        button.Picture("icon", icon).FittedTo(84, 84).At(-56, 5);
        return button;
    }

    private static void Caption(SceneObject label) => label.Sized(116, 84).At(46, 6).Outlined(Ink.Shade, 4);

    private static void LevelLock(SceneObject card)
    {
        var cover = card.Picture("suo", Art.Controls.Rounded)
            .Sized(626, 216)
            .At(0, 4)
            .Tinted(Colour.Hex(0xDDD2CC, 0.5f));
        // The lock and the medal with the level sit side by side around the offer's centre, at 62
        // to the left and 56 to the right.
        cover.Picture(Art.Controls.Lock).At(OfferPlace + (-62, 26));
        var medal = cover.Picture("medal", Art.LevelBadge.Rosette).Scaled(0.8f).At(OfferPlace + (56, 22));
        medal.Label("level", "", 70, Colour.White).Sized(80, 96);
        cover.Label("Text", "", 36, Ink.Brown).Sized(260, 52).At(OfferPlace + (0, -68));
    }

    private static void Confirmation(SceneObject shop)
    {
        // The "no" button at -190 balances the "yes" button at 190.
        var dialog = Dialog(shop, "queren", "Buy it?", "要买吗？", noAt: -190);
        // The same set of pictures as on a card, all of them off. At 1.45, a picture fitted to 300
        // by 190 may take up to 435 by about 275.
        DecorationArt.Preview(dialog).Scaled(1.45f).At(0, 90);
        dialog.Picture(Art.Controls.Coin).At(-66, -125);
        dialog.Label("price_text", "", 88, Ink.Brown).Sized(200, 120).At(104, -125).Aligned(Align.Start);
        dialog.RoundButton("yes", Art.Controls.RoundGreen, Art.Icons.Tick, 190).At(190, -300);
    }

    private static void TooFewCoins(SceneObject shop)
    {
        // With no "yes" button beside it, "no" stands in the middle. The row of pictures tells the
        // child how to go on: serve, and coins will follow.
        var dialog = Dialog(shop, "buzu", "Not enough coins", "金币不足", noAt: 0);
        dialog.Picture(Art.Goals.EmptyBank).At(0, 90);
        dialog.Picture(Art.Goals.Serve).Scaled(0.85f).At(-140, -125);
        dialog.Picture(Art.Hints.ArrowGo).Scaled(0.55f).At(0, -130);
        dialog.Picture(Art.Goals.CoinPile).Scaled(0.8f).At(140, -125);
    }

    private static SceneObject Dialog(SceneObject shop, string name, string english, string chinese, float noAt)
    {
        // The background is made before the panel, so that it lies behind it and over the
        // catalogue.
        var mask = shop.OwnDimmer($"{name}_mask");
        // The shop is 50 below the centre, so the background is raised by 50 to cover the screen
        // evenly.
        mask.Owner.At(0, -Drop);
        var dialog = shop.Panel(name, 900, 680).At(0, 70).Appears();
        dialog.Ribbon(english, chinese, 740);
        dialog
            .RoundButton("no", Art.Controls.RoundRed, Art.Icons.Close, 190)
            .At(noAt, -300)
            .Add(new GuanBtn { panle = dialog, mask = mask });
        return dialog;
    }
}
