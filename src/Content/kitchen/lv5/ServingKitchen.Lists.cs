/*
 * Builds the two shop lists, plates and cups, as grids of six pressable cells. CrockeryList lays
 * out the cells, lets the given method draw each icon, and hangs a padlock with a price or a video
 * badge on those that are not free. Lists must run before Fruits, which puts a tip on the finished
 * cup list.
 */
namespace SunnyLane.Content;

public sealed partial class ServingKitchen
{
    private const int Free = 0;
    /// <summary>
    /// Stands in the price arrays beside real prices, so it has to be a number that no price can
    /// be.
    /// </summary>
    private const int Video = -1;
    private const int Columns = 2;
    private const int Rows = 3;

    private static readonly Vec ListPlace = (-694, -144);
    private static readonly Vec CellPitch = (222, 232);

    // By place in the list. The guides need the second plate and the first cup to be free.
    private static readonly int[] PlatePrices = [Free, Free, 30, Video, 60, 80];
    private static readonly int[] CupPrices = [Free, 30, Video, 50, Video, 80];

    private void Lists()
    {
        level.panzi_ui = CrockeryList("panzi", DishBuilder.PlateNames, PlatePrices, PlateIcon);
        level.beizi_ui = CrockeryList("beizi", DishBuilder.CupNames, CupPrices, CupIcon);
        level.tips_1.Add(ListTip(level.panzi_ui, place: 1));
    }

    /// <summary>
    /// The cell's name picks the art, so the cell must be named before its icon is drawn.
    /// </summary>
    private static void PlateIcon(SceneObject cell) =>
        cell.Picture(Art.Plates[$"plate-{cell.Name}"]).At(0, 18).Scaled(0.19f, 0.22f);

    private void CupIcon(SceneObject cell) => level.listedCups.Add(DishBuilder.Cup(cell, cell.Name).Scaled(0.42f));

    /// <summary>
    /// The cells are the content's only children and are added in list order, so a child's index is
    /// its place.
    /// </summary>
    private static SceneObject ListTip(SceneObject list, int place) =>
        TapTip(list, "tip").At(list.ToLocal(list["Viewport/Class2_content"][place].Position));

    private SceneObject CrockeryList(string kind, string[] names, int[] prices, Action<SceneObject> icon)
    {
        // All six show at once, since a small child does not think of scrolling.
        Vec grid = (Columns * CellPitch.X, Rows * CellPitch.Y);
        // The grid is 444 by 696, which makes the panel 512 by 772.
        var list = Stage.Panel($"{kind}_ui", grid.X + 68, grid.Y + 76).At(ListPlace).Appears(DisplayAnimType.Move);
        var content = list.Child("Viewport")
            .Sized(grid.X, grid.Y)
            .At(0, 4)
            .Child("Class2_content")
            .Sized(grid.X, grid.Y);
        // The place indexes the prices too, so each name needs a price at the same position.
        foreach (var (place, name) in names.Index())
        {
            var cell = content.Picture(name, Art.Controls.Slot).Sized(CellPitch.X - 12, CellPitch.Y - 12).Pressable();
            // Whole-number division gives the row: place 0 lands at (-111, 232) and place 3 at
            // (111, 0). The 0.5 and 1 centre two columns and three rows, and must change with
            // them.
            icon(cell.At((place % Columns - 0.5f) * CellPitch.X, (1 - place / Columns) * CellPitch.Y));
            // A free cell gets null in place of a padlock.
            cell.Refuses(prices[place] == Free ? null : Padlock(cell, $"{kind}_", prices[place]));
        }

        list.Child("jiantou")
            .At(370, 240)
            .Inactive()
            .Picture(Art.Hints.Arrow)
            .Mirrored()
            .With(new HintSway { travel = (22, 0) });
        return list.With(new ScrollView { Content = content, Elastic = false }).With(new SampleScrollView2());
    }

    private static SceneObject Padlock(SceneObject cell, string savekey, int price)
    {
        // One tag on the cell's lower edge, clear of what is for sale.
        var padlock = cell.Child("jinbi").At(0, -92).With(new Guanggao { savekey = savekey });
        padlock.Picture(Art.Controls.Capsule).Sized(360, 92).Scaled(0.5f);
        padlock.Picture(Art.Controls.Lock).At(-70, 6).Scaled(0.48f);
        if (price == Video)
        {
            padlock.Picture("guanggao", Art.Controls.PillPurple).Sized(220, 132).At(36, 4).Scaled(0.62f);
            padlock.Picture(Art.Icons.Video).At(36, 8).Scaled(0.8f);
            // Leaves before the coin tag is made, so a padlock has either "guanggao" or "jinbi_2",
            // never both.
            return padlock;
        }
        var tag = padlock.Child("jinbi_2").At(16, 2);
        tag.Picture(Art.Controls.Coin).At(-32, 0).Scaled(0.38f);
        tag.Label("Text", $"{price}", 36, Ink.Brown).Sized(70, 48).At(22, 0);
        return padlock;
    }
}
