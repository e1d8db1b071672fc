/*
 * Checks what the player agrees to, how that is remembered, and how the privacy texts are cleaned
 * and shown. State passes between launches through Prefs, so a value that should skip a question
 * is stored before LaunchAs, and a choice is proved to last by launching again. The noted Calls
 * tell whether the host was asked for something, and they are not cleared here, so the order of
 * checks matters. The markup test needs no running game.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>Consent, personalisation and the privacy texts.</summary>
public sealed class PrivacyTests : EditionTest
{
    /// <summary>
    /// The preference key under which the game stores consent. Tests that are not about the
    /// question set it to 1 first, so that the title screen is not covered.
    /// </summary>
    private const string Consent = "Privacy consent";

    [Fact]
    public void RefusingQuitsAndStoresNothing_AgreeingStartsTheAdsAndIsAskedOnce()
    {
        LaunchAs(ADType.Zandu);
        Assert.False(Offers("startBtn"));
        Press("cancelBtn");
        Assert.Equal((true, false, false), (Device.WantsToQuit, Prefs.Has(Consent), Instance!.isPlaying));

        // Nothing was stored by the refusal, so this launch asks again. The third launch presses
        // no consent button and still reaches the start button, which shows that the agreement was
        // kept.
        var ads = LaunchAs(ADType.Zandu);
        Press("content/board/comitBtn");
        Assert.True(ads.isPlaying && Offers("startBtn"));

        Assert.True(LaunchAs(ADType.Zandu).isPlaying && Offers("startBtn"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ThePersonalisationSwitchDecidesOnPermissions_AndShowsInCustomerService(int flips, bool on)
    {
        LaunchAs(ADType.Brelt);
        // The switch starts on, so one flip turns it off and two bring it back.
        for (var i = 0; i < flips; i++)
            Press("SwitchButton");
        Assert.Equal([on ? "kai" : "guan"], Showing(Reach.Find("SwitchButton")));
        Press("displayView/StartButton");
        // The host is asked only if the switch is on when the start button is pressed.
        Assert.Equal(on, Calls.Contains("GetQuanXian"));

        Press("service");
        Assert.Equal([on ? "kai" : "guan"], Showing(Reach.Find("SwitchBtn")));
        // The switch in customer service is turned the other way before the relaunch. With one
        // flip it shows "guan" here and must show "kai" afterwards, so its state is stored too.
        Press("SwitchBtn");

        LaunchAs(ADType.Brelt);
        Press("service");
        Assert.Equal([on ? "guan" : "kai"], Showing(Reach.Find("SwitchBtn")));
    }

    [Fact]
    public void A_long_touch_plays_a_video_only_while_customer_service_is_open()
    {
        Prefs.SetInt(Consent, 1);
        LaunchAs(ADType.Zandu);
        Assert.False(HoldPlaysVideo());
        Press("service");
        Assert.True(HoldPlaysVideo());

        // Holds one finger for just over five seconds. Calls keeps its entries, so the attempt
        // that must fail has to come first; after a success this would stay true.
        bool HoldPlaysVideo()
        {
            Game.Down(Spot.World((0, 2)));
            Game.Wait(5.1f);
            Game.Up();
            return Calls.Contains("ShowRewardVideo");
        }
    }

    [Theory]
    [InlineData(ADType.Kalmor, "domestic", MyAppLanguageType.English, "Sunny Lane is")]
    [InlineData(ADType.Ovrald, "overseas", MyAppLanguageType.English, "Sunny Lane is")]
    [InlineData(ADType.Pemra, "host", MyAppLanguageType.Chinese, "《阳光小街》")]
    public void Without_a_server_the_bundled_text_can_be_read_to_its_end(
        ADType edition,
        string button,
        MyAppLanguageType language,
        string opening
    )
    {
        // Both preferences must be stored before the launch, because the game reads them from its
        // save.
        Prefs.SetInt(Consent, 1);
        Prefs.SetInt(MyAppLanguage.key, (int)language);
        LaunchAs(edition);

        Press($"privacy/{button}");
        var view = Assert.Single(Reach.Touchable<PrivacyTextView>());
        Assert.StartsWith(opening, view.txt.Value);
        Game.Drag(Spot.World((0, -3.5f)), Spot.World((0, 5)));
        Game.Wait(1);
        // The end of the text lies its preferred height below the owner's origin. After the drag
        // that point must fall inside the scroll window, or the last line could not be read.
        var lastLine = view.txt.Owner.ToWorld((0, -view.txt.PreferredSize.Y));
        Assert.InRange(lastLine.Y, view.scrollView.WorldRect.Bottom, view.scrollView.WorldRect.Top);

        Press(view.closeBtn);
        Assert.True(Offers("startBtn"));
    }

    /// <summary>
    /// ToLines makes spaces unbreakable, turns a br tag into a new line and leaves "&amp;amp;" as
    /// it is, while ToPlain drops tags and entities outright. In the last row only the i tag goes,
    /// since the other "&lt;" and "&amp;" begin no markup.
    /// </summary>
    [Theory]
    [InlineData("a b<br>c", "a\u00A0b\nc\n", "a bc")]
    [InlineData("<p>a&nbsp;<b>b</b></p><br/>", "a\u00A0b\n", "ab")]
    [InlineData("a &amp; b", "a\u00A0&amp;\u00A0b\n", "a  b")]
    [InlineData("1>0<i>,1<2&3", "1>0,1<2&3\n", "1>0,1<2&3")]
    public void Server_texts_lose_their_markup(string marked, string domestic, string overseas) =>
        Assert.Equal((domestic, overseas), (Markup.ToLines(marked), Markup.ToPlain(marked)));

    [Theory]
    [InlineData("""{"status":200,"data":{"content":"<p>Hello</p>"}}""", "Hello")]
    [InlineData("""{"status":500,"data":{"content":"Hello"}}""", "")]
    [InlineData("<html>", "")]
    public void Only_a_good_overseas_reply_is_shown(string reply, string shown)
    {
        LaunchAs(ADType.Ovrald);
        var view = Scenes.Find<YinSiZhengCeView>()!;

        // The reply is handed in directly, without a server. A status other than 200 inside the
        // JSON, or text that is no JSON, leaves the view blank, and the waiting picture goes away
        // in every case.
        view.ShowItem(reply);

        Assert.Equal((shown, false), (view.txt.Value, view.waitImage.Active));
    }

    [Theory]
    [InlineData(CompanyType.Morvik, "https://example.org/privacy")]
    [InlineData(CompanyType.Telvan, null)]
    [InlineData(CompanyType.all, null)]
    public void The_brands_page_opens_only_if_it_has_an_address(CompanyType brand, string? expected)
    {
        LaunchAs(ADType.Kalmor, brand);
        string? opened = null;
        Device.Browser = link => opened = link.AbsoluteUri;
        // Only Morvik has an address that can be opened. The brand "all" has no entry, so the
        // button must cope with a missing key without a warning.
        var link = new PrivacyPolicyBtn
        {
            addresses = { [CompanyType.Morvik] = "https://example.org/privacy", [CompanyType.Telvan] = "" },
        };

        Game.Tap(Stage(canvas => canvas.TouchArea("link", 200, 200).With(link)));

        Assert.Equal(expected, opened);
        Assert.Empty(Game.Logged(LogLevel.Warning));
    }
}
