namespace SunnyLane.Engine;

/// <summary>One touch, or the mouse while its button is down. Pointer handlers are handed the finger concerned.</summary>
public sealed class Finger : IRunningState
{
    private const float RestingSeconds = 1.5f;
    private const float RestingWobble = 40;

    private readonly List<Vec> arriving = [];
    private readonly double landedAt = Clock.RealNow;
    private bool hasTravelled;

    internal Finger(long id, Vec position)
    {
        Id = id;
        Position = PressPosition = LastPosition = position;
    }

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vec Position { get; private set; }
    public Vec WorldPosition => Camera.ToWorld(Position);
    public Vec PressPosition { get; }

    /// <summary>The object that is being dragged, if any.</summary>
    public SceneObject? Dragged => IsDragging ? DragTarget : null;

    /// <summary>The topmost touchable object under it.</summary>
    public SceneObject? Over => Hovered.Count > 0 ? Hovered[0] : null;

    /// <summary>It carries something that follows it, so what it pressed no longer drags and it clicks nothing.</summary>
    public bool IsCarrying { get; private set; }

    internal long Id { get; }
    internal FingerPhase Phase { get; private set; }
    internal Vec LastPosition { get; private set; }
    internal bool IsLifting { get; set; }

    /// <summary>Lifted by the system rather than the player, so it clicks nothing.</summary>
    internal bool IsCancelled { get; set; }

    /// <summary>It has lain where it landed for so long that it is most likely a palm, or a thumb that holds the screen.</summary>
    internal bool IsResting => !hasTravelled && Clock.RealNow - landedAt > RestingSeconds;

    /// <summary>
    /// It has lain still since an earlier frame and holds nothing: a hand steadying itself on the screen. Whatever the
    /// next finger picks up must follow that finger, not this one.
    /// </summary>
    internal bool IsIdle =>
        Phase == FingerPhase.Held && !hasTravelled && PressTarget is null && !IsDragging && !IsCarrying;

    /// <summary>The points that it passed through in this frame.</summary>
    internal List<Vec> Path { get; } = [];
    internal List<SceneObject> Hovered { get; } = [];
    internal SceneObject? PressTarget { get; set; }
    internal SceneObject? DragTarget { get; set; }
    internal bool IsDragging { get; set; }

    /// <summary>
    /// From now on it carries an item: the list or page that it began to drag stops where it is, and no drag starts.
    /// An item in a list would otherwise scroll the list under itself.
    /// </summary>
    public void Carry()
    {
        if (IsCarrying)
            return;
        IsCarrying = true;
        PointerEvents.EndDrag(this);
        DragTarget = null;
    }

    internal void Cancel() => IsCancelled = IsLifting = true;

    internal void MoveTo(Vec position)
    {
        hasTravelled |= position.DistanceTo(PressPosition) > RestingWobble;
        if (position != (arriving.Count > 0 ? arriving[^1] : Position))
            arriving.Add(position);
    }

    /// <summary>Pressing, moving and lifting each get a frame of their own, however fast they came.</summary>
    internal void Step()
    {
        LastPosition = Position;
        Path.Clear();
        if (Phase == FingerPhase.Waiting)
        {
            Phase = FingerPhase.Pressed;
            return;
        }
        Phase = IsLifting && arriving.Count == 0 ? FingerPhase.Released : FingerPhase.Held;
        Path.AddRange(arriving);
        arriving.Clear();
        if (Path.Count > 0)
            Position = Path[^1];
    }
}

/// <summary>Where a finger stands in its touch, this frame.</summary>
internal enum FingerPhase
{
    Waiting,
    Pressed,
    Held,
    Released,
}
