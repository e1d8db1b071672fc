/*
 * Builds the rating prompt on a given canvas: a veil, a board in the brand's colours, five stars
 * and three buttons. The buttons are handed to RateUsCtrl, which decides what they do.
 */
namespace SunnyLane.Content;

/// <summary>The town's request for a rating.</summary>
internal static class RatePrompt
{
    public static void Build(SceneObject canvas)
    {
        // Over the purse, which stays down in the town.
        var prompt = canvas.Sheet("RateUs").Ordered(Layers.Purse + 1).Faded().Passable();
        prompt.Veil();
        var board = BrandSkin
            .Current.Board(prompt, "board", (1060, 720), "Do you like it here?", "喜欢这里吗？")
            .At(0, -10);
        // Five stars in an arch, highest and largest in the middle. For i = 0 a star sits at (0,
        // 160) with scale 1.5. For i = 2 it sits at (350, 88), since 160 - 4 * 18 = 88, with scale
        // 1.22 and a turn of -20 degrees.
        for (var i = -2; i <= 2; i++)
        {
            board
                .Picture(Art.Controls.Star)
                .At(i * 175, 160 - i * i * 18)
                .Scaled(1.5f - Math.Abs(i) * 0.14f)
                .Turned(i * -10)
                .Rocking(6, 1.8f);
        }
        board
            .Words("words", "Ask a grown-up to give us stars!", "请大人给我们点亮小星星吧！", 52, Ink.Brown)
            .Sized(920, 130)
            .At(0, -50);
        prompt.Add(
            new RateUsCtrl
            {
                cancelBtn1 = Quiet(
                    board.PillButton("later", Art.Controls.PillBlue, "Not now", "下次吧").At(-225, -215)
                ),
                comitBtn = Quiet(
                    board
                        .PillButton("rate", Art.Controls.PillGreen, "Rate", "好评", icon: Art.Icons.Heart)
                        .At(225, -215)
                ),
                cancelBtn2 = Quiet(board.CloseButton()),
            }
        );
    }

    /// <summary>The prompt plays its buttons' clicks itself.</summary>
    private static Button Quiet(SceneObject button) => button.Pressable(soundName: "").Need<Button>();
}
