namespace SunnyLane.Tests;

/// <summary>The flourishes, swaps and gauges that show things.</summary>
public sealed class DisplayTests : AnimationTest
{
    [Fact]
    public void An_item_pops_up_on_its_message_above_everything_and_then_settles()
    {
        var item = StageOn(_ => new ItemDisplayAnim
        {
            time = 2,
            topLayerWhenAnim = true,
            IsRotate = true,
        }).Owner;
        Assert.Equal((0, false), (item.Group.Alpha, item.Group.Blocks));

        item.Send("AnimPlay", item);

        Assert.Equal((1, 88), (item.Group.Alpha, item.Need<Canvas>().Order));
        AssertCourse(() => item.LocalScale.X, 1, [1.1f, 1]);
        Assert.Equal((null, 0), (item.Get<Canvas>(), item.LocalAngle));
        Assert.Single(Spawned);
    }

    [Fact]
    public void An_item_waits_unseen_at_the_start_of_its_path_and_is_greeted_at_the_end()
    {
        var item = StageOn(o => new ItemDisplayAnim2
        {
            movePath = o.Add(
                new UIMovePath { posArray = [o.Parent!.Child("from").At(-400, 0), o.Parent!], timeArray = [1] }
            ),
        }).Owner;
        AssertNear((-4, 0), (item.Position.X, item.Group.Alpha));

        item.Send("PlayAnim");
        Game.Wait(1.1f);

        AssertNear((0, 1), (item.Position.X, item.Group.Alpha));
        Assert.Equal(["huanyifu"], Heard);
    }

    [Theory]
    [InlineData("Show", 1, 2)]
    [InlineData("AnimPlay", 0, 1)]
    public void A_growing_item_answers_only_to_show(string message, float alpha, float scale)
    {
        var item = StageOn(_ => new ItemDisplayAnim3 { scaleEndValue = 2 }).Owner;

        item.Send(message);
        Game.Wait(1.1f);

        Assert.Equal((alpha, scale, null), (item.Group.Alpha, item.LocalScale.X, item.Get<Canvas>()));
    }

    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 3, 0)]
    public void An_ordered_display_finishes_on_its_last_item_or_after_it(
        bool displayLastItem,
        int steps,
        float lastAlpha
    )
    {
        var row = Stage(canvas => Row(canvas, 3));
        var display = new ItemDisplayInOrder { displayTranParent = row, displayLastItem = displayLastItem };
        var finishes = 0;
        display.finishEvent.Add(() => finishes++);
        display.Init();
        display.Play();

        var more = Enumerable.Range(0, steps).Select(_ => display.ShowNext()).ToList();
        Game.Wait(1);

        Assert.Equal(steps - 1, more.IndexOf(false));
        Assert.Equal(1, finishes);
        Assert.Equal([0, 0, lastAlpha], Alphas(row));
    }

    [Fact]
    public void An_automatic_display_runs_to_its_last_item()
    {
        var row = Stage(canvas => Row(canvas, 4));
        var display = new ItemDisplayInOrderAuto
        {
            displayTranParent = row,
            duration = 2,
            displayAnimType = DisplayAnimType.FadeFast,
        };
        display.Init();
        display.Play();
        Game.Wait(0.2f);

        AssertCourse(() => Array.IndexOf(Alphas(row), 1), 0.5f, [2, 3, 3, 3]);
    }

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
        swap.EditorInit();
        smoke.finMsg = new(swap.Owner);

        smoke.SmokeHide();
        Game.Wait(1.3f);
        Assert.True(smoke.smokeParticle.Count > 0);
        Assert.Equal(0, smoke.targetTran!.Group.Alpha);
        Assert.Equal([1, 0], Alphas(swap.Owner));
        Game.Wait(1.3f);
        Assert.Equal([0, 1], Alphas(swap.Owner));
    }

    [Fact]
    public void The_blind_ignores_keys_until_it_is_built_then_opens_each_slat_on_its_own_piece()
    {
        var blind = Stage().Blind("blind", new Texture(400, 200), 4, 2);
        blind.needLoadStart = false;
        Game.Key("2");
        Game.Wait(0.2f);
        blind.SetIt();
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
        Game.Wait(0.25f);
        AssertNear(shrinks ? (50, 1) : (100, 0.5f), (slat.Owner.Size.Y, slat.raw.Colour.A));
        Assert.NotSame(next, slat.raw.Texture);
        Game.Wait(1);

        Assert.Equal((next, new Vec(100, 100), Colour.White), (slat.raw.Texture, slat.Owner.Size, slat.raw.Colour));
    }

    [Fact]
    public void A_scoreboard_shows_each_new_number_even_where_a_reel_need_not_roll()
    {
        var board = Stage(canvas => canvas.ScoreCounter("score"));
        foreach (var score in (int[])[23, 7, 30, 0])
        {
            board.ToNum(score);
            Game.Wait(score * 0.1f + 0.1f);
            Assert.Equal(score, Digit(board.scoreboardItem1) * 10 + Digit(board.scoreboardItem0));
        }
    }

    [Theory]
    [InlineData(true, 0, 10)]
    [InlineData(true, 6, 6)]
    [InlineData(false, 7, 3)]
    [InlineData(false, 0, 10)]
    public void A_reel_rolls_either_way_and_stops_on_its_digit(bool forward, int digit, int steps)
    {
        var reel = Stage(canvas => canvas.ScoreCounter("score")).scoreboardItem0;
        reel.forwardMovement = forward;

        reel.ToNum(digit);
        Game.Wait(3);

        Assert.Equal((digit, steps), (Digit(reel), Math.Abs(reel.currentTotalValue)));
    }

    [Theory]
    [InlineData(56, 80, 2)]
    [InlineData(40, 40, 2)]
    [InlineData(41, 9, 1)]
    public void Two_bars_grow_by_tens_and_are_ranked(int first, int second, int firstRanking)
    {
        var race = Stage(canvas => canvas.ScoreRace("race"));
        var bar = race.scoreboardHistogram1;

        race.ToNum(first, second);
        Game.Wait(8.1f);

        Assert.Equal(first / 10, bar.items.Count(segment => segment.Active));
        Assert.Equal(first / 10 * 25, bar.header.AnchoredPosition.Y - bar.startPos.Y);
        Assert.Equal(
            (firstRanking, 3 - firstRanking, 2),
            (bar.ranking, race.scoreboardHistogram2.ranking, race.endCount)
        );
        Assert.True(bar.rankingItems[firstRanking - 1].Active);
    }

    [Theory]
    [InlineData(false, 4, 3)]
    [InlineData(true, 4, 5)]
    public void A_clock_pops_up_ticks_while_its_hands_turn_and_hides(bool alarm, int ticks, float hidesAfter)
    {
        var clock = StageOn<ClockFace>(item =>
            alarm ? new ClockCtrl2 { shakeTran = item.Child("bell") } : new ClockCtrl()
        );
        (clock.rotate1, clock.rotate2) = (clock.Owner.Child("minute"), clock.Owner.Child("hour"));
        var view = clock.Owner.Add<ViewItemDisplay>();

        clock.Play();
        Game.Wait(hidesAfter - 0.1f);
        Assert.True(view.isShowing);
        Game.Wait(0.2f);

        Assert.False(view.isShowing);
        AssertNear((0, -60), (TiltOf(clock.rotate1), TiltOf(clock.rotate2)));
        Assert.Equal(ticks, Heard.Count(sound => sound == "钟表"));
    }

    [Fact]
    public void A_clock_run_backwards_turns_both_hands_anticlockwise_to_twelve()
    {
        var clock = StageOn(item => new ClockCtrl
        {
            rotate1 = item.Child("minute"),
            rotate2 = item.Child("hour"),
            isClockwise = false,
            duration = 4,
        });
        clock.Owner.Add(new ViewItemDisplay { HideAtStart = false, ShowAtStart = true });

        clock.Play();
        Game.Wait(0.5f);
        AssertNear((90, -52.5f), (TiltOf(clock.rotate1), TiltOf(clock.rotate2)), 4);
        Game.Wait(4);

        AssertNear((0, 0), (TiltOf(clock.rotate1), TiltOf(clock.rotate2)));
    }

    [Theory]
    [InlineData(0.05f, 0.5f, -100)]
    [InlineData(0.5f, 1, 0)]
    [InlineData(1.2f, 1, 100)]
    public void Water_fades_in_while_it_is_low_and_then_rises(float level, float alpha, float y)
    {
        var water = StageOn(item => new WaterDisplayAnim
        {
            waterImg = item.Child("water"),
            startY = -100,
            endY = 100,
        });

        water.UpdateDisplay(level, 1);
        Game.Wait(1);

        AssertNear((alpha, y), (water.waterImg.Group.Alpha, water.waterImg.AnchoredPosition.Y));
    }

    [Fact]
    public void A_clock_whose_hands_have_nowhere_to_go_still_ticks_and_hides()
    {
        var clock = StageOn(item => new ClockCtrl
        {
            rotate1 = item.Child("minute"),
            rotate2 = item.Child("hour"),
            angle1 = Vec.Zero,
            angle2 = Vec.Zero,
        });
        var view = clock.Owner.Add<ViewItemDisplay>();

        clock.Play();
        Game.Wait(3.1f);

        Assert.Equal((0, 0, false), (clock.rotate1.LocalAngle, clock.rotate2.LocalAngle, view.isShowing));
    }

    [Fact]
    public void An_outline_shows_where_an_item_will_appear()
    {
        var item = StageOn(o => new ItemDisplayAnimWithGuide { xuXian = o.Parent!.Child("outline").Faded() });

        foreach (var (message, alpha) in new[] { ("ShowGuide", 1), ("HideGuide", 0) })
        {
            item.Owner.Send(message);
            AssertCourse(() => item.xuXian!.Group.Alpha, 0.3f, [alpha]);
        }
    }

    [Fact]
    public void A_presented_item_leaps_and_spins_and_comes_to_rest_with_a_jingle()
    {
        var show = StageOn(item => new ItemShowAnim
        {
            image = item.Faded().With(new UIRotate { AutoStart = false }).Child("prize"),
        });

        show.Show();
        Game.Wait(0.5f);
        AssertNear((150, 1, -150), (show.image.LocalPosition.Y, show.Owner.Group.Alpha, TiltOf(show.Owner)), 0.1f);
        Game.Wait(1.6f);

        Assert.Equal((0, false), (show.image.LocalPosition.Y, show.Owner.IsTweening()));
        Assert.Equal(["小升级"], Heard);
    }

    [Fact]
    public void The_smoke_screen_waits_unseen_and_covers_a_place_without_catching_fingers()
    {
        var smoke = StageOn(item => item.Scaled(2).Add<SmokeOcclude>()).Owner;
        Assert.Equal(0, smoke.Group.Alpha);

        SmokeOcclude.Instance.Show((3, 2), scaleValue: 0);

        AssertNear((3, 2), smoke.Position);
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

        Game.Drag((-400, 0), (-200, 0));
        Assert.Equal([1, 0], Alphas(row));
        Game.Drag((-200, 0), (0, 0));
        Assert.Equal([0, 1], Alphas(row));
    }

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
        Assert.Equal(Motes.Pink, sprite.Colour);
    }

    private static int Digit(ScoreboardItem reel) =>
        Maths.Round(reel.contentRect.LocalPosition.Y / reel.numHeight) % 10;
}
