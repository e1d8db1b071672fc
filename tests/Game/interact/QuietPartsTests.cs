/*
 * Checks components of which little is expected: an end event on finishing, one log line for an
 * entering finger, and no activation from a trigger check. Each test places its components with
 * Stage, acts, and then reads a counter or the log.
 */
namespace SunnyLane.Tests;

/// <summary>Components that scenes may carry, which do little or nothing: what little they do, and no harm.</summary>
public sealed class QuietPartsTests : InteractTest
{
    [Fact]
    public void Finishing_raises_the_end_event_once()
    {
        var (hint, places, probe) = Stage(canvas =>
            (
                canvas.Add<Guide2>(),
                canvas.Child("places").Add<DragItemContinuousAnimCreater>(),
                canvas.Child("probe").Add<TestLine>()
            )
        );
        foreach (
            var (end, finish) in new (CallbackEvent, Action)[]
            {
                (hint.finEvent, hint.Finish),
                (places.finEvent, places.Finish),
                (probe.finEvent, probe.Finish),
            }
        )
        {
            // Counting starts before the finish, since an event raised earlier would be missed.
            var ends = Count(end);
            finish();
            Assert.Equal(1, ends());
        }
    }

    [Fact]
    public void A_finger_coming_onto_a_click_place_is_noted_once()
    {
        Stage(canvas => Thing(canvas, "place", 300, 0).Touchable().Add<GuideClickPos>());
        Game.Down((-300, 0));
        // This move stops short of the place, so nothing may be logged yet. The later move from
        // (300, 0) to (320, 20) stays inside and must not log again.
        Game.Move((-100, 0));
        Assert.DoesNotContain("Pointer enter", Game.Logged(LogLevel.Trace));
        Game.Move((300, 0));
        Game.Move((320, 20));
        Game.Up();
        Assert.Single(Game.Logged(LogLevel.Trace), line => line == "Pointer enter");
    }

    [Fact]
    public void A_cut_down_trigger_check_activates_nothing_under_it_while_dragging()
    {
        var arrivals = 0;
        var check = Stage(canvas =>
        {
            TriggerActivation.Prepare(Thing(canvas, "slot", 0, 0)).OnTrigger.Wire((_, _) => arrivals++);
            // The tool lies right on the slot and counts as dragged from the start, so an
            // activation would have every chance to happen during the wait.
            return canvas.Child("tool").At(0, 0).Add(new DragToTrigger { isDraging = true });
        });
        Game.Wait(0.5f);
        Assert.Equal((true, 0), (check.isDraging, arrivals));
    }
}
