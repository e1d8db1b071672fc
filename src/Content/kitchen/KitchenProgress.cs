namespace SunnyLane.Content;

/// <summary>The kitchens' progress bar, with the restart button and its question.</summary>
internal static class KitchenProgress
{
    private const int Marks = 3;
    private const float MarkSpacing = 222;

    /// <summary>Above the tracks and whatever is held.</summary>
    private const int DialogOrder = 100;

    public static void Build(SceneObject canvas)
    {
        var bar = canvas.Child("JinDu").At(-440, 450).With(new SceneChangeCtrl());
        bar.Picture(Art.Controls.BarBack).Sized(2 * MarkSpacing, 72);
        var fill = bar.Picture("jindu", Art.Controls.BarFillGold).Sized(2 * MarkSpacing, 44).Filled(Fill.FromLeft, 0);
        var badges = Row(bar.Child("di"), _ => Art.StageMarks.Badge, cover: Art.StageMarks.BadgeWaiting);
        var restart = canvas.RoundButton("chongzhi", Art.Controls.RoundBlue, Art.Icons.Restart).At(-865, 450);
        var dialog = canvas.Dialog(
            "chongzhiPlane",
            Art.KitchenTools.CuttingBoard,
            "Start this step again?",
            "重新做这一步吗？"
        );
        dialog.Box.Owner["picture"].Picture(Art.Controls.RoundBlue).Picture(Art.Icons.Restart);
        bar.Add(
            new JinDu
            {
                Lv1 = MarksOf(SceneNames.Kitchen1),
                Lv2 = MarksOf(SceneNames.Kitchen2),
                Lv3 = MarksOf(SceneNames.Kitchen3),
                Lv4 = MarksOf(SceneNames.Kitchen4),
                Lv5 = MarksOf(SceneNames.Kitchen5),
                chongzhi = restart.Need<Button>(),
                chongzhiPlane = dialog.Root.Ordered(DialogOrder),
                jindu = fill.Need<Image>(),
                di = badges,
            }
        );

        SceneObject MarksOf(string scene) =>
            Row(bar.Child(scene).Inactive(), mark => Art.StageMarks[$"{scene}-{mark}"], cover: Art.StageMarks.Veil);
    }

    private static SceneObject Row(SceneObject row, Func<int, Sprite> pictureOf, Sprite cover)
    {
        var covers = row.Child("huise");
        for (var mark = 0; mark < Marks; mark++)
        {
            var x = (mark - 1) * MarkSpacing;
            row.Picture(pictureOf(mark)).At(x, 0);
            covers.Picture(cover).At(x, 0);
        }
        covers.BringToFront();
        return row;
    }
}
