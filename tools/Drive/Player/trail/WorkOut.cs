using System.Runtime.CompilerServices;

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

    /// <summary>
    /// A bottle flies past about level with the lifter's head, rising or falling a little; one that was tapped drops
    /// to his hands in half a second. Falling faster than this share of the screen's height a second, it was tapped.
    /// </summary>
    private const float Dropping = 0.2f;

    /// <summary>Seconds within which two looks at a bottle tell how fast it moves now.</summary>
    private const double FreshLook = 0.4;

    /// <summary>The end of its rail that each knob is pulled to first, as its hand showed when first seen.</summary>
    private static readonly ConditionalWeakTable<SceneObject, StrongBox<Vec>> FarEnds = [];

    /// <summary>Where each bottle was when last looked at, and when, and whether it was ever seen dropping.</summary>
    private static readonly ConditionalWeakTable<
        SceneObject,
        StrongBox<(double Seconds, Vec Place, bool Sent)>
    > BottlesSeen = [];

    public override Urgency Urgency => Urgency.Guide;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (!TrailLevels.InLevel)
            yield break;
        foreach (var reps in Scenes.FindAll<Lv2RepetitionGame>())
        {
            var knob = reps.dragItem.Owner;
            if (Reach.CanTouch(knob) && Rail(knob) is var (bottom, top) && HandShows(bottom, top))
                yield return new($"pull {reps.Name}", game => Pull(game, reps, bottom, top));
        }
        foreach (var belt in Scenes.FindAll<Lv2ShuaiZhiJiGame>())
        {
            if (Reach.CanSee(belt.progressBar2?.Owner) && Reach.CanTouch(belt.btn.Owner))
                yield return new("shake the belt", game => Burst(game, belt.btn.Owner));
        }
        // Every bottle in sight is looked at each time, so that the next look tells how it moved since.
        var bottles = Reach.Touchable<Lv2NengLiangPingCtrl>().Select(bottle => (bottle, Sent: IsSent(bottle.Owner)));
        foreach (var (bottle, _) in bottles.ToList().Where(seen => !seen.Sent).Take(1))
            yield return Tap(bottle.Owner);
        foreach (var bouncing in Scenes.FindAll<TanTiaoGame>())
        {
            if (Chase(bouncing) is { } move)
                yield return move;
        }
    }

    /// <summary>The two ends of the rail that the knob lies on, as its picture shows them: along its longer side.</summary>
    private static (Vec, Vec)? Rail(SceneObject knob)
    {
        if (knob.Parent?.Children.FirstOrDefault(part => part.Name == "rail") is not { } rail || !Reach.CanSee(rail))
            return null;
        var box = rail.WorldRect;
        return box.Height >= box.Width
            ? (box.At((0.5f, 0)), box.At((0.5f, 1)))
            : (box.At((0, 0.5f)), box.At((1, 0.5f)));
    }

    /// <summary>A hand shows along the rail, so the exercise is on and asks for a stroke.</summary>
    private static bool HandShows(Vec one, Vec other) => Hints.Pointed(place => !Along(place, one, other)) is not null;

    private static bool Along(Vec place, Vec one, Vec other) =>
        place.DistanceTo(Vec.Lerp(one, other, 0.5f)) <= one.DistanceTo(other);

    /// <summary>
    /// The first time, follows the hand to learn which end the knob goes to first: the one it slides to, unless the
    /// raised pose shows, when it asks for the way back. Then a repetition, from end to end.
    /// </summary>
    private static void Pull(Session game, Lv2RepetitionGame reps, Vec one, Vec other)
    {
        if (!FarEnds.TryGetValue(reps.Owner, out var far))
        {
            if (Hints.Watch(game, place => !Along(place, one, other)) is not { } slid)
                return;
            var towards = slid.DistanceTo(one) < slid.DistanceTo(other) ? one : other;
            var away = towards == one ? other : one;
            far = new(IsRaised(reps) ? away : towards);
            FarEnds.AddOrUpdate(reps.Owner, far);
        }
        var end = far.Value;
        Rep(game, reps, end == one ? other : one, end);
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

    /// <summary>
    /// Watched from one look to the next: a bottle that drops fast is on its way to the lifter, and stays so while it
    /// slows down to land in his hands.
    /// </summary>
    private static bool IsSent(SceneObject bottle)
    {
        var (now, place) = (Clock.Now, bottle.WorldRect.Centre);
        var seen = BottlesSeen.GetOrCreateValue(bottle);
        var (then, before, sent) = seen.Value;
        var fresh = then > 0 && now > then && now - then <= FreshLook;
        var speed = fresh ? (before.Y - place.Y) / (float)(now - then) : 0;
        sent |= speed > Dropping * Reach.ScreenBox.Height;
        seen.Value = (now, place, sent);
        return sent;
    }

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
