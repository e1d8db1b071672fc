/*
 * Holds its chain for delayTime, unless a switch-off or replay voids the report meanwhile.
 */
namespace SunnyLane.Game;

/// <summary>A step that waits.</summary>
public sealed class DelayOneTime : UIInteractiveItem
{
    public float delayTime = 1;

    public override void Play()
    {
        // Comes first because enabling begins the turn that the report is tied to.
        base.Play();
        CallLater(delayTime, ReportOfThisTurn());
    }
}
