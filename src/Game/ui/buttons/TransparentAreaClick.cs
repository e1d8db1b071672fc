namespace SunnyLane.Game;

/// <summary>Lets presses through the clear parts of its object's image.</summary>
public sealed class TransparentAreaClick : Component
{
    private const float Threshold = 0.1f;

    protected override void OnStart() => Need<Image>().HitAlpha = Threshold;
}
