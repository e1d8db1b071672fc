/*
 * Builds two kinds of scrolling list. PagedTable makes a masked row of equally wide pages, has
 * each builder fill one, then wires arrows and dots and initialises the table. EmptyList only
 * prepares the nested objects that a SampleScrollView works with, and leaves the content without
 * items.
 */
namespace SunnyLane.Content;

/// <summary>Tables that turn by pages, and the empty list that list builders start from.</summary>
public static class Lists
{
    private const float DotGap = 56;

    /// <summary>A board of pages with an arrow on either side and dots below. Each builder fills one page.</summary>
    public static ScrollRectTable PagedTable(
        this SceneObject parent,
        string name,
        int width,
        int height,
        params Action<SceneObject>[] pages
    )
    {
        // The extra 64 and 72 leave 32 at either side of the window and, as it sits 5 high, 31
        // above and 41 below. That just clears the panel's frame of 30.
        var board = parent.Panel(name, width + 64, height + 72);
        var row = board
            .Child("window")
            .Sized(width, height)
            .At(0, 5)
            .With(new Mask { CornerRadius = 48 })
            .Child("pages");
        foreach (var (i, fill) in pages.Index())
        {
            // Each page is a scroller of its own inside the row, and the builder gets a sheet
            // within its content, not the page itself.
            var page = row.Scroller($"page{i}", width, height, horizontal: true);
            page.Stretch = 1;
            page.Owner.Add<ScrollRectTableItem>();
            fill(page.Content.Sheet("items"));
        }

        // The item width equals the window's, so one step is one page. For a table 1200 by 700,
        // the arrows stand at x -660 and 660, 28 beyond the board's edges, and the dots at y -422,
        // 36 below it.
        var table = board.Add(
            new ScrollRectTable
            {
                content = row,
                itemWidth = width,
                indexMarkParent = board.Child("dots").Sized(DotGap * pages.Length, DotGap).At(0, -height / 2 - 72),
                indexPrefab = Templates.Make("dot", dot => dot.Picture(Art.Controls.DotOff)),
                lightImg = Art.Controls.DotOn,
                darkImg = Art.Controls.DotOff,
                leftBtn = Arrow(board, "left", Art.Icons.Left, -width / 2 - 60),
                rightBtn = Arrow(board, "right", Art.Icons.Right, width / 2 + 60),
            }
        );
        board["dots"].Add(new ListLayout { Horizontal = true });
        // Runs last, when the pages, the dots' holder and its layout are all in place.
        table.Init();
        return table;
    }

    internal static void EmptyList(SceneObject list)
    {
        // The chain ends at the content, not the list. Pivot and anchor are both the top left
        // corner, so the content grows right and down from there as it fits its children.
        var content = list.Sized(260, 800)
            .Touchable()
            .Sheet("Viewport")
            .With(new Mask())
            .Child("Content")
            .Pivoted(0, 1)
            .Anchored(0, 1);
        content.Add(new ListLayout { FitsChildren = true });
        list.With(new ScrollView { Content = content }).Add<SampleScrollView>();
    }

    private static Button Arrow(SceneObject board, string name, Sprite icon, float x) =>
        board.RoundButton(name, Art.Controls.RoundBlue, icon).At(x, 0).Need<Button>();
}
