/*
 * Covers the helpers that run actions later, repeatedly or at a limited rate, by stepping the game
 * clock a known number of frames or seconds. Some actions fail on purpose, to show that the error
 * is logged and that the others still run. The last two tests send a message to an object after a
 * delay, once in a plain scene and once behind the loading screen.
 */
namespace SunnyLane.Tests;

/// <summary>Delayed, repeated and rate-limited actions.</summary>
public sealed class TimingTests : GameTest
{
    [Fact]
    public void A_failing_or_impossible_delayed_action_is_logged_and_the_others_run()
    {
        var ran = false;
        MyVantrel.Run(-1, () => Assert.Fail("A negative delay must not run."));
        MyVantrel.Run(0, () => throw new InvalidOperationException());
        // Added after the one that throws, so it runs only if that failure is contained. Even a
        // delay of 0 waits for the next step, as the check below shows.
        MyVantrel.Run(0, () => ran = true);
        Assert.False(ran);

        Game.Step();

        Assert.True(ran);
        Assert.Collection(
            Game.TakeErrors(),
            line => Assert.StartsWith("MyVantrel2:", line),
            line => Assert.StartsWith("MyVantrel:", line)
        );
    }

    [Fact]
    public void The_limiter_passes_only_after_more_than_its_interval_and_forgets_with_the_scene()
    {
        var caller = Stage(canvas => canvas.Group);
        // Steps first and asks afterwards, so the frames add up from one call to the next.
        bool PassesAfter(int frames, float interval = 1)
        {
            Game.Step(frames);
            return LimitExec.Instance.IsUsable("key", interval, caller);
        }

        Assert.Equal(
            [true, false, false, true, false],
            [PassesAfter(59), PassesAfter(30), PassesAfter(30), PassesAfter(1), PassesAfter(600, -1)]
        );
        Stage();
        // No frames go by, so this can pass only because the new scene has cleared the record of
        // the key.
        Assert.True(PassesAfter(0, -1));
        Assert.Equal(
            [true, false],
            [LimitOnceExec.Instance.IsUsable("key", caller), LimitOnceExec.Instance.IsUsable("key", caller)]
        );
    }

    [Fact]
    public void A_loop_that_throws_or_changes_the_list_does_not_break_the_pass()
    {
        Stage();
        var (loops, runs) = (LoopExec.Instance, new List<string>());
        loops.Add(() => runs.Add("replaced"), 1, "steady");
        loops.Add(() => throw new InvalidOperationException(), 10, "throws");
        // Runs in the first pass, ahead of "removed", which must then be skipped although the pass
        // is already under way.
        loops.Add(() => loops.Remove("removed"), 10, "removes");
        loops.Add(() => runs.Add("removed"), 1, "removed");
        // The same key as the first loop, so it takes that loop's place and "replaced" is never
        // noted. It runs at once and then 1 to 1.1 seconds apart, which makes three runs in 2.5
        // seconds.
        loops.AddWithRandomTime(() => runs.Add("steady"), 1, 1.1f, "steady");

        Game.Wait(2.5f);

        Assert.Equal(["steady", "steady", "steady"], runs);
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void A_scene_is_started_by_message_and_timed_objects_go()
    {
        var (sooner, later, told) = Stage(canvas =>
        {
            // With 99 seconds on its own timer, this object can go in time only through the
            // message.
            var told = canvas.Child("told").With(new DestroyByTime { time = 99 });
            canvas.Add(new MyGameStart { delayTime = 1, myMessage = new(told, "DestorySelf", nameof(DestroyByTime)) });
            // Names a component that the object does not have; the message is sent without delay
            // and must leave the object alone.
            canvas.Add(new MyGameStart { myMessage = new(told, "DestorySelf", "NotThere") });
            return (
                canvas.Child("sooner").With(new DestroyByTime()),
                canvas.Child("later").With(new TimedDestroy()),
                told
            );
        });

        // The waits add up to 0.9, 1.1, 1.6 and 3.1 seconds. Nothing may go before 0.9, and the
        // message with its delay of 1 falls due before the second check.
        foreach (var (seconds, left) in new[] { (0.9f, 3), (0.2f, 2), (0.5f, 1), (1.5f, 0) })
        {
            Game.Wait(seconds);
            Assert.Equal(left, new[] { sooner, later, told }.Count(item => item.Exists()));
        }
        Assert.False(new MyMessage(told).SendMessage());
    }

    [Fact]
    public void A_first_message_counts_its_delay_from_when_the_loading_screen_has_gone()
    {
        Stage();
        Scenes.Define("Opening", canvas =>
        {
            var told = canvas.Child("told").With(new DestroyByTime { time = 99 });
            canvas.Add(new MyGameStart { delayTime = 1, myMessage = new(told, "DestorySelf", nameof(DestroyByTime)) });
        });
        MySceneLoader.LoadScene("Opening");
        // The scene is current well before the loading screen goes, so both are awaited. A delay
        // counted from the scene's start would be over by now, and the object would already be
        // missing.
        Game.WaitUntil(() => Scenes.Current == "Opening" && !MySceneLoader.IsLoading);
        var told = Scenes.Canvas["told"];

        Game.Wait(0.9f);
        Assert.True(told.Exists());
        Game.Wait(0.3f);
        Assert.False(told.Exists());
    }
}
