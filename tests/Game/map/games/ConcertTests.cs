/*
 * Plays the thirty-second concert through taps on its start button and on thrown flowers, and
 * checks the clock, the bar, the two end panels, the dancers and the pool that flowers come from.
 * Open goes through the start and the countdown and returns once isPlay is true; Flying lists the
 * flowers a touch can still catch. Score runs from 0 to 1, and some tests set it or timego
 * directly to bring the end near.
 */
namespace SunnyLane.Tests;

/// <summary>The concert on the stage, played by tapping the start button and the flowers in flight.</summary>
public sealed class ConcertTests : GameTest
{
    /// <summary>
    /// One flower's share: 20 x 0.05 fills the bar, which ends at 1.
    /// </summary>
    private const float TwentiethOfTheBar = 0.05f;

    private YanChangHui Open()
    {
        Game.Start();
        Game.Load(SceneNames.Concert);
        var concert = YanChangHui.instance!;
        // The button can be seen before it is armed, and a tap in between just shakes it, so both
        // are waited for.
        Game.WaitUntil(() => Offers("kaishi") && concert.kaishi.Need<Button>().Enabled);
        Press("kaishi");
        Game.WaitUntil(() => concert.isPlay, patience: 5);
        return concert;
    }

    /// <summary>
    /// A flower drops out of the list once caught: its first child is switched off at the tap,
    /// while its second travels to the bar.
    /// </summary>
    private static List<SceneObject> Flying() =>
        [.. Scenes.Canvas.Children.Where(item => item.Name == "hua(Clone)" && item[0].Active && Reach.CanTouch(item))];

    private void CatchOne()
    {
        Game.WaitUntil(() => Flying().Count > 0, patience: 3);
        Game.Tap(Flying()[0]);
    }

    [Fact]
    public void The_clock_starts_at_thirty_and_the_game_ends_when_thirty_seconds_of_play_are_gone()
    {
        Game.Start();
        Game.Load(SceneNames.Concert);
        var concert = YanChangHui.instance!;
        Assert.Equal("30", concert.timetext.Value);
        Game.WaitUntil(() => Offers("kaishi") && concert.kaishi.Need<Button>().Enabled);
        Game.Tap("kaishi");
        Game.WaitUntil(() => concert.isPlay, patience: 5);

        // Time counts from isPlay, after the countdown: still on at 29.9 s, over at 30.1 s.
        Game.Wait(29.9f);
        Assert.True(concert.isPlay);
        Game.Wait(0.2f);
        Assert.Equal((false, "0"), (concert.isPlay, concert.timetext.Value));
        Assert.True(concert.shibai.isShowing && !concert.shengli.isShowing);
    }

    [Fact]
    public void The_twentieth_flower_fills_the_bar_and_wins_before_the_time_is_up()
    {
        var concert = Open();
        var filled = 0f;
        // Adds 0.05 nineteen times rather than writing 0.95, since float steps need not give the
        // same value and the last flower must still reach exactly 1.
        for (var i = 0; i < 19; i++)
            filled = Math.Clamp(filled + TwentiethOfTheBar, 0, 1);
        concert.Score = filled;

        CatchOne();
        Game.Wait(0.6f);

        Assert.Equal(1, concert.Score);
        Assert.True(concert.shengli.isShowing && concert.IsOver && concert.timego > 0);
    }

    [Fact]
    public void A_tap_on_the_start_button_before_it_is_armed_shakes_it_and_one_after_starts_the_countdown()
    {
        Game.Start();
        Game.Load(SceneNames.Concert);
        var concert = YanChangHui.instance!;
        var button = concert.kaishi.Owner;
        Game.WaitUntil(() => Offers("kaishi"));
        // Guards the test itself: were the button armed by now, the early tap would prove nothing.
        Assert.False(button.Need<Button>().Enabled, "The button was armed before the tap could come early.");
        var heard = Listen();
        var still = button.Position;

        Game.Tap(button);
        Game.Wait(0.1f);
        Assert.Contains(Globe.cuowuSound, heard);
        Assert.NotEqual(still, button.Position);
        Assert.False(concert.reday.Owner.Children.Any(picture => picture.Active), "The countdown began unarmed.");

        Game.WaitUntil(() => button.Need<Button>().Enabled);
        Game.Wait(0.5f);
        Press(button);
        Assert.True(concert.reday.Owner.Children.Any(picture => picture.Active), "The armed button did not start.");
    }

    [Fact]
    public void A_press_beside_a_flower_in_flight_still_catches_it()
    {
        var concert = Open();
        Game.WaitUntil(() => Flying().Count > 0, patience: 3);
        var flower = Flying()[0];

        Game.Tap(Spot.World(flower.Position.Flat + (1.5f, 0)));

        Assert.False(flower[0].Active);
        Game.Wait(0.6f);
        Assert.Equal(TwentiethOfTheBar, concert.Score);
    }

    [Fact]
    public void Pressing_ok_again_while_the_restaurant_is_on_its_way_cheers_once()
    {
        var concert = Open();
        var heard = Listen();
        concert.Score = 0.95f;
        CatchOne();
        Game.WaitUntil(() => Offers("shengli/ok"), patience: 3);

        for (var i = 0; i < 3; i++)
            Game.Tap("shengli/ok");
        // Waits until the loader is idle, so a cheer from a later tap would still be heard and
        // counted.
        Game.WaitUntil(() => Scenes.Current == SceneNames.Restaurant && !MySceneLoader.IsBusy, patience: 10);

        Assert.Single(heard, name => name == Globe.tongguanSound);
    }

    [Fact]
    public void A_flower_caught_just_before_the_end_fills_the_bar_but_the_lost_game_stays_lost()
    {
        var concert = Open();
        concert.Score = 0.95f;
        Game.WaitUntil(() => Flying().Count > 0, patience: 3);
        // The caught flower needs longer than the 0.2 s left to reach the bar, so the loss comes
        // first and the score becomes 1 afterwards.
        concert.timego = 0.2f;
        Game.Tap(Flying()[0]);
        Game.Wait(0.8f);

        Assert.Equal(1, concert.Score);
        Assert.True(concert.shibai.isShowing, "The fail panel did not show.");
        Assert.False(concert.shengli.isShowing, "The late flower turned the loss into a win.");
    }

    [Fact]
    public void No_flower_is_thrown_in_the_frame_that_ends_the_game_nor_after()
    {
        // With both set to 0.5, the end of the game and the next throw fall due in the same frame,
        // and the end has to win.
        var concert = Open();
        (concert.timego, concert.time) = (0.5f, 0.5f);
        Game.Wait(0.6f);
        Game.Wait(2);

        Assert.False(concert.isPlay);
        Assert.Empty(SinglePool.instance!.lists);
        Assert.DoesNotContain(Scenes.Canvas.Children, item => item.Name == "hua(Clone)" && item.Active);
    }

    [Fact]
    public void A_caught_flower_goes_back_to_the_pool_once_whole_and_comes_out_again_unscaled_at_a_throw_point()
    {
        var concert = Open();
        var pool = SinglePool.instance!;
        // Counted before the catch, as the caught picture is a child of the bar until it is back
        // in its flower.
        var barParts = concert.jindu.ChildCount;
        Game.WaitUntil(() => Flying().Count > 0, patience: 3);
        var flower = Flying()[0];
        var caught = flower[1];
        Game.Tap(flower);
        Assert.Equal(concert.jindu, caught.Parent);
        Game.Wait(0.6f);

        Assert.Equal((barParts, caught, false), (concert.jindu.ChildCount, flower[1], flower.Active));
        // Once and no more: a flower waiting twice could be handed out to two throws.
        Assert.Single(pool.pool["hua(Clone)"], waiting => waiting == flower);
        Assert.DoesNotContain(flower, pool.lists);

        // Spoils the scale on purpose, so that Take has to restore it.
        flower.LocalScale = (0.5f, 0.5f, 1);
        var again = pool.Take("hua", concert.point[1], Scenes.Canvas)!;
        Assert.Equal((flower, Vec.One), (again, again.LocalScale));
        AssertNear(concert.point[1].Position, again.Position);
    }

    [Fact]
    public void A_singer_dances_the_eight_poses_two_seconds_each_and_goes_round_again_while_an_empty_list_does_nothing()
    {
        Game.Start();
        Game.Load(SceneNames.Concert);
        var bunny = Scenes.FindAll<TiaoWu_Animi>().First(singer => singer.ren1);
        List<int> shown = [];
        bunny.PlayAnimi();
        for (var step = 0; step < 10; step++)
        {
            // Pose 0 is the resting one and not part of the dance. Eight poses of 2 s make 16 s,
            // so the ninth look finds pose 1 again.
            shown.Add(bunny.anims.FindIndex(pose => pose.Owner.Active));
            Game.Wait(2);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 1, 2], shown);

        bunny.End();
        bunny.lists.Clear();
        bunny.PlayAnimi();
        Game.Wait(3);
        Assert.Equal(0, bunny.anims.FindIndex(pose => pose.Owner.Active));
    }
}
