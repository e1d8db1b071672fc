namespace SunnyLane.Engine;

/// <summary>A slider whose handle stays inside it and is as long as the share of a list that shows.</summary>
public sealed class Scrollbar : RangeControl
{
    public float HandleShare { get; set; } = 0.2f;

    private protected override float Margin => Length * Maths.Clamp01(HandleShare);

    private protected override void ShowValue()
    {
        Handle?.Size = WithAlong(Handle.Size, Margin);
        base.ShowValue();
    }
}
