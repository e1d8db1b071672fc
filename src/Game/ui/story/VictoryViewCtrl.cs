namespace SunnyLane.Game;

/// <summary>Notes a victory in the log, for a scene without a panel.</summary>
public sealed class VictoryViewCtrl : Component
{
    public static VictoryViewCtrl? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void Show() => Log.Trace("Victory");

    protected override void OnWake() => Instance = this;
}
