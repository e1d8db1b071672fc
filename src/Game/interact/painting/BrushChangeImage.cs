namespace SunnyLane.Game;

/// <summary>A step that appears, has a mask painted with a brush, and then moves its two step chains on.</summary>
public sealed class BrushChangeImage : Finishable
{
    public SceneObject StartBtn = null!;
    public SceneObject BrushDragItem = null!;

    /// <summary>Carries the mask.</summary>
    public SceneObject ImageTrigger = null!;
    public MyMessage finMsg = new();

    public void Play() => Owner.EnterThen(StartBtn.Need<UIInteractiveManager>().Play);

    public override void Finish()
    {
        BrushDragItem.Need<UIInteractiveManager>().PlayNext();
        StartBtn.Need<UIInteractiveManager>().PlayNext();
        finMsg.SendMessage();
        base.Finish();
    }

    protected override void OnStart() => ImageTrigger.Ensure<ImageChange2>().finishEvent.Add(Finish);
}
