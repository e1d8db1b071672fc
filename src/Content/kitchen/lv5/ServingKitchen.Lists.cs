namespace SunnyLane.Content;

public sealed partial class ServingKitchen
{
    private const int Free = 0;
    private const int Video = -1;
    private const float CellWidth = 250;
    private const float CellPitch = 200;

    private static readonly Vec ListPlace = (-790, -140);
    private static readonly Vec ListSize = (310, 770);

    // By place in the list. The guides need the second plate and the first cup to be free.
    private static readonly int[] PlatePrices = [Free, Free, 30, Video, 60, 80];
    private static readonly int[] CupPrices = [Free, 30, Video, 50, Video, 80];

    private void Lists()
    {
        level.panzi_ui = CrockeryList("panzi", DishBuilder.PlateNames, PlatePrices, PlateIcon);
        level.beizi_ui = CrockeryList("beizi", DishBuilder.CupNames, CupPrices, CupIcon);
        level.tips_1.Add(ListTip(level.panzi_ui, place: 1));
    }

    private static void PlateIcon(SceneObject cell) => cell.Picture(Art.Plates[$"plate-{cell.Name}"]).Scaled(0.225f);

    private static void CupIcon(SceneObject cell)
    {
        var cup = cell.Picture(Art.Cups[$"cup-{cell.Name}"]).At(-8, -10).Scaled(0.44f);
        cup.Picture(Art.Cups[$"cup-{cell.Name}-{Wanted(DishBuilder.Drinks)}"]);
        cup.Picture(Art.Cups[$"cup-{cell.Name}-front"]);
    }

    private static SceneObject ListTip(SceneObject list, int place) =>
        TapTip(list, "tip").At(list.ToLocal(list["Viewport/Class2_content"][place].Position));

    private SceneObject CrockeryList(string kind, string[] names, int[] prices, Action<SceneObject> icon)
    {
        var list = Stage.Panel($"{kind}_ui", ListSize.X, ListSize.Y).At(ListPlace).Appears(DisplayAnimType.Move);
        var window = list.Child("Viewport").Sized(CellWidth + 8, ListSize.Y - 68).At(0, 4);
        var content = window.With(new Mask { CornerRadius = 40 }).Child("Class2_content");
        content.Sized(window.Size.X, names.Length * CellPitch).Pivoted(0.5f, 1).At(0, window.Size.Y / 2);
        foreach (var (place, name) in names.Index())
        {
            var cell = content.Picture(name, Art.Controls.Slot).Sized(CellWidth - 14, CellPitch - 14).Pressable();
            icon(cell.At(0, -(place + 0.5f) * CellPitch));
            if (prices[place] != Free)
                Padlock(cell, $"{kind}_", prices[place]);
        }

        list.Child("jiantou")
            .At(270, 190)
            .Inactive()
            .Picture(Art.Hints.Arrow)
            .Mirrored()
            .With(new HintSway { travel = (22, 0) });
        return list.With(new ScrollView { Content = content }).With(new SampleScrollView2());
    }

    private static void Padlock(SceneObject cell, string savekey, int price)
    {
        var padlock = cell.Child("jinbi").With(new Guanggao { savekey = savekey });
        padlock.Picture(Art.Controls.Lock).At(-82, 56).Scaled(0.5f);
        if (price == Video)
        {
            var badge = padlock.Picture("guanggao", Art.Controls.RoundPurple).At(72, -48).Scaled(0.58f);
            badge.Picture(Art.Icons.Video);
            return;
        }
        var tag = padlock.Child("jinbi_2").At(46, -60);
        tag.Picture(Art.Controls.Capsule).Scaled(0.5f);
        tag.Picture(Art.Controls.Coin).At(-50, 2).Scaled(0.5f);
        tag.Label("Text", $"{price}", 36, Ink.Brown).Sized(80, 48).At(16, 2);
    }
}
