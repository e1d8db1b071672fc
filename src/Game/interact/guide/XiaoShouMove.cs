namespace SunnyLane.Game;

/// <summary>"Little hand": a hint that slides from one point to another, again and again.</summary>
public sealed class XiaoShouMove : Finishable
{
    public SceneObject xiaoshou = null!;
    public SceneObject point0 = null!,
        point1 = null!;

    /// <summary>Seconds a slide.</summary>
    public float m_time = 1;
    public Tween? t;

    /// <summary>Moves its two points. The new end counts from its next enabling.</summary>
    public void Init(Vec vector, Vec vector1) => (point0.Position, point1.Position) = (vector, vector1);

    protected override void OnEnabled()
    {
        t?.Kill();
        SlideTo(point1.Position);
    }

    private void SlideTo(Vec end)
    {
        xiaoshou.Position = point0.Position;
        t = xiaoshou.MoveTo(end, m_time).Then(() => SlideTo(end));
    }
}
