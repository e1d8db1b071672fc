/*
 * Watches the glove of a hint hand over time and compares its place with the arrows it explains.
 * Each test builds a hint, starts it and collects the arrows' points in world positions.
 * ExpectClearOf then samples the glove while it moves, using Bounds for the area it covers and
 * DistanceToLine for how far it strays from the line shown.
 */
namespace SunnyLane.Tests;

/// <summary>A hand that teaches a swipe or a rub presses beside its arrows, so that the child still sees them.</summary>
public sealed class HintHandTests : GameTest
{
    [Theory]
    [InlineData(0, -250, 0, 250)]
    [InlineData(-300, 0, 300, 0)]
    [InlineData(700, -100, 700, 400)]
    public void A_swipe_hand_slides_along_its_arrows_without_covering_any(float x0, float y0, float x1, float y1)
    {
        var swipe = Stage(canvas => canvas.Swipe("swipe", TrackPath.Straight((x0, y0), (x1, y1))).WithHand());
        swipe.Play();
        // The glove and the arrows are looked up after Play, and the line to follow runs from the
        // swipe's first button to its last.
        var glove = swipe.Owner.GetBelow<HintHand>()!.Owner;
        var arrows = swipe
            .Owner.AllBelow<Image>()
            .Where(image => image.Sprite == Art.Hints.TrackArrow)
            .Select(image => image.Owner.Position)
            .ToList();

        ExpectClearOf(glove, arrows, swipe.btns[0].Position, swipe.btns[^1].Position);
    }

    [Fact]
    public void A_rub_hand_sways_below_its_arrow()
    {
        var hint = Stage(canvas =>
        {
            canvas.RubArea(600, 400);
            return canvas["jiantou"];
        });
        hint.Active = true;
        var arrow = hint.AllBelow<Image>().First(image => image.Sprite == Art.Hints.ArrowBoth).Owner;
        // The rub hint has one wide arrow instead of a row, so its left end, middle and right end
        // at half height stand for it.
        var arrowEnds = ((Vec[])[(0, 0.5f), (0.5f, 0.5f), (1, 0.5f)]).Select(at => arrow.ToWorld(arrow.Rect.At(at)));

        ExpectClearOf(
            hint["sway"][0],
            [.. arrowEnds],
            arrow.ToWorld(arrow.Rect.At((0, 0.5f))),
            arrow.ToWorld(arrow.Rect.At((1, 0.5f)))
        );
    }

    /// <summary>Over a whole loop, the glove covers no arrow, and its fingertip stays near the way it shows.</summary>
    private void ExpectClearOf(SceneObject glove, List<Vec> arrows, Vec start, Vec end)
    {
        const float Near = 1.6f;
        // Twenty-four samples at 0.1 seconds cover 2.4 seconds of the movement.
        for (var i = 0; i < 24; i++)
        {
            Game.Wait(0.1f);
            // A glove that is nearly faded out hides nothing and is passed over. The group's alpha
            // and the picture's own are multiplied: 0.5 and 0.5 give 0.25, which is below the
            // limit.
            if (AlphaGroup.TotalAlpha(glove) * glove.Need<Image>().Colour.A < 0.3f)
                continue;
            var box = Bounds(glove);
            Assert.DoesNotContain(arrows, box.Contains);
            Assert.True(DistanceToLine(glove.Position, start, end) < Near, $"{glove.Position} at {i}");
        }
    }

    /// <summary>
    /// All four corners are taken to the world before the least and greatest are picked, so the box
    /// also holds a glove that is turned or mirrored.
    /// </summary>
    private static Box Bounds(SceneObject item)
    {
        var corners = ((Vec[])[(0, 0), (0, 1), (1, 0), (1, 1)]).Select(at => item.ToWorld(item.Rect.At(at))).ToList();
        return Box.Between(
            (corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            (corners.Max(corner => corner.X), corners.Max(corner => corner.Y))
        );
    }

    /// <summary>
    /// Takes away the part of the offset that runs along the line and measures the rest. For a line
    /// from (0, 0) to (10, 0) and the point (3, 2), the part along it is (3, 0) and the distance is
    /// 2. The line has no ends here, so a point beyond either one is not counted as far, and start
    /// and end must differ.
    /// </summary>
    private static float DistanceToLine(Vec point, Vec start, Vec end)
    {
        var along = (end - start).Normalised;
        var offset = point - start;
        return (offset - along * offset.Dot(along)).Length;
    }
}
