/*
 * Adds an age notice to the title canvas and then at most one set of "more games" controls. The
 * launch options choose the set: Kalmor gets a single button, the overseas and domestic editions a
 * sliding tray and a pack of alternative buttons. Overseas and Domestic share Tray, Pack and
 * MoreButton, so a change to those helpers shows in both.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Content;

/// <summary>What the editions add to the title screen.</summary>
internal static class PromotionWidgets
{
    private const float TrayTileScale = 0.74f;

    private static readonly Vec ButtonPlace = (-865, 450);
    /// <summary>
    /// Shared by the age badge and the overseas single-game tile, so moving it moves both.
    /// </summary>
    private static readonly Vec CornerPlace = (855, -435);

    public static void AddPromotion(this SceneObject canvas)
    {
        var widgets = canvas.Sheet("promotion");
        AgeNotice(widgets);
        // An overseas edition without an AdvertServer, or a domestic one without a PromoServer,
        // matches no case and gets only the age notice. Kalmor needs no server.
        switch (Launch.Options)
        {
            case { Edition: ADType.Kalmor }:
                MoreButton(widgets, "moreGames", Art.Controls.RoundPurple).At(ButtonPlace).Add<MoreGameBtn>();
                break;
            case { Edition: ADType.Ovrald or ADType.BreltHaiWai, AdvertServer: not null }:
                Overseas(widgets);
                break;
            case { Edition: ADType.Brelt or ADType.Zandu or ADType.Pemra, PromoServer: not null }:
                Domestic(widgets);
                break;
        }
    }

    private static void Overseas(SceneObject widgets)
    {
        // The holder is created empty; Tray places it and fills in the fields of the component
        // before adding it.
        Tray(widgets.Child("MoreGameBtnAnim"), new MoreGameBtnAnim());
        var pack = Pack(widgets);
        // The pack's buttons have no position of their own, so they share the pack's spot. They
        // are all built inactive, so none shows until something activates it.
        MoreButton(pack, "ovrald_trunq", Art.Controls.RoundGold).Inactive().Add<MoreGameBtn>();
        MoreButton(pack, "ovrald_orbq", Art.Controls.RoundPink).Inactive().Add<MoreGameBtn>();
        var button = MoreButton(pack, "Brelt_海外", Art.Controls.RoundPurple).Inactive();
        button.Add(new MoreGameBtn_QuorinHaiWai { moreGameBtn = button.Need<Button>() });

        var single = widgets.Child("DanGeMoreGameBtn").At(CornerPlace).Scaled(0.85f);
        var slot = single.Child("rotateSlot");
        single.Add(new DanGeMoreGameBtn { rotateSlot = slot, item = slot.GameTile("game") });
    }

    private static void Domestic(SceneObject widgets)
    {
        var display = widgets.Child("StartViewMoreGame").With(new StartViewMoreGameDisplay());
        Tray(display.Child("MoreGameBtnAnim_国内").Faded().Passable(), new MoreGameBtnAnim_guoNei());
        display
            .Words("ZanduGame", "Game centre", "游戏中心", 28, Ink.Brown)
            .Sized(180, 44)
            .At(ButtonPlace + (0, -96))
            .Outlined(Colour.White, 5)
            .Inactive();
        var pack = Pack(widgets);
        MoreButton(pack, "Brelt", Art.Controls.RoundPurple).Inactive().Add<MoreGameBtn>();
        // The name "ZanduGame" is used twice, for the caption under the display and for this
        // button under the pack. They have different parents, so a lookup must start from the
        // right one.
        pack.RoundButton("ZanduGame", Art.Controls.RoundGold, Art.Promotion.Gamepad).Inactive().Add<MoreGameBtn>();
    }

    private static SceneObject Pack(SceneObject widgets) =>
        widgets.Child("moreGames").At(ButtonPlace).With(new MoreGamePackDisplay());

    private static SceneObject MoreButton(SceneObject parent, string name, Sprite face) =>
        parent.RoundButton(name, face, Art.Icons.MoreGames);

    /// <summary>The board drops from under the button, and the tiles slide onto it from the screen's edge.</summary>
    private static void Tray(SceneObject holder, MoreGamesTray tray)
    {
        // ButtonPlace plus the offset gives (-865, 98). The board's start lies 720 above that, and
        // the tiles' start 200 to its left, at x -1065. The tiles' end is the holder's own centre,
        // as endPos2 is given no offset.
        holder.At(ButtonPlace + (0, -352));
        tray.moveItem1 = holder.Picture("board", Art.Promotion.Tray);
        tray.startPos1 = holder.Child("startPos1").At(0, 720);
        tray.moveItem2 = holder.Child("games").Scaled(TrayTileScale);
        tray.startPos2 = holder.Child("startPos2").At(-200, -4);
        tray.endPos2 = holder.Child("endPos2");
        tray.items = tray.moveItem2.TileBlock(count: 3, columns: 1);
        holder.Add(tray);
    }

    private static void AgeNotice(SceneObject widgets)
    {
        // The badge starts faded, and its number and words are its children, so they belong to the
        // same fade.
        var badge = widgets.Picture("ageNotice", Art.Promotion.AgeBadge).At(CornerPlace).Faded();
        badge.Label("age", "4+", 66, Colour.White).Sized(104, 84).At(0, 22).Outlined(Ink.Shade, 3);
        badge.Words("words", "Ages 4–8", "适龄提示", 25, Ink.Brown).Sized(116, 36).At(0, -46);
        badge.Add<PemraShiLingYouXi>();
    }
}
