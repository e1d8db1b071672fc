namespace SunnyLane.Tests;

/// <summary>The gym of the level trail, which runs its games one at a time from a board.</summary>
public sealed class GymTests : GameTest
{
    [Fact]
    public void A_game_won_goes_back_to_the_board_and_a_game_lost_offers_a_restart()
    {
        Game.Start();
        Game.Load(SceneNames.Level2);
        var clock = Scenes.Find<Lv2ClockCtrl>()!;
        for (var speech = 0; speech < 5 && !Offers("start"); speech++)
        {
            Game.Tap("nextBtn");
            Game.Wait(1);
        }
        Press("start");
        Game.Wait(3);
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
        Assert.False(clock.Need<ViewItemDisplay>().isShowing);

        Press("board/station 4");
        Game.WaitUntil(() => Offers("belt/shake") && !Offers("board/station 1"), patience: 2);
        for (var tap = 0; tap < 200 && !Offers("board/station 1"); tap++)
        {
            if (Offers("belt/shake"))
                Game.Tap("belt/shake");
            Game.Wait(0.1f);
        }
        Assert.True(Offers("board/station 1"));
        Assert.True(Reach.CanSee(Reach.Find("station 4/tick")));
        Assert.False(Offers("way on/next"));
        Game.Wait(1);

        Press("board/station 1");
        Game.WaitUntil(() => !Offers("board/station 2"), patience: 2);
        Game.Wait(22);

        Assert.True(Offers("shiBaiView/chongzhi"));
        Assert.False(Offers("board/station 2"));
    }
}
