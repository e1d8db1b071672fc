namespace SunnyLane.Game;

/// <summary>An arrow track that a dragged tool's trigger shape passes.</summary>
public abstract class ToolTrack : ArrowTrack
{
    /// <summary>It has been shown.</summary>
    public bool isPlay;

    protected override bool MayStart => isPlay;

    public override void Play()
    {
        isPlay = true;
        base.Play();
        ArmAwaitedSegment();
    }

    /// <summary>Shows it at once.</summary>
    public virtual void Play1()
    {
        isPlay = true;
        Show(fadeTime: 0);
        ArmAwaitedSegment();
    }

    protected override void Wire(SceneObject segment, bool isFirst)
    {
        segment.Ensure<TriggerEnter2D>().trigger.ChangeListener(ToolEntered);
        var box = segment.Ensure<BoxTrigger>();
        (box.Enabled, box.Size, box.Offset) = (false, segment.Size, segment.Rect.Centre);
    }

    protected override void Arm(SceneObject segment, bool armed, bool isFirst) =>
        segment.Need<BoxTrigger>().Enabled = armed && isPlay;

    private void ArmAwaitedSegment()
    {
        for (var i = 0; i < btns.Length; i++)
            SetEnable(i, i == currentIndex);
    }

    private void ToolEntered()
    {
        // A tool that was let go and is on its way home cuts nothing.
        if (Input.TouchCount > 0)
            DisplaySelf();
    }
}
