/*
 * Checks when the world may rest, that is, pass over frames in which nothing would change.
 * RestingFrames is the measure: long.MaxValue when nothing is due, and 0 while something needs the
 * very next frame.
 */
namespace SunnyLane.Tests;

public sealed class WorldTests : GameTest
{
    private sealed class Poller : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }

    [Fact]
    public void A_still_scene_rests_until_its_next_timer_and_resting_loses_none_of_its_frames()
    {
        Stage();
        Game.Wait(0.5f);
        Assert.Equal(long.MaxValue, World.RestingFrames);

        var (stepped, rested) = (0L, 0L);
        Delayed.Run(1, () => stepped = Clock.Frame);
        var due = Clock.Frame + Clock.FramesPerSecond;
        Game.Wait(1.5f);
        Assert.Equal(due, stepped);

        Delayed.Run(1, () => rested = Clock.Frame);
        due = Clock.Frame + Clock.FramesPerSecond;
        World.Rest(frames: 1000);
        // The timer is a second off and this wait allows half of that, so the rest must have
        // skipped frames, counted them, and stopped in time for the timer.
        Game.WaitUntil(() => rested > 0, 0.5f);
        Assert.Equal(due, rested);
    }

    [Fact]
    public void Motion_a_finger_and_a_polling_component_each_keep_the_world_stepping()
    {
        var canvas = Stage();
        var box = canvas.Child("box");
        Game.Wait(0.5f);

        box.MoveTo((100, 0), 1);
        Assert.Equal(0, World.RestingFrames);
        Game.Wait(1.1f);
        Assert.Equal(long.MaxValue, World.RestingFrames);

        Game.Down((960, 540));
        Assert.Equal(0, World.RestingFrames);
        Game.Up();
        Game.Wait(0.1f);

        var poller = box.Add(new Poller());
        Game.Step();
        Assert.Equal(0, World.RestingFrames);
        World.Rest(frames: 100);
        // The one frame is from the step above; the rest was asked for 100 and ran none.
        Assert.Equal(1, poller.Frames);
    }
}
