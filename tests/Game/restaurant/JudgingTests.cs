/*
 * Follows a dish from Cook to the customer's verdict: ticks and crosses, coins, mood, sound and
 * progress. Each test opens the restaurant at a level, notes coins and prices while the order
 * still stands, and cooks, passing a callback that alters the dish record before it is served. It
 * then waits for the reaction and compares. The order must be read before WaitForOrder, which
 * brings in the next customer's.
 */
namespace SunnyLane.Tests;

/// <summary>How a dish is judged and paid.</summary>
public sealed class JudgingTests : HubTest
{
    /// <summary>
    /// Seconds to wait after Cook before the mood and the payment are both in place.
    /// </summary>
    private const float UntilReaction = 1.9f;

    private static string? Mood => Hub.guke[Order.current_guke].Need<Puppet>().Playing;
    private static int PriceOfOrder => Order.currentXuQiu.Sum(PriceOf);

    /// <summary>
    /// The bonus comes from plate and cup: plate 2 adds 3, plate 1 with cup 3 adds 8. The parts are
    /// four foods and two moulds, 6 in all, and a drink at level 6 makes 7.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 6)]
    [InlineData(1, 2, 0, 3, 6)]
    [InlineData(6, 1, 3, 8, 7)]
    [InlineData(6, 5, 5, 10, 7)]
    public void A_right_dish_is_ticked_paid_and_cheered(int level, int plate, int cup, int bonus, int parts)
    {
        OpenAtLevel(level);
        // The 2 is the pay for both moulds, on top of the foods' prices.
        var expected = Coins + PriceOfOrder + 2 + bonus;
        // The moulds are swapped because their order must not matter. Cook derives the shape,
        // plate and cup names after this callback, so changing the numbers is enough.
        Cook(() =>
        {
            (Globe.panzi_num, Globe.beizi_num) = (plate, cup);
            (Globe.xingzhuang_1, Globe.xingzhuang_2) = (Globe.xingzhuang_2, Globe.xingzhuang_1);
        });
        Game.Wait(UntilReaction);

        Assert.Equal(parts, Showing(Hub.xuqiukuang["duihao"]).Length);
        Assert.Empty(Showing(Hub.xuqiukuang["cuowu"]));
        Assert.Equal(("kaixin", expected), (Mood, Coins));
        Assert.Equal($"{expected}", JinBi.instance.text.Value);
        Assert.Equal([Globe.panzi], Showing(Hub.wancheng["zhatudoubing/panzi"]));
        Assert.Equal(parts == 7, Hub.wancheng["yinliao"].Active);
        // This counter is saved only when the dish came with a drink.
        Assert.Equal(parts == 7, Prefs.Has("chengjiu11"));
        Assert.Equal(1, Prefs.GetInt("renwulist_3"));
    }

    [Fact]
    public void Each_customer_cheers_the_pay_clear_of_the_limiter_over_the_tune()
    {
        // The mixer bends everything above this level; the tune may be at its loudest under the verdict.
        const float limiterKnee = 0.6f;
        OpenAtLevel(6);
        // The tune's peak is measured from its rendered samples and the tune is then muted, so
        // that the mixer yields the effects alone. Adding the two peaks gives the worst case, in
        // which both fall together.
        var tunePeak = Music.Current!.Render().Max(Math.Abs);
        Music.Volume = 0;
        // Holds one frame of samples, as the handler below reads the mixer once per step.
        var heard = new float[Audio.SampleRate / Clock.FramesPerSecond];
        var peak = 0f;
        Game.Stepped += () =>
        {
            SpinWait.SpinUntil(() => Mixer.IsReady);
            Mixer.Read(heard);
            peak = Math.Max(peak, heard.Max(Math.Abs));
        };

        var peaks = new Dictionary<int, float>();
        for (var order = 0; order < 3; order++)
        {
            var customer = Order.current_guke;
            Cook();
            // Cleared after Cook so that the taps and the trip to the kitchen do not count towards
            // the verdict's peak.
            peak = 0;
            Game.Wait(UntilReaction + 1);
            Assert.Equal("kaixin", Mood);
            peaks[customer] = peak;
            WaitForOrder();
        }

        // The peaks are keyed by customer, so three entries prove that three different customers
        // were heard.
        Assert.Equal(3, peaks.Count);
        Assert.All(peaks.Values, effects => Assert.InRange(effects + tunePeak, 0.2f, limiterKnee));
    }

    [Fact]
    public void A_partly_right_dish_is_paid_for_its_right_parts_and_counts()
    {
        OpenAtLevel(3);
        // Foods 0 and 3 are the meat and the sauce, the two parts spoilt below, so only their
        // prices are taken off.
        var expected = Coins + PriceOfOrder + 2 - PriceOf(Order.currentXuQiu[0]) - PriceOf(Order.currentXuQiu[3]);
        Cook(() =>
            (Globe.rou, Globe.jiangliao) = (Other(Pantry.Meats, Globe.rou), Other(Pantry.Sauces, Globe.jiangliao))
        );
        Game.Wait(UntilReaction);

        Assert.Equal(["rou", "jiangliao"], Showing(Hub.xuqiukuang["cuowu"]));
        Assert.Equal(("zhengchang", expected), (Mood, Coins));
        Assert.Equal((true, false), (Prefs.Has("renwulist_0"), Prefs.Has("renwulist_3")));
        WaitForOrder();
        // A partly right dish still counts as an order, which raises the level from 3 to 4.
        Assert.Equal(4, PlayerLevel.Stored);
    }

    [Fact]
    public void A_wrong_dish_earns_nothing_and_the_next_customer_comes_to_a_clean_bubble()
    {
        OpenAtLevel(3);
        var (coins, customer) = (Coins, Order.current_guke);
        Cook(() =>
        {
            GetEverythingWrong();
            Globe.panzi_num = 4;
        });
        Game.Wait(UntilReaction - 0.5f);
        Assert.Equal("shengqi", Mood);

        WaitForOrder();
        // A refused dish leaves the order count at 2, the value that OpenAtLevel(3) stored, so the
        // level stays at 3.
        Assert.Equal((coins, 3, 2), (Coins, PlayerLevel.Stored, Prefs.GetInt(Globe.dingdan_allnum)));
        Assert.Equal([Hub.guke[(customer + 1) % 3].Name], Showing(Hub.guke));
        Assert.Empty(Showing(Hub.xuqiukuang["cuowu"]));
        Assert.Equal(
            Order.currentXuQiu.Order(),
            Hub.xuqiukuang.Need<XuQiuKuan>().trans.Where(Reach.CanSee).Select(icon => icon.Name).Order()
        );
        Assert.Single(Showing(Hub.xuqiukuang["muju_1"]));
    }

    [Fact]
    public void No_control_can_be_touched_until_the_dish_is_dealt_with()
    {
        OpenAtLevel(1);
        Cook();
        // Looks again every half second until the game clears the flag that Cook set.
        while (Globe.isWanCheng)
        {
            Assert.Empty(Reach.Touchable<Button>().Select(button => button.Owner.Path));
            Game.Wait(0.5f);
        }
        WaitForOrder();
        Assert.True(Reach.CanTouch(Reach.Find("Display/town")));
    }

    /// <summary>
    /// A negative price in the table counts as nothing in the expected pay.
    /// </summary>
    private static int PriceOf(string food) => Math.Max(objxl.GetObjinfoName(food)!.paice, 0);
}
