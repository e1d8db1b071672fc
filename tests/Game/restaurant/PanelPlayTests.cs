/*
 * Plays through the restaurant's panels twice: once with AutoPlayer, once with random taps. The
 * class is its own ad host: the first test hands it to HostBridge, and a request for
 * ShowRewardVideo is then answered with RewardFinish after half a second. Both tests cook a dish
 * before they turn to the panels, and both judge the outcome by the coins and the decoration rows.
 */
namespace SunnyLane.Tests;

/// <summary>The panels in the hands of the automatic player.</summary>
public sealed class PanelPlayTests : PanelTest, IAdHost
{
    void IAdHost.Call(string method, string? text)
    {
        if (method == "ShowRewardVideo")
            MyVantrel.Run(0.5f, () => HostBridge.Answer("RewardFinish"));
    }

    [Fact]
    public void What_is_gained_in_the_panels_after_the_first_dish_survives_a_restart()
    {
        Relaunch();
        Cook();
        HostBridge.Host = this;
        HostBridge.Answer("RewardSuccess");

        var player = new AutoPlayer(Game);
        player.PlayUntil(() => Hub.book_index == 4 && Reach.CanTouch(Hub.renwuBtn.Owner), 180);
        // The coins are read before the relaunch, so the later comparison sets what was earned in
        // play against what the save brought back.
        var coins = Coins;
        Relaunch();

        var inUse = Decorations.Rows.Where(row => Hub.Owner[0][row.type][row.name].Active).ToList();
        Assert.Contains(inUse, row => row.buy > 0);
        Assert.Contains(inUse, row => row.buy == Decorations.ByVideo);
        Assert.Equal((coins, 1, TaskState.Collected), (Coins, SignIn.GetSignNum(), Goals.StateOf(0)));
        Assert.Single(Showing(Hub.Owner["GameObject/jiangbei"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hammering_on_the_controls_never_leaves_the_room_covered(bool guided)
    {
        if (guided)
            Relaunch();
        else
            OpenAtLevel(3);
        Cook();
        Game.WaitUntil(() => Reach.CanTouch(Hub.chengjiuBtn.Owner), 60);

        // The fixed seed draws the same numbers on each run, so a failing series of taps can be
        // repeated.
        var random = new Random(7);
        Button[] openers = [Hub.chengjiuBtn, Hub.renwuBtn, Hub.zhuangxiuBtn, Hub.qiandaoBtn, Hub.dengjiBtn];
        SceneObject[] overlays = [Hub.tanchukuang, Hub.tip_zhuangshi, MissRewardView.Instance.Owner];
        for (var i = 0; i < 800; i++)
        {
            // The list is built anew on each pass, because the last tap may have opened or closed
            // a panel. When nothing can be touched, the pass only steps the game by 0 to 11.
            var controls = overlays
                .SelectMany(overlay => overlay.AllBelow<Button>())
                .Concat(openers)
                .Where(button => Reach.CanTouch(button.Owner))
                .ToList();
            if (controls.Count > 0)
                Game.Tap(controls[random.Next(controls.Count)]);
            Game.Step(random.Next(12));
        }

        // Whatever state the taps left behind, the player must still get through the first run and
        // reach the renwu button within 120.
        new AutoPlayer(Game).PlayUntil(() => !DiTu.FirstRun && Reach.CanTouch(Hub.renwuBtn.Owner), 120);
        Assert.True(Coins >= 0);
        Assert.All(Decorations.Rows.GroupBy(row => row.type), page =>
            Assert.Single(page, row => Decorations.OwnershipOf(row) == Ownership.InUse)
        );
    }
}
