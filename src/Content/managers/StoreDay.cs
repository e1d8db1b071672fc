/*
 * Builds the canvas, the two notices and the SupermarketGameManager component that owns them. No
 * clicks are wired here: the views and their buttons are handed over as fields of the component.
 */
namespace SunnyLane.Content;

/// <summary>"SupermarketGameManager": the store's day, with its two notices about the store's gold.</summary>
internal static class StoreDay
{
    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { Order = Layers.Purse });
        var day = new SupermarketGameManager();

        var notice = Notices.Build(
            root,
            "goldIsNotEnoughView",
            Art.Purse.EmptyPiggyBank,
            "The store needs more gold",
            "商店的金币不够了"
        );
        day.goldIsNotEnoughView = notice.View(DisplayAnimType.FadeFast);
        day.goldIsNotEnoughCloseBtn = Notices
            .Answer(notice, "ok", Art.Controls.RoundGreen, Art.Icons.Tick)
            .Need<Button>();

        var question = Notices.Build(
            root,
            "goldConfirmView",
            Art.Purse.PiggyBank,
            "Pay with the store's gold?",
            "要用商店的金币吗？"
        );
        day.goldConfirmView = question.View(DisplayAnimType.FadeFast);
        day.goldConfirmViewCloseBtn = Notices
            .Answer(question, "no", Art.Controls.RoundRed, Art.Icons.Close)
            .Need<Button>();
        // The component is added last, when its four fields are filled, so it never sits on the
        // root without its views and buttons.
        root.Add(day);
    }
}
