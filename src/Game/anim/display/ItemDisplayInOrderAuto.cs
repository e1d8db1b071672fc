namespace SunnyLane.Game;

/// <summary>An ordered display that steps on by itself until its last item.</summary>
public sealed class ItemDisplayInOrderAuto : ItemDisplayInOrder
{
    /// <summary>The first item shows from the start, and the run begins after it.</summary>
    public bool AutoShowFirstItem = true;
    public float duration;

    public override void Init()
    {
        base.Init();
        if (AutoShowFirstItem && count > 0)
            displayArray[0].Group.Alpha = 1;
    }

    public override void Play()
    {
        currentIndex = AutoShowFirstItem ? 0 : -1;
        ShowNext();
    }

    public override bool ShowNext()
    {
        var more = base.ShowNext();
        if (currentIndex < count - 1)
            MyVantrel.Run(duration / count, () => ShowNext());
        return more;
    }
}
