namespace SunnyLane.Game;

/// <summary>Points now and then at the tool of a value drag that is being played.</summary>
public sealed class DragFloatGuide : Watcher<DragWithFloatValue2>
{
    private const float Delay = 1.5f;

    public override void Play() => CallLater(Delay, PointAtTool);

    protected override bool IsWaiting(DragWithFloatValue2 watched) => watched.isPlaying;

    protected override void OnStart()
    {
        base.OnStart();
        dragItem?.Follower?.isShowGuide = true;
    }

    private void PointAtTool()
    {
        if (isActive && dragItem is not null)
            PointAt(dragItem.UI);
    }
}
