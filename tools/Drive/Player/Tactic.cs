namespace SunnyLane.Drive;

/// <summary>
/// One kind of thing that the automatic player knows how to do; it finds all subclasses by itself. A tactic may read
/// the scene, but acts by the finger alone, on what a child could see and reach (see <see cref="Reach"/>). It must cope
/// with any state, since random input may have broken into its last move.
/// </summary>
public abstract class Tactic
{
    public abstract Urgency Urgency { get; }

    /// <summary>The moves of this kind that are open now. The player takes the one that it has played least.</summary>
    public abstract IEnumerable<PlayerMove> Moves(AutoPlayer player);

    /// <summary>A tap on the object whose path ends so, if it can be touched.</summary>
    protected static IEnumerable<PlayerMove> TapIfThere(string pathEnd) =>
        Reach.TryFind(pathEnd) is { } target && Reach.CanTouch(target) ? [Tap(target)] : [];

    protected static PlayerMove Tap(SceneObject target) =>
        new($"tap {target.Parent?.Name}/{target.Name}", game => game.Tap(target));
}
