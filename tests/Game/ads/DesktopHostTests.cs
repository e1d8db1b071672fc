/*
 * Drives the whole game against the desktop host and judges the host by what a player sees and
 * what the game hears. Tests normally begin with LaunchAs, which restarts the game, puts a noting
 * host in front of the desktop host and waits for the title screen; only then do they tap, press
 * keys or call the bridge. Results are read from the buttons on offer, the device's wish to quit
 * and the trace log. One test restarts with a silent host instead, to show that no video is then
 * reported as ready.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>The stand-in for a phone's ad host: its interlude, its pages and its answers.</summary>
public sealed class DesktopHostTests : EditionTest
{
    [Theory]
    [InlineData(ADType.Kalmor, null)]
    [InlineData(ADType.Ovrald, "tap board/comitBtn")]
    [InlineData(ADType.BreltHaiWai, "tap board/comitBtn")]
    [InlineData(ADType.Zandu, "tap board/comitBtn")]
    [InlineData(ADType.Brelt, "tap displayView/StartButton")]
    [InlineData(ADType.Pemra, "tap displayView/StartButton")]
    public void Every_edition_plays_from_the_first_launch_to_a_reward_and_out_by_the_back_key(
        ADType edition,
        string? consent
    )
    {
        LaunchAs(edition);
        var player = new AutoPlayer(Game);

        // The run ends only when a decoration that is bought by video is in use in the restaurant,
        // so reaching it proves that a reward was really paid out.
        player.PlayUntil(() => Scenes.Current == Restaurant && Decorations.Rows.Any(IsEarnedByVideo), 1200);

        // Kalmor has no consent step, so its null stands for the start button as the very first
        // tap.
        Assert.Equal($"Start: {consent ?? "tap Canvas/startBtn"}", player.History[0]);
        Assert.Contains("Map: tap plot/restaurant", player.History);
        Assert.Contains($"{Restaurant}: watch the interlude", player.History);
        PressBack();
        Assert.False(Device.WantsToQuit);
        // The first back key only opens a question. Kalmor and Zandu share the plain one, Brelt
        // and Pemra use the domestic dialog, and Ovrald and BreltHaiWai fall through to the
        // overseas one.
        Press(
            edition switch
            {
                ADType.Kalmor or ADType.Zandu => Reach.Find("quit/board/yes"),
                ADType.Brelt or ADType.Pemra => ExitWithRecommendedGame.Instance!.exitBtn.Owner,
                _ => ExitWithRecommendedGame_BreltOverseas.Instance!.exitBtn.Owner,
            }
        );
        Assert.True(Device.WantsToQuit);
        Assert.Empty(Game.Logged(LogLevel.Warning));

        static bool IsEarnedByVideo(objinfo row) =>
            row.buy == Decorations.ByVideo && Decorations.OwnershipOf(row) == Ownership.InUse;
    }

    [Theory]
    [InlineData("watch", 1, "finish close")]
    [InlineData("watch", 0.001f, "finish close")]
    [InlineData("close", 1, "close")]
    [InlineData("back", 1, "close")]
    public void The_interlude_covers_the_game_and_is_answered_once(string ending, float timeScale, string expected)
    {
        var ads = LaunchAs(ADType.Kalmor);
        // The rows with 0.001 expect the same ending as at normal speed, so the interlude must not
        // depend on the game's time scale.
        Clock.TimeScale = timeScale;
        var heard = new List<string>();

        ads.ShowRewardVideo(() => heard.Add("finish"), () => heard.Add("close"));
        // One second before its end the interlude must still hide the start button and have
        // answered nothing. The long wait after the ending leaves time for a wrong second answer
        // to show up in the list.
        Game.Wait(Interlude.Seconds - 1);
        Assert.False(Offers("startBtn") || heard.Count > 0);
        if (ending == "close")
            Press("interlude/close");
        if (ending == "back")
            PressBack();
        Game.Wait(Interlude.Seconds * 2);

        Assert.Equal((expected, true, true), (string.Join(' ', heard), ads.IsRewardStandBY, Offers("startBtn")));
    }

    [Theory]
    [InlineData("GetCountry", MyAppLanguageType.English, "SetCountry US")]
    [InlineData("GetCountry", MyAppLanguageType.Chinese, "SetCountry CN")]
    [InlineData("GetAppList", MyAppLanguageType.English, "SetAppList")]
    [InlineData("IsRewardVideoReady", MyAppLanguageType.English, "RewardSuccess")]
    [InlineData("ShowInterstitialJuHe", MyAppLanguageType.English, "QuorinInterFinish")]
    [InlineData("initLogin", MyAppLanguageType.English, null)]
    [InlineData("ShowBanner", MyAppLanguageType.English, null)]
    public void Answers_come_on_a_later_frame(string call, MyAppLanguageType language, string? expected)
    {
        LaunchAs(ADType.Kalmor);
        MyAppLanguage.Instance.Set(language);
        var before = Game.Logged(LogLevel.Trace).Count;

        HostBridge.Call(call);
        Assert.Null(FirstAnswer());
        Game.Step();

        Assert.Equal(expected, FirstAnswer());

        // Skips the entries from before the call and the first one after them, then keeps what
        // follows "ADS ". An entry ending in "ADS SetCountry US" gives "SetCountry US"; with no
        // further entry the result is null.
        string? FirstAnswer() => Game.Logged(LogLevel.Trace).Skip(before + 1).FirstOrDefault()?.Split("ADS ")[1].Trim();
    }

    [Fact]
    public void It_says_nothing_where_another_host_is_in_charge()
    {
        Game.Restart(() => HostBridge.Host = new SilentHost());
        Game.Wait(1);

        Assert.False(Instance!.IsRewardStandBY);
    }

    [Fact]
    public void TheLikeButtonIsThanked_NotAskedToLeave()
    {
        LaunchAs(ADType.Zandu);
        Press("board/comitBtn");
        Press("Display/setting");

        Press("Like");

        Assert.Equal((true, false), (Offers("thanks/board/ok"), Offers("quit/board/yes")));
    }

    [Fact]
    public void Only_web_links_are_opened()
    {
        LaunchAs(ADType.Kalmor);
        var opened = new List<string>();
        // Replacing the browser records the links instead of opening them. A file address, a bare
        // path and a package name must all be dropped, which leaves the https link.
        Device.Browser = link => opened.Add(link.AbsoluteUri);

        foreach (var link in new[] { "", "file:///etc/passwd", "/bin/sh", "com.example.app", "https://example.org/a" })
            DownloadNewGame(link);

        Assert.Equal(["https://example.org/a"], opened);
    }

    /// <summary>
    /// Swallows every call, so no answer can ever come back to the game.
    /// </summary>
    private sealed class SilentHost : IAdHost
    {
        public void Call(string method, string? text) { }
    }
}
