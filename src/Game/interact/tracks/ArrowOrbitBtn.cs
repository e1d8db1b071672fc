namespace SunnyLane.Game;

/// <summary>A swipe that the finger must make in one stroke. The passed part lights up.</summary>
public sealed class ArrowOrbitBtn : FingerTrack
{
    public override bool Resumes => false;

    protected override bool KeepsListeners => !destoryWhenFinish;
}
