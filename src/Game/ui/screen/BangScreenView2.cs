namespace SunnyLane.Game;

/// <summary>Shows its object on notched screens only.</summary>
public sealed class BangScreenView2 : NotchAware
{
    protected override void OnStart() => ShowOnlyWithNotch();
}
