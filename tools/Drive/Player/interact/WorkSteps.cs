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

    /// <summary>A hint this far from the place it showed before points somewhere new.</summary>
    private const float Elsewhere = 1;

    private const int MostLegs = 8;
    private const float RubTime = 6;
    private const float SearchRows = 1.2f;

    /// <summary>Long enough for a thing that was tapped to start changing.</summary>
    private const float Answer = 0.5f;

    /// <summary>A hand pauses to pick goods up, and follows again after this.</summary>
    private const float Pause = 0.25f;

    private static readonly Vec Nudge = (0.15f, 0.15f);

    /// <summary>Where each thing was taken from the finger, by scene, as a child remembers the last time.</summary>
    private static readonly Dictionary<string, Vec> Learned = [];

    public override Urgency Urgency => Urgency.Work;

    /// <summary>A thing that shook off the finger is left alone longer each time, until it takes one.</summary>
    private const long FirstLeave = 150;

    private const long LongestLeave = 1800;

    private static readonly Dictionary<SceneObject, (int Times, long Until)> Shunned = [];

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        var followers = Followers();
        return from thing in Pressable()
            where !IsShunned(thing) && Reach.CanTouch(thing) && Shows(thing, followers)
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

    private static bool IsShunned(SceneObject thing) =>
        Shunned.TryGetValue(thing, out var left)
        && Clock.Frame < left.Until
        && left.Until - Clock.Frame <= LongestLeave;

    private static void Shun(SceneObject thing, bool longer)
    {
        foreach (var gone in Shunned.Keys.Where(other => !other.Exists()).ToList())
            Shunned.Remove(gone);
        var times =
            longer && Shunned.TryGetValue(thing, out var before) && Math.Abs(Clock.Frame - before.Until) < LongestLeave
                ? before.Times + 1
                : 1;
        Shunned[thing] = (times, Clock.Frame + Math.Min(FirstLeave << Math.Min(times - 1, 8), LongestLeave));
    }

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
            Shunned.Remove(thing);
            Lead(game, follower);
            return;
        }
        game.Up();
        game.Wait(Answer);
        // A tap step wants the finger lifted where it went down.
        if (thing.Exists() && Sight.LookOf(thing).IsLike(look, wholeLook: true) && Reach.CanTouch(thing))
        {
            game.Tap(thing);
            game.Wait(Answer);
        }
        // Still there after all that: not now. One that did not even stir is left alone longer each time.
        if (thing.Exists() && Reach.CanSee(thing))
            Shun(thing, longer: Sight.LookOf(thing).IsLike(look, wholeLook: true));
    }

    /// <summary>It went along with the nudge, or jumped to the finger when it went down.</summary>
    private static bool ComesAlong(Session game, SceneObject item, Vec before, Vec pressed) =>
        item.Exists()
        && Reach.CanSee(item)
        && (
            (item.Position - pressed - Nudge).Length < Nudge.Length / 3
            || item.Position.DistanceTo(before) > Slack && item.Position.DistanceTo(game.FingerPosition) < Slack
        );

    /// <summary>Takes a thing in hand from hint to hint, until it is taken from the finger.</summary>
    private static void Lead(Session game, SceneObject held)
    {
        var grip = held.Position - game.FingerPosition;
        var tip = Scenes
            .FindAll<FollowMouse>()
            .FirstOrDefault(step => step.This == held && step.Point is not null)
            ?.Point;
        var key = $"{Scenes.Current}/{held.Path}";
        List<Vec> tried = [];
        for (var leg = 0; leg < MostLegs && Holds(); leg++)
        {
            var goal =
                Hints.Watch(game) is { } hinted && !WasTried(hinted) ? hinted
                : Learned.TryGetValue(key, out var known) && !WasTried(known) ? known
                : (Vec?)null;
            if (goal is not { } place)
            {
                Search();
                continue;
            }
            tried.Add(place);
            var aimed = place - Aim();
            game.Move(Spot.World(aimed));
            game.Step(2);
            // Still in hand there: rubbed round until it is taken, or the guide shows somewhere else.
            game.Circle(
                aimed,
                until: () => !Holds() || Hints.Pointed() is { } next && next.DistanceTo(place) > Elsewhere,
                RubTime
            );
            if (!Holds())
                Learned[key] = place;
        }

        // From the finger to the point that must reach a place: the tool's tip, or the thing itself.
        Vec Aim() => (tip.OrNull() ?? held).Position - game.FingerPosition;

        bool WasTried(Vec place) => tried.Exists(other => other.DistanceTo(place) < Slack);

        bool Follows() =>
            held.Exists() && Reach.CanSee(held) && held.Position.DistanceTo(game.FingerPosition + grip) < Slack;

        // A hand that stops to pick goods up follows again after a moment.
        bool Holds()
        {
            if (Follows())
                return true;
            game.Wait(Pause);
            return Follows();
        }

        // Nothing points the way: about the whole screen, row by row, until a hint shows or the thing is taken.
        void Search()
        {
            var screen = Reach.ScreenBox;
            game.Shade(
                new Box(
                    screen.Left + SearchRows / 2,
                    screen.Bottom + SearchRows / 2,
                    screen.Width - SearchRows,
                    screen.Height - SearchRows
                ),
                SearchRows,
                () => !Follows() || Hints.Pointed() is { } shown && !WasTried(shown)
            );
            if (!Holds())
                Learned[key] = game.FingerPosition + Aim();
            else if (Hints.Pointed() is null)
                tried.Add(game.FingerPosition);
        }
    }
}
