namespace SunnyLane.Engine;

/// <summary>A bar that shows a value, and lets the finger set it if it takes hits.</summary>
public sealed class Slider : RangeControl
{
    /// <summary>A child that shows the value: by its fill amount if it is a filled image, else by being stretched to it.</summary>
    public SceneObject? FillRect { get; set; }

    private protected override void ShowValue()
    {
        base.ShowValue();
        if (FillRect?.OwnGraphic is Image { Fill: not Fill.Whole } image)
            image.FillAmount = Share;
        else
            FillRect?.Anchors = new Anchors(Vec.Zero, WithAlong((1, 1), Share));
    }
}
