namespace SunnyLane.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IRunningState
{
    private readonly long readyAt;

    internal SceneLoad(string name, long readyAt, bool maySpread) =>
        (Name, this.readyAt, MaySpread) = (name, readyAt, maySpread);

    /// <summary>Whether a loading screen covers it, so that it may arrive over several frames.</summary>
    internal bool MaySpread { get; }

    public string Name { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    /// <summary>0.9 when only the activation is left, and 1 after it.</summary>
    public float Progress =>
        IsDone ? 1
        : IsReady ? 0.9f
        : 0;

    internal bool IsReady => Clock.Frame >= readyAt;
}
