namespace SunnyLane.Content;

/// <summary>"仓库": the stock room behind the shop, with every good the store sells on its racks.</summary>
internal static class StockRoom
{
    private const float Spacing = 94;

    /// <summary>Low enough that the first rack's goods stand clear of the back button, with the last racks on the floor.</summary>
    private const float Top = 270;
    private const float RowStep = 325;

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Shop);
        canvas.Picture(Art.StoreFloor.StockWall);
        var racks = canvas.Child("racks");
        foreach (var (index, shelf) in MyConst.allShangPinTypeNameArray.Index())
        {
            var rack = racks.Picture(Art.StoreFloor.Rack).At(-620 + index % 3 * 620, Top - index / 3 * RowStep);
            var names = Goods.Of(shelf);
            foreach (var (place, name) in names.Index())
            {
                var row = place < (names.Length + 1) / 2 ? 0 : 1;
                var column = row == 0 ? place : place - (names.Length + 1) / 2;
                rack.Picture(name, Goods.Picture(shelf, name))
                    .Scaled(0.72f)
                    .At(-235 + column * Spacing, 60 - row * 140);
            }
        }
        canvas
            .RoundButton("back", Art.Controls.RoundBlue, Art.Icons.Back)
            .At(-865, 450)
            .OnClick(() => MySceneLoader.LoadScene(SceneNames.Town));
    }
}
