/*
 * Builds the canvas, the SaveDataManager component and its two notices, and wires their answers.
 * The purse comes first because the "yes" button is bound to its Finish method.
 */
namespace SunnyLane.Content;

/// <summary>"SaveDataManager": the supermarket's purse and its two pop-ups.</summary>
internal static class StorePurse
{
    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { Order = Layers.Purse });
        var purse = root.Add(new SaveDataManager());

        var notice = Notices.Build(
            root,
            "goldIsNotEnoughView",
            Art.Purse.EmptyPiggyBank,
            "Not enough gold yet",
            "金币还不够哦"
        );
        purse.goldIsNotEnoughView = notice.View(DisplayAnimType.FadeFast);
        Notices.Answer(notice, "ok", Art.Controls.RoundGreen, Art.Icons.Tick).OnClick(purse.goldIsNotEnoughView.Hide);

        var question = Notices.Build(
            root,
            "goldConfirmView",
            Art.Purse.PiggyBank,
            "Pay with your gold?",
            "要用金币购买吗？"
        );
        var view = purse.goldConfirmView = question.View(DisplayAnimType.FadeFast);
        Notices.Answer(question, "no", Art.Controls.RoundRed, Art.Icons.Close, x: -190).OnClick(view.Hide);
        // "Yes" carries two handlers, one to hide the question and one to finish the purchase.
        // "No" only hides it, so Finish is not reached by that way.
        Notices
            .Answer(question, "yes", Art.Controls.RoundGreen, Art.Icons.Tick, x: 190)
            .OnClick(view.Hide)
            .OnClick(purse.Finish);
    }
}
