/*
 * Saves something, builds a fresh scene or reads the store again, and compares what comes back.
 * Layouts and progress go through Prefs, while the painted nail goes through a PNG in the data
 * folder. Several tests damage the stored data between saving and loading, to show that bad
 * records are skipped or read as defaults. The last ones check the shop tables and the choice of
 * an unplayed level.
 */
namespace SunnyLane.Tests;

/// <summary>Progress, layouts and pictures that are stored and restored.</summary>
public sealed class SavingTests : GameTest
{
    [Theory]
    [InlineData(true, "0|3|")]
    [InlineData(false, "bow|tiezhi1|")]
    public void Shown_items_come_back_and_stickers_in_their_places(bool byIndex, string stored)
    {
        // Used for both scenes, so the second starts with its four items shown and unmoved, and
        // differences can come only from the store. The children are made before Init, which
        // restores onto them.
        DisplaySL Build(SceneObject canvas)
        {
            foreach (var name in new[] { "bow", "ring", "glitter", "tiezhi1" })
                canvas.Child(name);
            var saver = canvas.Add(
                new DisplaySL
                {
                    keyName = "nail",
                    displayParents = [canvas],
                    saveWithIndex = byIndex,
                    AutoLoad = true,
                }
            );
            saver.Init();
            return saver;
        }
        var before = Stage(Build);
        before.Owner["ring"].Inactive();
        // Still active but half transparent, and yet stored as not shown, the same as the inactive
        // ring.
        before.Owner["glitter"].Faded(0.5f);
        before.Owner["tiezhi1"].At(12, -7).Scaled(2);
        before.Save();
        Assert.Equal(stored, Prefs.GetString("nail"));

        var after = Stage(Build).Owner;
        Assert.Equal([true, false, false, true], after.Children.Select(item => item.Active));
        Assert.Equal((new Vec(12, -7), Vec.All(2)), (after["tiezhi1"].LocalPosition, after["tiezhi1"].LocalScale));
    }

    [Fact]
    public void A_layout_comes_back_without_its_bad_records()
    {
        var brick = Templates.Make("brick", item => item.Add<GameObjectInfo>().EditorInitWithSelf());
        var layout = Stage(canvas => canvas.Add(new GameObjectSL { itemParent = canvas, prefabs = [brick] }));
        // Carries no GameObjectInfo, so the save has to leave it out; the stored text begins with
        // the brick.
        layout.Owner.Child("untagged");
        brick.Clone(layout.Owner).At(1.1f, -20).Turned(30).Scaled(0.7f);
        layout.Save();
        var saved = Prefs.GetString(layout.saveKey);
        Assert.StartsWith("""{"name":"brick","localPos":{"x":1.1,"y":-20,"z":0},""", saved);

        // Four bad records stand before the good one: cut-off JSON, null, a name without a prefab,
        // and a record with no name and a number for its position. Loading must get past them to
        // the brick.
        Prefs.SetString(layout.saveKey, """{"name":"bri|$|null|$|{"name":"tile"}|$|{"localPos":7}|$|""" + saved);
        layout.Owner.DestoryAllChild();
        layout.Load();
        layout.Save();
        // Saving again gives the same text only if the brick came back exactly and no bad record
        // left an object behind.
        Assert.Equal(saved, Prefs.GetString(layout.saveKey));
        Assert.Equal(5, Game.Logged(LogLevel.Warning).Count);
    }

    private static Texture2DSL Nail(SceneObject canvas) =>
        canvas.Block("nail", Colour.White).Sized(4, 2).Add<Texture2DSL>();

    private static string SavedFile => Path.Combine(Files.DataFolder, "Test.png");

    /// <summary>A small nail with a painting shown on it, not yet saved.</summary>
    private (Texture Painting, Texture2DSL Store) StagePainting()
    {
        // A single painted pixel in one corner: a picture that was mirrored or turned upside down
        // on its way through the file would not compare equal.
        var painting = new Texture(4, 2) { [3, 0] = new(200, 10, 30) };
        var store = Stage(Nail);
        // Put on after the scene is built, so the store has to save what the image shows at the
        // time of the call.
        store.Need<Image>().Sprite = Sprite.From(painting);
        return (painting, store);
    }

    [Fact]
    public void A_painting_comes_back_unless_its_file_is_damaged()
    {
        var (painting, before) = StagePainting();
        before.SaveTexture();
        Assert.Equal(painting.Pixels, Stage(Nail).Need<Image>().Sprite!.Texture.Pixels);

        // A PNG's signature and header chunk take 33 bytes, so 40 bytes still look like a PNG but
        // hold no pixel data. The nail must then stay empty instead of failing.
        File.WriteAllBytes(SavedFile, File.ReadAllBytes(SavedFile)[..40]);
        Assert.Null(Stage(Nail).Need<Image>().Sprite);
    }

    [Fact]
    public void A_picture_saved_again_keeps_its_latest_pixels()
    {
        var (painting, store) = StagePainting();
        var file = SavedFile;
        Pixel[] Saved() => Texture.Decode(File.ReadAllBytes(file))!.Pixels.ToArray();

        Assert.True(store.SaveTexture());
        // Changes the texture that the sprite already shows. It is the same object with different
        // pixels, so skipping a save because the object is unchanged would lose the stroke.
        painting[0, 1] = new(10, 200, 30);
        Assert.True(store.SaveTexture());
        Assert.Equal(painting.Pixels, Saved());
        // Unchanged pixels over a file that something else wrote meanwhile are written again.
        File.WriteAllBytes(file, new Texture(4, 2).ToPng());
        // Moves the file's time a minute ahead, so it cannot happen to equal the time of the
        // store's own last write.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1));
        Assert.True(store.SaveTexture());
        Assert.Equal(painting.Pixels, Saved());
        // With the file gone, unchanged pixels are no reason to skip the write.
        File.Delete(file);
        Assert.True(store.SaveTexture());
        Assert.Equal(painting.Pixels, Saved());
    }

    [Fact]
    public void The_highest_passed_level_never_falls()
    {
        Prefs.SetInt("PassedLevel", -7);
        // Anything stored below -1 reads as -1, so that is the lowest result.
        Assert.Equal(-1, PlayerSaveData.GetPassedLevel());
        PlayerSaveData.SetPassedLevel(5);
        PlayerSaveData.SetPassedLevel(3);
        Assert.Equal(5, PlayerSaveData.GetPassedLevel());
    }

    [Fact]
    public void Starting_coins_are_given_once_and_odd_values_read_as_defaults()
    {
        PlayerSaveDataEx.CoinInit();
        Assert.Equal(500, PlayerSaveDataEx.GetCoin());
        PlayerSaveDataEx.SetCoin(-2);
        // The gift is not repeated although the stored sum is now negative; that sum reads as 0
        // and not as 500.
        PlayerSaveDataEx.CoinInit();
        PlayerSaveDataEx.SetGameName("Kite");
        Assert.Equal((0, "ZhanDouJi"), (PlayerSaveDataEx.GetCoin(), PlayerSaveDataEx.GetGameName()));
    }

    [Fact]
    public void Tables_are_read_once()
    {
        Stage(canvas => canvas.Add<LoadJson>());
        var counts = (objxl.list.Count, objxl.list_renwu.Count, objxl.list_chengjiu.Count);
        Stage(canvas => canvas.Add<LoadJson>());
        // Without this, three empty lists would pass as equal counts.
        Assert.NotEmpty(objxl.list);
        Assert.Equal(counts, (objxl.list.Count, objxl.list_renwu.Count, objxl.list_chengjiu.Count));
    }

    [Fact]
    public void Only_a_level_not_yet_played_is_drawn()
    {
        // lv6Count stays at 0, so the random draw has one possible result, 6. Level 0 does not
        // exist and counts 0.
        var played = new SaveData
        {
            lv1Count = 1,
            lv2Count = 2,
            lv3Count = 1,
            lv4Count = 1,
            lv5Count = 1,
            lv7Count = 3,
        };
        Assert.Equal((6, false, 0), (played.GetRandomNewLevel(), played.AllLevelIsFinish(), played.GetCount(0)));
        played.lv6Count = 1;
        Assert.True(played.AllLevelIsFinish());
    }

    [Theory]
    [InlineData("\"buy\": 12", 12)]
    [InlineData("\"buy\": \"12\", \"extra\": []", 12)]
    [InlineData("\"buy\": 12.5", null)]
    [InlineData("\"Buy\": 12", null)]
    public void A_table_takes_whole_numbers_in_or_out_of_quotes(string field, int? expected)
    {
        var rows = JsonTable.ShopItems($$"""[{"name": "hat", "type": 1, {{field}}}]""");
        if (expected is null)
            Assert.Throws<FormatException>(rows.ToList);
        else
            Assert.Equal(expected, rows.Single().buy);
    }
}
