/*
 * Builds small scenes with hints in them and asks the automatic player's helpers what they make of
 * them. Hints gives the place pointed at, KitchenGestures tells a tap from a slide, and WorkSteps
 * lists the moves on offer. Game time is stepped by hand, so that each hint is caught at a known
 * moment.
 */
namespace SunnyLane.Tests;

/// <summary>Where the automatic player reads that a thing goes, and what it takes for something to press.</summary>
public sealed class HintsTests : InteractTest
{
    /// <summary>
    /// Start and End lie about 8 units apart, so a reading taken at the start of a slide falls far
    /// outside the tolerance of 0.5.
    /// </summary>
    private static readonly Vec Start = (-4, -2);
    private static readonly Vec End = (3, 2);

    public static TheoryData<string> Kinds => ["guide's hand", "guide's slide", "hint's slide", "ring"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_hint_is_read_where_it_ends_up_pointing_and_not_on_its_way_there(string kind)
    {
        var guide = Furnished(canvas =>
        {
            var (from, to) = (canvas.Child("from"), canvas.Child("to"));
            (from.Position, to.Position) = (Start, End);
            if (kind == "hint's slide")
                canvas.Child("hints").SlidingHand("hint", from, to);
            if (kind == "ring")
                to.PulsingRing();
            return Scenes.Find<Guide>()!;
        });
        // The guide's own hints are started only once the scene stands, whereas the other two
        // kinds are built along with it.
        if (kind == "guide's hand")
            guide.CreateAt(End);
        if (kind == "guide's slide")
            guide.CreateAt(Start, End);

        var seen = Hints.Watch(Game, seconds: 4);

        Assert.NotNull(seen);
        Assert.True(seen.Value.DistanceTo(End) < 0.5f, $"{kind} was read at {seen}, not at {End}.");
    }

    [Fact]
    public void A_place_passed_over_is_not_read_and_a_faded_hint_s_hand_is_not_seen()
    {
        var hand = Furnished(canvas => canvas.Child("hints").TappingHand());
        hand.Position = End;
        Game.Step(2);
        // It lifts a little off the place that it taps.
        Assert.True(Hints.Pointed()?.DistanceTo(End) < 0.5f);
        // The condition names places to pass over. With the only hint ruled out, nothing is left
        // to read.
        Assert.Null(Hints.Pointed(place => place.DistanceTo(End) < 0.5f));

        var glove = hand.Find("glove")!.Need<Image>();
        // Only the glove's picture turns clear; the hand object stays in the scene, so the answer
        // has to come from what can be seen.
        glove.Colour = glove.Colour with { A = 0 };
        Assert.Null(Hints.Pointed());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_that_slides_is_told_from_one_that_taps_by_watching_it_press_whenever_it_is_caught(bool slides)
    {
        var hand = Furnished(canvas =>
        {
            var (from, to) = (canvas.Child("from"), canvas.Child("to"));
            (from.Position, to.Position) = (Start, End);
            var hints = canvas.Child("hints");
            return (slides ? hints.SlidingHand("hint", from, to) : hints.TappingHand()).GetBelow<HintHand>()!;
        });

        // The waits add up: the hand is caught after 0, 0.3, 0.8, 1.7, 3.1, 4.65 and 6.3 s, plus
        // whatever time the checks themselves take.
        foreach (var phase in (float[])[0, 0.3f, 0.5f, 0.9f, 1.4f, 1.55f, 1.65f])
        {
            Game.Wait(phase);
            Assert.True(
                KitchenGestures.Taps(Game, hand) != slides,
                $"Caught {phase} s on, a {(slides ? "slide" : "tap")} was misread."
            );
        }
    }

    [Fact]
    public void A_bare_touch_area_is_pressed_only_while_the_hand_drawn_over_it_shows()
    {
        var clearing = Furnished(canvas =>
        {
            var goods = canvas.Child("goods");
            Thing(goods, "leaf", 200, 200);
            return canvas.Child("game").Clearing(canvas.Child("home").At(-400, -200), Look, goods);
        });
        Game.Step(2);
        var steps = new WorkSteps();
        // Shows that the move is on offer at first; without this, its absence below would prove
        // nothing.
        Assert.Contains(steps.Moves(new AutoPlayer(Game)), move => move.Name.EndsWith("StartBtn"));

        // Nothing but the hand's opacity is changed between the two looks.
        clearing.Hand.Group.Alpha = 0;
        Game.Step();
        Assert.DoesNotContain(steps.Moves(new AutoPlayer(Game)), move => move.Name.EndsWith("StartBtn"));
    }
}
