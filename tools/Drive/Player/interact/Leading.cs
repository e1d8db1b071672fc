namespace SunnyLane.Drive;

/// <summary>
/// Takes what is in hand where the scene shows that it goes: where the guide points, or where it was taken before, or
/// else about the screen until something takes it from the finger.
/// </summary>
public static class Leading
{
    /// <summary>How far a thing that follows the finger may lag behind it, in world units.</summary>
    private const float Slack = 0.3f;

    /// <summary>A hint this far from the place it showed before points somewhere new.</summary>
    private const float Elsewhere = 1;

    private const int MostLegs = 8;
    private const float RubTime = 6;
    private const float SearchRows = 1.2f;

    /// <summary>A hand pauses to pick goods up, and follows again after this.</summary>
    private const float Pause = 0.25f;

    /// <summary>Where each thing was taken from the finger, by scene, as a child remembers the last time.</summary>
    private static readonly Dictionary<string, Vec> Learned = [];

    /// <summary>From hint to hint, until the thing is taken from the finger or is let go of by it.</summary>
    /// <param name="tip">The point of the thing that must reach a place, if it is not the thing itself: a tool's tip.</param>
    /// <returns>Whether anything came of it: the thing was taken, or the guide went on to point somewhere new.</returns>
    public static bool Lead(this Session game, SceneObject held, SceneObject? tip = null)
    {
        var cameOf = false;
        var grip = held.Position - game.FingerPosition;
        var key = $"{Scenes.Current}/{held.Path}";
        List<Vec> tried = [];
        for (var leg = 0; leg < MostLegs && Holds(); leg++)
        {
            var hinted = Hints.Watch(game, IsNothingNew);
            var goal =
                hinted is { } shown && !WasTried(shown) ? shown
                : Learned.TryGetValue(key, out var known) && !WasTried(known) ? known
                : (Vec?)null;
            if (goal is not { } place)
            {
                Search();
                continue;
            }
            cameOf |= tried.Count > 0 && goal == hinted;
            tried.Add(place);
            var aimed = place - Aim();
            game.Move(Spot.World(aimed));
            game.Step(2);
            // Still in hand there: rubbed round until it is taken, or the guide shows somewhere else.
            game.Circle(
                aimed,
                until: () => !Holds() || Hints.Pointed(other => other.DistanceTo(place) <= Elsewhere) is not null,
                RubTime
            );
            if (!Holds())
                (Learned[key], cameOf) = (place, true);
        }
        return cameOf;

        // From the finger to the point that must reach a place: the tool's tip, or the thing itself.
        Vec Aim() => (tip.OrNull() ?? held).Position - game.FingerPosition;

        bool WasTried(Vec place) => tried.Exists(other => other.DistanceTo(place) < Slack);

        // A hint at the thing itself, as a hand that slides from it starts, says nothing about where it goes.
        bool IsNothingNew(Vec place) => WasTried(place) || held.Exists() && place.DistanceTo(held.Position) < Elsewhere;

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
                () => !Follows() || Hints.Pointed(IsNothingNew) is not null
            );
            if (!Holds())
                (Learned[key], cameOf) = (game.FingerPosition + Aim(), true);
            else if (Hints.Pointed(IsNothingNew) is null)
                tried.Add(game.FingerPosition);
        }
    }
}
