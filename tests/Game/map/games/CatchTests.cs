/*
 * Plays the catching game by tapping falling prizes, and checks the score, the misses and the
 * lesson that nearly stops time early in the game. Open leads to the moment play begins, Falling
 * lists the prizes a touch can reach, and CatchOne waits for one and taps the lowest. The lesson
 * sets the shared Clock.TimeScale to 0.0001 until a prize is caught, so the tests of landing,
 * missing and winning catch one first to keep time running.
 */
namespace SunnyLane.Tests;

/// <summary>The catching game, played by tapping the prizes as they fall.</summary>
public sealed class CatchTests : GameTest
{
    private DropClickGame Open()
    {
        Game.Start();
        Game.Load(SceneNames.Catch);
        var game = Scenes.Find<DropClickGame>()!;
        Game.WaitUntil(() => game.isPlaying);
        return game;
    }

    private static List<DropClickItem> Falling(DropClickGame game) =>
        [.. game.clickItemParent.AllBelow<DropClickItem>().Where(item => Reach.CanTouch(item.Owner))];

    /// <summary>Taps the lowest prize that can be caught, when there is one.</summary>
    private void CatchOne(DropClickGame game)
    {
        Game.WaitUntil(() => Falling(game).Count > 0, patience: 5);
        Game.Tap(Falling(game).MinBy(item => item.Owner.Position.Y)!.Owner);
    }

    [Fact]
    public void Time_all_but_stops_two_seconds_in_with_a_hand_on_the_first_prize_until_one_is_caught()
    {
        var game = Open();
        Game.Wait(2.1f);
        var first = game.clickItemParent[0];
        // At 0.0001 of its pace the 3 s wait is 0.0003 s for the prizes, so the first barely moves
        // and no new one drops.
        var (place, dropped) = (first.Position, game.itemNum);
        Game.Wait(3);

        Assert.Equal((0.0001f, true, dropped), (Clock.TimeScale, game.guideWithTimeScale.Owner.Active, game.itemNum));
        AssertNear(place, first.Position, 0.01f);
        Game.Tap(first);
        Assert.Equal((1f, false, 1), (Clock.TimeScale, game.guideWithTimeScale.Owner.Active, game.score));
    }

    [Fact]
    public void The_lesson_waits_while_something_covers_the_prizes_so_that_nothing_stands_still_out_of_reach()
    {
        var game = Open();
        var cover = Reach.Find("again/mask").Need<Mask_Animi>();
        cover.Shield();
        // Three seconds run past the moment the lesson is due, and it holds off while covered. It
        // then comes within 0.6 s of the cover's hiding, so it is put off and not skipped.
        Game.Wait(3);
        Assert.Equal((1f, false), (Clock.TimeScale, game.guideWithTimeScale.Owner.Active));

        cover.Hide();
        Game.Wait(0.6f);
        Assert.Equal((0.0001f, true), (Clock.TimeScale, game.guideWithTimeScale.Owner.Active));
    }

    [Fact]
    public void The_camera_opened_during_the_lesson_lets_time_run_until_it_is_closed_and_the_lesson_comes_back()
    {
        var game = Open();
        Game.Wait(2.5f);
        Assert.Equal(0.0001f, Clock.TimeScale);

        Game.Tap("Display/setting");
        Game.Wait(0.5f);
        Game.Tap("Display/photo");
        Game.WaitUntil(() => Offers("ScreenShotPackage横屏/group_fade/body/close"), patience: 3);
        Assert.Equal((1f, false), (Clock.TimeScale, game.guideWithTimeScale.Owner.Active));

        Game.Tap("ScreenShotPackage横屏/group_fade/body/close");
        Game.WaitUntil(() => game.guideWithTimeScale.Owner.Active, patience: 3);
        Assert.Equal((0.0001f, true), (Clock.TimeScale, game.isTeaching));
        CatchOne(game);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_prize_that_has_landed_can_no_longer_be_caught()
    {
        var game = Open();
        CatchOne(game);
        Game.WaitUntil(() => game.failSocre == 1, patience: 6);
        // AllBelow also gives prizes that a touch cannot reach, unlike Falling, so the lowest here
        // is the one that has landed.
        var landed = game.clickItemParent.AllBelow<DropClickItem>().MinBy(item => item.Owner.Position.Y)!;

        Game.Tap(Spot.World(landed.Owner.Position));

        Assert.Equal(1, game.score);
    }

    [Fact]
    public void Misses_take_the_two_bubbles_in_turn_and_the_eighth_loses()
    {
        var game = Open();
        var losses = Count(game.failEvent);
        CatchOne(game);
        List<ViewItemDisplay> bubbles = [];
        for (var miss = 1; miss <= 7; miss++)
        {
            Game.WaitUntil(() => game.failSocre == miss, patience: 6);
            // Reads the bubble just after the miss, and takes duiHuaKuang for granted when
            // duiHuaKuang2 is not showing. Misses 1 and 3 use the second, 2 and 4 the first.
            bubbles.Add(game.duiHuaKuang2.isShowing ? game.duiHuaKuang2 : game.duiHuaKuang);
            Game.Wait(0.2f);
        }
        Assert.Equal(0, losses());
        Assert.Equal([game.duiHuaKuang2, game.duiHuaKuang, game.duiHuaKuang2, game.duiHuaKuang], bubbles.Take(4));

        Game.WaitUntil(() => game.failSocre == 8, patience: 6);
        Assert.Equal((1, false), (losses(), game.isPlaying));
        Game.WaitUntil(() => Offers("again/box/retry"), patience: 3);
    }

    [Fact]
    public void The_twelfth_catch_wins_at_once_and_the_bar_moves_two_seconds_after_each_catch()
    {
        var game = Open();
        var wins = Count(game.finEvent);
        CatchOne(game);
        Game.Wait(1.9f);
        // The bar lags behind the score: it is still empty 1.9 s after the catch and stands at
        // 1/12 by 2.3 s.
        Assert.Equal(0, game.progressBar.slider!.Value);
        Game.Wait(0.4f);
        Assert.Equal(1 / 12f, game.progressBar.slider!.Value, 0.001f);

        // Stops at eleven so that the win can be seen to come with the twelfth catch and not
        // sooner.
        while (game.score < 11)
            CatchOne(game);
        Assert.Equal(0, wins());
        CatchOne(game);

        Assert.Equal((1, false), (wins(), game.isPlaying));
        Assert.True(game.itemNum <= 21);
        Game.WaitUntil(() => Offers("way on/next"), patience: 5);
    }
}
