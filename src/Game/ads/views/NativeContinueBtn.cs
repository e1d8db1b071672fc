namespace SunnyLane.Game;

/// <summary>Nudges an arrow along the continue button, again and again.</summary>
public sealed class NativeContinueBtn : Component
{
    private const float SlideSeconds = 0.6f;
    private const float RoundSeconds = 0.72f;

    private static readonly Vec Slide = (70, 0);

    public SceneObject image = null!;

    protected override void OnStart() => image.Group.Alpha = 0;

    protected override void OnEnabled() => RunRoutine(Nudge());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Nudge()
    {
        // Not before it has started, which hides the arrow.
        yield return Wait.NextFrame;
        while (true)
        {
            image.LocalPosition = Vec.Zero;
            image.Group.Alpha = 1;
            MyKorbex.AnchorMoveToWithFade(image, Slide, SlideSeconds);
            yield return Wait.Seconds(RoundSeconds);
        }
    }
}
