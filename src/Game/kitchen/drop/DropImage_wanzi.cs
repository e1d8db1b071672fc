namespace SunnyLane.Game;

/// <summary>The zone of a meatball, which takes one entry for each drag.</summary>
public sealed class DropImage_wanzi : EntryZone<DragImage_wanzi>
{
    public bool isClick;

    protected override bool Admits()
    {
        if (isClick)
            return false;
        isClick = true;
        return true;
    }
}
