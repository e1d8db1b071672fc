/*
 * Checks components that replace one picture with another. Alphas returns the children's alphas in
 * child order, so most results read as a list with the first picture first. The tests sample in
 * the middle of a change as well as after it, because the old picture must be covered, shrunk or
 * faded before the new one takes its place. Some components need their children in place before
 * EditorInit is called, and the blind has to be built by SetIt or by its own start before it can
 * play.
 */
namespace SunnyLane.Tests;

/// <summary>One picture giving way to another: by a value, behind smoke, or slat by slat.</summary>
public sealed class SwapTests : AnimationTest
{
    /// <summary>
    /// Three pictures give two steps of 0.5 each. At 0.75 the second step is half done, so the
    /// third picture is at 0.5 while the second lags at 0.75, and it still has 0.25 when the step
    /// is complete. Values outside 0 to 1 count as the nearer end.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f, 1, 0)]
    [InlineData(0.75f, 0, 0.75f, 0.5f)]
    [InlineData(1.01f, 0, 0.25f, 1)]
    [InlineData(-0.6f, 1, 0, 0)]
    public void A_value_cross_fades_through_the_pictures_and_never_overruns_them(
        float value,
        float first,
        float second,
        float third
    )
    {
        var display = Stage(canvas => Row(canvas, 3).Add<MultiPicGradientDisplay>());

        display.Show(value);
        Game.Wait(0.3f);

        Assert.Equal([first, second, third], Alphas(display.Owner));
    }

    [Fact]
    public void Smoke_covers_the_change_and_then_the_message_is_sent()
    {
        var smoke = StageOn(item => new DisplayWithSmoke
        {
            targetTran = item.Child("hat"),
            smokeParticle = item.Emitter("smoke", Motes.Smoke(100)).Inactive().Need<Particles>(),
        });
        var swap = smoke.Owner.Child("swap").Also(o => o.Child("old").Parent!.Child("new")).Add<ItemFadeChange>();
        // Called after old and new have been added, since the component works on the children that
        // are there.
        swap.EditorInit();
        smoke.finMsg = new(swap.Owner);

        smoke.SmokeHide();
        Game.Wait(1.3f);
        Assert.True(smoke.smokeParticle.Count > 0);
        Assert.Equal(0, smoke.targetTran!.Group.Alpha);
        // At 1.3 seconds the hat is already hidden under the smoke but the message has not gone
        // out, so the swap is untouched until the later check.
        Assert.Equal([1, 0], Alphas(swap.Owner));
        Game.Wait(1.3f);
        Assert.Equal([0, 1], Alphas(swap.Owner));
    }

    [Fact]
    public void The_blind_ignores_keys_until_it_is_built_then_opens_each_slat_on_its_own_piece()
    {
        var blind = Stage().Blind("blind", new Texture(400, 200), 4, 2);
        // Set before the first frame, so the blind does not build itself and the early key press
        // meets an unbuilt one.
        blind.needLoadStart = false;
        Game.Key("2");
        Game.Wait(0.2f);
        blind.SetIt();
        // Slats are numbered row by row from the top, four to a row, so index 5 is the lower row's
        // second slat. Its piece therefore starts a quarter across and at height 0, and its centre
        // is at (-0.5, -0.5).
        var slat = blind.Owner[5];

        Game.Key("1");
        Game.Wait(0.6f);
        Assert.InRange(slat.Size.X, 45, 60);
        Game.Wait(0.6f);

        AssertNear((100, 100), slat.Size);
        AssertNear((-0.5f, -0.5f), slat.WorldRect.Centre);
        Assert.Equal(new Box(0.25f, 0, 0.25f, 0.5f), slat.Need<RawImage>().Area);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slat_shrinks_or_fades_before_it_opens_on_the_next_picture(bool shrinks)
    {
        var (blind, next) = (
            Stage(canvas => canvas.Blind("blind", new Texture(100, 100), 1, 1, speed: 2)),
            new Texture(8, 8)
        );
        blind.PlayY();
        Game.Wait(1);
        var slat = blind.Owner[0].Need<BYCItem>();

        slat.Play(0, 0, true, false, 2, next, shrinks);
        // At speed 2 the closing half takes 0.5 seconds, so here it is half done: either the
        // height is 50 of 100 or the alpha is 0.5. The texture may change only once the slat has
        // closed.
        Game.Wait(0.25f);
        AssertNear(shrinks ? (50, 1) : (100, 0.5f), (slat.Owner.Size.Y, slat.raw.Colour.A));
        Assert.NotSame(next, slat.raw.Texture);
        Game.Wait(1);

        Assert.Equal((next, new Vec(100, 100), Colour.White), (slat.raw.Texture, slat.Owner.Size, slat.raw.Colour));
    }

    [Fact]
    public void The_smoke_screen_waits_unseen_and_covers_a_place_without_catching_fingers()
    {
        var smoke = StageOn(item => item.Scaled(2).Add<SmokeOcclude>()).Owner;
        Assert.Equal(0, smoke.Group.Alpha);

        SmokeOcclude.Instance.Show((3, 2), scaleValue: 0);

        AssertNear((3, 2), smoke.Position);
        // A scaleValue of 0 leaves the scale of 2 as it was, and Blocks is false so that touches
        // reach what lies underneath.
        Assert.Equal((1, 2, false), (smoke.Group.Alpha, smoke.LocalScale.X, smoke.Group.Blocks));
    }

    [Fact]
    public void A_thing_dragged_onto_an_area_swaps_its_pictures()
    {
        var row = Stage(canvas =>
        {
            canvas.TouchArea("brush", 100, 100).At(-400, 0).Add(new UIDragFSM { isTriggerWithDraging = true });
            var pictures = Row(TriggerActivation.Prepare(canvas.Child("area")).Owner, 2);
            pictures.Add<DisplayChangeWithTrigger>().EditorInit();
            return pictures;
        });

        // The first drag stops short of the area and must change nothing. The second picks the
        // brush up where it was left.
        Game.Drag((-400, 0), (-200, 0));
        Assert.Equal([1, 0], Alphas(row));
        Game.Drag((-200, 0), (0, 0));
        Assert.Equal([0, 1], Alphas(row));
    }

    /// <summary>
    /// When the picture comes, its alpha is the value; when it goes, it is one minus the value, so
    /// 0.3 gives 0.7. At 1.1 the result stops at 0 and does not turn negative.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, 0.3f)]
    [InlineData(false, 0.3f, 0.7f)]
    [InlineData(false, 1.1f, 0)]
    public void A_single_picture_comes_or_goes_with_a_value(bool comes, float value, float alpha)
    {
        var display = StageOn(_ => new SinglePicGradientDisplay { isHide2Display = comes });

        display.Show(value);

        AssertCourse(() => display.Owner.Group.Alpha, 0.3f, [alpha]);
    }

    [Fact]
    public void Pictures_flip_round_in_a_loop_from_the_second_on()
    {
        var row = Stage(canvas => Row(canvas, 3).With(new LoopDisplayItem { time = 1 }));

        // Samples at 0.9, 1.8, 2.7 and 3.6 seconds each fall into a different one-second turn.
        // IndexOf needs an alpha of exactly 1, so a picture still fading would give -1.
        AssertCourse(() => Array.IndexOf(Alphas(row), 1), 0.9f, [1, 2, 0, 1]);
    }

    [Fact]
    public void World_sprites_fade_together_and_keep_their_colour()
    {
        var fader = StageOn(_ => new SpriteRendererShowHide());
        var sprite = fader.Owner.Child("wing").Add(new SpriteRenderer { Colour = Motes.Pink });

        fader.Hide();
        Game.Wait(0.6f);
        Assert.Equal(0, sprite.Colour.A);
        fader.ShowImmediately();
        // No time passes after ShowImmediately, and the whole colour is compared, so a fade that
        // altered more than alpha would fail.
        Assert.Equal(Motes.Pink, sprite.Colour);
    }
}
