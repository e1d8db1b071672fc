namespace SunnyLane.Drive;

/// <summary>
/// Somewhere to put a finger: an object, the end of an object's path, or a pair of coordinates as scenes are laid out
/// (UI units from the middle of the screen, y up).
/// </summary>
public readonly struct Spot
{
    [ThreadStatic]
    private static bool pressesOnlyWhatIsReached;

    private readonly Func<Vec> locate;
    private readonly SceneObject? target;

    private Spot(Func<Vec> locate, SceneObject? target = null) => (this.locate, this.target) = (locate, target);

    /// <summary>Where it is now, in world units. Of an object, the point at which a finger lands on it, or its middle.</summary>
    public Vec Position => locate();

    /// <summary>Where a finger goes down on it. The automatic player presses only what a finger can reach.</summary>
    public Vec PressPosition =>
        target is null || !pressesOnlyWhatIsReached
            ? Position
            : Reach.TouchPoint(target)
                ?? throw new OutOfReach($"{target.Path} is out of reach in \"{Scenes.Current}\".");

    public static Spot World(Vec position) => new(() => position);

    /// <summary>For the automatic player: until disposed, a press on what no finger can reach throws <see cref="OutOfReach"/>.</summary>
    public static IDisposable PressingOnlyWhatIsReached()
    {
        var before = pressesOnlyWhatIsReached;
        pressesOnlyWhatIsReached = true;
        return new Restore(() => pressesOnlyWhatIsReached = before);
    }

    // A test may still aim at where a covered or hidden thing is drawn, as a child hammering at it would.
    public static implicit operator Spot(SceneObject target) =>
        new(() => Reach.TouchPoint(target) ?? target.WorldRect.Centre, target);

    public static implicit operator Spot(Component target) => target.Owner;

    public static implicit operator Spot(string pathEnd) => new(() => ((Spot)Reach.Find(pathEnd)).Position);

    public static implicit operator Spot((float X, float Y) place) =>
        new(() => Camera.ToWorld(Screen.Size / 2 + place));

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}

/// <summary>The thing to press has gone out of a finger's reach since the move was chosen.</summary>
public sealed class OutOfReach(string message) : Exception(message);
