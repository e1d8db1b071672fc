namespace SunnyLane.Drive;

/// <summary>
/// Plays the gym's games at a small child's pace, by what shows: the knob up and down its rail as the hand slides, the
/// belt's button about three times a second while its meter shows, every bottle that flies past, and the trampoline
/// held towards the nearest balloon until it is under it.
/// </summary>
public sealed class WorkOut : Tactic
{
    /// <summary>A stroke takes this long, and goes this share of the rail's length from the end it leaves.</summary>
    private const float Stroke = 0.45f;
    private const float StrokeShare = 0.8f;
    private const int Linger = 20;

    private const int BeltTaps = 8;
    private const float BetweenTaps = 0.22f;

    /// <summary>How near the balloon the trampoline must be, and the longest hold, in world units and seconds.</summary>
    private const float Close = 0.4f;
    private const float LongestHold = 1.2f;

    public override Urgency Urgency => Urgency.Guide;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (!TrailLevels.InLevel)
            yield break;
        foreach (var reps in Scenes.FindAll<Lv2RepetitionGame>())
        {
            var handAsks = Reach.CanSee(reps.dragItemGuide1) || Reach.CanSee(reps.dragItemGuide2);
            if (
                handAsks
                && Reach.CanTouch(reps.dragItem.Owner)
                && reps.dragItem.movePosArray is [var first, .., var last]
            )
                yield return new($"pull {reps.Name}", game => Rep(game, reps, first.Position, last.Position));
        }
        foreach (var belt in Scenes.FindAll<Lv2ShuaiZhiJiGame>())
        {
            if (Reach.CanSee(belt.progressBar2?.Owner) && Reach.CanTouch(belt.btn.Owner))
                yield return new("shake the belt", game => Burst(game, belt.btn.Owner));
        }
        foreach (
            var bottle in Reach
                .Touchable<Lv2NengLiangPingCtrl>()
                .Where(bottle => bottle.Owner.Parent != bottle.flyTarget)
                .Take(1)
        )
            yield return Tap(bottle.Owner);
        foreach (var bouncing in Scenes.FindAll<TanTiaoGame>())
        {
            if (Chase(bouncing) is { } move)
                yield return move;
        }
    }

    /// <summary>Most of the way up and back, lingering at each end until the pose shows that it counted.</summary>
    private static void Rep(Session game, Lv2RepetitionGame reps, Vec start, Vec end)
    {
        game.Down(reps.dragItem.Owner);
        foreach (
            var (goal, raised) in new[]
            {
                (Vec.Lerp(start, end, StrokeShare), true),
                (Vec.Lerp(end, start, StrokeShare), false),
            }
        )
        {
            game.Move(Spot.World(goal), Stroke);
            for (var frame = 0; frame < Linger && IsRaised(reps) != raised; frame++)
                game.Move(Spot.World(goal + (0, frame % 2 == 0 ? 0.1f : -0.1f)), 0);
        }
        game.Up();
    }

    private static bool IsRaised(Lv2RepetitionGame reps) => Reach.CanSee(reps.display1);

    private static void Burst(Session game, SceneObject button)
    {
        for (var tap = 0; tap < BeltTaps; tap++)
        {
            game.Tap(button);
            game.Wait(BetweenTaps);
        }
    }

    /// <summary>Holds the side towards the nearest balloon, and lets go once the trampoline is under it.</summary>
    private static PlayerMove? Chase(TanTiaoGame bouncing)
    {
        if (!Reach.CanTouch(bouncing.leftBtn) || !Reach.CanTouch(bouncing.rightBtn))
            return null;
        var carriage = bouncing.moveItemH;
        var balloon = Scenes
            .FindAll<QiQiuItem>()
            .Where(item => Reach.CanSee(item.displayParent))
            .MinBy(item => Math.Abs(item.Owner.Position.X - carriage.Position.X));
        if (balloon is null || Math.Abs(balloon.Owner.Position.X - carriage.Position.X) < Close)
            return null;
        var toLeft = balloon.Owner.Position.X < carriage.Position.X;
        var side = toLeft ? bouncing.leftBtn : bouncing.rightBtn;
        return new($"hold {side.Name}", game =>
        {
            game.Down(side);
            var until = game.Seconds + LongestHold;
            while (
                game.Seconds < until
                && balloon.Owner.Exists()
                && (balloon.Owner.Position.X < carriage.Position.X) == toLeft
                && Math.Abs(balloon.Owner.Position.X - carriage.Position.X) >= Close / 2
            )
                game.Wait(0.05f);
            game.Up();
        });
    }
}
