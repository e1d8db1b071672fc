/*
 * Exercises small layout helpers: each test builds its own scene on the canvas from Stage, calls
 * the helper's methods directly, and compares the objects, names or positions that result. The
 * call order matters where one step feeds the next, as when items are numbered before they are
 * sorted. The shop grid test also replaces the asset reader, so that its tables come either from
 * the game's embedded files or from TableOfItsOwnName.
 */
using System.Text;

namespace SunnyLane.Tests;

/// <summary>The components that help to lay out a scene.</summary>
public sealed class LayoutAidTests : GameTest
{
    private static readonly List<Sprite> Sprites = [Art.Controls.Star, Art.Controls.Coin];

    [Fact]
    public void Pictures_are_dealt_out_by_place_and_made_touchable_even_where_hidden()
    {
        var canvas = Stage();
        for (var i = 0; i < Sprites.Count; i++)
        {
            // Two cards, one for each sprite, with four hidden layers apiece: card[0] is checked
            // for touch and card[3] for the picture and its size, although neither is active.
            var card = canvas.Block("card", Colour.White);
            for (var layer = 0; layer < 4; layer++)
                card.Block("layer", Colour.White).Inactive();
        }
        var dealer = canvas.Add(new SetTuPian { sprites = Sprites });
        dealer.SetTuPian_();
        dealer.SetTuPian_2();
        dealer.SetTuPian_4();
        foreach (var (card, sprite) in canvas.Children.Zip(Sprites))
            Assert.Equal(
                (sprite, sprite, sprite.Size, true),
                (card.Need<Image>().Sprite, card[3].Need<Image>().Sprite, card[3].Size, card[0].Need<Image>().TakesHits)
            );
    }

    [Fact]
    public void Images_become_world_sprites_where_they_stand()
    {
        var canvas = Stage();
        var (shown, hidden) = (canvas.Picture(Sprites[0]).Anchored(1, 1), canvas.Picture(Sprites[1]).Inactive());
        // The position is read before the move under the holder, so the comparison at the end
        // covers the change of parent as well as the conversion.
        var place = shown.Position;
        var converter = canvas.Child("holder").Filling().Add<Image2SpriteRenderer>();
        Array.ForEach([shown, hidden], item => item.SetParent(converter.Owner));
        converter.Exec();
        converter.Exec2();
        Assert.Equal((Sprites[0], null), (shown.Need<SpriteRenderer>().Sprite, shown.Get<Image>()));
        // The hidden picture went through both calls as well and must still hold its Image.
        Assert.NotNull(hidden.Get<Image>());
        AssertNear(place, shown.Position);
    }

    [Fact]
    public void Siblings_are_numbered_scored_in_threes_and_sorted_backwards()
    {
        var canvas = Stage();
        // Five items show the change of group: index 2 gives 1.3, the last place of group 1, and
        // index 3 gives 2.1.
        for (var i = 0; i < 5; i++)
            canvas.Child("any").Add<ZuBie>().Init();
        canvas.Add(new Renamer { fromName = "item" }).Rename0();
        canvas.Add<GameObjectSort>().Sort2();
        Assert.Equal(
            ["item_4 2.2", "item_3 2.1", "item_2 1.3", "item_1 1.2", "item_0 1.1"],
            canvas.AllBelow<ZuBie>().Select(item => $"{item.Name} {item.Zu_num}.{item.score}")
        );
    }

    [Fact]
    public void A_marker_follows_the_finger_only_between_its_corners()
    {
        var pad = Stage(canvas =>
            canvas.Add(
                new TestTouchBtn
                {
                    displayBtn = canvas.Child("marker"),
                    topLeft = canvas.Child("top left").At(-100, 100),
                    bottomRight = canvas.Child("bottom right").At(100, -100),
                }
            )
        );
        // The drag ends at x 400, beyond the right corner at 100, so x stops at 100; y -30 lies
        // between -100 and 100 and is kept.
        Game.Drag((0, 0), (400, -30));
        AssertNear((100, -30), pad.displayBtn.LocalPosition);
    }

    [Fact]
    public void A_shop_grid_is_checked_against_both_its_tables_and_loses_its_locks()
    {
        var grid = Stage().Child("grid").Inactive();
        // The tables made below hold one row each, "hat" and "boots". "cape" and "unlisted" are in
        // neither, which accounts for two warnings; both carry the first table's name, not the
        // item's.
        foreach (var name in (string[])["hat", "boots", "cape", "unlisted"])
            grid.Child(name).With(new GoldCoinLockBtn()).Add<DataInt>();
        // An embedded file wins; GetManifestResourceStream gives null for an unknown name, and
        // then the one-row table is used.
        Assets.ReadFrom(file => typeof(Launch).Assembly.GetManifestResourceStream(file) ?? TableOfItsOwnName(file));
        var checker = grid.Add(new LoadJsonToCreate { streamreaderName = "hat", streamreaderName2 = "boots" });
        checker.Play();
        Assert.Equal(5, objxl.GetObjinfoName_shop("boots")?.buy);
        Assert.Equal(["hat错误", "hat错误"], Game.Logged(LogLevel.Warning));

        checker.Clear();
        // Assert.Single fails if the lock button is still there beside DataInt.
        Assert.All(grid.Children, item => Assert.IsType<DataInt>(Assert.Single(item.Components)));
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only double braces insert a value;
    /// "boots.json" would give a row named "boots".
    /// </summary>
    private static MemoryStream TableOfItsOwnName(string file) =>
        new(
            Encoding.UTF8.GetBytes(
                $$"""[{"name": "{{Path.GetFileNameWithoutExtension(file)}}", "buy": 5, "type": 1}]"""
            )
        );
}
