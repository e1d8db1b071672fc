/*
 * Makes the templates of the two lists of more games. Domestic and Overseas each create their own
 * list component and have Page build the board, scroller, top row and grid into it. They then add
 * what their way of appearing needs: a view that pops up, or a start and an end point for sliding.
 */
namespace SunnyLane.Content;

/// <summary>The templates of the two more-games lists: one page, which pops up at home and slides in overseas.</summary>
internal static class GameLists
{
    private const int Columns = 6;
    private const float Width = Columns * GameTiles.Width;

    /// <summary>The lists count their heights in smaller units than the screen's.</summary>
    private const float Zoom = 1.3f;

    public static SceneObject Domestic() => Templates.Make("moreGames", root =>
        {
            var list = root.Add(new RecommendedGameListCtrl { IsH = true });
            list.BGView = root.Veil().View(DisplayAnimType.FadeFast, silent: true);
            list.scaleView = Page(root, list, rowHeight: 145, RecommendedGameListCtrl.SmallTile).View();
        });

    public static SceneObject Overseas() => Templates.Make("moreGames", root =>
        {
            var list = root.Add<RecommendedGameListCtrl_BreltOverseas>();
            list.BG = root.Veil();
            // Page comes first, because the next lines read the board's position and the grid that
            // it has just made.
            list.moveItem = Page(root, list, rowHeight: 178, tileScale: 0.78f);
            list.centerPos = root.Child("centerPos").At(list.moveItem.AnchoredPosition);
            list.outScreenPos = root.Child("outScreenPos").At(0, -1150);
            // The pivot moves to the top middle, so the grid grows downwards from its top edge as
            // rows are added.
            list.subViewContent.Pivoted(0.5f, 1).At(0, 0);
        });

    private static SceneObject Page(SceneObject root, RecommendedGameList list, float rowHeight, float tileScale)
    {
        var board = root.Panel("board", 1640, 920).At(0, -24);
        var window = board.Picture("meadow", Art.Promotion.Meadow).Filling(38).With(new Mask { CornerRadius = 44 });
        // Dividing by Zoom makes up for the scaling on the next line: a window 650 high gives a
        // scroller of 500, which shows as 650 again.
        var scroller = window.Scroller("scroller", Width, window.Size.Y / Zoom);
        scroller.Owner.Scaled(Zoom);
        var content = list.ScrollViewContent = scroller.Content;

        // The row's middle lies 190 below the top and its tiles are 217 high, so it ends at 298.5.
        // The grid's holder at 315 just clears it.
        list.topViewItems = FromTop(content, "top", 190).Sized(Width, GameTiles.Height).TileBlock(Columns, Columns);
        list.subViewContent = FromTop(content, "sub", 315).Sized(Width, 0).Child("grid").Sized(Width, 0);
        // The row height must suit the tile scale passed with it: overseas, 217 * 0.78 is about
        // 169, which fits into 178.
        list.subViewContent.Add(new GridLayout { CellSize = (GameTiles.Width, rowHeight), Columns = Columns });
        (list.itemTemplate, list.markNew) = (GameTiles.Template(tileScale), GameTiles.NewMark());

        BrandSkin.Current.Heading(board, "More games", "更多游戏", 720);
        list.backBtn = board.CloseButton().Need<Button>();
        return board;
    }

    private static SceneObject FromTop(SceneObject content, string name, float depth) =>
        content.Child(name).Anchored(0.5f, 1).At(0, -depth);
}
