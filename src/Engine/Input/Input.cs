namespace SunnyLane.Engine;

/// <summary>
/// The pointer and keys of this frame, for code that polls. "The pointer" is the first finger that went down, until it
/// lies idle under a new one (see <see cref="Finger.IsIdle"/>).
/// </summary>
public static class Input
{
    public const string BackKey = "Escape";

    internal static readonly List<Finger> Fingers = [];

    private static readonly List<string> arrivingKeys = [];
    private static readonly List<string> keys = [];
    private static Finger? primary;

    public static bool Pressed => primary?.Phase == FingerPhase.Pressed;
    public static bool Held => primary?.Phase is FingerPhase.Pressed or FingerPhase.Held;
    public static bool Released => primary?.Phase == FingerPhase.Released;

    /// <summary>Where the pointer is, or last was, in screen pixels from the bottom left.</summary>
    public static Vec Position { get; private set; }
    public static Vec WorldPosition => Camera.ToWorld(Position);

    public static int TouchCount { get; private set; }

    /// <summary>Where the fingers on the screen are, in screen pixels: a player's own hands, which it can see.</summary>
    public static IEnumerable<Vec> FingersOnScreen =>
        Fingers
            .Where(finger => !finger.IsLifting && finger.Phase != FingerPhase.Released)
            .Select(finger => finger.Position);

    /// <summary>Whether keys or fingers wait to be seen, or a finger is still down or just lifted.</summary>
    internal static bool HasPending => arrivingKeys.Count > 0 || keys.Count > 0 || Fingers.Count > 0;

    /// <summary>The pointer carries an item from now on, until it lifts: see <see cref="Finger.Carry"/>.</summary>
    public static void Carry() => primary?.Carry();

    /// <summary>Whether a key such as "Escape", "B" or "1" went down in this frame.</summary>
    public static bool KeyPressed(string name) => keys.Contains(name);

    /// <summary>Like <see cref="KeyPressed"/>, but nobody who asks later in the frame sees the key.</summary>
    public static bool TakeKey(string name) => keys.Remove(name);

    // The host reports what the devices do through these.

    public static void FingerDown(long id, Vec position)
    {
        FingerUp(id);
        // A resting palm would keep the pointer, and whatever it lies on, from the finger that is playing.
        foreach (var palm in Fingers.Where(finger => finger.IsResting && !finger.IsLifting))
            palm.Cancel();
        Fingers.Add(new Finger(id, position));
    }

    public static void FingerMove(long id, Vec position) => Touching(id)?.MoveTo(position);

    public static void FingerUp(long id) => Touching(id)?.IsLifting = true;

    /// <summary>Lifts every finger without a click, as when the window loses focus.</summary>
    public static void CancelFingers() => Fingers.ForEach(finger => finger.Cancel());

    public static void KeyDown(string name) => arrivingKeys.Add(name);

    internal static void Step()
    {
        keys.Clear();
        keys.AddRange(arrivingKeys);
        arrivingKeys.Clear();

        Fingers.RemoveAll(static finger => finger.Phase == FingerPhase.Released);
        if (Released)
            primary = null;
        TouchCount = 0;
        var earlierIsLifting = false;
        foreach (var finger in Fingers)
        {
            // A quick second tap waits until the first has been seen to end.
            if (finger.Phase != FingerPhase.Waiting || !earlierIsLifting)
                finger.Step();
            earlierIsLifting |= finger.IsLifting;
            if (finger.Phase == FingerPhase.Pressed && (primary is null || primary.IsIdle))
                primary = finger;
            if (finger.Phase is FingerPhase.Pressed or FingerPhase.Held)
                TouchCount++;
        }
        Position = primary?.Position ?? Position;
    }

    internal static void Reset()
    {
        Fingers.Clear();
        keys.Clear();
        arrivingKeys.Clear();
        (primary, Position, TouchCount) = (null, default, 0);
    }

    private static Finger? Touching(long id) => Fingers.Find(finger => finger.Id == id && !finger.IsLifting);
}
