using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>When each edition asks for a banner or an interstitial.</summary>
public sealed class AdRuleTests : AdTest
{
    private const string Main = "ShowQuintelInterstitial";

    [Fact]
    public void Interstitials_keep_forty_seconds_apart_at_first_and_fifteen_later()
    {
        StartAds(ADType.Kalmor);
        foreach (
            var (after, shows) in new[] { (39, false), (2, true), (39, false), (41, true), (14, false), (2, true) }
        )
        {
            Skip(after);
            Calls.Clear();
            StaticShowQuintelInterstitial();
            Assert.Equal(shows ? Main : "", TakeCalls());
        }
    }

    [Fact]
    public void A_refused_interstitial_still_starts_a_new_gap()
    {
        StartAds(ADType.Zandu);
        Skip(41);
        Calls.Clear();
        StaticShowChartBoostInterstitial();
        StaticShowQuintelInterstitial();
        Assert.Empty(Calls);
    }

    [Theory]
    [InlineData(ADType.Kalmor, "Park", 0, Main)]
    [InlineData(ADType.Kalmor, "Park", 4, "ShowChartBoostInterstitial")]
    [InlineData(ADType.Zandu, "Shop", 0, Main)]
    [InlineData(ADType.Zandu, "Park", 0, "")]
    [InlineData(ADType.Pemra, "Map", 0, "")]
    [InlineData(ADType.Brelt, "Shop", 5, Main)]
    [InlineData(ADType.Brelt, "Shop", 4, "ShowInterstitialJuHe")]
    [InlineData(ADType.Brelt, "Park", 0, "ShowInterstitialJuHe")]
    [InlineData(ADType.Ovrald, "Shop", 0, "")]
    public void A_load_starts_with_the_interstitial_that_the_edition_lists(
        ADType edition,
        string scene,
        int turn,
        string expected
    )
    {
        StartAds(edition, ads =>
        {
            ads.sceneNameList_Inter_Zandu =
                ads.sceneNameList_Inter_Pemra =
                ads.sceneNameList_Inter_Brelt =
                    ["SHOP", "Map"];
            ads.sceneNameList_InterJuhe_Brelt = ["Shop", "Park"];
        });
        Prefs.SetInt("ShowADTime", turn);
        Skip(41);
        Calls.Clear();
        OnSceneLoadStart(scene);
        Assert.Equal($"HideBanner {expected}".Trim(), TakeCalls());
    }

    [Theory]
    [InlineData(0, "Shop", 41, Main)]
    [InlineData(0, "Map", 41, "")]
    [InlineData(1, "Shop", 41, Main)]
    [InlineData(1, "Shop", 5, "ShowBanner")]
    [InlineData(1, "Map", 5, "")]
    public void An_overseas_load_ends_with_an_interstitial_or_a_banner(int mode, string scene, int at, string expected)
    {
        StartAds(ADType.BreltHaiWai, ads => ads.HaiWaiInterADShowType = mode);
        Game.Load(scene);
        Skip(at);
        Calls.Clear();
        OnSceneLoadEnd();
        Assert.Equal($"closeNative {expected}".Trim(), TakeCalls());
    }

    [Fact]
    public void An_interstitial_on_standby_opens_the_next_load_only()
    {
        StartAds(ADType.Ovrald, ads => ads.isStandbyShowInterAD = true);
        for (var load = 0; load < 2; load++)
        {
            Skip(41);
            OnSceneLoadStart("Map");
            Assert.Single(Calls, Main);
        }
    }

    [Theory]
    [InlineData(ADType.Ovrald, MapFace.Town, "native native native native native native")]
    [InlineData(ADType.Ovrald, MapFace.Store, "native generic generic native generic generic")]
    [InlineData(ADType.Kalmor, MapFace.Levels, "inter none none inter none none")]
    public void Only_one_return_in_three_to_the_trail_or_the_store_floor_brings_an_advert(
        ADType edition,
        MapFace face,
        string expected
    )
    {
        StartAds(edition);
        MapFaces.Current = face;
        List<string> adverts = [];
        for (var visit = 0; visit < 6; visit++)
        {
            GoTo("Shop");
            Skip(41);
            Calls.Clear();
            GoTo("Map");
            adverts.Add(
                edition == ADType.Ovrald ? (MySceneLoader.Instance!.yuanSheng!.Active ? "native" : "generic")
                : Calls.Contains(Main) ? "inter"
                : "none"
            );
        }
        Assert.Equal(expected, string.Join(' ', adverts));
    }

    [Theory]
    [InlineData("Map", "")]
    [InlineData("Shop", "ShowBanner")]
    public void A_list_of_scenes_overrules_the_editions_own_banner_rule(string scene, string expected)
    {
        StartAds(ADType.Ovrald).isReviewShowing = true;
        Scenes.Define(scene, canvas => canvas.Add<NoBannerSceneList>());
        Game.Load(scene);
        Calls.Clear();
        StaticShowBanner();
        Assert.Equal(expected, TakeCalls());
    }

    [Theory]
    [InlineData(ADType.Kalmor, MyADBannerManager.UIPosition.Bottom, -433, -490)]
    [InlineData(ADType.Kalmor, MyADBannerManager.UIPosition.Top, 433, 490)]
    [InlineData(ADType.Brelt, MyADBannerManager.UIPosition.Bottom, -440, -490)]
    public void The_strip_borders_the_banner_and_backs_it(
        ADType edition,
        MyADBannerManager.UIPosition edge,
        float stripY,
        float backingY
    )
    {
        Game.Options = Game.Options with { Edition = edition };
        Game.Restart();
        Stage();
        MyADBannerManager.Instance.BannerPos = edge;
        var strip = Scenes.Find<MyADSlitLine>()!;
        StaticShowBanner();
        Assert.False(Reach.CanSee(strip.Owner));

        HostBridge.Answer("getBannerHeight", "100");

        AssertNear((0, stripY / 100), strip.Owner.Position, 0.01f);
        AssertNear((0, backingY / 100), strip.BGImg.Position, 0.01f);
        Assert.Equal((true, edition == ADType.Kalmor), (Reach.CanSee(strip.BGImg), strip.text!.Active));
        StaticHideBanner();
        Assert.False(Reach.CanSee(strip.BGImg));
    }

    [Theory]
    [InlineData(1920, 1080, 800, 600, 0)]
    [InlineData(2400, 1080, 672, 600, 0)]
    [InlineData(1080, 2400, 800, 536, -32)]
    public void Views_keep_clear_of_a_notch(int screenWidth, int screenHeight, float width, float height, float drop)
    {
        Screen.Size = (screenWidth, screenHeight);
        var (view, plain) = Stage(canvas =>
            (
                canvas.Child("view").Sized(800, 600).With(new ViewDisplayWithADBanner()),
                canvas.Child("plain").Sized(800, 600).With(new ViewDisplayWithADBanner2())
            )
        );
        Assert.All([view, plain], item => AssertNear((width, height), item.Size));
        Assert.Equal((drop, 0), (view.AnchoredPosition.Y, plain.AnchoredPosition.Y));
    }

    [Fact]
    public void A_closed_banner_stays_away_for_a_minute_on_Brelt()
    {
        StartAds(ADType.Brelt);
        HostBridge.Answer("CloseBanner");
        Skip(59);
        StaticShowBanner();
        Assert.DoesNotContain("ShowBanner", Calls);
        Skip(1.1f);
        StaticShowBanner();
        Assert.Contains("ShowBanner", Calls);
    }

    [Fact]
    public void Views_make_room_for_the_first_height_reported_while_the_banner_shows()
    {
        StartAds(ADType.Kalmor);
        var view = Stage(canvas => canvas.Child("view").Sized(800, 600).With(new ViewDisplayWithADBanner()));
        foreach (var height in new[] { "tall", "100", "300" })
            HostBridge.Answer("getBannerHeight", height);
        StaticShowBanner();
        Assert.Equal((485, 57), (view.Size.Y, view.AnchoredPosition.Y));
        StaticHideBanner();
        Assert.Equal((600, 0), (view.Size.Y, view.AnchoredPosition.Y));
    }

    [Fact]
    public void A_review_is_asked_for_once_and_holds_the_banner_back_for_five_seconds_across_a_load()
    {
        StartAds(ADType.Ovrald, ads => ads.theNamesShowReview = ["shop"]);
        Game.Wait(1);
        Calls.Clear();
        GoTo("Shop");
        Assert.Equal("HideBanner showReview addHarrowbyInfo:SceneLoadEnd:Shop closeNative", TakeCalls());
        GoTo("Shop");
        Assert.Equal("HideBanner addHarrowbyInfo:SceneLoadEnd:Shop closeNative ShowBanner", TakeCalls());
    }

    [Theory]
    [InlineData(ADType.All, CompanyType.all, false, true)]
    [InlineData(ADType.Kalmor, CompanyType.Orbelqa, true, false)]
    [InlineData(ADType.Brelt, CompanyType.Telvan, false, false)]
    public void Objects_are_switched_by_edition_and_brand(
        ADType edition,
        CompanyType brand,
        bool byEdition,
        bool byBoth
    )
    {
        StartAds(ADType.Kalmor);
        SceneObject Switched(SceneObject canvas, EnableWithADTypeManager switcher)
        {
            var item = canvas.With(switcher).Child("item").Inactive();
            switcher.displayGOs.Add(
                new()
                {
                    ADType = edition,
                    companyType = brand,
                    enableGOList = [item],
                }
            );
            return item;
        }
        Assert.Equal(byEdition, Stage(canvas => Switched(canvas, new EnableWithADTypeManager())).Active);
        Assert.Equal(byBoth, Stage(canvas => Switched(canvas, new EnableWithADTypeManager2())).Active);
    }

    [Fact]
    public void Scenes_that_open_with_an_interstitial_keep_eight_seconds_apart()
    {
        StartAds(ADType.Kalmor, ads => ads.InterIntervalTime1 = 0);
        foreach (var (after, shows) in new[] { (1, true), (5, false), (4, true) })
        {
            Skip(after);
            Calls.Clear();
            Stage(canvas => canvas.Add<MyInterADShow>());
            Assert.Equal(shows ? Main : "", TakeCalls());
        }
    }
}
