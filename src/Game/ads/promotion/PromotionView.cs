namespace SunnyLane.Game;

/// <summary>A view over the whole game. It may outlive scenes, but never stays open past the one it was opened in.</summary>
public abstract class PromotionView : Finishable
{
    private SceneObject? openedIn;

    protected void MarkOpened() => openedIn = Scenes.Canvas;

    /// <summary>Goes away at once, without the events of an ordinary close.</summary>
    protected abstract void Dismiss();

    protected override void OnFrame()
    {
        if (openedIn is null || openedIn.Exists())
            return;
        openedIn = null;
        Dismiss();
    }
}
