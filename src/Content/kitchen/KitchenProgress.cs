/*
 * Builds the kitchens' progress bar from a back, a fill, three badges, one switched-off row of
 * marks for each of the five kitchens, a restart button and its dialog. `Build` lays the pieces
 * out and hands them all to a `JinDu` component through its fields. Every row comes from `Row`,
 * which places three marks with a cover over each and asks its caller to draw them; for the
 * kitchens' rows that is `Mark`. The marks read `DishInHand` while the bar is being built, so they
 * show the dish as it stands at that moment.
 */
namespace SunnyLane.Content;

/// <summary>The kitchens' progress bar, with the restart button and its question.</summary>
internal static class KitchenProgress
{
    private const int Marks = 3;
    /// <summary>
    /// Also half the length of the bar, so the marks fall on its left end, its middle and its right
    /// end.
    /// </summary>
    private const float MarkSpacing = 222;

    /// <summary>Above the tracks and whatever is held.</summary>
    private const int DialogOrder = 100;

    public static void Build(SceneObject canvas)
    {
        var bar = canvas.Child("JinDu").At(-440, 450).With(new SceneChangeCtrl());
        bar.Picture(Art.Controls.BarBack).Sized(2 * MarkSpacing, 72);
        var fill = bar.Picture("jindu", Art.Controls.BarFillGold).Sized(2 * MarkSpacing, 44).Filled(Fill.FromLeft, 0);
        var badges = Row(
            bar.Child("di"),
            (place, _) => place.Picture(Art.StageMarks.Badge),
            cover: Art.StageMarks.BadgeWaiting
        );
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

        // The scene's name is both the name of the row and the start of its picture keys: mark 0
        // of "lv1" asks for "lv1-0".
        SceneObject MarksOf(string scene) =>
            Row(
                bar.Child(scene).Inactive(),
                (place, mark) => Mark(place, $"{scene}-{mark}"),
                cover: Art.StageMarks.Veil
            );
    }

    private static SceneObject Row(SceneObject row, Action<SceneObject, int> draw, Sprite cover)
    {
        var covers = row.Child("huise");
        for (var mark = 0; mark < Marks; mark++)
        {
            // Centred for three marks: 0, 1 and 2 give -222, 0 and 222. With another count, 1
            // would no longer be the middle.
            var x = (mark - 1) * MarkSpacing;
            draw(row.Child($"{mark}").At(x, 0), mark);
            covers.Picture(cover).At(x, 0);
        }
        // The holder of the covers was made before the marks, so it has to move in front of them
        // to cover them.
        covers.BringToFront();
        return row;
    }

    /// <summary>A mark that shows food shows the food of this order, and the shape of its first cake.</summary>
    private static void Mark(SceneObject place, string mark)
    {
        // Looked up for every mark, even one that doesn't show it, so the golden picture of the
        // first shape must exist whichever mark is drawn.
        var golden = Art.Cakes[$"{DishInHand.FirstShape}-golden"];
        switch (mark)
        {
            case "lv1-0":
                place.Picture(Art.Ingredients[DishInHand.Meat]).Scaled(0.46f);
                break;
            case "lv1-1":
                place.Picture(Art.Ingredients[DishInHand.Vegetable]).Scaled(0.42f);
                break;
            case "lv2-0":
                place.Picture(Art.StageMarks.Pan);
                var food = place.Child("food").At(-4, -5).Scaled(0.25f, 0.23f);
                food.Picture(Art.Cooked[DishInHand.Meat]);
                food.Picture(Art.Cooked[DishInHand.Vegetable]);
                break;
            case "lv3-2":
                place.Picture(Art.Shaping[DishInHand.FirstShape]).At(0, 6).Scaled(0.31f);
                break;
            case "lv4-0":
                place.Picture(Art.Cakes[$"{DishInHand.FirstShape}-raw"]).At(0, 6).Scaled(0.32f);
                break;
            case "lv4-2":
                place.Picture(golden).At(0, 6).Scaled(0.32f);
                break;
            case "lv5-1":
                place.Picture(Art.Ingredients[DishInHand.Sauce]).Turned(-18).Scaled(0.43f);
                break;
            case "lv5-2":
                place.Picture(Art.KitchenTools.Plate).Scaled(0.25f);
                place.Picture(golden).At(0, 6).Scaled(0.23f);
                break;
            // Marks that look the same for every order, such as "lv1-2". `Art.StageMarks` needs a
            // picture under exactly that key.
            default:
                place.Picture(Art.StageMarks[mark]);
                break;
        }
    }
}
