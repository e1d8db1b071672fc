namespace SunnyLane.Game;

/// <summary>A view that gives up room to a notch only.</summary>
public sealed class ViewDisplayWithADBanner2 : Component
{
    protected override void OnStart() => Owner.SizeDelta -= ViewDisplayWithADBanner.Notch;
}
