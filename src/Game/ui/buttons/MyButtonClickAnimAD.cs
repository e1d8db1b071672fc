namespace SunnyLane.Game;

/// <summary>Click feedback that swells and returns to scale 1.</summary>
public sealed class MyButtonClickAnimAD : ClickFeedback
{
    protected override void Animate() => Squash(Owner, Vec.All(SwollenScale), Vec.One);
}
