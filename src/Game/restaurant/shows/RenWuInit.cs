namespace SunnyLane.Game;

/// <summary>"Character": a card that slides out of its pile to be shown on top, and back into its place.</summary>
public sealed class RenWuInit : Component
{
    private const float StepTime = 0.25f;
    private const float PullOut = 10;

    /// <summary>Where it is shown, and where it rests.</summary>
    public SceneObject showgo = null!,
        hdiego = null!;
    public bool isLeft;

    /// <summary>Its place in the pile.</summary>
    public int SiblingIndex;

    public void Show() => SlideTo(showgo, int.MaxValue);

    public void Hide() => SlideTo(hdiego, SiblingIndex);

    protected override void OnStart() => SiblingIndex = Owner.SiblingIndex;

    private void SlideTo(SceneObject anchor, int place)
    {
        Owner.KillTweens();
        Owner
            .MoveLocalXTo(hdiego.LocalPosition.X + (isLeft ? -PullOut : PullOut), StepTime)
            .Linear()
            .Then(() =>
            {
                Owner.SiblingIndex = place;
                Owner.MoveTo(anchor.Position, StepTime);
                Owner.ScaleTo(anchor.LocalScale, StepTime);
            });
    }
}
