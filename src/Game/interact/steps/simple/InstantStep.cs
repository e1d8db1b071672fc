namespace SunnyLane.Game;

/// <summary>A step that does its one thing and reports at once.</summary>
public abstract class InstantStep : UIInteractiveItem
{
    public override void Play()
    {
        base.Play();
        var report = ReportOfThisTurn();
        Act();
        report();
    }

    protected abstract void Act();
}
