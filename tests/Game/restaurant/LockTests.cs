/*
 * Checks that a locked item lets a click through only once it has been paid for or lent. Shelf
 * restarts the game and builds a small stage with one picture per lock and the unlock dialog, and
 * each click that passes a lock raises uses. Calling Shelf again within a test therefore shows
 * what survives in the save.
 */
namespace SunnyLane.Tests;

/// <summary>Items locked behind coins, stars or a sign-in.</summary>
public sealed class LockTests : GameTest
{
    private const int Price = 30;
    /// <summary>
    /// Starts at 0 for each test, since xUnit creates a new instance of the class for every case.
    /// </summary>
    private int uses;

    /// <summary>
    /// The price is 30, so 30 coins are just enough and leave 0, while 29 are refused and stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(Globe.jinbi, 30, 0, "")]
    [InlineData(Globe.jinbi, 70, 40, "")]
    [InlineData(Globe.jinbi, 29, 29, "Not enough gold coins")]
    [InlineData(Globe.xingxing, 70, 40, "")]
    [InlineData(Globe.xingxing, 29, 29, "星星不足")]
    public void A_yes_pays_once_if_the_purse_allows_and_unlocks_for_good(
        string purse,
        int owned,
        int left,
        string toast
    )
    {
        // Coins are emptied before the purse is filled, so in the star cases nothing can be paid
        // with coins.
        Prefs.SetInt(Globe.jinbi, 0);
        Prefs.SetInt(purse, owned);
        ItemLock NewLock() =>
            purse == Globe.jinbi
                ? new GoldCoinLockBtn { coinSpend = Price }
                : new GoldCoinLockBtn2 { coinSpend = Price };
        var hat = Shelf(NewLock())[0];
        Assert.Equal("$30", hat.btnEntity!.GetBelow<Text>()!.Value);

        Press(hat);
        // The spot is taken before the first tap, so the second lands in the same place even if
        // the dialog has closed, and must not charge again.
        var ok = Spot.World(Reach.Find("ok").Position);
        Game.Tap(ok);
        Game.Tap(ok);
        Game.Wait(1);

        var bought = left < owned;
        Assert.Equal((left, toast, !bought), (Prefs.GetInt(purse), Toast, Reach.CanSee(XuanZe.instance!.Owner)));
        Press(Shelf(NewLock())[0]);
        Assert.Equal((bought ? 1 : 0, bought ? "item0," : ""), (uses, Prefs.GetString("dressUpSaveKey")));
    }

    [Fact]
    public void Nothing_is_charged_after_a_no_or_for_a_key_that_is_owned()
    {
        Prefs.SetInt(Globe.jinbi, 100);
        var twins = Shelf(
            new GoldCoinLockBtn { coinSpend = Price, key = "hat" },
            new GoldCoinLockBtn { coinSpend = Price, key = "hat" }
        );
        Press(twins[0]);
        Game.Tap("cancel");
        Press("ok");
        Assert.Equal(100, Prefs.GetInt(Globe.jinbi));

        // The twins share a key, so the first purchase covers both: 100 - 30 = 70, and each twin
        // ends up usable.
        foreach (var twin in twins)
        {
            Press(twin);
            Press("ok");
            Press(twin);
        }

        Assert.Equal((70, 2), (Prefs.GetInt(Globe.jinbi), uses));
    }

    [Fact]
    public void The_sign_in_lock_only_explains_itself_and_a_loan_lasts_for_one_visit()
    {
        var hat = Shelf(new QianDaoLockBtn())[0];
        Press(hat);
        Assert.Equal((0, "请签到获取"), (uses, Toast));

        // The loan lets one press through. The new shelf restarts the game and the item is locked
        // again, so uses stays at 1.
        hat.Buy_temp();
        Game.Step();
        Press(hat);
        Press(Shelf(new QianDaoLockBtn())[0]);

        Assert.Equal(1, uses);
    }

    private static string Toast => MyGameManager.Instance.jinbibuzu.GetBelow<Text>()!.Value;

    private ItemLock[] Shelf(params ItemLock[] locks)
    {
        Game.Restart();
        Stage(canvas =>
        {
            // Places the first item at x = -700 and the second at 700, which leaves room for two.
            foreach (var (i, itemLock) in locks.Index())
                canvas
                    .Picture($"item{i}", Art.Trophies.Trophy1)
                    .At(-700 + 1400 * i, 0)
                    .OnClick(() => uses++)
                    .Add(itemLock);
            return canvas.UnlockDialog();
        });
        Game.Wait(2);
        return locks;
    }
}
