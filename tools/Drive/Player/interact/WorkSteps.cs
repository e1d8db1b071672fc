namespace SunnyLane.Drive;

/// <summary>
/// Does what a chain of steps waits for, as a child finds it out. It presses a thing that steps are played on; if that
/// thing, or a hand, comes along with the finger, it takes it where the guide points, or where such a thing was taken
/// before, or else about the screen until something takes it from the finger. A thing that only waits for a tap gets
/// one. What neither came along nor changed is left alone for a while.
/// </summary>
public sealed class WorkSteps : Tactic
{
    /// <summary>How far a thing that follows the finger may lag behind it, in world units.</summary>
    private const float Slack = 0.3f;

    /// <summary>Long enough for a thing that was tapped to start changing.</summary>
    private const float Answer = 0.5f;

    private const int MostTaps = 3;

    /// <summary>How far a thing that waits for a tap may shake about, in world units, a needle's holder for one.</summary>
    private const float Trembling = 1.5f;

    private static readonly Vec Nudge = (0.15f, 0.15f);

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        var followers = Followers();
        return from thing in Pressable()
            where !Shunning.IsShunned(thing) && Reach.CanTouch(thing) && Shows(thing, followers)
            select new PlayerMove($"step {thing.Parent?.Name}/{thing.Name}", game => Play(game, thing));
    }

    /// <summary>Where a finger lands on it, it or a thing of a step is drawn: a bare touch area alone is not seen.</summary>
    private static bool Shows(SceneObject thing, List<SceneObject> followers) =>
        Reach.TouchPoint(thing) is { } point
        && (
            Drawn(thing) || followers.Exists(other => other != thing && Drawn(other) && other.WorldRect.Contains(point))
        );

    private static bool Drawn(SceneObject item) =>
        Reach.CanSee(item)
        && item.Subtree(includeInactive: false).Any(part => part.Get<Image>() is { Sprite: not null });

    /// <summary>The things that a finger plays steps on, whichever step of their chains is now.</summary>
    private static IEnumerable<SceneObject> Pressable() =>
        Scenes
            .FindAll<ClickOneTime>()
            .Select(step => step.This)
            .Concat(Scenes.FindAll<DragOneTime>().Select(step => step.This))
            .Concat(Scenes.FindAll<FollowMouse>().Select(step => step.This))
            .Distinct();

    /// <summary>The things that may come along with a finger: a step's own thing, or a hand that sweeps.</summary>
    private static List<SceneObject> Followers() =>
        [.. Pressable().Concat(Scenes.FindAll<SweepStep>().Select(step => step.This)).Distinct()];

    private static void Play(Session game, SceneObject thing)
    {
        var look = Sight.LookOf(thing);
        var followers = Followers();
        var before = followers.ToDictionary(item => item, item => item.Position);
        game.Down(thing);
        game.Step(2);
        var pressed = followers.ToDictionary(item => item, item => item.Position);
        game.Move(Spot.World(game.FingerPosition + Nudge), 0);
        game.Step();
        if (followers.Find(item => ComesAlong(game, item, before[item], pressed[item])) is { } follower)
        {
            if (
                game.Lead(
                    follower,
                    Scenes
                        .FindAll<FollowMouse>()
                        .FirstOrDefault(step => step.This == follower && step.Point is not null)
                        ?.Point
                )
            )
                Shunning.Forgive(thing);
            else
                Shunning.Shun(thing);
            return;
        }
        game.Up();
        game.Wait(Answer);
        // A tap step wants the finger lifted where it went down. A thin thing that trembles may slip from under the
        // finger before it is lifted, so it is tapped again while it stays where it was.
        for (
            var tap = 0;
            tap < MostTaps
                && thing.Exists()
                && Reach.CanTouch(thing)
                && thing.WorldRect.Centre.DistanceTo(look.Place) < Trembling;
            tap++
        )
        {
            game.Tap(thing);
            game.Wait(Answer);
        }
        // Still there after all that: not now, and left alone longer each time that it is so.
        if (thing.Exists() && Reach.CanSee(thing))
            Shunning.Shun(thing);
    }

    /// <summary>It went along with the nudge, or jumped to the finger when it went down.</summary>
    private static bool ComesAlong(Session game, SceneObject item, Vec before, Vec pressed) =>
        item.Exists()
        && Reach.CanSee(item)
        && (
            (item.Position - pressed - Nudge).Length < Nudge.Length / 3
            || item.Position.DistanceTo(before) > Slack && item.Position.DistanceTo(game.FingerPosition) < Slack
        );
}
