namespace SunnyLane.Game;

/// <summary>Drifts its object by a small offset and back, from wherever it is when played.</summary>
public sealed class Move_Animi : LoopAnim
{
    public float m_time = 1;
    public float movex = 5,
        movey = 5;

    /// <summary>The local position that it drifts from.</summary>
    public Vec m_trans;
    public bool isPlay;

    public void Play()
    {
        if (!Chain.IsRunning)
            m_trans = Owner.LocalPosition;
        Chain.Alternate(m_trans + (movex, movey), m_trans, end => Owner.MoveLocalTo(end, m_time));
    }

    public void End() => Chain.Stop();

    protected override void AutoPlay()
    {
        if (isPlay)
            Play();
    }
}
