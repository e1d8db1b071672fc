namespace SunnyLane.Game;

/// <summary>Keeps the HUD above the top edge, since most scenes have a counter of their own, and lowers it to show a change.</summary>
public sealed class PurseDrawer : Component
{
    private const float PeekSeconds = 2.5f;
    private const float SlideSeconds = 0.2f;
    private const float Travel = 170;

    /// <summary>Scenes in which it stays down.</summary>
    public List<string> scenesWithHud = [];

    private Vec open;
    private double peekEnds = double.MinValue;

    public void Peek() => peekEnds = Clock.RealNow + PeekSeconds;

    protected override void OnWake()
    {
        open = Owner.AnchoredPosition;
        Owner.AnchoredPosition += (0, Travel);
    }

    protected override void OnFrame()
    {
        var wanted = Clock.RealNow < peekEnds || scenesWithHud.Contains(Scenes.Current);
        var shut = open + (0, Travel);
        var place = Owner.AnchoredPosition.MovedTowards(wanted ? open : shut, Travel * Clock.RealDelta / SlideSeconds);
        if (place != Owner.AnchoredPosition)
            Owner.AnchoredPosition = place;
        Owner.Group.Alpha = place.DistanceTo(shut) / Travel;
        Owner.Group.Blocks = wanted;
    }
}
