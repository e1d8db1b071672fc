namespace SunnyLane.Drive;

/// <summary>
/// Somewhere to put a finger: an object, the end of an object's path, or a pair of coordinates as scenes are laid out
/// (UI units from the middle of the screen, y up).
/// </summary>
public readonly struct Spot
{
    private readonly Func<Vec> locate;

    private Spot(Func<Vec> locate) => this.locate = locate;

    /// <summary>Where it is now, in world units.</summary>
    public Vec Position => locate();

    public static Spot World(Vec position) => new(() => position);

    public static implicit operator Spot(SceneObject target) =>
        new(() => Reach.TouchPoint(target) ?? target.WorldRect.Centre);

    public static implicit operator Spot(Component target) => target.Owner;

    public static implicit operator Spot(string pathEnd) => new(() => ((Spot)Reach.Find(pathEnd)).Position);

    public static implicit operator Spot((float X, float Y) place) =>
        new(() => Camera.ToWorld(Screen.Size / 2 + place));
}
