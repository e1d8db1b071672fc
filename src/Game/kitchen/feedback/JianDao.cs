/*
 * Swings two blades in mirrored directions. Play_1 opens them and closes them after m_time, while
 * Play starts one endless loop for each blade. Each loop turn stores its tween, so that Finish can
 * kill the one that is running.
 */
namespace SunnyLane.Game;

/// <summary>Scissors that snip once, or keep snipping.</summary>
public sealed class JianDao : Finishable
{
    public SceneObject jiandao0 = null!;
    public SceneObject jiandao1 = null!;

    /// <summary>The blades keep swinging for as long as this is set.</summary>
    public bool isPlay;
    public float m_time = 0.2f;

    /// <summary>How far each blade opens, in degrees.</summary>
    public float num = 7.5f;

    private Tween? tweener;
    private Tween? tweener1;

    public void Play_1()
    {
        MyPlaySound.Play(Globe.jiandaoSound);
        OpenTo(num);
        MyVantrel.Run(m_time, () => OpenTo(0));
    }

    /// <summary>
    /// Needs isPlay set beforehand, or neither loop starts. Old swings are killed first so that two
    /// loops never drive one blade.
    /// </summary>
    public void Play()
    {
        StopSwings();
        MyPingPong((0, 0, num), Vec.Zero);
        MyPingPong1((0, 0, -num), Vec.Zero);
    }

    public void MyPingPong(Vec from, Vec to)
    {
        if (!isPlay)
            return;
        MyPlaySound.Play(Globe.jiandaoSound);
        // Swapping the ends reverses the next turn. Clearing isPlay lets the current turn end and
        // starts no other.
        tweener = jiandao0.TurnLocalTo(to, m_time).Then(() => MyPingPong(to, from));
    }

    public void MyPingPong1(Vec from, Vec to)
    {
        if (isPlay)
            tweener1 = jiandao1.TurnLocalTo(to, m_time).Then(() => MyPingPong1(to, from));
    }

    public override void Finish()
    {
        StopSwings();
        base.Finish();
    }

    private void StopSwings()
    {
        tweener?.Kill();
        tweener1?.Kill();
    }

    private void OpenTo(float angle)
    {
        jiandao0.TurnLocalTo(angle, m_time);
        jiandao1.TurnLocalTo(-angle, m_time);
    }
}
