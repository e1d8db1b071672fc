namespace SunnyLane.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IRunningState
{
    private readonly long readyAt;

    internal SceneLoad(string name, long readyAt) => (Name, this.readyAt) = (name, readyAt);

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
