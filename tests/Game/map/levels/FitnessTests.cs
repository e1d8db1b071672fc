/*
 * Checks the fitness level's parts on a stage built in code, with no real scene loaded. Open lays
 * out the level controller, its treadmill game and the clock, and returns the controller and the
 * clock; Lifting adds the weight game, which shares that clock and reports its loss through the
 * level's view. Time is measured by the clock's ticking sound, so the counts of ticks stand for
 * seconds played.
 */
namespace SunnyLane.Tests;

/// <summary>The fitness level's controller, clock and games, on a small stage of their own.</summary>
public sealed class FitnessTests : GameTest
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    public void One_workout_starts_however_often_the_level_is_played_or_start_is_tapped(int plays, int taps)
    {
        var (level, _) = Open();
        var heard = Listen();
        // Play is sent before the dialogue and may come twice; the second must not set off another
        // workout beside the first.
        for (var play = 0; play < plays; play++)
            level.Owner.Send("Play");
        Game.Wait(1);
        for (var speech = 0; speech < 5 && !Offers("start"); speech++)
        {
            Game.Tap(level.plot!.nextBtn.Owner);
            Game.Wait(1);
        }

        // A second tap on the start button comes right after the first, while the countdown has
        // only begun.
        for (var tap = 0; tap < taps; tap++)
            Game.Tap(level.tapStartBtn!.Owner);
        Game.Wait(25);

        // 38 is the count that a clock shown first gives in 20 seconds, as the next test works
        // out. A second workout running along would add its own ticks.
        Assert.Equal(38, heard.Count(sound => sound == "钟表"));
        Assert.False(level.tapStartBtn!.Owner.Active);
    }

    [Theory]
    [InlineData(false, 38, 18.5f)]
    [InlineData(true, 40, 19.5f)]
    public void A_hidden_clock_shows_first_and_ticks_for_the_rest_of_its_time(bool showing, int ticks, float last)
    {
        var (_, clock) = Open();
        if (showing)
        {
            clock.Show();
            Game.Wait(1);
        }
        var times = new List<double>();
        // Other sounds are noted as -1 and filtered out below, so only the moments of the ticks
        // remain.
        Sounds.Played += sound => times.Add(sound == "钟表" ? Clock.Now : -1);
        // Ticks come every half second. A clock already showing ticks from 0 to 19.5, which makes
        // 40. A hidden one spends 0.8 seconds appearing, and the 19.2 left hold ticks from 0 to
        // 18.5, which makes 38.
        var start = Clock.Now + (showing ? 0 : 0.8);

        clock.duration = 20;
        clock.Play();
        Game.Wait(21);

        var tickTimes = times.Where(time => time >= 0).ToList();
        Assert.Equal(ticks, tickTimes.Count);
        Assert.InRange(tickTimes[^1] - start, last - 0.05, last + 0.05);
        Assert.False(clock.Need<ViewItemDisplay>().isShowing);
    }

    [Fact]
    public void A_bottle_that_lands_after_the_lifter_gave_up_changes_nothing()
    {
        var (level, clock) = Open();
        var lifting = Lifting(level, clock);
        lifting.Play();
        Game.Wait(4.9f);
        // The bottle is fetched while the game still runs, for use after the loss. By 5.2 seconds
        // without help the lost view must be showing.
        var bottle = Reach.Find("bottle");

        Game.Wait(0.3f);
        Assert.True(level.shiBaiView!.isShowing);
        Game.Tap(bottle);
        // Long enough for the tapped bottle to finish its flight; the value must stay used up and
        // no win may follow the loss.
        Game.Wait(12);

        Assert.True(lifting.value <= 0);
        Assert.False(level.chengGongView!.isShowing);
    }

    [Fact]
    public void A_tapped_bottle_leaves_its_path_for_the_lifter()
    {
        var (level, clock) = Open();
        var lifting = Lifting(level, clock);
        lifting.Play();
        Game.Wait(0.5f);
        var bottle = Reach.Find("bottle");

        Game.Tap(bottle);
        Game.Wait(0.7f);

        // On its route of 30 seconds the bottle would still be far to the left after 1.2, so being
        // at the lifter shows that the tap took it off the path.
        AssertNear(lifting.juQi.Position, bottle.Position, 0.05f);
        Assert.True(lifting.value > 0.9f);
    }

    /// <summary>A level with a dialogue of one speech, a start button, a countdown, a treadmill and the clock.</summary>
    private (Lv2GameManager Level, Lv2ClockCtrl Clock) Open() =>
        Stage(canvas =>
        {
            var clock = canvas.Child("clock").At(700, 300);
            clock.Appears(DisplayAnimType.Scale);
            // The hands are plain children, enough for the controller to turn. This one clock is
            // handed to the treadmill and later to the lifting, as the games share it.
            var ctrl = clock.Add(new Lv2ClockCtrl { rotate1 = clock.Child("long"), rotate2 = clock.Child("short") });
            var story = canvas.StoryPanel("plot", null, [], new Speech(0, "Go!", "走！"));
            var treadmill = canvas.Child("treadmill");
            var runner = new Lv2PaoBuJiGame
            {
                clockCtrl = ctrl,
                leftBtn = treadmill.TouchArea("left", 200, 200).At(-300, -300).Ensure<Button>(),
                rightBtn = treadmill.TouchArea("right", 200, 200).At(300, -300).Ensure<Button>(),
                people0 = treadmill.Child("rest"),
                people1 = treadmill.Child("run 1"),
                people2 = treadmill.Child("run 2"),
            };
            treadmill.Add(runner);
            var level = canvas.Add(
                new Lv2GameManager
                {
                    plot = story,
                    tapStartBtn = canvas.TouchArea("start", 300, 300).Ensure<Button>(),
                    countDown = canvas.ThreeTwoOne(),
                    chengGongView = canvas.Child("won").View(),
                    shiBaiView = canvas.Child("lost").View(),
                    paoBuJiGame = runner,
                }
            );
            canvas.AddGuide();
            return (level, ctrl);
        });

    /// <summary>Adds weight lifting, whose bottles cross the screen slowly from the left.</summary>
    private static Lv2JuZhongGame Lifting(Lv2GameManager level, Lv2ClockCtrl clock)
    {
        var canvas = level.Owner;
        var game = canvas.Child("lifting");
        var lifter = game.Child("juQi").At(0, -200);
        // The route's end must be a child before the template is made, because the path takes its
        // places from the route's children. From x -600 to 900 in 30 seconds is 50 units a second
        // on average, slow enough to tap.
        var route = game.Child("route");
        route.Child("far").At(900, 200);
        var bottle = Templates.Make("bottle", root =>
        {
            root.Touchable().Sized(160, 160);
            root.Add(new UIMovePath { posArray = [.. route.Children], timeArray = [30] });
            // The tapped bottle flies to the same object that the game uses as its lifter, which
            // is what lets the test compare their positions.
            root.Add(new Lv2NengLiangPingCtrl { flyTarget = lifter });
        });
        return game.Add(
            new Lv2JuZhongGame
            {
                clockCtrl = clock,
                juQi = lifter,
                fangXia = game.Child("fangXia"),
                nengLiangPingPrefab = bottle,
                entityPosArray = [game.Child("start").At(-600, 200)],
            }
        );
    }
}
