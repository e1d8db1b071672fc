namespace SunnyLane.Game;

/// <summary>An endless breathing pulse, and optionally a flicker of the object's image.</summary>
public sealed class Scale_animi : LoopAnim
{
    private static readonly Colour Dimmed = Colour.White with { A = 0.5f };

    /// <summary>Seconds each way.</summary>
    public float m_time = 1;

    /// <summary>How far the scale dips.</summary>
    public float speeds;
    public bool iscolor;
    public bool isPlay;

    private Vec fullScale;

    public Tween? t => tweener;
    public SceneObject m_trans => Owner;

    /// <summary>Pulses from the present scale, or from that of the pulse that it replaces.</summary>
    public void Play()
    {
        if (!Chain.IsRunning)
            fullScale = m_trans.LocalScale;
        Chain.Alternate(fullScale - Vec.All(speeds), fullScale, scale => m_trans.ScaleTo(scale, m_time));
    }

    public void End()
    {
        m_trans.KillTweens();
        m_trans.LocalScale = Vec.One;
    }

    protected override void AutoPlay()
    {
        if (iscolor)
            new TweenChain().Alternate(Dimmed, Colour.White, colour => Need<Image>().TintTo(colour, m_time));
        if (isPlay)
            Play();
    }
}
