using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>The overseas list, house advert and statistics, against a server.</summary>
public sealed class OverseasPromotionTests : PromotionTest
{
    private const string Who = "country=en-US&app_code=7";

    private static Canvas_Start_Brelt_overseas StartScreen => Canvas_Start_Brelt_overseas.Instance!;
    private static ExitWithRecommendedGame_BreltOverseas ExitDialog => ExitWithRecommendedGame_BreltOverseas.Instance!;
    private static VNInterAD Advert => VNInterAD.Instance!;

    [Theory]
    [InlineData(ADType.BreltHaiWai, CompanyType.Telvan, 3)]
    [InlineData(ADType.Ovrald, CompanyType.Telvan, 2)]
    [InlineData(ADType.Ovrald, CompanyType.Orbelqa, 11)]
    [InlineData(ADType.Ovrald, CompanyType.Morvik, 10)]
    public void The_list_is_asked_for_by_brand_in_the_stored_language(ADType edition, CompanyType brand, int id)
    {
        Game.Options = Game.Options with { Brand = brand };
        Open(edition, desktopHost: true, before: () => MyAppLanguage.Instance.Set(MyAppLanguageType.Chinese));
        UntilAsked($"POST {OverseasList} country=zh-CN&id={id}&limit=1000");
        UntilAsked($"POST /v1/api/checkCode app_code=0&app_bag={OwnPackage}");
        Assert.True(MyAppLanguage.IsChinese);

        Game.Wait(2);
        MyAppLanguage.Instance.Set(MyAppLanguageType.English);
        MyLanguageEvent.UpdateValue();
        UntilAsked($"POST {OverseasList} country=en-US&id={id}&limit=1000");
        Assert.Equal(2, Server.Lines.Count(line => line.Contains(OverseasList)));
    }

    [Theory]
    [InlineData("CN", "zh-CN")]
    [InlineData("TW", "zh-TW")]
    [InlineData("VN", "vi-VN")]
    [InlineData("AF", "fa_AF")]
    [InlineData("RU", "RU")]
    [InlineData("zh", "other")]
    public void A_country_becomes_a_locale_and_a_language(string country, string locale)
    {
        var screen = Stage(canvas => canvas.Add<Canvas_Start_Brelt_overseas>());
        screen.SetCountry(country, withRefresh: false);
        Assert.Equal((locale, country == "CN"), (screen.GetCountry(), MyAppLanguage.IsChinese));
    }

    [Fact]
    public void The_list_leaves_out_what_is_installed_and_its_tiles_take_their_roads()
    {
        Server[OverseasList] = Overseas([App(OwnPackage, "2"), App("have"), App("cat", "2"), .. Apps("game", 13)]);
        OpenOverseas(ADType.Ovrald);
        Until(() => Tiles(MoreGameBtnAnim.Instance).Count == 3);
        Assert.Equal((16, 14), (StartScreen.appInfoNum, StartScreen.appInfos.Count));

        PressOnceThere("moreGames/ovrald_trunq");
        var list = Scenes.Find<RecommendedGameListCtrl_BreltOverseas>()!;
        Until(() => Tiles(list).Count == 14);
        Assert.Equal(400 + 270 * 1.32f, list.ScrollViewContent.Size.Y, tolerance: 0.1f);
        Assert.Equal(6, list.Owner.Subtree().Count(item => item.Name.StartsWith("markNew")));
        Game.Tap(list.displayItemList[0]);
        Game.Tap(list.displayItemList[6]);
        Assert.Equal([$"onDownApp:{Link("cat")}", $"onApp:{Link("game6")}"], Calls.TakeLast(2));
        UntilAsked($"POST /v1/api/MoreClick {Who}");

        new AutoPlayer(Game).PlayUntil(() => !list.Exists(), patience: 10);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 7)]
    public void A_fixed_page_holds_only_a_few_tiles(bool wide, int tiles)
    {
        OpenOverseas(ADType.Ovrald);
        StartScreen.ShowItem(Json(new { status = 200, data = new { apps = Apps("game", 20) } }));
        var template = StartScreen.listViewTemplate.Need<RecommendedGameListCtrl_BreltOverseas>();
        (template.IsIos, template.IsHeng) = (true, wide);
        StartScreen.ShowMoreGameView1();

        var list = Scenes.Find<RecommendedGameList>()!;
        Assert.Equal((tiles, 1024f), (list.subViewContent.ChildCount, list.ScrollViewContent.Size.Y));
    }

    [Fact]
    public void The_exit_dialog_opens_the_list_over_itself_and_holds_back_the_banner()
    {
        Server[OverseasList] = Overseas(Apps("game", 2));
        OpenOverseas(ADType.BreltHaiWai);
        Until(() => StartScreen.HasMoreGames);
        Stage();
        ExitDialog.Show();
        Until(() => Tiles(ExitDialog).Count == 2);
        Assert.False(Reach.CanSee(ExitDialog.noGamesView));
        Calls.Clear();

        PressOnceThere("leaving/board/more");
        Assert.False(Reach.CanTouch(ExitDialog.exitBtn.Owner));
        PressOnceThere("moreGames(Clone)/board/close");
        Assert.DoesNotContain("ShowBanner", Calls);
        PressOnceThere("leaving/board/stay");
        Assert.Contains("ShowBanner", Calls);
    }

    [Theory]
    [InlineData("2", "onApp")]
    [InlineData("1", "onDownApp")]
    public void The_house_advert_pauses_the_game_and_reports_each_step(string road, string call)
    {
        Server[OverseasList] = Overseas(App(OwnPackage, "2"));
        OpenWithAdvert(road);
        Until(() => StartScreen.appInfoNum == 1);
        Assert.Equal(0.001f, Clock.TimeScale);
        PressOnceThere("houseAdvert/board/picture/image");
        Assert.Contains($"{call}:{Link("advertised")}", Calls);
        LikeBtn2.Click();

        var device = Prefs.GetString("VNAD_MacIp");
        Assert.Matches("^[0-9]{13,}$", device);
        UntilAsked($"POST {HouseAdvert} {Who}&mac_ip={device}");
        UntilAsked($"POST /v1/api/Advert {Who}&mac_ip={device}");
        UntilAsked($"POST /v1/api/AdvertSuccess {Who}&mac_ip={device}&advert_id=42");
        UntilAsked($"POST /v1/api/Click {Who}&advert_id=42");
        UntilAsked($"POST /v1/api/MoreClick {Who}");
        UntilAsked($"POST /v1/api/CommentClick {Who}");

        new AutoPlayer(Game).PlayUntil(() => Scenes.Current == "Map", patience: 30);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void On_a_first_launch_the_advert_waits_for_consent_and_the_device_is_told_of_only_after_it()
    {
        Server[HouseAdvert] = AdvertReply(Picture("advert"), "1");
        Open(ADType.BreltHaiWai, desktopHost: true, before: Prefs.DeleteAll);
        Until(() => Advert.isStandby);
        Assert.DoesNotContain(Server.Lines, line => line.Contains("mac_ip=") && !line.EndsWith("mac_ip="));
        Assert.False(Prefs.Has("VNAD_MacIp"));

        PressOnceThere("board/comitBtn");
        Assert.True(Advert.isShowing);
        var told = $"mac_ip={Prefs.GetString("VNAD_MacIp")}&advert_id=42";
        Until(() => Server.Lines.Exists(line => line.StartsWith("POST /v1/api/AdvertSuccess") && line.EndsWith(told)));
    }

    [Fact]
    public void An_advert_shown_again_while_sliding_out_can_still_be_closed()
    {
        OpenWithAdvert();
        var closes = 0;
        Advert.finEvent.Add(() => closes++);
        Game.Wait(1);
        Game.Tap(Advert.closeBtn);
        Assert.Equal(1, Clock.TimeScale);
        Game.Wait(0.45f);
        Advert.Show();
        Game.Wait(2);

        PressOnceThere("houseAdvert/board/close");
        Assert.Equal((1, 1f), (closes, Clock.TimeScale));
    }

    [Fact]
    public void The_advert_never_pauses_a_load_nor_outstays_its_scene()
    {
        OpenWithAdvert();
        Stage();
        Game.Step();
        Assert.Equal(1, Clock.TimeScale);
        Assert.Null(HitTest.Top(Vec.Zero));

        Instance!.HaiWaiInterADShowType = 0;
        StartScreen.sceneNameList_ShowVNAD.Add("fixture");
        MySceneLoader.LoadScene("Fixture");
        Game.WaitUntil(() => Advert.isShowing);
        Assert.False(MySceneLoader.IsBusy);
        PressOnceThere("houseAdvert/board/close");

        MySceneLoader.LoadScene("Map");
        Advert.Show();
        Game.WaitUntil(() => Advert.isShowing);
        Assert.Equal("Map", Scenes.Current);
        PressOnceThere("houseAdvert/board/close");
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData("/lost.png")]
    [InlineData("file:///picture.png")]
    public void An_advert_without_its_picture_is_never_ready(string picture)
    {
        Server[OverseasList] = Overseas();
        Server["/v1/api/checkCode"] = "";
        Server["/v1/api/Advert"] = "";
        Server[HouseAdvert] = AdvertReply(Server.Url(picture), "1");
        UntilFailure(() => OpenOverseas(ADType.BreltHaiWai));
        Advert.Show();
        Assert.Equal((false, 1f), (Advert.isStandby, Clock.TimeScale));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_server_changes_nothing_and_the_game_goes_on(string failure)
    {
        Server[OverseasList] = Overseas(App(OwnPackage, "2"), App("cat"));
        OpenWithAdvert();
        PressOnceThere("houseAdvert/board/close");
        Until(() => Tiles(MoreGameBtnAnim.Instance).Count == 1);
        Server[OverseasList] = Broken(failure, Overseas(App("other")), "200");
        Server[HouseAdvert] = Broken(failure, AdvertReply(Picture("other"), "1"), "200");

        Game.Wait(1);
        StartScreen.GetAppList();
        Until(() => Game.Logged(LogLevel.Trace).Count(line => line.StartsWith($"ADS {HouseAdvert}:")) == 2);
        Until(() => Game.Logged(LogLevel.Trace).Count(line => line.StartsWith($"ADS {OverseasList}:")) == 2);

        Assert.Equal(("cat", "2"), (Assert.Single(StartScreen.appInfos).Name, StartScreen.ios_id));
        Assert.DoesNotContain("GET /other.png", Server.Lines);
        Assert.Equal((false, 1f), (Advert.isStandby, Clock.TimeScale));
        PressOnceThere("startBtn");
        Game.WaitUntil(() => Scenes.Current == "Map");
    }

    private static Served AdvertReply(string picture, string road) =>
        Json(
            new
            {
                status = "200",
                data = new
                {
                    landscape_image = picture,
                    portrait_image = "",
                    advert_bag = Link("advertised"),
                    ios_id = road,
                    advert_id = 42,
                },
            }
        );

    private void OpenOverseas(ADType edition)
    {
        Open(edition);
        Game.Wait(2);
        HostBridge.Answer("SetCountry", "FR");
        HostBridge.Answer("SetQuorinPara", $"7|{OwnPackage}");
        HostBridge.Answer("SetAppList", "have");
    }

    private void OpenWithAdvert(string road = "1")
    {
        Server[HouseAdvert] = AdvertReply(Picture("advert"), road);
        OpenOverseas(ADType.BreltHaiWai);
        Until(() => Advert.isShowing);
    }
}
