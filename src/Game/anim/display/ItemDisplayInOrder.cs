namespace SunnyLane.Game;

/// <summary>Shows a list of items one after another, each in place of the last.</summary>
public class ItemDisplayInOrder
{
    private const float StepTime = 0.5f;
    private const float QuickTime = 0.1f;

    /// <summary>Its children are the items, if none are listed.</summary>
    public SceneObject? displayTranParent;
    public SceneObject[] displayArray = [];
    public DisplayAnimType displayAnimType = DisplayAnimType.Fade;
    public bool autoDisplayFirstItem;

    /// <summary>Whether the last item stays at the end.</summary>
    public bool displayLastItem = true;
    public CallbackEvent finishEvent = new();

    protected int currentIndex = -1;

    protected int count => displayArray.Length;

    public virtual void Init()
    {
        displayArray = displayArray.OrChildrenOf(displayTranParent);
        Rewind();
        if (autoDisplayFirstItem)
            ShowNext();
    }

    public virtual void Play()
    {
        Rewind();
        ShowNext();
    }

    public void HideAllImmediate()
    {
        foreach (var item in displayArray)
            Stilled(item).Group.Alpha = 0;
    }

    /// <summary>Steps forward, and tells whether more follow.</summary>
    public virtual bool ShowNext()
    {
        if (!displayLastItem || currentIndex != count - 1)
            ShowItem(currentIndex, false);
        ShowItem(++currentIndex, true);
        return GoesOn(currentIndex < (displayLastItem ? count - 1 : count));
    }

    /// <summary>Steps back, and tells whether the first item is still to come.</summary>
    public virtual bool ShowFinal()
    {
        ShowItem(currentIndex, false);
        ShowItem(--currentIndex, true);
        return GoesOn(currentIndex > 0);
    }

    protected void ShowItem(int index, bool shown)
    {
        if (index < 0 || index >= count)
            return;
        var item = Stilled(displayArray[index]);
        if (displayAnimType == DisplayAnimType.Scale && shown)
            MyKorbex.ScaleAndFade(item, true, StepTime, Ease.OutBack);
        else if (displayAnimType is DisplayAnimType.Scale or DisplayAnimType.FadeFast)
            MyKorbex.Fade(item, shown, QuickTime);
        else if (displayAnimType == DisplayAnimType.Fade)
            MyKorbex.Fade(item, shown, StepTime);
    }

    private static SceneObject Stilled(SceneObject item)
    {
        item.KillTweens();
        item.Group.KillTweens();
        return item;
    }

    private void Rewind()
    {
        HideAllImmediate();
        currentIndex = -1;
    }

    private bool GoesOn(bool more)
    {
        if (!more)
            finishEvent.Raise();
        return more;
    }
}
