namespace SunnyLane.Game;

/// <summary>Keeps the guide's hand on its object for as long as a step chain runs.</summary>
public sealed class InteractiveGuide2 : Watcher<UIInteractiveManager>
{
    protected override bool IsHintDue => true;

    public override void Play() => PointAt(Owner);

    protected override bool IsWaiting(UIInteractiveManager watched) => watched.isPlaying;
}
