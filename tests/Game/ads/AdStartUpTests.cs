using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>What each edition tells its host at launch.</summary>
public sealed class AdStartUpTests : AdTest
{
    private const string AdsStart = "UMengStart GetPara GetAppList showOpen";

    [Theory]
    [InlineData(ADType.Ovrald, "IsBannerReady showOpen GetPara ShowBanner", true)]
    [InlineData(ADType.BreltHaiWai, "GetCountry IsBannerReady showOpen GetPara GetAppList", true)]
    [InlineData(ADType.Kalmor, "IsBannerReady", false)]
    [InlineData(ADType.Brelt, "IsBannerReady", false)]
    public void Each_edition_greets_the_host_in_its_own_way(ADType edition, string calls, bool storesEnglish)
    {
        StartAds(edition);
        Game.Wait(2);
        Assert.Equal(calls, TakeCalls());
        Assert.Equal(storesEnglish, Prefs.Has(MyAppLanguage.key));
    }

    [Fact]
    public void An_overseas_edition_leaves_a_stored_language_alone()
    {
        Prefs.SetInt(MyAppLanguage.key, 1);
        StartAds(ADType.Ovrald);
        Assert.True(MyAppLanguage.IsChinese);
    }

    [Theory]
    [InlineData(ADType.Brelt, true, true, "GetQuanXian ", "")]
    [InlineData(ADType.Brelt, true, false, "", "")]
    [InlineData(ADType.Zandu, true, false, "showAuthority ", "")]
    [InlineData(ADType.Zandu, false, false, "showAuthority ", "")]
    [InlineData(ADType.Pemra, true, true, "showAuthority ", "")]
    [InlineData(ADType.Pemra, false, false, "initLogin ", "initLogin ")]
    public void Consent_starts_the_ads_once_and_asks_for_permission_on_the_first_run_only(
        ADType edition,
        bool variant,
        bool personalised,
        string firstRun,
        string laterRuns
    )
    {
        foreach (var expected in new[] { firstRun, laterRuns })
        {
            var ads = StartAds(edition, ads =>
                (ads.isZanduGame, ads.isPemraJuHe, ads.isHuoQuQuanXian) = (variant, variant, personalised)
            );
            Calls.Clear();
            ads.BreltInitEnd();
            ads.BreltInitEnd();
            MyVantrel.KillAll();
            Game.Wait(1);
            Assert.Equal(expected + AdsStart, TakeCalls());
            Assert.True(ads.isPlaying);
            ads.Owner.DestroyNow();
        }
    }

    [Fact]
    public void The_first_manager_outlives_its_scene_and_a_later_one_gives_way()
    {
        var first = StartAds(ADType.Kalmor);
        var second = StartAds(ADType.Ovrald);
        Game.Wait(1);
        Assert.Same(first, Instance);
        Assert.False(second.Exists());
        Assert.Equal("IsBannerReady", TakeCalls());
    }

    [Fact]
    public void The_host_reaches_nothing_but_its_callbacks()
    {
        var ads = StartAds(ADType.Kalmor);
        Prefs.SetInt(Globe.jinbi, 7);
        HostBridge.Answer("ClearSave");
        HostBridge.Answer("onOpenEnd");
        HostBridge.Answer("HideAD");
        Assert.Equal(7, Prefs.GetInt(Globe.jinbi));
        Assert.Contains("ClearSave", Assert.Single(Game.Logged(LogLevel.Warning)));
        Assert.True(ads.IsHideAllAD);
    }
}
