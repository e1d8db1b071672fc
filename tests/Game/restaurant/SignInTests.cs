/*
 * Tests the sign-in calendar by what it shows, namely which day buttons are enabled and how many
 * ticks are active, and by what it saves under signNum and signData. Days pass by shifting the
 * game's calendar, and the quarter-hour reward by speeding up its clock, so no test waits in real
 * time. The constructor sets the coins to 0, so that coins counted later are the rewards.
 */
namespace SunnyLane.Tests;

/// <summary>The seven-day sign-in calendar.</summary>
public sealed class SignInTests : PanelTest
{
    private static SceneObject Days => Panel("qiandao/days");
    private static string[] OpenDays =>
        [.. Days.Children.Where(day => day.Need<Button>().Enabled).Select(day => day.Name)];
    private static int Ticks => Days.Children.Count(day => day["duihao"].Active);

    public SignInTests() => Prefs.SetInt(Globe.jinbi, 0);

    [Fact]
    public void A_week_is_signed_one_day_at_a_time()
    {
        OpenAtLevel(1);
        for (var day = 1; day <= 7; day++)
        {
            Assert.True(Hub.qiandaoBtn.Owner[0].Active);
            Press(Hub.qiandaoBtn);
            Assert.Equal([$"{day}"], OpenDays);
            Press(Days[day - 1]);
            // The second press on the same day must not sign again: signNum has to equal the day.
            // Names run from 1 and children from 0, hence day - 1.
            Press(Days[day - 1]);
            Assert.Equal((day, $"{Coins}"), (Prefs.GetInt("signNum"), JinBi.instance.text.Value));
            Press(Panel("qiandao/guan"));
            Assert.False(Hub.qiandaoBtn.Owner[0].Active);
            // The calendar moves on before the relaunch, so the restarted game finds the next day
            // due.
            Game.CalendarShift += TimeSpan.FromDays(1);
            Relaunch();
        }

        Press(Hub.qiandaoBtn);
        Assert.Empty(OpenDays);
        Assert.Equal((7, 1100, 13), (Ticks, Coins, Prefs.GetInt(Globe.xingxing)));
        Assert.Equal(0, Goals.Progress(13));
    }

    /// <summary>
    /// The dates lie on either side of a midnight: a signing one second into 2030-01-01 still
    /// counts as today's, while one two seconds earlier lets day 3 open. An unreadable date also
    /// opens the next day. Counts are held between 0 and 7, so -4 gives no ticks and 99 gives
    /// seven.
    /// </summary>
    [Theory]
    [InlineData(2, "2030-01-01T00:00:01", 2, "")]
    [InlineData(2, "2029-12-31T23:59:59", 2, "3")]
    [InlineData(2, "1.1.2030 ???", 2, "3")]
    [InlineData(-4, "", 0, "1")]
    [InlineData(99, "", 7, "")]
    public void The_save_decides_which_day_opens(int count, string date, int ticks, string open)
    {
        Prefs.SetInt("signNum", count);
        Prefs.SetString("signData", date);
        OpenAtLevel(1);
        Press(Hub.qiandaoBtn);

        Assert.Equal((ticks, open), (Ticks, string.Concat(OpenDays)));
    }

    [Fact]
    public void A_developer_can_skip_to_another_day_and_wipe_the_record()
    {
        OpenAtLevel(1);
        Press(Hub.qiandaoBtn);
        Press(Days[0]);

        // Day 1 has been signed today, so without Add no day would be open.
        Days.Need<SignIn>().Add();
        Assert.Equal(["2"], OpenDays);

        Days.Need<SignIn>().DestroyRecord();
        Assert.Equal((0, true), (SignIn.GetSignNum(), SignIn.IsDue));
    }

    [Fact]
    public void A_reward_comes_back_every_quarter_of_an_hour_ten_times_in_all()
    {
        OpenAtLevel(1);
        Press(Hub.qiandaoBtn);
        // Nine claims here and one after the loop make ten, and 5000 coins in all means 500 for
        // each. The sign-in count stays at 1 throughout.
        for (var claim = 1; claim < 10; claim++)
        {
            Press(Days[0]);
            Assert.Equal("14:59", Words(Days[0]["jishiqi"]));
            Assert.Empty(OpenDays);
            // The scale lets one frame pass for a second of game time, so the quarter of an hour
            // takes about 900 frames. It goes back to 1 before the next press, or the countdown
            // would no longer read 14:59.
            Clock.TimeScale = Clock.FramesPerSecond;
            Game.WaitUntil(() => OpenDays.Length > 0, 15.1f);
            Clock.TimeScale = 1;
        }
        Press(Days[0]);

        Assert.Equal((5000, 1, 1), (Coins, Prefs.GetInt("signNum"), Ticks));
        Assert.False(Days[0]["jishiqi"].Active);
        Assert.Empty(OpenDays);
    }
}
