namespace SunnyLane.Game;

/// <summary>Swings its object between two sets of angles.</summary>
public sealed class UILoopRotateAnim : LoopAnim
{
    /// <summary>Seconds a swing; 0 draws each from the range.</summary>
    public float m_duration;
    public float durationMin = 0.5f,
        durationMax = 0.5f;
    public float delayMin,
        delayMax;
    public Vec angle1,
        angle2;
    public bool AutoStart = true;
    public Vec defLocalEulerAngles;

    private readonly TweenChain once = new();

    public void Play()
    {
        EnsureRest();
        once.Stop();
        Chain.Alternate(angle1, angle2, SwingTo);
    }

    /// <summary>There and back once. An endless swing goes on afterwards.</summary>
    public void PlayOneTime()
    {
        EnsureRest();
        once.Through([angle1, angle2], SwingTo);
    }

    public void Stop()
    {
        Chain.Stop();
        once.Stop();
    }

    public void ResetAngle()
    {
        EnsureRest();
        Owner.LocalAngles = defLocalEulerAngles;
    }

    protected override void RecordRest() => defLocalEulerAngles = Owner.LocalAngles;

    protected override void AutoPlay()
    {
        if (AutoStart)
            Play();
    }

    private Tween SwingTo(Vec angles) =>
        Owner
            .TurnLocalTo(angles, m_duration != 0 ? m_duration : Dice.Range(durationMin, durationMax))
            .After(Dice.Range(delayMin, delayMax));
}
