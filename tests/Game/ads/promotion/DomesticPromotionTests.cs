/*
 * Checks the domestic lists of recommended games, from the request to the server up to the tiles,
 * dialogs and host calls. Replies are put on a loopback server before the game opens, because a
 * host answer such as SetAppList sets off the fetch. List types 2 and 5 feed the start screen, and
 * type 1 is fetched by the dialogs when they show. Tests wait for tiles to appear and then compare
 * names, noted Calls and the server's request lines.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>The domestic lists and dialogs, against a server.</summary>
public sealed class DomesticPromotionTests : PromotionTest
{
    /// <summary>
    /// Looked up at each use, so that a test which stages a new scene reads the current screen and
    /// not the old one.
    /// </summary>
    private static Canvas_Start_Brelt StartScreen => Canvas_Start_Brelt.Instance!;
    private static ExitWithRecommendedGame ExitDialog => ExitWithRecommendedGame.Instance!;

    [Theory]
    [InlineData(ADType.Brelt, "", "POST /port/api/setIp?app_id=199")]
    [InlineData(ADType.Zandu, "&source_id=3", null)]
    [InlineData(ADType.Pemra, "&source_id=4", null)]
    public void Each_edition_asks_for_its_own_lists(ADType edition, string source, string? report)
    {
        Server[DomesticList + "2" + source] = Domestic();
        Open(edition, desktopHost: true);
        Game.Wait(2);
        ExitDialog.Show();

        // The string is walked character by character: types 2 and 5 are fetched on opening and
        // type 1 by the exit dialog. For Zandu the first line ends in "2&source_id=3". Brelt also
        // sends its report before any list.
        var lists = "251".Select(type => $"GET {DomesticList}{type}{source}");
        Assert.Equal(report is null ? lists : lists.Prepend(report), Server.Lines);
    }

    [Fact]
    public void Plain_Pemra_fetches_only_once_even_across_scenes()
    {
        Open(ADType.Pemra);
        Instance!.isPemraJuHe = false;
        HostBridge.Answer("SetAppList");
        Stage();
        // The second answer brings new names but no new request. The empty name between the commas
        // is dropped.
        HostBridge.Answer("SetAppList", "a,,b");

        Assert.Single(Server.Lines);
        Assert.Equal(["a", "b"], StartScreen.appNameList);
    }

    [Theory]
    [InlineData("1", "1", "onDownApp")]
    [InlineData("1", "0", "onApp")]
    [InlineData("0", "1", "onApp")]
    public void A_tile_of_the_tray_downloads_only_if_both_entries_allow_it(string ownRoad, string road, string call)
    {
        // The sub list holds an entry for this game itself, whose road is the first of the two
        // that must be "1". That entry and the installed "have" get no tile, so three remain.
        OpenWith(top: [App("have"), App("cat", road)], sub: [App(OwnPackage, ownRoad), App("dog"), App("pig")]);
        var tray = MoreGameBtnAnim_guoNei.Instance!;
        Until(() => Tiles(tray).Count == 3);
        Assert.Equal(["cat", "dog", "pig"], Names(tray).Order());

        PressOnceThere("games/game1");
        Assert.Contains($"{call}:{Link("cat")}", Calls);
    }

    [Fact]
    public void The_list_loads_past_broken_pictures_and_holds_back_the_banner()
    {
        // One picture gets a 404 and the other has a file address. Neither may stop the loading of
        // those that follow.
        object[] broken = [App("lost", image: Server.Url("/lost.png")), App("local", image: "file:///picture.png")];
        OpenWith(top: [broken[0], App("cat")], sub: [broken[1], .. Apps("sub", 12)]);
        // With no scene barred from banners, the open list is the only thing left that can hold
        // the banner back.
        StartScreen.sceneNameList_NoBanner.Clear();
        PressOnceThere("moreGames/Brelt");
        var list = RecommendedGameListCtrl.Instance!;
        // Two top entries and thirteen sub entries make 15, so the index also moves past the
        // broken ones, though only 13 tiles appear.
        Until(() => list.imageIndex == 15);

        Assert.Equal(["cat", .. Enumerable.Range(1, 12).Select(i => $"sub{i}")], Names(list));
        Assert.Equal(3 * 145 + 589, list.ScrollViewContent.Size.Y);
        Calls.Clear();
        StaticShowBanner();
        Assert.Empty(Calls);

        Game.Drag((0, -200), (0, 100));
        Game.Wait(2);
        Game.Tap(list.displayItemList[^1]);
        PressOnceThere("moreGames(Clone)/board/close");
        // Tapping the last tile calls the host once, and closing the list brings back the banner
        // that was held.
        Assert.Equal([$"onApp:{Link("sub12")}", "ShowBanner"], Calls);
        Assert.False(list.Exists());
    }

    [Fact]
    public void The_back_key_closes_the_list_before_it_asks_to_leave()
    {
        OpenWith(top: [App("cat")], sub: Apps("sub", 2));
        PressOnceThere("moreGames/Brelt");
        // The reference is kept so that the same list can still be asked whether it exists after
        // it has closed.
        var list = RecommendedGameListCtrl.Instance!;

        Game.Key(Input.BackKey);
        Game.Wait(2);
        Assert.Equal((false, false), (list.Exists(), ExitDialog.isShowing));

        Game.Key(Input.BackKey);
        Assert.True(ExitDialog.isShowing);
    }

    [Fact]
    public void The_dialogs_draw_from_a_fresh_list_each_time()
    {
        Server[DomesticList + "1"] = Domestic(App("have"), App("cat"), App("dog"));
        OpenWith(top: [App("top")], sub: []);
        ExitDialog.Show();
        Until(() => Tiles(ExitDialog).Count == 3);
        // Three apps give five entries: those not installed stand in the draw twice and the
        // installed one once.
        Assert.Equal(["cat", "cat", "dog", "dog", "have"], ExitDialog.appInfoList.Select(app => app.Name).Order());
        PressOnceThere("leaving/board/more");
        Assert.Equal(1, StartScreen.moreGameViewSlot2.ChildCount);
        new AutoPlayer(Game).PlayUntil(() => !ExitDialog.isShowing, patience: 10);

        var (popUp, closes) = (GameOverWithRecommendedGame.Instance!, 0);
        popUp.closeEvent.Add(() => closes++);
        // Together these two values make the time for the next ad count as over, so the call below
        // opens the pop-up.
        Prefs.SetInt("ShowADTime", 4);
        Instance!.targetADTime = 0;
        StaticShowADWhenTimeOver();
        Until(() => Tiles(popUp).Count == 2);
        // Unlike the exit dialog, the pop-up leaves out the installed app.
        Assert.Equal(["cat", "dog"], Names(popUp).Order());
        new AutoPlayer(Game).PlayUntil(() => !popUp.isShowing, patience: 10);
        Assert.Equal(1, closes);
        // One request for each dialog shows that the second did not reuse the list of the first.
        Assert.Equal(2, Server.Lines.Count(line => line == $"GET {DomesticList}1"));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_server_changes_nothing_and_the_exit_dialog_still_works(string failure)
    {
        OpenWith(top: [App("cat")], sub: []);
        // A good list must be on screen first, so that there is something the failure could spoil.
        Until(() => Tiles().Count == 1);
        var broken = Broken(failure, Domestic(App("other")), "success");
        Server[DomesticList + "1"] = broken;
        Server[DomesticList + "2"] = broken;

        UntilFailure(() => HostBridge.Answer("SetAppList"));
        // The tile data from the good reply survives the failed fetch.
        Assert.Equal("cat", Assert.Single(StartScreen.topAppDataList).Name);

        ExitDialog.Show();
        Game.Wait(1);
        // Without a list the dialog shows its view for no games, time runs at normal speed, and
        // the leave button still quits.
        Assert.True(Reach.CanSee(ExitDialog.noGamesView));
        Assert.Equal(1, Clock.TimeScale);
        PressOnceThere("leaving/board/leave");
        Assert.True(Device.WantsToQuit);
    }

    [Fact]
    public void Views_left_open_go_with_their_scene()
    {
        OpenWith(top: [App("cat")], sub: []);
        PressOnceThere("moreGames/Brelt");
        ExitDialog.Show();
        Stage();
        Game.Step(2);

        // A view that outlived its scene would still hold back the banner or catch touches in the
        // middle of the screen.
        Assert.True(StartScreen.IsCanShowBanner());
        Assert.Null(HitTest.Top(Vec.Zero));
    }

    /// <summary>Brelt, on a device that has this game and "have" installed.</summary>
    private void OpenWith(object[] top, object[] sub)
    {
        // The replies have to be set before the game opens, and the own package name is reported
        // before the app list that starts the fetch.
        Server[DomesticList + "2"] = Domestic(top);
        Server[DomesticList + "5"] = Domestic(sub);
        Open(ADType.Brelt);
        HostBridge.Answer("SetQuorinPara", OwnPackage);
        HostBridge.Answer("SetAppList", $"have,{OwnPackage}");
        Game.Wait(1);
    }
}
