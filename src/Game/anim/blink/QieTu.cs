namespace SunnyLane.Game;

/// <summary>"Switch picture": switches a picture on and off while it plays.</summary>
public sealed class QieTu : Component
{
    public SceneObject m_trans = null!;

    /// <summary>Seconds between switches, and since the last one.</summary>
    public float time = 1,
        times;
    public bool IsPlay;

    public void Play() => IsPlay = true;

    public void End() => IsPlay = false;

    protected override void OnFrame()
    {
        if (IsPlay && (times += Clock.Delta) >= time)
            (times, m_trans.Active) = (0, !m_trans.ActiveInTree);
    }
}
