/*
 * Plays the first kitchen through the automatic player and, where the exact stroke matters,
 * through finger moves made by hand. A test enters the kitchen with a known order, plays until
 * some state is reached, then checks the choices stored in Globe, the marks on the order card and
 * what can be seen. Cutting follows a track of segments that have to be passed in one stroke. Two
 * tests end by playing on to lv2, which shows that the way out still works.
 */
namespace SunnyLane.Tests;

/// <summary>The first kitchen: cutting, grinding and peeling.</summary>
public sealed class LV1Tests : KitchenTest
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the scene that is loaded now.
    /// </summary>
    private static LV1 Level => Scenes.Find<LV1>()!;
    private static SceneObject Card => Level.Owner["GameObject/dingdan"];

    [Theory]
    [InlineData("niurou", "yangcong", "duihao/rou", "duihao/shucai")]
    [InlineData("jirou", "huluobo", "cuowu/rou", "cuowu/shucai")]
    [InlineData("xiarou", "yumi", "cuowu/rou", "cuowu/shucai")]
    [InlineData("niurou", "huanggua", "duihao/rou", "cuowu/shucai")]
    public void Every_food_can_be_prepared_with_a_hint_at_each_step_and_after_each_false_start(
        string meat,
        string vegetable,
        string meatMark,
        string vegetableMark
    )
    {
        // The order stays beef and onion whatever the row cooks, so the row decides the marks:
        // chicken and carrot earn two crosses, beef and cucumber a tick and a cross.
        Enter("lv1", foods: ["niurou", "yangcong"]);
        PlayWithFalseStarts(Cook(meat, vegetable), pause: 3.5f);

        Assert.Equal((meat, vegetable), (Globe.rou, Globe.shucai));
        Assert.True(Card[meatMark].Active && Card[vegetableMark].Active);
        Assert.Equal(1, JinDu.instance.jindu.FillAmount);
        Assert.Empty(Sounds.PlayingLoops);
        Assert.DoesNotContain(Level.caibanshang.Children, food => food.Active);
        Assert.Equal(["tudou"], Level.darg_shucai.go.Children.Where(Reach.CanSee).Select(food => food.Name));
        PlayThrough("lv2");
    }

    [Fact]
    public void The_trays_offer_what_is_unlocked()
    {
        Enter("lv1", level: 2);

        Assert.Equal(
            ["niurou", "jirou", "yangcong", "huluobo"],
            Level.tiepan.Children.Concat(Level.panzi.Children).Where(food => food.Active).Select(food => food.Name)
        );
    }

    [Fact]
    public void The_guide_lets_only_the_ordered_foods_be_taken_and_rings_them_on_the_card()
    {
        Enter("lv1", guided: true, foods: ["jirou", "yumi"]);
        Game.Wait(2);
        // Chicken was ordered, so the beef must be refused and Globe.rou stays empty.
        Game.Drag("niurou/drag", Level.drop_caiban);
        Assert.Equal("", Globe.rou);
        ExpectRingOn("rou");

        // This player prefers the two foods that were not ordered; ending with chicken and corn
        // proves that the guide, not the player, decides.
        var cook = Cook("niurou", "yangcong");
        cook.PlayUntil(() => Globe.rou != "");
        Assert.False(Card["quan"].Active);
        cook.PlayUntil(() => Level.panzi_shou.Active);
        ExpectRingOn("shucai");

        PlayThrough("lv2", "niurou", "yangcong");
        Assert.Equal(("jirou", "yumi"), (Globe.rou, Globe.shucai));
    }

    [Fact]
    public void A_cut_that_is_let_go_half_way_starts_again_and_a_held_knife_makes_all_four()
    {
        Enter("lv1");
        var cook = Cook("niurou");
        cook.PlayUntil(() => Level.dao_drag!.Enabled);
        var track = Level.arrow_0;
        Game.Down(Level.dao_drag!);
        Game.Move(Spot.World(track.btns[0].Position));
        // Letting go at the fourth segment leaves the stroke unfinished, and the track must go
        // back to its faint look.
        Game.Move(Spot.World(track.btns[3].Position));
        Game.Up();
        Game.Wait(0.5f);
        Assert.Equal(KnifeHint.FaintCut, track.Owner.Group.Alpha);

        Game.Down(Level.dao_drag!);
        // Zero seconds makes the finger jump to the third segment from the end, so the ones
        // between are skipped and reaching the last must not finish the cut.
        Game.Move(Spot.World(track.btns[^3].Position), seconds: 0);
        Game.Move(Spot.World(track.btns[^1].Position));
        Game.Up();
        Assert.False(track.IsFinished);

        cook.PlayUntil(() => Level.darg_rou.IsLive);
        // A single cutting move in the history means that one hold of the knife was enough.
        Assert.Single(cook.History, move => move.Contains("cut"));
    }

    [Fact]
    public void A_waiting_knife_shows_its_cut_and_a_hand_drawing_it_and_after_a_stroke_the_next_cut()
    {
        Enter("lv1");
        Cook("niurou").PlayUntil(() => Level.dao_drag!.Enabled);
        Game.Wait(1);
        var hand = Level.dao_drag!.shou_hide!.GetBelow<HintHand>()!;
        // Taken before the stroke, because the same hand is pointed at the next track afterwards.
        var first = (Level.arrow_0.Owner.Group.Alpha, hand.via[0], hand.to);

        Game.Down(Level.dao_drag);
        foreach (var segment in Level.arrow_0.btns)
            Game.Move(Spot.World(segment.Position), seconds: 0.05f);
        Game.Up();
        Game.Wait(1);

        Assert.Equal((KnifeHint.FaintCut, Level.arrow_0.btns[0], Level.arrow_0.btns[^1]), first);
        Assert.Equal((KnifeHint.FaintCut, Level.arrow_1.btns[^1]), (Level.arrow_1.Owner.Group.Alpha, hand.to));
        Assert.True(Reach.CanSee(hand.Owner) && Reach.CanSee(hand.carried));
    }

    private static void ExpectRingOn(string slot)
    {
        Assert.True(Card["quan"].Active);
        AssertNear(Card[slot].Position, Card["quan"].Position);
    }
}
