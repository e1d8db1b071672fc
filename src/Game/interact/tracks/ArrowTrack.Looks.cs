namespace SunnyLane.Game;

// How the segments light up, vanish and blink.
public abstract partial class ArrowTrack
{
    private const float SegmentFadeTime = 0.1f;
    private const float BlinkPeriod = 0.5f;

    /// <summary>The segment that blinks while the track waits.</summary>
    protected virtual int BlinkingIndex => 0;

    public void FlickerStart()
    {
        isFlicker = true;
        if (Resumes && BlinkingSegment is { ChildCount: >= 2 } segment)
            (segment[0].Active, segment[1].Active) = (false, true);
    }

    public void FlickerEnd() => isFlicker = false;

    private SceneObject? BlinkingSegment => BlinkingIndex < btns.Length ? btns[BlinkingIndex] : null;

    private void Blink()
    {
        if (isFlicker)
            BlinkingSegment?.Group.Alpha = Clock.Now % BlinkPeriod > BlinkPeriod / 2 ? 1 : 0;
    }

    /// <summary>Passing lights a segment up or, in a track that resumes, wipes it away.</summary>
    private void ShowSegment(int index, bool passed)
    {
        var group = btns[index].Group;
        var alpha = passed == Resumes ? 0 : 1;
        btns[index].KillTweens();
        group.KillTweens();
        group.Blocks = !passed;
        if (group.Alpha != alpha)
            group.FadeTo(alpha, SegmentFadeTime);
    }
}
