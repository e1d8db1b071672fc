namespace SunnyLane.Drive;

/// <summary>Something that could be done with a finger just now. The name tells it from other moves across a whole run.</summary>
public sealed record Move(string Name, Action<Session> Play);

/// <summary>When several tactics offer moves, the earliest of these goes first.</summary>
public enum Urgency
{
    /// <summary>Something covers the game and must be dealt with: a dialog, a panel, an interlude.</summary>
    Overlay,

    /// <summary>A guide is pointing at something.</summary>
    Guide,

    /// <summary>Worth doing before moving on, such as collecting a reward. Offer it only until it is done.</summary>
    Errand,

    /// <summary>The step that the scene is waiting for.</summary>
    Work,

    /// <summary>Leaving for the next step or scene.</summary>
    Onward,
}

/// <summary>
/// One kind of thing that the automatic player knows how to do; it finds all subclasses by itself. A tactic may read
/// the scene, but acts by the finger alone, on what a child could see and reach (see <see cref="Reach"/>). It must cope
/// with any state, since random input may have broken into its last move.
/// </summary>
public abstract class Tactic
{
    public abstract Urgency Urgency { get; }

    /// <summary>The moves of this kind that are open now. The player takes the one that it has played least.</summary>
    public abstract IEnumerable<Move> Moves(AutoPlayer player);

    /// <summary>A tap on the object whose path ends so, if it can be touched.</summary>
    protected static IEnumerable<Move> TapIfThere(string pathEnd) =>
        Reach.TryFind(pathEnd) is { } target && Reach.CanTouch(target) ? [Tap(target)] : [];

    protected static Move Tap(SceneObject target) =>
        new($"tap {target.Parent?.Name}/{target.Name}", game => game.Tap(target));
}
