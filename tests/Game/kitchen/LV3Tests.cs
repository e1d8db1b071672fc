/*
 * Plays the third kitchen: ingredients go into a bowl one by one, are kneaded, and two cakes are
 * then pressed with moulds. The mould tests start from ReachMoulds, press with Stamp and read the
 * result from the pair of shapes in Globe, where an empty string means a cake not yet pressed.
 * Unguided play accepts any mould on either cake and marks it right or wrong on the card; the
 * guide accepts only the ordered mould on the cake whose turn it is. Refusals, presses and cheers
 * are counted by their sounds.
 */
namespace SunnyLane.Tests;

/// <summary>The third kitchen: seasoning, kneading and moulding.</summary>
public sealed class LV3Tests : KitchenTest
{
    /// <summary>
    /// How long Stamp waits after letting go before the shapes are read.
    /// </summary>
    private const float PressTime = 1;

    private static LV3 Level => Scenes.Find<LV3>()!;
    private static SceneObject Card => Level.Owner["GameObject/dingdan"];
    /// <summary>
    /// True once at least one mould can be dragged, which may come later than the tray itself
    /// showing.
    /// </summary>
    private static bool MouldsAreOffered => Level.muju.AllBelow<DragImage_1>().Any(mould => mould.Enabled);
    private static (string, string) Shapes => (Globe.xingzhuang1, Globe.xingzhuang2);

    [Theory]
    [InlineData("niurou", "yangcong", 0, 1, false)]
    [InlineData("jirou", "huanggua", 2, 0, true)]
    [InlineData("xiarou", "yumi", 1, 2, false)]
    public void The_order_can_be_made_with_a_hint_at_each_step_and_after_each_false_start(
        string meat,
        string vegetable,
        int first,
        int second,
        bool guided
    )
    {
        Enter("lv3", guided: guided, foods: [meat, vegetable], mould1: first, mould2: second);
        var cook = Cook(meat);
        // Replaces the preference that Cook set, so the moulds follow the order; the meat's name
        // is left only in the name of the picture folder.
        cook.Prefers = KitchenTactic.AsOrdered;

        PlayWithFalseStarts(cook, pause: 3.5f);

        Assert.Equal((first, second), (Globe.xingzhuang_1, Globe.xingzhuang_2));
        Assert.True(Card["duihao/muju_1"].Active && Card["duihao/muju_2"].Active);
        // The bits of filling lie under the shape that was pressed, so the path is built from the
        // second cake's shape.
        Assert.Equal([meat, vegetable], Shown(Level.tudou1[Globe.xingzhuang2]["0/chushi"]));
        Assert.DoesNotContain(Level.wan["jiaoban"].Children, Reach.CanSee);
        Assert.Equal(1, JinDu.instance.jindu.FillAmount);
        Assert.Empty(Sounds.PlayingLoops);
        Assert.Equal(guided, Level.shou_xiayibu.Active);
        PlayThrough("lv4");
    }

    [Fact]
    public void An_ingredient_is_refused_until_the_one_before_it_has_left()
    {
        Enter("lv3");
        Game.Wait(1.5f);
        var refusals = CountPlays(Globe.cuowuSound);

        // Salt comes too early and is refused, the meat is accepted, and the potato is refused
        // because the meat has not yet left. That makes two refusals, with only the meat in the
        // bowl.
        Game.Drag(Level.drag_yan, Level.drop_wan);
        Game.Drag(Level.drag_rou, Level.drop_wan);
        Game.Drag(Level.drag_tudou, Level.drop_wan);
        Game.Wait(4);

        Assert.Equal(2, refusals());
        Assert.Equal(
            ["rouxian"],
            ((string[])["rouxian", "tudouni", "yan"]).Where(name => Reach.CanSee(Level.wan[name]))
        );
        Assert.True(Level.drag_tudou.Enabled);
        Assert.Empty(Sounds.PlayingLoops);
    }

    [Fact]
    public void The_cakes_can_be_pressed_in_either_order_and_pressed_again_with_one_cheer()
    {
        ReachMoulds(guided: false, first: 0, second: 1);
        var cheers = CountPlays(Globe.xiaochenggongSound);

        // The second cake is pressed first, with a shape that was not ordered: it gets a cross,
        // the first cake's shape stays empty, and the hands now point at the first cake.
        Stamp("hua", Level.tudou1);
        Assert.Equal(("", "hua"), Shapes);
        Assert.True(Card["cuowu/muju_2"].Active);
        Assert.All(Level.Owner["hints/muju_shou"].AllBelow<HintHand>(), hand => Assert.Same(Level.tudou0, hand.to));

        Stamp("yuan", Level.tudou0);
        // Pressing the second cake again replaces its shape and turns the cross into a tick. The
        // cheer must still have sounded only once.
        Stamp("xing", Level.tudou1);

        Assert.Equal(("yuan", "xing"), Shapes);
        Assert.Equal(["xing"], Shown(Level.tudou1));
        Assert.True(Card["duihao/muju_1"].Active && Card["duihao/muju_2"].Active);
        Assert.Equal(1, cheers());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_that_stays_down_does_not_stamp_the_other_cake(bool guided)
    {
        ReachMoulds(guided, first: 1, second: 1);

        Game.Down("drag_xing");
        Game.Move(Spot.World(Level.tudou0.Position));
        // Waits twice the usual time with the finger down, so the first press is over before the
        // finger reaches the second cake.
        Game.Wait(2 * PressTime);
        Game.Move(Spot.World(Level.tudou1.Position));
        Game.Up();
        Assert.Equal(("xing", ""), Shapes);

        Stamp("xing", Level.tudou1);
        Assert.Equal(("xing", "xing"), Shapes);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 1)]
    public void In_the_guide_only_the_ringed_mould_fits_and_only_its_own_cake(int first, int second)
    {
        ReachMoulds(guided: true, first, second);
        var (one, two) = (LV3.Shapes[first], LV3.Shapes[second]);

        AssertNear(Card["muju_1"].Position, Card["quan"].Position);
        // The first try uses a mould that was not ordered, the second the ordered mould on the
        // wrong cake. Neither may leave a shape.
        Stamp("yuan", Level.tudou0);
        Stamp(one, Level.tudou1);
        Assert.Equal(("", ""), Shapes);

        Stamp(one, Level.tudou0);
        AssertNear(Card["muju_2"].Position, Card["quan"].Position);
        // Counts from here, after the accepted press, so the two wrong tries that follow must add
        // no press sound at all.
        var presses = CountPlays(Globe.mojuluoxiaSound);
        Stamp("yuan", Level.tudou1);
        Stamp(two, Level.tudou0);
        Assert.Equal(0, presses());

        Stamp(two, Level.tudou1);
        Assert.Equal((one, two), Shapes);
        Assert.False(Card["quan"].Active || MouldsAreOffered);
    }

    [Fact]
    public void Left_to_itself_the_automatic_player_comes_round_to_every_mould_on_both_cakes()
    {
        Enter("lv3");
        var cook = Cook();
        List<(string First, string Second)> made = [];
        // One round for each shape, with a restart between. The shapes are read before the
        // restart, which clears them to two empty strings; over the rounds both cakes must get the
        // shapes in the order of LV3.Shapes.
        foreach (var _ in LV3.Shapes)
        {
            cook.PlayUntil(() => Reach.CanSee(Level.xiayibuBtn.Owner));
            made.Add(Shapes);
            Game.Tap("chongzhi");
            Game.Wait(1);
            var old = Level;
            Game.Tap("bj/yes");
            Game.WaitUntil(() => Scenes.Find<LV3>() is { } level && level != old);
            Assert.Equal(("", ""), Shapes);
        }

        Assert.Equal(LV3.Shapes, made.Select(cakes => cakes.First));
        Assert.Equal(LV3.Shapes, made.Select(cakes => cakes.Second));
    }

    private static IEnumerable<string> Shown(SceneObject holder) =>
        holder.Children.Where(child => child.Active).Select(child => child.Name);

    /// <summary>
    /// Starts listening at the call and gives a function that counts what has been heard since, so
    /// it must be called before the gesture under test.
    /// </summary>
    private static Func<int> CountPlays(string sound)
    {
        var heard = Listen();
        return () => heard.Count(sound.Equals);
    }

    [Fact]
    public void In_the_guide_a_mould_that_was_not_ordered_shakes_its_head_at_a_touch()
    {
        ReachMoulds(guided: true, first: 0, second: 0);
        var refusals = CountPlays(Globe.cuowuSound);

        Game.Tap("drag_xing");
        Game.Wait(0.3f);
        // Read in the middle of the shake; a second later the mould must be upright again.
        var turned = Level.muju["xing"].LocalAngle;
        Game.Wait(1);

        Assert.Equal(1, refusals());
        Assert.NotEqual(0, turned);
        Assert.Equal(0, Level.muju["xing"].LocalAngle);
    }

    /// <summary>
    /// Waits for the tray to show and then for a mould to become usable, since a drag made between
    /// the two would be too early.
    /// </summary>
    private void ReachMoulds(bool guided, int first, int second)
    {
        Enter("lv3", guided: guided, mould1: first, mould2: second);
        Cook().PlayUntil(() => Level.muju.Need<ViewItemDisplay>().isShowing);
        Game.WaitUntil(() => MouldsAreOffered);
    }

    /// <summary>
    /// Drags a mould to the middle of a cake and lets the press play out. It does not check that
    /// the mould was accepted, so it serves for refused tries too.
    /// </summary>
    private void Stamp(string shape, SceneObject cake)
    {
        Game.Drag("drag_" + shape, Spot.World(cake.Position));
        Game.Wait(PressTime);
    }
}
