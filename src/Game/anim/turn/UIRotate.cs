/*
 * Keeps one looping, relative turn running on its object and replaces it on each restart.
 */
namespace SunnyLane.Game;

/// <summary>Spins its object steadily.</summary>
public sealed class UIRotate : LoopAnim
{
    /// <summary>It turns <see cref="offsetZ"/> degrees clockwise in this many seconds.</summary>
    public float m_duration = 0.1f;
    public float offsetZ = 30;
    public bool AutoStart = true;

    public void PlayAnim()
    {
        // Without this, each restart would stack another turn on the one still running.
        Stop();
        Owner.LocalAngles = (0, 0, Owner.LocalAngle);
        // Each loop starts where the last ended, so 30 degrees per 0.1 seconds makes 300 a second.
        Owner.TurnLocalTo(-offsetZ, m_duration, TurnMode.By).Linear().Looped(kind: LoopKind.Incremental);
    }

    public void SetSpeedAndRestart(float offsetZ)
    {
        this.offsetZ = offsetZ;
        PlayAnim();
    }

    public void Stop() => Owner.KillTweens();

    protected override void AutoPlay()
    {
        if (AutoStart)
            PlayAnim();
    }
}
