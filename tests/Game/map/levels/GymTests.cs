/*
 * Plays the gym scene through its board of stations and checks wins, losses and whether the games
 * can be won at a small child's pace. RunToTheBoard passes the dialogue, countdown and treadmill
 * first, because the board comes only after them; it returns the clock shared by the games. A test
 * then presses a station, waits until that game runs, plays it by touch and watches for the board
 * to come back. The board on offer again marks a win, while a loss shows a restart button.
 */
namespace SunnyLane.Tests;

/// <summary>The gym of the level trail, which runs its games one at a time from a board.</summary>
public sealed class GymTests : GameTest
{
    [Fact]
    public void A_game_won_goes_back_to_the_board_and_a_game_lost_offers_a_restart()
    {
        var clock = RunToTheBoard();
        Assert.False(clock.Need<ViewItemDisplay>().isShowing);

        Press("board/station 4");
        Game.WaitUntil(() => Offers("belt/shake") && !Offers("board/station 1"), patience: 2);
        // The button is tapped whenever it is on offer, until the board returns; the limit of 200
        // rounds turns a game that never ends into a failed check below.
        for (var tap = 0; tap < 200 && !Offers("board/station 1"); tap++)
        {
            if (Offers("belt/shake"))
                Game.Tap("belt/shake");
            Game.Wait(0.1f);
        }
        Assert.True(Offers("board/station 1"));
        Assert.True(Reach.CanSee(Reach.Find("station 4/tick")));
        // One ticked station must not open the way out.
        Assert.False(Offers("way on/next"));
        Game.Wait(1);

        Press("board/station 1");
        Game.WaitUntil(() => !Offers("board/station 2"), patience: 2);
        // Nothing is done for 22 seconds, longer than the game's time, so it must be lost: the
        // restart comes, the board stays away and both curl pictures are hidden.
        Game.Wait(22);

        Assert.True(Offers("shiBaiView/chongzhi"));
        Assert.False(Offers("board/station 2"));
        Assert.False(Reach.CanSee(Reach.Find("curls up")) || Reach.CanSee(Reach.Find("curls down")));
    }

    [Fact]
    public void The_trampoline_moves_only_while_a_side_is_held_and_six_balloons_win_at_the_time_out()
    {
        RunToTheBoard();
        var playing = new List<double>();
        // Notes the time of each step on which the game runs, so that its true length can be read
        // from the first and last entries at the end.
        Game.Stepped += () =>
        {
            if (Scenes.Find<TanTiaoGame>() is { isPlaying: true })
                playing.Add(Game.Seconds);
        };
        Press("board/station 6");
        var game = Scenes.Find<TanTiaoGame>()!;
        Game.WaitUntil(() => game.isPlaying, patience: 2);
        var started = Game.Seconds;
        var carriage = game.moveItemH;

        Game.Down("trampoline/right");
        Game.Wait(0.5f);
        Game.Up();
        var stoppedAt = carriage.Position.X;
        // Half a second with no finger down must leave the carriage where it was, within 0.03.
        Game.Wait(0.5f);
        Assert.InRange(stoppedAt, 0.9f, 1.1f);
        Assert.Equal(stoppedAt, carriage.Position.X, 0.03f);
        Game.Down("trampoline/right");
        Game.Wait(3);
        Game.Up();
        // Three seconds of holding is more than the way needs, so the carriage must have stopped
        // at its right-hand limit.
        Assert.Equal(game.moveRightPos.Position.X, carriage.Position.X, 0.03f);

        // Under each balloon in turn, as a child chases them.
        while (game.score < game.scoreMax && Game.Seconds - started < 19)
        {
            var x = carriage.Position.X;
            var balloon = Scenes.FindAll<QiQiuItem>().MinBy(item => Math.Abs(item.Owner.Position.X - x));
            // With no balloon, or one less than 0.3 away, the carriage waits for it to come down.
            // Otherwise the side is held for the distance divided by the speed: at a speed of 2, a
            // balloon 1 away takes half a second.
            if (balloon is null || Math.Abs(balloon.Owner.Position.X - x) < 0.3f)
            {
                Game.Wait(0.25f);
                continue;
            }
            Game.Down(balloon.Owner.Position.X < x ? "trampoline/left" : "trampoline/right");
            Game.Wait(Math.Abs(balloon.Owner.Position.X - x) / game.moveSpeed);
            Game.Up();
        }
        Assert.Equal(game.scoreMax, game.score);
        // The score is full, yet the board is not back: the game runs on to its time limit of 20
        // seconds, which the noted times confirm.
        Assert.False(Offers("board/station 1"));

        Game.WaitUntil(() => Offers("board/station 1"), patience: 25);
        Assert.InRange(playing[^1] - playing[0], 19.9, 20.1);
        Assert.True(Reach.CanSee(Reach.Find("station 6/tick")));
    }

    [Fact]
    public void A_small_childs_strokes_once_a_second_over_three_quarters_of_the_rail_win_an_exercise()
    {
        RunToTheBoard();
        Press("board/station 1");
        var curls = Scenes.Find<Lv2BiLiXunLianGame>()!;
        Game.WaitUntil(() => curls.isPlaying, patience: 2);
        var (bottom, top) = (Reach.Find("curls/bottom").Position, Reach.Find("curls/top").Position);
        // Wandering off the rail as it goes, as a small hand does.
        var (high, low) = (Vec.Lerp(bottom, top, 0.75f) + (1.2f, 0), Vec.Lerp(bottom, top, 0.1f) - (0.8f, 0));

        // A stroke up and down takes 0.9 seconds, so 18 of them last a little over 16, and the
        // loop ends early once the game is won.
        for (var rep = 0; rep < 18 && curls.isPlaying; rep++)
        {
            Game.Down("curls/handle");
            Game.Move(Spot.World(high), 0.45f);
            Game.Move(Spot.World(low), 0.45f);
            Game.Up();
        }

        Assert.Equal(curls.scoreMax, curls.score);
        Game.WaitUntil(() => Offers("board/station 2"), patience: 3);
    }

    [Fact]
    public void A_small_childs_three_taps_a_second_win_the_belt()
    {
        RunToTheBoard();
        Press("board/station 4");
        Game.WaitUntil(() => Offers("belt/shake"), patience: 2);

        var until = Game.Seconds + 21;
        while (Offers("belt/shake") && Game.Seconds < until)
        {
            Game.Tap("belt/shake");
            // Leaves 4/60 of a second for the tap itself, so that a round takes a third of a
            // second.
            Game.Wait(1 / 3f - 4 / 60f);
        }

        Game.WaitUntil(() => Offers("board/station 1"), patience: 3);
        Assert.True(Reach.CanSee(Reach.Find("station 4/tick")));
    }

    /// <summary>Through the story and the treadmill, to the board of the other games.</summary>
    private Lv2ClockCtrl RunToTheBoard()
    {
        Game.Start();
        Game.Load(SceneNames.Level2);
        for (var speech = 0; speech < 5 && !Offers("start"); speech++)
        {
            Game.Tap("nextBtn");
            Game.Wait(1);
        }
        Press("start");
        // Lets the countdown run out before the treadmill is tapped.
        Game.Wait(3);
        // Left and right are tapped in turn, 16 taps in all, which is enough to finish the
        // treadmill and bring up the board.
        for (var step = 0; step < 8; step++)
        {
            Game.Tap("treadmill/left");
            Game.Wait(0.2f);
            Game.Tap("treadmill/right");
            Game.Wait(0.2f);
        }
        Game.WaitUntil(() => Offers("board/station 4"), patience: 3);
        // The board takes no taps while it springs up.
        Game.Wait(1);
        return Scenes.Find<Lv2ClockCtrl>()!;
    }
}
