namespace SunnyLane.Game;

/// <summary>A swipe that the finger may make bit by bit. The passed part vanishes and the next segment blinks.</summary>
public sealed class ArrowOrbitBtn_Hide : FingerTrack
{
    public override bool Resumes => true;

    protected override int BlinkingIndex => currentIndex;

    public override void ActiveNext()
    {
        base.ActiveNext();
        FlickerStart();
    }
}
