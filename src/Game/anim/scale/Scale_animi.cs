namespace SunnyLane.Game;

/// <summary>An endless breathing pulse, and optionally a flicker of the object's image.</summary>
public sealed class Scale_animi : Component
{
    private static readonly Colour Dimmed = Colour.White with { A = 0.5f };

    /// <summary>Seconds each way.</summary>
    public float m_time = 1;

    /// <summary>How far the scale dips.</summary>
    public float speeds;
    public bool iscolor;
    public bool isPlay;
    public Tween? t;

    public SceneObject m_trans => Owner;

    public void Play() => Pulse(m_trans.LocalScale - Vec.All(speeds), m_trans.LocalScale);

    public void End()
    {
        m_trans.KillTweens();
        m_trans.LocalScale = Vec.One;
    }

    protected override void OnStart()
    {
        if (iscolor)
            Flicker(Dimmed, Colour.White);
        if (isPlay)
            Play();
    }

    private void Pulse(Vec to, Vec back) => t = m_trans.ScaleTo(to, m_time).Then(() => Pulse(back, to));

    private void Flicker(Colour to, Colour back) => Need<Image>().TintTo(to, m_time).Then(() => Flicker(back, to));
}
