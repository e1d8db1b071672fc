namespace SunnyLane.Content;

public sealed partial class ServingKitchen
{
    private const int Free = 0;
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

    private static void PlateIcon(SceneObject cell) =>
        cell.Picture(Art.Plates[$"plate-{cell.Name}"]).At(0, 8).Scaled(0.2f, 0.23f);

    private void CupIcon(SceneObject cell) =>
        level.listedCups.Add(DishBuilder.Cup(cell, cell.Name).At(0, -14).Scaled(0.49f));

    private static SceneObject ListTip(SceneObject list, int place) =>
        TapTip(list, "tip").At(list.ToLocal(list["Viewport/Class2_content"][place].Position));

    private SceneObject CrockeryList(string kind, string[] names, int[] prices, Action<SceneObject> icon)
    {
        // All six show at once, since a small child does not think of scrolling.
        Vec grid = (Columns * CellPitch.X, Rows * CellPitch.Y);
        var list = Stage.Panel($"{kind}_ui", grid.X + 68, grid.Y + 76).At(ListPlace).Appears(DisplayAnimType.Move);
        var content = list.Child("Viewport")
            .Sized(grid.X, grid.Y)
            .At(0, 4)
            .Child("Class2_content")
            .Sized(grid.X, grid.Y);
        foreach (var (place, name) in names.Index())
        {
            var cell = content.Picture(name, Art.Controls.Slot).Sized(CellPitch.X - 12, CellPitch.Y - 12).Pressable();
            icon(cell.At((place % Columns - 0.5f) * CellPitch.X, (1 - place / Columns) * CellPitch.Y));
            if (prices[place] != Free)
                Padlock(cell, $"{kind}_", prices[place]);
        }

        list.Child("jiantou")
            .At(370, 240)
            .Inactive()
            .Picture(Art.Hints.Arrow)
            .Mirrored()
            .With(new HintSway { travel = (22, 0) });
        return list.With(new ScrollView { Content = content, Elastic = false }).With(new SampleScrollView2());
    }

    private static void Padlock(SceneObject cell, string savekey, int price)
    {
        var padlock = cell.Child("jinbi").With(new Guanggao { savekey = savekey });
        padlock.Picture(Art.Controls.Lock).At(-70, 72).Scaled(0.56f);
        if (price == Video)
        {
            var badge = padlock.Picture("guanggao", Art.Controls.RoundPurple).At(58, -66).Scaled(0.62f);
            badge.Picture(Art.Icons.Video);
            return;
        }
        var tag = padlock.Child("jinbi_2").At(24, -78).Scaled(1.15f);
        tag.Picture(Art.Controls.Capsule).Scaled(0.5f);
        tag.Picture(Art.Controls.Coin).At(-50, 2).Scaled(0.5f);
        tag.Label("Text", $"{price}", 36, Ink.Brown).Sized(80, 48).At(16, 2);
    }
}
