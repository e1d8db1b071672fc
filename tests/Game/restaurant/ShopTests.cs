/*
 * Exercises the decoration shop from the hub's button to the room: buying with coins, earning by
 * video, level locks, page flips and putting decorations to use. OpenShop stores the coins, starts
 * at a level and opens the panel; Card then addresses a slot of the open page, and InRoom names
 * the one decoration showing for a kind. Purchases are checked in the saved keys as well as on
 * screen, and some tests relaunch to see that they last. Video tests speak to the shop through
 * HostBridge, with requests noted in the shared list.
 */
namespace SunnyLane.Tests;

/// <summary>The decoration shop.</summary>
public sealed class ShopTests : PanelTest
{
    private readonly List<string> calls = [];

    private static SceneObject Shop => Panel("zhuangshigoumai");

    [Fact]
    public void A_decoration_is_paid_for_once_then_used_and_is_still_there_after_a_restart()
    {
        OpenShop(level: 1, coins: 40);
        Press(Card(1).jinbiBtn);
        // The place is taken before the first tap, so the second tap lands on the same spot even
        // when the dialog has begun to close. Two taps must cost 15 once: 40 becomes 25.
        var yes = Spot.World(Shop["queren/yes"].Position);
        Game.Tap(yes);
        Game.Tap(yes);
        Game.Wait(1);

        // The default of -1 tells a missing key from a stored 0. The room still shows jishiben_0,
        // because buying alone does not put the decoration to use.
        Assert.Equal((25, 0, "jishiben_0"), (Coins, Prefs.GetInt("101", -1), InRoom("jishiben")));
        Assert.Equal((1, 15), (Goals.Progress(17), Prefs.GetInt("renwulist_10")));
        Assert.False(Reach.CanSee(Shop["queren"]));

        Press(Card(1).shiyongBtn);
        Assert.True(Card(1).yishiyong.Active && Card(0).shiyongBtn.Owner.Active);
        Relaunch();
        Assert.Equal((25, 0, "jishiben_1"), (Coins, Prefs.GetInt("100", -1), InRoom("jishiben")));
    }

    /// <summary>
    /// The price is 15, so 14 coins lead to the buzu dialog and 15 to queren. A rest of 0 also
    /// marks the one case in which the key 101 must have been saved.
    /// </summary>
    [Theory]
    [InlineData(14, "buzu/no", 14)]
    [InlineData(15, "queren/no", 15)]
    [InlineData(15, "queren/yes", 0)]
    public void Only_a_yes_with_enough_coins_buys(int coins, string answer, int left)
    {
        OpenShop(level: 1, coins);
        Press(Card(1).jinbiBtn);
        Press(Shop[answer]);

        Assert.Equal((left, left == 0), (Coins, Prefs.Has("101")));
        Assert.True(Reach.CanTouch(Shop["guan"]));
    }

    [Fact]
    public void Coins_that_are_gone_by_the_yes_buy_nothing()
    {
        OpenShop(level: 1, coins: 15);
        Press(Card(1).jinbiBtn);
        // The coins drop after the dialog has opened with enough of them, so the price has to be
        // checked again when the yes is pressed.
        Prefs.SetInt(Globe.jinbi, 3);
        Press(Shop["queren/yes"]);

        Assert.Equal((3, false), (Coins, Prefs.Has("101")));
    }

    [Fact]
    public void A_video_watched_to_its_end_earns_the_decoration_that_was_asked_for()
    {
        OpenShop(level: 1, coins: 0);
        AskForVideo();
        // A video closed without RewardFinish gives nothing, and the same decoration can be asked
        // for again.
        HostBridge.Answer("RewardClose");
        Game.Wait(1);
        Assert.Equal("jishiben_0", InRoom("jishiben"));

        AskForVideo();
        Game.Wait(2);
        // The page is turned while the video is running. The reward must go to the decoration
        // asked for, jishiben_2, and not to whatever now lies in the same slot.
        Press(Shop["you"]);
        HostBridge.Answer("RewardFinish");

        Assert.Equal((2, 1), (calls.Count("ShowRewardVideo".Equals), Goals.Progress(17)));
        Relaunch();
        Assert.Equal(("jishiben_2", "qiangzhi_0", 0), (InRoom("jishiben"), InRoom("qiangzhi"), Prefs.GetInt("100")));
    }

    [Theory]
    [InlineData(MyAppLanguageType.English, "4level unlock")]
    [InlineData(MyAppLanguageType.Chinese, "4级解锁")]
    public void Cards_above_the_players_level_offer_nothing(MyAppLanguageType language, string notice)
    {
        Prefs.SetInt(MyAppLanguage.key, (int)language);
        OpenShop(level: 2, coins: 999);

        // At level 2, card 3 can still be bought while card 4 has no button at all and names level
        // 4 in the chosen language.
        Assert.True(Reach.CanTouch(Card(3).jinbiBtn.Owner));
        Assert.Empty(Card(4).Owner.AllBelow<Button>());
        Assert.Equal(notice, Words(Card(4).Owner["suo/Text"]));
    }

    [Fact]
    public void Hurried_flips_end_on_the_last_page_with_the_book_in_place()
    {
        OpenShop(level: 6, coins: 0);
        var next = Spot.World(Shop["you"].Position);
        Assert.False(Shop["zuo"].Active);
        // Tapping a fixed spot goes on even after the next button has vanished on the last page.
        // The taps come without a pause, so flips are asked for while earlier ones may still be
        // running.
        for (var i = 0; i < 24; i++)
            Game.Tap(next);
        Game.Wait(0.5f);

        Assert.Equal(("shouyinji_5", false), (Card(5).objinfo_.name, Shop["you"].Active));
        AssertNear(Vec.Zero, Shop["shu"].LocalPosition);
        Press(Shop["zuo"]);
        Assert.Equal(("dianbu_0", true), (Card(0).old!.Name, Shop["you"].Active));
    }

    [Fact]
    public void Every_decoration_can_be_put_in_the_room_and_each_changed_kind_sparkles_once()
    {
        Game.Start();
        // Owning all rows beforehand gives the cards a shiyong button, so no coins or videos are
        // needed.
        foreach (var row in Decorations.Rows)
            Decorations.Store(row, Ownership.Owned);
        OpenShop(level: 6, coins: 0);
        foreach (var page in Decorations.Pages)
        {
            for (var slot = 0; slot < Decorations.PerPage; slot++)
            {
                Game.Tap(Card(slot).shiyongBtn);
                Assert.Equal($"{page}_{slot}", InRoom(page));
            }
            if (Shop["you"].Active)
                Press(Shop["you"]);
        }

        // The kinds were changed once per slot, yet the list must hold each page name a single
        // time and in page order. Closing the panel must then leave zhuangxiu_vectors empty.
        Assert.Equal(Decorations.Pages, Hub.zhuangxiu_names);
        Press(Shop["guan"]);
        Assert.Empty(Hub.zhuangxiu_vectors);
    }

    [Fact]
    public void A_new_flip_of_a_book_cancels_the_running_one()
    {
        var book = Stage(canvas =>
            canvas
                .Child("book")
                .Also(pages => Array.ForEach(["a", "b", "c"], name => pages.Child(name).Inactive()))
                .Add<Book>()
        );
        book.Left();
        Game.Step(4);
        book.Right();

        // The first sample is taken at once, since the wait of 0.05 runs at the end of each pass.
        // A leftover of the Left flip would show up as a second letter in a sample or as a page
        // after "a".
        List<string> shown = [];
        for (var i = 0; i < 5; i++, Game.Wait(0.05f))
            shown.Add(string.Concat(Showing(book.Owner)));

        Assert.Equal(["c", "b", "a", "", ""], shown);
    }

    /// <summary>
    /// Slots run through zuos first and then yous, counted from 0.
    /// </summary>
    private static Zhuangxiu_item Card(int slot) => Hub.zuos.Concat(Hub.yous).ElementAt(slot);

    /// <summary>
    /// Assert.Single makes this a check too: it fails unless exactly one decoration of the kind is
    /// showing.
    /// </summary>
    private static string InRoom(string page) => Assert.Single(Showing(Hub.Owner[0][page]));

    private void OpenShop(int level, int coins)
    {
        // The coins are saved before the game opens, so the hub and the shop start with them.
        Prefs.SetInt(Globe.jinbi, coins);
        OpenAtLevel(level);
        Press(Hub.zhuangxiuBtn);
    }

    private void AskForVideo()
    {
        // Each call installs a new host, but they share one list, so the requests of a test add
        // up.
        HostBridge.Host = new NotingHost(calls);
        HostBridge.Answer("RewardSuccess");
        Press(Card(2).buyBtn);
    }
}
