namespace SunnyLane.Game;

/// <summary>Bounces a drag item that waits to be picked up.</summary>
public sealed class DragItemGuide : Watcher<DragItem>
{
    public override void Play() => BounceTwice(Bounce);

    protected override bool IsWaiting(DragItem watched) => watched.isActive && !watched.isInAction;

    private void Bounce()
    {
        if (dragItem is null)
            MyKorbex.Spring(Owner, BounceSize);
        else if (!dragItem.isBackHomeAniming)
            dragItem.Bounce(BounceSize);
    }
}
