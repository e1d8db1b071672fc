/*
 * Builds the task list, with one card for each row of the task table, and adds its two tutorial
 * tips to the hub. A card holds a goal, a description, a progress bar and a chest whose states are
 * all built at once, to be switched by name.
 */
namespace SunnyLane.Content;

/// <summary>"renwukuang": a list of tasks, each with a chest that glows when its reward can be collected.</summary>
internal static class TaskPanel
{
    /// <summary>
    /// The first card's chest, seen from the panel. The list's top is at 710 / 2 - 32 = 323; less
    /// the padding of 8 and half a card, 95, that is 220. The cards are centred on the panel, so x
    /// is the same in both.
    /// </summary>
    private static readonly Vec FirstChest = (462, 220);

    public static SceneObject Build(DiTu hub, Mask_Animi mask)
    {
        var panel = hub.tanchukuang.PopUp("renwukuang", 1240, 860, mask).At(0, -90);
        panel.Ribbon("Tasks", "任务");
        var cards = panel.CardList(horizontal: false, lining: Colour.Hex(0xBFE6FB));
        foreach (var row in objxl.list_renwu)
            Card(cards, row);

        hub.tips_renwu.Add(panel.RingedTip("tip_reward").At(FirstChest));
        hub.tips_renwu.Add(panel.SwitchedTip("tip_close", panel["guan"]));
        return panel;
    }

    private static void Card(SceneObject cards, objinfo_renwu row)
    {
        var card = cards.Picture($"{row.id}", Art.Controls.Card).Sized(1120, 190);
        card.GoalPicture("goal", PictureOf(row.id), $"×{row.max}").At(-396, 4);
        card.Label("dis", "", 46, Ink.Brown).Sized(590, 70).At(62, 42);
        card.ProgressBar((62, -34), 570, scale: 0.8f);

        var chest = card.Picture("kuang3", Art.Controls.Slot)
            .Sized(156, 156)
            .At(FirstChest.X, 4)
            .Touchable()
            .With(new Button());
        // The waiting chest is half faded. The glowing one is its child and covers it, so
        // switching off "jinbi0" removes both and leaves room for the open chest.
        var closed = chest.Child("jinbi0");
        closed.Picture(Art.Goals.Chest).Scaled(0.85f).Faded(0.5f);
        var ready = closed.Picture("Image", Art.Controls.SlotSelected).Sized(156, 156).Inactive();
        ready.Picture(Art.Controls.Glow).Sized(150, 150);
        ready.Picture(Art.Goals.Chest).Pulsing();
        ready.Picture(Art.Controls.RedDot).At(62, 62);
        var opened = chest.Picture("jinbi", Art.Goals.ChestOpen).Inactive();
        opened.Label("Text", "x10", 52, Colour.White).Sized(130, 66).At(30, -48).Outlined(Ink.Brown, 6);
        chest.Picture("duihao", Art.Controls.TickBadge).Sized(124, 124).Inactive();
    }

    /// <summary>
    /// Tasks are told apart by id, and each limit is one past the group's last: 2 is Serve, 3 is
    /// Perfect.
    /// </summary>
    private static Sprite PictureOf(int task) =>
        task switch
        {
            < 3 => Art.Goals.Serve,
            < 6 => Art.Goals.Perfect,
            < 9 => Art.Goals.Earn,
            _ => Art.Goals.Spend,
        };
}
