namespace SunnyLane.Game;

/// <summary>Bounces something for as long as a step chain runs.</summary>
public sealed class InteractiveGuide : Watcher<UIInteractiveManager>
{
    /// <summary>What bounces: its own object unless the scene says otherwise.</summary>
    public SceneObject? displayTran;

    public override void Play() => BounceTwice(AnimPlay);

    public void AnimPlay() => MyKorbex.Spring(displayTran ?? Owner, BounceSize);

    protected override bool IsWaiting(UIInteractiveManager watched) => watched.isPlaying;
}
