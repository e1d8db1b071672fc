namespace SunnyLane.Game;

/// <summary>An arrow track that the finger itself passes.</summary>
public abstract class FingerTrack : ArrowTrack
{
    protected override void Wire(SceneObject segment, bool isFirst)
    {
        segment.Ensure<PointerEnter>().trigger.ChangeListener(DisplaySelf);
        if (isFirst)
            segment.Ensure<PointerDown>().trigger.ChangeListener(DisplaySelf);
    }

    protected override void Arm(SceneObject segment, bool armed, bool isFirst)
    {
        // Waiting segments let the finger through, so they can be roomy and overlap without hiding the awaited one.
        var listens = armed || isFirst;
        segment.Need<PointerEnter>().Enabled = listens;
        segment.Get<Graphic>()?.TakesHits = listens;
    }
}
