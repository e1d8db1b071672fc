namespace SunnyLane.Game;

/// <summary>Notes a victory in the log, for a scene without a panel.</summary>
public sealed class VictoryViewCtrl : Component
{
    private static VictoryViewCtrl? current;

    public static VictoryViewCtrl? Instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    public void Show() => Log.Trace("Victory");

    protected override void OnWake() => Instance = this;
}
