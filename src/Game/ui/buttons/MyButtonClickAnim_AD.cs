namespace SunnyLane.Game;

/// <summary>Click feedback that swells and returns to the scale it woke with.</summary>
public sealed class MyButtonClickAnim_AD : ClickFeedback
{
    private Vec defScale;

    protected override void OnWake() => defScale = Owner.LocalScale;

    protected override void Animate() => Squash(Owner, defScale * SwollenScale, defScale);
}
