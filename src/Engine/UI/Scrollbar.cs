namespace SunnyLane.Engine;

/// <summary>A slider whose handle stays inside it and is as long as the share of a list that shows.</summary>
public sealed class Scrollbar : RangeControl
{
    /// <summary>Or a very long list would have a handle too thin to see.</summary>
    private const float LeastShare = 0.08f;

    public float HandleShare { get; set; } = 0.2f;

    private protected override float Margin => Length * Math.Clamp(HandleShare, LeastShare, 1);

    private protected override void ShowValue()
    {
        Handle?.Size = WithAlong(Handle.Size, Margin);
        base.ShowValue();
    }
}
