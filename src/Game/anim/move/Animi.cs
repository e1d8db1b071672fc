namespace SunnyLane.Game;

/// <summary>Bobs its object very gently, and may let it breathe too.</summary>
public sealed class Animi : LoopAnim
{
    private const float Lift = 5;
    private const float Dip = 0.02f;

    public float m_time = 1;
    public bool isScale;
    public bool isPlay;

    private readonly TweenChain pulse = new();

    public void Play()
    {
        isPlay = true;
        var (y, scale) = (Owner.LocalPosition.Y, Owner.LocalScale);
        if (!Chain.IsRunning)
            Chain.Alternate(y + Lift, y, end => Owner.MoveLocalYTo(end, m_time));
        if (isScale && !pulse.IsRunning)
            pulse.Alternate(scale - Vec.All(Dip), scale, end => Owner.ScaleTo(end, m_time));
    }

    /// <summary>Ends the breathing; the bob goes on.</summary>
    public void End()
    {
        pulse.Stop();
        Owner.LocalScale = Vec.One;
    }

    protected override void AutoPlay()
    {
        if (isPlay)
            Play();
    }
}
