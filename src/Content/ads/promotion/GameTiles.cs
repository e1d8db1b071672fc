/*
 * Builds the tiles that show recommended games, singly, as a block or as a list's template, along
 * with the mark for new games. They all go through Build, which leaves a tile inactive and gives
 * its parts to a RecommendedGameDisplayItem. The dialogs and the lists share the sizes kept here.
 */
namespace SunnyLane.Content;

/// <summary>The tiles of recommended games. Each is switched off until it is given a game.</summary>
internal static class GameTiles
{
    public const float Width = 190;
    public const float Height = 217;
    private const float PictureSide = 156;

    public static RecommendedGameDisplayItem GameTile(this SceneObject parent, string name) =>
        Build(parent.Child(name));

    /// <summary>A block of tiles that closes up around any that are missing.</summary>
    public static RecommendedGameDisplayItem[] TileBlock(this SceneObject holder, int count, int columns)
    {
        holder.Add(
            new GridLayout
            {
                CellSize = (Width, Height),
                Columns = columns,
                Centred = true,
            }
        );
        // Names count from one, so three tiles are game1, game2 and game3. A count of zero gives
        // an empty array.
        return [.. Enumerable.Range(1, count).Select(number => holder.GameTile($"game{number}"))];
    }

    /// <summary>For the lists' grids, whose tiles shrink within their cells and so leave a name more room.</summary>
    public static SceneObject Template(float scale) => Templates.Make("game", root =>
        {
            // Dividing by the scale cancels the tile's shrinking for the name's width: at 0.78 the
            // label is about 226 wide and still shows as 176. The larger font likewise makes up
            // for some of the shrinking.
            Build(root.Scaled(scale)).txt.Owner.Sized((Width - 14) / scale, 36).Need<Text>().FontSize = 28;
        });

    public static SceneObject NewMark() => Templates.Make("markNew", mark =>
        {
            mark.Showing(Art.Promotion.NewMark).At(60, 48).Turned(-14);
            mark.Words("words", "NEW", "新", 24, Colour.White).Sized(54, 34);
        });

    /// <summary>
    /// The tile itself is the pressable part, and it starts inactive so that no empty tile shows
    /// before a game is set.
    /// </summary>
    private static RecommendedGameDisplayItem Build(SceneObject tile)
    {
        tile.Sized(Width, Height).Inactive().Pressable();
        var pack = tile.Picture("imagePack", Art.Promotion.TileBack).At(0, 22).Touchable();
        // The mask cuts the game's picture to a square with round corners, whatever the picture's
        // own shape. The frame is added to the pack after this window, so it comes later among its
        // children.
        var window = pack.Child("window").Sized(PictureSide, PictureSide).With(new Mask { CornerRadius = 34 });
        return tile.Add(
            new RecommendedGameDisplayItem
            {
                imagePack = pack,
                image = window.Sheet("image").Add(new Image { KeepsShape = true }),
                yuanJiao = pack.Picture("yuanJiao", Art.Promotion.TileFrame),
                txt = tile.Label("txt", "", 25, Ink.Brown)
                    .Sized(Width - 14, 42)
                    .At(0, -86)
                    .Outlined(Colour.White, 3)
                    .Need<Text>(),
                waitImage = tile.Picture("waitImage", Art.Promotion.Waiting).At(0, 22).Revolving(-240),
            }
        );
    }
}
