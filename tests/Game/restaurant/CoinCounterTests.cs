/*
 * Checks the coin counters against the amount stored in Prefs under Globe.jinbi. The constructor
 * stores 100 coins before it starts the game, and xUnit builds a new instance for each test, so
 * the sums below begin at 100. The tests change the amount, wait, and compare the stored number
 * with the text shown, which may lag behind it.
 */
namespace SunnyLane.Tests;

/// <summary>The counters that show coins as they are earned and spent.</summary>
public sealed class CoinCounterTests : GameTest
{
    private static int Coins => Prefs.GetInt(Globe.jinbi);

    public CoinCounterTests()
    {
        Prefs.SetInt(Globe.jinbi, 100);
        Game.Start();
    }

    [Fact]
    public void Changes_are_stored_at_once_and_roll_one_after_another()
    {
        var counter = Stage(canvas => canvas.CoinCounter().Need<JinBi>());
        counter.DigitalAnimation(5, counter.Owner);
        counter.DigitalAnimation(-30, counter.Owner);
        // 100 + 5 - 30 = 75 is stored before either roll has run, and the label already carries
        // the latest change.
        Assert.Equal((75, "-30"), (Coins, counter.coinLabel["Text"].Need<Text>().Value));
        Game.Wait(0.4f);
        // Only the first change has rolled by now: 100 + 5.
        Assert.Equal("105", counter.text.Value);
        Game.Wait(2);
        Assert.Equal(("75", 0), (counter.text.Value, counter.coinLabel.Group.Alpha));

        // Set behind the counter's back, so 507 shows that the next change starts from the stored
        // amount and not from the 75 on display.
        Prefs.SetInt(Globe.jinbi, 500);
        counter.DigitalAnimation2(7, null);
        Game.Wait(1);
        Assert.Equal((507, "507"), (Coins, counter.text.Value));
    }

    [Fact]
    public void Only_the_first_lasting_counter_stays()
    {
        var first = Stage(canvas => canvas.Child("first").Also(CoinCounters.Lasting).Need<BlackView>());
        Stage(canvas => canvas.Child("second").Also(CoinCounters.Lasting));
        // Goes through the static instance, which must still be the first counter after the second
        // was added.
        BlackView.instance.DigitalAnimation(12);
        Game.Wait(1);
        Assert.Same(first, Assert.Single(Scenes.FindAll<BlackView>()));
        Assert.Equal((112, "112"), (Coins, first.text.Value));
    }

    [Fact]
    public void The_coin_service_is_made_on_first_use()
    {
        GoldCoinManager.Instance.CoinReduce(60);
        GoldCoinManager.Instance.TestAdd();
        Assert.Equal((50, 50), (Coins, Assert.Single(Scenes.FindAll<GoldCoinManager>()).coinCount));
        // 100 - 60 + 10 leaves 50, and a price equal to the purse still counts as enough.
        Assert.Equal(
            (true, false),
            (GoldCoinManager.Instance.CoinIsEnough(50), GoldCoinManager.Instance.CoinIsEnough(51))
        );
    }

    [Fact]
    public void Stars_fly_into_the_display_before_it_counts()
    {
        var purse = Stage(canvas =>
        {
            var star = Templates.Make("star", mark => mark.Showing(Art.Controls.Star));
            canvas.Add(
                new MarkDisplayEffect2
                {
                    screenCenterPos = canvas.Child("centre"),
                    pos1 = canvas.Child("from"),
                    pos2 = canvas.Child("to"),
                    markTemplate = star,
                }
            );
            var display = canvas.Child("display").At(-600, 400);
            return canvas.Add(
                new GoldCoinManagerOld
                {
                    display = display,
                    displayView = display.View(),
                    coinCount = display.Label("count", "", 40, Ink.Brown).Need<Text>(),
                }
            );
        });
        var count = purse.coinCount;

        purse.CoinAdd(12000);
        Game.Wait(1.9f);
        // Three stars hang under the count at this moment, and the text still shows the old 100.
        Assert.Equal((3, "100"), (count.Owner.ChildCount, count.Value));
        Game.Wait(2);
        // The text stops at 9999 while the full 12100 is stored; taking 12090 from that leaves the
        // 10 shown next.
        Assert.Equal((0, "9999", 12100), (count.Owner.ChildCount, count.Value, Coins));

        purse.CoinReduce(12090);
        Assert.Equal(("10", true, false), (count.Value, purse.CoinIsEnough(10), purse.CoinIsEnough(11)));
        purse.CoinIsNotEnough();
        Game.Wait(0.1f);
        // The refusal tilts the display, and the angle is read 0.1 s in, while it is still off
        // zero.
        Assert.NotEqual(0, purse.display.LocalAngle);
    }
}
