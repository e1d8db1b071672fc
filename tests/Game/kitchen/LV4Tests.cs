/*
 * Plays the fourth kitchen, in which two cakes are coated, fried and lifted out with chopsticks.
 * The names of the cake pictures carry both shape and look, such as yuan-raw or xing-golden, so
 * CakesUnder tells which cake is where and how far it has come. A needle moves along a bar while a
 * cake fries, and lifting it too late gives a burnt cake and another try. The frying tests begin
 * with StartFrying and the tests of order use ExpectRefusal; several finish by playing on to lv5,
 * to show that the kitchen was not left stuck.
 */
namespace SunnyLane.Tests;

/// <summary>The fourth kitchen: coating and frying.</summary>
public sealed class LV4Tests : KitchenTest
{
    private static LV4 Level => Scenes.Find<LV4>()!;
    /// <summary>
    /// Where the needle stands along the frying bar, in the bar's own coordinates; it grows as the
    /// cake fries.
    /// </summary>
    private static float Needle => Level.jdt_jiantou.LocalPosition.X;

    /// <summary>The cakes that can be seen, by the names of their pictures. A look that is covered counts too.</summary>
    private static string[] CakesUnder(SceneObject holder) =>
        [
            .. holder
                .AllBelow<Image>()
                .Where(image => Reach.CanSee(image.Owner) && image.Sprite is not null)
                .Select(image => image.Sprite!.Name)
                .Where(name => DishBuilder.Shapes.Any(name.StartsWith)),
        ];

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, false)]
    public void Each_cake_keeps_its_shape_through_every_look(int first, int second, bool guided)
    {
        Enter("lv4", guided: guided, mould1: first, mould2: second);
        var cook = Cook();
        // Both cakes go through the same slots, so the same checks run twice with only the shape
        // changed. With moulds 0 and 1 that is yuan and then xing; the row with 1 and 1 has the
        // same shape twice.
        foreach (var shape in (string[])[DishBuilder.Shapes[first], DishBuilder.Shapes[second]])
        {
            cook.PlayUntil(() => Level.drag_0.go.Active);
            Assert.Equal([$"{shape}-raw"], CakesUnder(Level.drag_0.go));
            cook.PlayUntil(() => Level.drag_mianfen.IsLive);
            Assert.Equal([$"{shape}-floured"], CakesUnder(Level.drag_0.go));
            cook.PlayUntil(() => Level.drag_mianbaokang.IsLive);
            Assert.Equal([$"{shape}-crumbed"], CakesUnder(Level.drag_0.go));
            // The coated cake must sit in the middle of its holder, not where an earlier step left
            // it.
            AssertNear(default, Level.bing!.LocalPosition);
            cook.PlayUntil(() => Level.isJinDu);
            Assert.Equal([$"{shape}-crumbed"], CakesUnder(Level.chaoguo));
            // Dripping chopsticks alone are not enough, as a burnt cake is lifted in the same way;
            // the second condition waits for the good one.
            cook.PlayUntil(() => Level.kuaizi_go["滴油"].Active && !Level.isKaohu);
            Assert.Equal([$"{shape}-golden"], CakesUnder(Level.kuaizi_go));
            Assert.Empty(CakesUnder(Level.chaoguo));
        }

        cook.PlayUntil(() => Level.xiayibuBtn.Need<ViewItemDisplay>().isShowing);
        Assert.Equal(
            [$"{DishBuilder.Shapes[first]}-golden", $"{DishBuilder.Shapes[second]}-golden"],
            CakesUnder(Level.Owner)
        );
        Assert.Empty(Sounds.PlayingLoops);
        Assert.Equal(1, JinDu.instance.jindu.FillAmount);
        // The player lets a cake burn on purpose only once over both cakes, so the repeat fry is
        // covered without going on for ever.
        Assert.Single(cook.History, move => move.EndsWith(KitchenBurnsCake.Dawdle));
        PlayThrough("lv5");
    }

    [Fact]
    public void Every_step_shows_a_hand_and_shows_it_again_after_a_false_start()
    {
        Enter("lv4");
        PlayWithFalseStarts(Cook(), pause: 4.3f);
        PlayThrough("lv5");
    }

    [Fact]
    public void The_raw_cakes_show_the_filling_that_went_into_them()
    {
        Enter("lv4", foods: ["xiarou", "yumi"]);

        // Single also demands that a cake has exactly one active shape, and fails on none or
        // several.
        foreach (var cake in Level.tudoubing.Children.Select(holder => holder.Children.Single(shape => shape.Active)))
            Assert.Equal(
                ["xiarou", "yumi"],
                cake["0/chushi"].Children.Where(bits => bits.Active).Select(bits => bits.Name)
            );
    }

    [Theory]
    [InlineData(13, 0, false)]
    [InlineData(85, 0, false)]
    [InlineData(85, 1, true)]
    [InlineData(106, 3, true)]
    public void A_cake_is_burnt_if_the_needle_gets_past_the_green_before_the_chopsticks_reach_it(
        float takenAt,
        float heldFor,
        bool burnt
    )
    {
        StartFrying();
        Game.WaitUntil(() => Needle > takenAt);
        Game.Down(Level.drag_kuaizi);
        Game.Move(Spot.World(Game.FingerPosition + Vec.Up), 0.1f);
        // The chopsticks are held away from the pan while the needle goes on. Taken at 85 and used
        // at once the cake is golden; taken at 85 and held for one second more it is burnt, so
        // what counts is when they arrive, not when they are picked up.
        Game.Wait(heldFor);
        Game.Move(Level.drop, 0.2f);
        Game.Up();
        Game.WaitUntil(() => Level.kuaizi_go["滴油"].Active);

        // Covered looks are listed too, so the last picture, the one drawn on top, tells what the
        // cake looks like.
        Assert.Equal(burnt ? "yuan-burnt" : "yuan-golden", CakesUnder(Level.kuaizi_go)[^1]);
        Assert.Equal([Globe.dianciluSound], Sounds.PlayingLoops);
        Game.Wait(3);
        // After a burnt cake the pan is frying again; after a golden one the second cake can be
        // taken.
        Assert.Equal((burnt, !burnt), (Level.isJinDu, Level.drag_1.Enabled));
    }

    [Fact]
    public void The_golden_moment_keeps_its_time_and_cannot_be_missed_and_burning_is_a_joke()
    {
        StartFrying();
        var heard = Listen();
        var started = Game.Seconds;
        Game.WaitUntil(() => Level.isJinDu1);
        // Time, sound and glow are read together at the start of the golden moment, because the
        // glow must be gone again once the cake burns.
        var golden = (Game.Seconds - started, heard.Contains(Sfx.Ready), Level.jdt_guang.Active);
        Game.Wait(0.2f);
        // The hand gets a fifth of a second to appear, and is read before the wait for burning.
        var handShows = Reach.CanSee(Level.drag_kuaizi.shou_hide!.GetBelow<HintHand>()!.Owner);
        Game.WaitUntil(() => Level.isKaohu);

        Assert.Equal(2.62, golden.Item1, 0.05);
        Assert.True(golden is (_, true, true) && handShows);
        Assert.Equal("band-yuan", Level.jdt_sanse.Children.Single(band => band.Active).Need<Image>().Sprite!.Name);
        Assert.False(Level.jdt_guang.Active);
        // Burning has its own look but must not play the sound of failure.
        Assert.DoesNotContain(Sfx.Failure, heard);
    }

    [Fact]
    public void A_burnt_cake_is_replaced_as_often_as_it_takes()
    {
        StartFrying();
        // The place of the cake in the pan before any burning, to compare with each replacement.
        var inPan = Level.chaoguo["bing/youzhaqian"].Position;
        for (var burns = 0; burns < 3; burns++)
        {
            // Long enough for a cake left alone to burn in any round.
            Game.Wait(8);
            Assert.Equal("yuan-burnt", CakesUnder(Level.chaoguo)[^1]);
            Game.Drag(Level.drag_kuaizi, Level.drop);
            Game.WaitUntil(() => Level.isJinDu);
            Game.Wait(0.1f);

            // The replacement starts from crumbed with no burnt look left over, and the needle is
            // back within 10 units of its start.
            Assert.Equal(["yuan-crumbed"], CakesUnder(Level.chaoguo));
            AssertNear(inPan, Level.chaoguo["bing/youzhaqian"].Position);
            Assert.True(Sounds.IsPlaying(Globe.youzhaSound));
            Assert.InRange(Needle, LV4.NeedleStart, LV4.NeedleStart + 10);
        }
        PlayThrough("lv5");
    }

    [Fact]
    public void Nothing_can_be_used_before_its_turn()
    {
        Enter("lv4");
        Game.Wait(2);
        // Pressed before its turn, the switch must do nothing; pressed again once the stove is on,
        // it must not turn it off.
        PressSwitch();
        Assert.False(Level.isKai);
        ExpectRefusal(Level.drag_0, Level.drop_mainfen);

        Cook().PlayUntil(() => Level.drag_0.Enabled);
        ExpectRefusal(Level.drag_1, Level.drop_mainfen);
        PressSwitch();
        Assert.True(Sounds.IsPlaying(Globe.dianciluSound));

        Cook().PlayUntil(() => Level.isJinDu);
        // The chopsticks are refused while the cake is not ready, and the refusal must not stop
        // the frying.
        ExpectRefusal(Level.drag_kuaizi, Level.drop);
        Assert.True(Level.isJinDu);

        void PressSwitch()
        {
            Game.Down(Spot.World(Level.anniu.Position));
            Game.Up();
        }
    }

    [Fact]
    public void A_coated_cake_that_is_let_go_returns_to_its_bowl()
    {
        Enter("lv4");
        // The flour bowl comes before the crumbs, in the order of the coating, since the same cake
        // is carried from one to the other.
        foreach (
            var (slot, bowl) in new[]
            {
                (Level.drag_mianfen, Level.drop_mainfen),
                (Level.drag_mianbaokang, Level.drop_mianbaokang),
            }
        )
        {
            Cook().PlayUntil(() => slot.IsLive);
            // The tray of raw cakes is not a place for a coated cake, so this drag counts as a
            // miss.
            Game.Drag(slot, Level.tudoubing);

            Assert.True(slot.go.Active && slot.IsLive);
            AssertNear(bowl.Owner.Position, slot.go.Position);
        }
    }

    [Fact]
    public void Restarting_while_a_cake_fries_silences_the_stove_and_keeps_the_dish()
    {
        StartFrying();
        var abandoned = Level;
        Game.Tap("chongzhi");
        Game.Wait(1);
        Game.Tap("bj/yes");
        // The old level has to be gone and the loading screen too, or the cakes would be looked
        // for behind it.
        Game.WaitUntil(() => !abandoned.Exists() && !MySceneLoader.IsLoading, patience: 15);

        Assert.Empty(Sounds.PlayingLoops);
        // Both cakes are raw again, but still have the shapes from the order.
        Assert.Equal(["yuan-raw", "xing-raw"], CakesUnder(Level.Owner));
        PlayThrough("lv5");
    }

    /// <summary>
    /// Uses the standard order with moulds 0 and 1, which is why the tests that start here expect a
    /// yuan cake in the pan.
    /// </summary>
    private void StartFrying()
    {
        Enter("lv4");
        Cook().PlayUntil(() => Level.isJinDu);
    }

    /// <summary>
    /// Expects the refusal sound and a slot whose object is still hidden, meaning that nothing was
    /// picked up.
    /// </summary>
    private void ExpectRefusal(DragImage_1 slot, DropImage_1 zone)
    {
        // The player may have pressed it just now, and a thing that is still shaking its head does not answer again.
        Game.Wait(1.1f);
        var heard = Listen();
        Game.Drag(slot, zone);

        Assert.Contains(Globe.cuowuSound, heard);
        Assert.False(slot.go.Active);
    }
}
