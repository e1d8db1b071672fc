namespace SunnyLane.Game;

/// <summary>Plays a hop or a swing as a hint, at its real speed however much the game is slowed.</summary>
public sealed class GuideWithTimeScale : Finishable
{
    public float animTime = 1;
    public UIJumpAnim? uIJumpAnim;
    public UILoopRotateAnim? loopRotateAnim;

    public void Play()
    {
        var duration = animTime * Clock.TimeScale;
        if (uIJumpAnim.Exists())
        {
            uIJumpAnim.durationMin = uIJumpAnim.durationMax = duration;
            uIJumpAnim.Play();
        }
        if (loopRotateAnim.Exists())
        {
            loopRotateAnim.durationMin = loopRotateAnim.durationMax = duration;
            loopRotateAnim.Play();
        }
    }
}
