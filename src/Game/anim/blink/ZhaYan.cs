namespace SunnyLane.Game;

/// <summary>Blinks, by showing a picture of closed eyes for a moment.</summary>
public sealed class ZhaYan : LoopAnim
{
    private const float ShutTime = 0.1f;

    public SceneObject m_trans = null!;
    public float time = 2;
    public CallbackEvent finEvent = new();

    public void Finish() => finEvent.Raise();

    protected override void AutoPlay() =>
        Chain.Start(_ =>
        {
            m_trans.Active = true;
            m_trans.ScaleTo(1, ShutTime).Then(() => m_trans.Active = false);
            return Tweens.Timer(time, m_trans);
        });
}
