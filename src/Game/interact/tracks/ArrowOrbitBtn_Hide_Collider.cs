namespace SunnyLane.Game;

/// <summary>A cut that a tool may make bit by bit. The passed part vanishes.</summary>
public sealed class ArrowOrbitBtn_Hide_Collider : ToolTrack
{
    public override bool Resumes => true;

    protected override int BlinkingIndex => Math.Max(currentIndex - 1, 0);

    /// <summary>Each new drag of the tool shows the same track again, with its progress.</summary>
    public override void Play1()
    {
        if (isPlay)
            Owner.Group.Alpha = 1;
        else
            base.Play1();
    }
}
