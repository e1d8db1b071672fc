using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>The more-games buttons and trays of the title screen.</summary>
public sealed class PromotionWidgetTests : PromotionTest
{
    [Theory]
    [InlineData(ADType.Kalmor, CompanyType.Telvan, "", false)]
    [InlineData(ADType.Ovrald, CompanyType.Telvan, "ovrald_trunq", false)]
    [InlineData(ADType.Ovrald, CompanyType.Orbelqa, "ovrald_orbq", false)]
    [InlineData(ADType.Ovrald, CompanyType.Morvik, "", false)]
    [InlineData(ADType.BreltHaiWai, CompanyType.Telvan, "Brelt_海外", false)]
    [InlineData(ADType.Brelt, CompanyType.Telvan, "Brelt", false)]
    [InlineData(ADType.Pemra, CompanyType.Telvan, "Brelt", false)]
    [InlineData(ADType.Zandu, CompanyType.Telvan, "ZanduGame", true)]
    public void Each_edition_shows_its_own_button(ADType edition, CompanyType brand, string name, bool hasGameCentre)
    {
        Server[OverseasList] = Overseas(App("cat"));
        Server[DomesticList + "2"] = Domestic(App("cat"));
        Server[DomesticList + "2&source_id=4"] = Domestic(App("cat"));
        Game.Options = Game.Options with { Brand = brand };
        Open(edition);
        HostBridge.Answer("SetQuorinPara", $"7|{OwnPackage}");
        HostBridge.Answer("SetAppList");
        Until(() => hasGameCentre || Scenes.Find<StartScreenCtrl>() is not { HasMoreGames: false });
        Game.Wait(1);

        Assert.Equal(name, string.Concat(Reach.Touchable<MoreGamesButton>().Select(button => button.Name)));
        Assert.Equal(hasGameCentre, Reach.CanSee(Reach.Find("ageNotice")));
        if (name == "")
            return;
        PressOnceThere($"moreGames/{name}");
        Assert.Equal(hasGameCentre, Calls.Contains("MoreGameBtnClick"));
        Assert.Equal(!hasGameCentre, Scenes.Find<RecommendedGameList>() is not null);
    }

    [Theory]
    [InlineData(ADType.Zandu, true)]
    [InlineData(ADType.Brelt, false)]
    public void Only_a_game_centre_swaps_its_object_in(ADType edition, bool swapped)
    {
        Open(edition, servers: false);
        var swap = Stage(canvas =>
            canvas.Add(new ZanduGameDisplay2 { ZanduGO = canvas.Child("in").Inactive(), hideGO = canvas.Child("out") })
        );
        Assert.Equal((swapped, !swapped), (swap.ZanduGO.Active, swap.hideGO.Active));
    }

    [Fact]
    public void With_a_store_Kalmor_searches_it_for_the_publisher()
    {
        List<Uri> opened = [];
        Open(ADType.Kalmor, before: () => PromoServers.AppStore = new("https://store.test"));
        Device.Browser = opened.Add;
        PressOnceThere("promotion/moreGames");
        Device.Browser = null;
        Assert.Equal([new("https://store.test/search?publisher=Telvan")], opened);
    }

    [Fact]
    public void The_tray_wiggles_its_tiles_in_turn_and_the_single_tile_changes_its_game()
    {
        Server[OverseasList] = Overseas(Apps("game", 9));
        Open(ADType.BreltHaiWai, desktopHost: true);
        var (tray, single) = (MoreGameBtnAnim.Instance!, Scenes.Find<DanGeMoreGameBtn>()!);
        Until(() => Tiles(tray).Count == 3 && Tiles(single).Count == 1);
        Game.WaitUntil(() => tray.RotateAnimIndex == 2);

        foreach (var turn in (int[])[2, 0, 1])
        {
            Game.WaitUntil(() => tray.RotateAnimIndex != turn, patience: 1.1f);
            Game.Wait(0.1f);
            Assert.Equal([tray.items[turn]], tray.items.Where(tile => tile.imagePack.LocalAngle != 0));
        }
        var first = single.item.link;
        Game.WaitUntil(() => single.item.link != first, patience: 30);
    }

    [Fact]
    public void A_slow_picture_does_not_land_on_a_tile_that_has_moved_on()
    {
        Open(ADType.Ovrald);
        var tile = ExitWithRecommendedGame_BreltOverseas.Instance!.displayItems[0];
        RecommendedApp Game(string name, int side) => new(name, name, Picture(name, side), name, "0");
        var (cached, slow) = (Game("cached", 8), Game("slow", 16));
        RecommendedGameDisplayItem.ShowAll([tile], [cached], domestic: false);
        Until(() => tile.imagePack.Active);

        RecommendedGameDisplayItem.ShowAll([tile], [slow], domestic: false);
        RecommendedGameDisplayItem.ShowAll([tile], [cached], domestic: false);
        Until(() => File.Exists(DownloadCachesMgr.ImagePathName + DownloadCachesMgr.GetFileName(slow.ImageUrl)));
        Assert.Equal(8, tile.image.Sprite!.Texture.Width);
    }

    [Theory]
    [InlineData(true, "1", "2", "kept")]
    [InlineData(true, "0", "0", "kept")]
    [InlineData(false, "1", "1", "code")]
    public void A_tile_reads_the_road_and_code_of_an_app_as_its_server_means_them(
        bool domestic,
        string road,
        string expectedRoad,
        string expectedCode
    )
    {
        Open(ADType.Ovrald);
        var tile = ExitWithRecommendedGame_BreltOverseas.Instance!.displayItems[0];
        tile.app_code = "kept";
        Action<RecommendedApp> setData = domestic ? tile.SetData2 : tile.SetData;
        setData(new("cat", "link", "picture", "cat", road, Code: "code"));
        Assert.Equal(
            ("cat", "link", "picture", expectedRoad, expectedCode, false),
            (tile.txt.Value, tile.link, tile.imageUrl, tile.ios_id, tile.app_code, tile.imagePack.Active)
        );
    }
}
