namespace SunnyLane.Game;

/// <summary>Moves two step chains on when a mask has been painted: the one that started the work, and the tool's.</summary>
public sealed class ImageChangeManager : Finishable
{
    public SceneObject imageTran = null!;
    public SceneObject startUI = null!;
    public SceneObject dragTool = null!;

    public void Play() => startUI.Need<UIInteractiveManager>().Play();

    public override void Finish()
    {
        base.Finish();
        Log.Trace("ImageChangeManager.Finish");
        startUI.Need<UIInteractiveManager>().PlayNext();
        dragTool.Need<UIInteractiveManager>().PlayNext();
    }

    protected override void OnStart() => imageTran.Need<ImageChange2>().finishEvent.Add(Finish);
}
