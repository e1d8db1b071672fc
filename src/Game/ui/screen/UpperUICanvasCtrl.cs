namespace SunnyLane.Game;

/// <summary>Shifts the top strip of controls down, clear of the screen's edge.</summary>
public sealed class UpperUICanvasCtrl : Finishable
{
    private const float leftMargin = 0;
    private const float topMargin = -75;

    protected override void OnStart() => Owner.AnchoredPosition += (leftMargin, topMargin);
}
