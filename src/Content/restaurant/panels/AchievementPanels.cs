/*
 * Builds the trophy cabinet and what belongs to it, with one card for each row of the achievement
 * table. Build makes the scrolling cards and the detail dialog, then gives the hub its tutorial
 * tips; Announcement and Shelf place the same set of trophies elsewhere. Nearly everything that
 * depends on progress starts switched off or empty, under fixed names or a row's id, so those
 * names must stay as they are.
 */
namespace SunnyLane.Content;

/// <summary>The trophy cabinet "chengjiu", one trophy's detail, the announcement of a new one and the shelf.</summary>
internal static class AchievementPanels
{
    /// <summary>
    /// Over the first card. The list is 1680 - 68 = 1612 wide, so it starts at -806; adding the
    /// padding of 26 and half a card, 160, gives -620. A change to any of these sizes must be
    /// carried over here.
    /// </summary>
    private static readonly Vec FirstTrophy = (-620, 60);

    public static void Build(DiTu hub, Mask_Animi mask)
    {
        var panel = hub.tanchukuang.PopUp("chengjiu", 1680, 760, mask);
        panel.Ribbon("Trophies", "奖杯");
        var cards = panel.CardList(horizontal: true, lining: Colour.Hex(0xFFD0DB));
        panel.Add<SampleScrollView2>();
        foreach (var row in objxl.list_chengjiu)
            Card(cards, row);

        var detail = Detail(hub.tanchukuang);
        // The cabinet's close button gets the detail dialog as its second panel, beside the
        // cabinet that PopUp gave it.
        panel["guan"].Need<GuanBtn>().panle2 = detail;
        // The tips follow the player's path: choose a card, put the trophy on the shelf, close the
        // detail, close the cabinet. Keep them in this order.
        hub.tips_chengjiu.Add(panel.SwitchedTip("tip_card").At(FirstTrophy));
        hub.tips_chengjiu.Add(detail.RingedTip("tip_shelve").At(detail["baifang"].LocalPosition));
        hub.tips_chengjiu.Add(detail.SwitchedTip("tip_close", detail["guan"]));
        hub.tips_chengjiu.Add(panel.SwitchedTip("tip_close", panel["guan"]));
    }

    /// <summary>The rosette that announces a trophy, and the spot on the achievement button where it lands.</summary>
    public static void Announcement(DiTu hub, SceneObject layer)
    {
        var popup = layer.Child("chengjiushow").Appears();
        var backing = popup.Child("bj");
        backing.Picture(Art.Controls.SunRays).Scaled(1.5f);
        backing.Picture(Art.PanelParts.Rosette).Scaled(1.25f);
        // HoldingTrophies adds its groups to the popup itself and returns it. Skipping one child
        // passes over "bj", which must therefore stay the first.
        foreach (var group in popup.HoldingTrophies().Children.Skip(1))
            group.Scaled(1.45f);
        hub.chengjiushow = popup;
        hub.chengjiushow_point = layer.Child("chengjiushow_point").Scaled(0.18f);
        // The achievement button must be in place before this runs, because its position is read
        // once, here.
        hub.chengjiushow_point.Position = hub.chengjiuBtn.Owner.Position;
    }

    public static void Shelf(SceneObject room, Vec boardTop)
    {
        const float TrophyScale = 0.78f;
        room.Picture(Art.DiningRoom.TrophyCabinet).At(boardTop);
        // The trophies' origin lies 124 above their feet. Scaling that distance too, 124 × 0.78 or
        // about 97, keeps them standing on the board.
        room.Child("jiangbei").At(boardTop + (0, 124 * TrophyScale)).Scaled(TrophyScale).HoldingTrophies();
    }

    private static void Card(SceneObject cards, objinfo_chengjiu row)
    {
        var card = cards.Picture($"{row.id}", Art.Controls.Card).Sized(320, 590).Touchable().With(new Button());
        card.Child("chengjiu4").TrophyNiche((0, 116), 1);
        Goal(card, "goal", row).At(0, -124);
        var progress = card.Child("chengjiu4 (1)").At(0, -228).Child("jindu");
        // ProgressBar divides the width by the scale before it shrinks the bar, so 270 is the
        // width on the card, and only the height and the ends get smaller.
        progress.ProgressBar(default, 270, scale: 0.7f);
        progress.Picture("max", Art.Controls.TickBadge).At(106, 0).Inactive();
        card.Picture("new", Art.PanelParts.New).At(108, 240).Pulsing().Inactive();
    }

    private static SceneObject Detail(SceneObject holder)
    {
        const float Column = 235;
        // The detail opens over the cabinet, so it has a dim background of its own, and closing it
        // leaves the cabinet's in place.
        var detail = holder.PopUp("chengjiuxiangqing", 1140, 680, holder.OwnDimmer("detail_mask"));
        detail.TrophyNiche((-275, 10), 1.6f);
        var goals = detail.Child("goal").At(Column, 160).Scaled(1.25f);
        // Every goal is built in advance at the same spot, named by its row's id, so that showing
        // one means switching on a single child.
        foreach (var row in objxl.list_chengjiu)
            Goal(goals, $"{row.id}", row).Inactive();
        detail.Child("chengjiuxiangqing_1").At(Column, 0).Label("dis", "", 54, Ink.Brown).Sized(520, 140);

        var progress = detail.Child("jindu").At(Column, -130);
        progress.ProgressBar(default, 500);
        progress.Label("Text", "", 54, Ink.Brown).Sized(400, 76).At(0, -80);
        progress.Picture("max", Art.Controls.TickBadge).At(220, 0).Inactive();

        var shelve = detail
            .Picture("baifang", Art.Controls.PillGreen)
            .Sized(330, 132)
            .At(Column, -170)
            .Scaled(1.2f)
            .Pressable();
        shelve.Picture(Art.PanelParts.ToShelf).At(0, 4);
        shelve.Picture("duihao", Art.Controls.TickBadge).At(146, 44).Inactive();
        return detail;
    }

    private static SceneObject Goal(SceneObject parent, string name, objinfo_chengjiu row)
    {
        // The first match wins, so each limit is one past the last id of its kind: 5 is still
        // Serve and 6 is Level. A row added in the middle of the table shifts these limits.
        var picture = row.id switch
        {
            < 6 => Art.Goals.Serve,
            < 11 => Art.Goals.Level,
            < 13 => Art.Goals.Juice,
            < 16 => Art.Goals.Earn,
            < 18 => Art.Goals.Decorate,
            < 20 => Art.Goals.Crockery,
            _ => Art.Icons.Trophy,
        };
        // These count level-ups, but it is the level reached that the player knows.
        return parent.GoalPicture(name, picture, picture == Art.Goals.Level ? $" {row.max + 1}" : $"×{row.max}");
    }
}
