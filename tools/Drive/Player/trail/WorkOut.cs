namespace SunnyLane.Drive;

/// <summary>Plays the gym's games as the child sees them: the handle up and down, the belt's button fast, the bottles that fly past, and the trampoline under the balloons.</summary>
public sealed class WorkOut : Tactic
{
    private const float Pull = 0.25f;
    private const int Linger = 20;
    private const int BeltTaps = 8;
    private const float LowEnergy = 0.7f;
    private const float Close = 0.4f;

    public override Urgency Urgency => Urgency.Guide;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (!TrailLevels.InLevel)
            yield break;
        foreach (
            var reps in Scenes.FindAll<Lv2RepetitionGame>().Where(game => game is { IsLive: true, isPlaying: true })
        )
        {
            if (Reach.CanTouch(reps.dragItem.Owner) && reps.dragItem.movePosArray is [var first, .., var last])
                yield return new($"pull {reps.Name}", game => Rep(game, reps, first, last));
        }
        foreach (
            var belt in Scenes.FindAll<Lv2ShuaiZhiJiGame>().Where(game => game is { IsLive: true, isPlaying: true })
        )
        {
            if (Reach.CanTouch(belt.btn.Owner))
                yield return new("shake the belt", game => Burst(game, belt.btn.Owner));
        }
        foreach (
            var lifting in Scenes
                .FindAll<Lv2JuZhongGame>()
                .Where(game => game is { IsLive: true, isPlaying: true, value: < LowEnergy })
        )
        {
            if (
                Reach
                    .Touchable<Lv2NengLiangPingCtrl>()
                    .FirstOrDefault(bottle => bottle.Owner.Parent != bottle.flyTarget) is
                { } bottle
            )
                yield return Tap(bottle.Owner);
        }
        foreach (var bouncing in Scenes.FindAll<TanTiaoGame>().Where(game => game is { IsLive: true, isPlaying: true }))
        {
            if (Chase(bouncing) is { } move)
                yield return move;
        }
    }

    /// <summary>Up to the far end and back, briskly, lingering at each end until the pose shows that it was reached.</summary>
    private static void Rep(Session game, Lv2RepetitionGame reps, SceneObject start, SceneObject end)
    {
        game.Down(reps.dragItem.Owner);
        foreach (var (goal, reached) in new[] { (end, true), (start, false) })
        {
            game.Move(Spot.World(goal.Position), Pull);
            for (var frame = 0; frame < Linger && reps.toLeft != reached; frame++)
                game.Move(Spot.World(goal.Position + (0, frame % 2 == 0 ? 0.1f : -0.1f)), 0);
        }
        game.Up();
    }

    private static void Burst(Session game, SceneObject button)
    {
        for (var tap = 0; tap < BeltTaps; tap++)
        {
            game.Tap(button);
            game.Wait(0.1f);
        }
    }

    /// <summary>Holds the side that brings the trampoline under the nearest balloon.</summary>
    private static PlayerMove? Chase(TanTiaoGame bouncing)
    {
        var x = bouncing.moveItemH.Position.X;
        var balloon = Scenes
            .FindAll<QiQiuItem>()
            .Where(item => item.IsLive && Reach.CanSee(item.Owner))
            .MinBy(item => Math.Abs(item.Owner.Position.X - x));
        if (balloon is null || Math.Abs(balloon.Owner.Position.X - x) < Close)
            return null;
        var side = balloon.Owner.Position.X < x ? bouncing.leftBtn : bouncing.rightBtn;
        var seconds = Math.Min(Math.Abs(balloon.Owner.Position.X - x) / bouncing.moveSpeed, 0.8f);
        return new($"hold {side.Name}", game =>
        {
            game.Down(side);
            game.Wait(seconds);
            game.Up();
        });
    }
}
