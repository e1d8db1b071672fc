/*
 * Builds the two exit dialogs and the pop-up for a break, all on the same board. Each public
 * method creates its dialog component, lets Board fill in the shared views and add it to the page,
 * and then sets the buttons. The dialog is thus already attached when its buttons arrive, so code
 * that runs during Add can't count on them.
 */
namespace SunnyLane.Content;

/// <summary>The exit dialogs and the house pop-up: three games in a garden, or the chef waving when there are none.</summary>
internal static class GameDialogs
{
    private const int Tiles = 3;
    private const float ButtonRow = -304;

    public static void DomesticExit(SceneObject root)
    {
        var dialog = new ExitWithRecommendedGame();
        var board = ExitBoard(root, dialog);
        dialog.exitBtn = LeaveButton(board);
        // Here the button carries its own component, while the overseas dialog below is given the
        // button as a field.
        MoreButton(board).Add<MoreGameBtn2>();
    }

    public static void OverseasExit(SceneObject root)
    {
        var dialog = new ExitWithRecommendedGame_BreltOverseas();
        var board = ExitBoard(root, dialog);
        dialog.exitBtn = LeaveButton(board);
        dialog.moreGameBtn = MoreButton(board).Need<Button>();
    }

    public static void GameOver(SceneObject root)
    {
        var dialog = new GameOverWithRecommendedGame();
        var board = Board(root.Sheet("gameOver"), dialog, "Time for a break", "休息一下吧");
        // The sole button of this row, so it sits in the middle.
        dialog.backBtn = StayButton(board, 0);
    }

    private static SceneObject ExitBoard(SceneObject root, RecommendedGameDialog dialog)
    {
        var board = Board(root.Sheet("leaving"), dialog, "Leaving already?", "要离开了吗？");
        // Stay and leave stand at 340 and -340. Being 420 wide, they leave the stretch from -130
        // to 130 free for the round button between them.
        dialog.backBtn = StayButton(board, 340);
        return board;
    }

    private static SceneObject Board(SceneObject view, RecommendedGameDialog dialog, string english, string chinese)
    {
        dialog.BGView = view.Veil().View(DisplayAnimType.FadeFast, silent: true);
        var board = view.Panel("board", 1290, 620).At(0, 30);
        var garden = board.Picture("garden", Art.Promotion.Garden).At(0, 4);
        // The chef starts hidden, and so do the tiles, so the garden is empty until the dialog
        // shows one or the other.
        dialog.noGamesView = garden.Chef().At(0, -192).Scaled(0.56f).Inactive();
        // Three tiles of 190 make 570, which the scale of 1.5 turns into 855, well within the
        // board's 1290.
        dialog.displayItems = garden.Child("games").At(0, -30).Scaled(1.5f).TileBlock(Tiles, Tiles);
        BrandSkin.Current.Heading(board, english, chinese, 800);
        dialog.scaleView = board.View();
        view.Add(dialog);
        return board;
    }

    private static Button StayButton(SceneObject board, float x) =>
        board
            .PillButton("stay", Art.Controls.PillGreen, "Play on", "继续玩", 420, Art.Icons.Play)
            .At(x, ButtonRow)
            .Need<Button>();

    private static Button LeaveButton(SceneObject board) =>
        board
            .PillButton("leave", Art.Controls.PillRed, "Leave", "退出", 420, Art.Icons.Exit)
            .At(-340, ButtonRow)
            .Need<Button>();

    private static SceneObject MoreButton(SceneObject board) =>
        board.RoundButton("more", Art.Controls.RoundPurple, Art.Icons.MoreGames).At(0, ButtonRow);
}
