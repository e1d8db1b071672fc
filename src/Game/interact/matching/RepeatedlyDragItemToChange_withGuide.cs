namespace SunnyLane.Game;

/// <summary>The placing game, which can offer its items one at a time.</summary>
public sealed class RepeatedlyDragItemToChange_withGuide : RepeatedlyDragItemToChange
{
    /// <summary>The items' chains: all below the items' parent unless the scene says otherwise.</summary>
    public UIInteractiveManager[] dragManagers = [];

    /// <summary>Declared for scenes; the hints are the guide's own.</summary>
    public SceneObject? GuideParent;
    public bool isDragItemPlayInOrder;
    public int dragItemIndex;

    public void PlayNext() => dragManagers.ElementAtOrDefault(++dragItemIndex)?.Play();

    protected override void OnStart()
    {
        base.OnStart();
        if (isDragItemPlayInOrder)
            Watcher.checkEvent.Add(PlayNext);
    }

    protected override void PlayItems()
    {
        if (dragManagers.Length == 0)
            dragManagers = [.. DragItemParent.AllBelow<UIInteractiveManager>()];
        foreach (var chain in isDragItemPlayInOrder ? dragManagers.Take(1) : dragManagers)
            chain.Play();
    }
}
